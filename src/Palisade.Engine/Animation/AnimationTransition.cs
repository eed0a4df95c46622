namespace Palisade.Engine.Animation;

/// <summary>
/// A way into a state, taken as soon as all its conditions hold. Parameters are named by <see cref="Animator.Hash"/>.
/// </summary>
public sealed class AnimationTransition
{
    internal AnimationTransition(AnimationState target, float fade)
    {
        Target = target;
        Fade = fade;
    }

    internal AnimationState Target { get; }

    internal float Fade { get; }

    internal float? ExitTime { get; private set; }

    internal List<(int Parameter, int Value, bool Equal)> Conditions { get; } = [];

    internal List<int> Triggers { get; } = [];

    public AnimationTransition When(int parameter, int value) => Require(parameter, value, equal: true);

    public AnimationTransition When(int parameter, bool value) => Require(parameter, value ? 1 : 0, equal: true);

    public AnimationTransition WhenNot(int parameter, int value) => Require(parameter, value, equal: false);

    /// <summary>Needs the trigger to be set, and clears it.</summary>
    public AnimationTransition OnTrigger(int trigger)
    {
        Triggers.Add(trigger);
        return When(trigger, true);
    }

    /// <summary>Waits for this share of the clip; a looping clip offers the chance once in each loop.</summary>
    public AnimationTransition AtExit(float normalizedTime = 1)
    {
        ExitTime = normalizedTime;
        return this;
    }

    private AnimationTransition Require(int parameter, int value, bool equal)
    {
        Conditions.Add((parameter, value, equal));
        return this;
    }
}
