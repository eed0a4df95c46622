namespace Palisade.Content.Screens;

/// <summary>
/// Draws the movement stick faint while nothing holds it, so that the near pad and a turret on it read through the corner it
/// shares with them, and full at once while a finger or W, A, S and D hold it. It is pressed where it is drawn either way.
/// </summary>
public sealed class StickFade : Component
{
    public const float IDLE_ALPHA = 0.45f;

    // Let go, it fades back slowly enough that the eye can follow it to where it rests.
    private const float FADE_SECONDS = 0.4f;

    public required Group Group { get; init; }

    public required Joystick Stick { get; init; }

    public bool IsHeld => Stick.TouchId >= 0;

    protected override void OnEnable() => Group.Alpha = IsHeld ? 1 : IDLE_ALPHA;

    protected override void OnLateUpdate() => Group.Alpha = IsHeld
        ? 1
        : Scalar.MoveTowards(Group.Alpha, IDLE_ALPHA, Clock.RealDelta * (1 - IDLE_ALPHA) / FADE_SECONDS);
}
