namespace Palisade.Content.Animations;

/// <summary>Where a foot is put; the leg bends to suit. The numbers mean the same on both sides.</summary>
/// <param name="Ahead">In front of the body's origin.</param>
/// <param name="Out">Outwards from under its hip joint.</param>
/// <param name="Lift">Of the sole above the ground.</param>
/// <param name="Pitch">Degrees onto the toes; negative rocks onto the heel.</param>
/// <param name="Splay">Degrees that the knee and the toes turn outwards.</param>
/// <param name="Slack">0 to 1: how far the foot follows the shin rather than the ground.</param>
public readonly record struct Foothold(
    float Ahead, float Out = 0.06f, float Lift = 0, float Pitch = 0, float Splay = 10, float Slack = 0)
{
    /// <summary>Blends two footholds; a foot that carries weight steps from one to the other instead of sliding.</summary>
    public static Foothold Lerp(Foothold a, Foothold b, float t)
    {
        float stride = new Vector2(b.Ahead - a.Ahead, b.Out - a.Out).Length();
        float step = MathF.Min(0.22f, stride * 0.4f) * MathF.Sin(t * MathF.PI) * (1 - MathF.Max(a.Slack, b.Slack));
        return new Foothold(
            float.Lerp(a.Ahead, b.Ahead, t),
            float.Lerp(a.Out, b.Out, t),
            float.Lerp(a.Lift, b.Lift, t) + MathF.Max(0, step),
            float.Lerp(a.Pitch, b.Pitch, t),
            float.Lerp(a.Splay, b.Splay, t),
            float.Lerp(a.Slack, b.Slack, t));
    }
}
