namespace Palisade.Engine.Animation;

/// <summary>
/// One state of a graph. A state without a clip is a junction: it is left in the same frame if a way out is open.
/// </summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip? clip, int[] channels)
    {
        Name = name;
        Id = Animator.Hash(name);
        Clip = clip;
        Channels = channels;
    }

    public string Name { get; }

    public int Id { get; }

    public AnimationClip? Clip { get; }

    public float Speed { get; set; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public int? SpeedParameter { get; set; }

    /// <summary>Transitions enter at a random time, which keeps a crowd out of step.</summary>
    public bool StartsAnywhere { get; set; }

    /// <summary>For each track of the clip, its index among the graph's channels.</summary>
    internal int[] Channels { get; }

    internal List<AnimationTransition> Transitions { get; } = [];

    /// <summary>Adds a way out, cross-fading for <paramref name="fade"/> seconds. Earlier ones win.</summary>
    public AnimationTransition To(AnimationState target, float fade = 0)
    {
        Transitions.Add(new AnimationTransition(target, fade));
        return Transitions[^1];
    }
}
