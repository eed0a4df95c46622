namespace Palisade.Content.Animations;

/// <summary>An arm relative to the chest, in degrees that mean the same on both sides. All zero hangs along the body.</summary>
/// <param name="Raise">Forwards and up; 90 points ahead, 180 overhead.</param>
/// <param name="Spread">Away from the body.</param>
/// <param name="Elbow">The bend of the elbow.</param>
/// <param name="Wrist">The droop of the hand; negative cocks it back.</param>
/// <param name="Sweep">A raised arm's swing outwards; negative crosses the chest.</param>
/// <param name="Slack">0 to 1: how far it gives way to gravity, whatever the angles say.</param>
public readonly record struct ArmAngles(
    float Raise, float Spread = 8, float Elbow = 15, float Wrist = 10, float Sweep = 0, float Slack = 0)
{
    public static ArmAngles Lerp(ArmAngles a, ArmAngles b, float t) => new(
        float.Lerp(a.Raise, b.Raise, t),
        float.Lerp(a.Spread, b.Spread, t),
        float.Lerp(a.Elbow, b.Elbow, t),
        float.Lerp(a.Wrist, b.Wrist, t),
        float.Lerp(a.Sweep, b.Sweep, t),
        float.Lerp(a.Slack, b.Slack, t));
}
