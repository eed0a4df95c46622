namespace Palisade.Content.Animations;

/// <summary>Tells an animator how its body really moves: which gait suits the speed, and how fast to play it.</summary>
public sealed class GaitDriver : Component
{
    /// <summary>The value of <see cref="Choice"/> for a body that is going nowhere.</summary>
    public const int Standing = -1;

    private const int FirstRun = (int)WalkType.WALKING5;
    private const float SlowestRun = 2.4f;

    /// <summary>
    /// An int parameter: the walk type asked for, exchanged for a walk or a run if the speed calls for the other.
    /// </summary>
    public static int Choice { get; } = Animator.Hash("Gait");

    /// <summary>A float parameter: units a second.</summary>
    public static int Pace { get; } = Animator.Hash("Pace");

    public required NavAgent Agent { get; init; }

    public required Animator Animator { get; init; }

    protected override void OnAnimate()
    {
        // The rules slow the agent and the animator together, which must not count twice.
        float timeScale = MathF.Max(Animator.Speed, 0.01f);
        int asked = Animator.GetInt(AnimationParameters.WALK_TYPE);
        int suited = Agent.Speed / timeScale >= SlowestRun ? FirstRun + asked % 2 : asked % FirstRun;
        Animator.SetInt(Choice, Agent is { HasPath: true, IsStopped: false, Speed: > 0 } ? suited : Standing);
        Animator.SetFloat(Pace, Agent.Velocity.Length() / timeScale);
    }
}
