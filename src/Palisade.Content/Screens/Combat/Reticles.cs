/*
 * Paints sight pictures from distance formulas. The smaller of two distances joins two shapes, and
 * the larger keeps only their overlap. Register gives the catalog a painter for each sight, Glow
 * for the dots and Lens for the scopes. Both go through Paint, which turns texture coordinates
 * into points from -1 to 1, and Cover, which turns a distance into opacity.
 */
namespace Palisade.Content.Screens;

/// <summary>What is seen through sights: red dots, the marks in a scope's lens, and the full-screen scope picture.</summary>
public static class Reticles
{
    private const int Size = 256;
    private static readonly Color Ink = Color.Hex(0x07090C);
    private static readonly Color Lit = Color.Hex(0xFF4530);

    // Each shape is the distance to its edge, negative inside, from a point between -1 and 1 each way.
    private delegate float Shape(Vector2 point);

    public static Texture FullScope =>
        field ??= Lens(1024, p => Min(Posts(p, 0.42f, 0.011f), Hairs(p, 0.0016f), MilDots(p)), p => p.Length() - 0.006f);

    public static void Register()
    {
        Catalog.Register("sight/REDDOT", () => Glow(p => p.Length() - 0.07f));
        Catalog.Register("sight/HOLOGRAPHIC", () => Glow(
            p => Min(p.Length() - 0.045f, MathF.Abs(p.Length() - 0.42f) - 0.018f, RingTicks(p))));
        Catalog.Register("scope/ELCAN", () => Lens(Size, p => MathF.Max(Posts(p, 0.14f, 0.008f), p.Y - 0.02f), p => p.Length() - 0.02f));
        Catalog.Register("scope/ACOG", () => Lens(Size, p => Min(MathF.Max(Posts(p, 0.5f, 0.008f), p.Y - 0.02f), Ladder(p)), Chevron));
        Catalog.Register("scope/SNIPER1", () => Lens(Size, p => Min(Posts(p, 0.4f, 0.018f), Hairs(p, 0.004f)), p => p.Length() - 0.012f));
        Catalog.Register("scope/SNIPER2", () => Lens(Size, p => Min(Hairs(p, 0.004f), MilDots(p)), p => p.Length() - 0.012f));
    }

    private static Texture Glow(Shape shape) => Paint(Size / 2, (p, texel) =>
        Color.White.WithAlpha(MathF.Max(Cover(shape(p), texel), 0.35f * Scalar.InverseLerp(0.07f, 0, shape(p)))));

    /// <summary>Dark marks and a lit one inside a rim that fades to black.</summary>
    private static Texture Lens(int size, Shape marks, Shape litMark) => Paint(size, (p, texel) =>
    {
        var lit = Cover(litMark(p), texel);
        // The ninth power keeps the middle clear: half way out the shade is only about 0.0016.
        // From about 0.97 outwards the second term makes the rim solid.
        var rim = MathF.Max(0.8f * MathF.Pow(p.Length(), 9), Cover(0.97f - p.Length(), texel));
        return Color.Lerp(Ink, Lit, lit).WithAlpha(Scalar.Clamp01(MathF.Max(MathF.Max(lit, rim), Cover(marks(p), texel))));
    });

    private static Texture Paint(int size, Func<Vector2, float, Color> colorAt) =>
        Texture.Paint(size, size, uv => colorAt(uv * 2 - Vector2.One, 2f / size));

    /// <summary>
    /// Half covered right on the edge, full from half a texel inside and nothing from half a texel
    /// outside, which smooths edges at whatever size is painted.
    /// </summary>
    private static float Cover(float distance, float texel) => Scalar.Clamp01(0.5f - distance / texel);

    private static float Min(float a, float b, float c = float.MaxValue) => MathF.Min(a, MathF.Min(b, c));

    private static float Along(Vector2 p) => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y));

    private static float Hairs(Vector2 p, float halfWidth) => MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y)) - halfWidth;

    private static float Posts(Vector2 p, float from, float halfWidth) => MathF.Max(Hairs(p, halfWidth), from - Along(p));

    private static float RingTicks(Vector2 p) => MathF.Max(Hairs(p, 0.018f), MathF.Abs(Along(p) - 0.44f) - 0.09f);

    /// <summary>
    /// Measures to the nearest of four dots on each arm, at 0.085, 0.17, 0.255 and 0.34, so a point
    /// 0.2 out along a hair takes the one at 0.17. The lower limit of 1 keeps the centre free for
    /// the lit mark.
    /// </summary>
    private static float MilDots(Vector2 p) =>
        new Vector2(Along(p) - Math.Clamp(MathF.Round(Along(p) / 0.085f), 1, 4) * 0.085f, Hairs(p, 0)).Length() - 0.007f;

    private static float Ladder(Vector2 p)
    {
        // Rungs 2, 3 and 4 lie at Y -0.2, -0.3 and -0.4, with half widths of 0.074, 0.056 and
        // 0.038.
        var rung = Math.Clamp(MathF.Round(-p.Y / 0.1f), 2, 4);
        return MathF.Max(MathF.Abs(p.Y + rung * 0.1f) - 0.006f, MathF.Abs(p.X) - (0.11f - rung * 0.018f));
    }

    /// <summary>
    /// A band around Y = -|X| - 0.015, so its tip comes to 0.001, almost on the centre, and its
    /// legs are cut off at -0.09.
    /// </summary>
    private static float Chevron(Vector2 p) => MathF.Max(MathF.Abs(p.Y + MathF.Abs(p.X) + 0.015f) - 0.016f, -p.Y - 0.09f);
}
