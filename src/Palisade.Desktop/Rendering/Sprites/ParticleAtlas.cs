/*
 * Paints the particle shapes into a grid of square cells, once, from formulas instead of image
 * files. PaintPixel turns a texture coordinate into a shape and a point within its cell, and Cover
 * measures how far that point lies inside the shape's outline. CellOf gives the matching rectangle
 * for drawing, so both must number the cells alike: along a row first, then down.
 */
namespace Palisade.Desktop.Rendering;

/// <summary>One premultiplied texture with a picture for each <see cref="ParticleShape"/>.</summary>
internal static class ParticleAtlas
{
    /// <summary>
    /// Counts the rows as well, so there is room for shape values 0 to 15.
    /// </summary>
    private const int Columns = 4;
    private const int CellSize = 96;

    /// <summary>
    /// Discs, with the centre in X and Y and the radius in Z.
    /// </summary>
    private static readonly Vector3[] Billows =
    [
        new(0.05f, -0.05f, 0.6f), new(-0.4f, 0.2f, 0.5f), new(0.52f, 0.3f, 0.36f), new(0.12f, 0.55f, 0.3f),
        new(0.34f, -0.42f, 0.46f), new(-0.48f, -0.44f, 0.28f), new(-0.16f, -0.6f, 0.24f), new(0.7f, -0.02f, 0.22f),
    ];

    private static readonly Vector3[] Drops =
    [
        new(0.72f, 0.3f, 0.11f), new(-0.6f, 0.55f, 0.09f), new(-0.75f, -0.3f, 0.12f), new(0.2f, -0.78f, 0.08f),
        new(0.15f, 0.8f, 0.07f), new(0.66f, -0.52f, 0.06f),
    ];

    /// <summary>
    /// The sideways offset of the arc's middle line, looked up by height.
    /// </summary>
    private static readonly Curve Zigzag = new(
        (-1, 0), (-0.7f, 0.3f), (-0.5f, -0.2f), (-0.2f, 0.35f), (-0.05f, -0.4f),
        (0.3f, 0.15f), (0.45f, -0.3f), (0.75f, 0.25f), (1, 0));

    /// <summary>
    /// Static initialisers run from top to bottom, so the tables that the painting reads have to
    /// stay above this line.
    /// </summary>
    public static Texture Texture { get; } = Texture.Paint(Columns * CellSize, Columns * CellSize, PaintPixel);

    /// <summary>
    /// The inset of one texel on each side keeps filtering from picking up the neighbouring cell.
    /// Value 5 lies in column 1, row 1, and starts at 0.25 + 1/384 both ways.
    /// </summary>
    public static Rect CellOf(ParticleShape shape)
    {
        const float Cell = 1f / Columns;
        const float Inset = 1f / (Columns * CellSize);
        return new Rect((int)shape % Columns * Cell + Inset, (int)shape / Columns * Cell + Inset, Cell - 2 * Inset, Cell - 2 * Inset);
    }

    private static Color PaintPixel(Vector2 uv)
    {
        Vector2 cell = Vector2.Truncate(uv * Columns);
        var shape = (ParticleShape)(int)(cell.Y * Columns + cell.X);
        // A cell spans -1.04 to 1.04, so an outline of radius 1 ends just inside its border. The
        // coordinate (0.3, 0.6) falls in cell (1, 2), which is shape 9, at the point (-0.624,
        // -0.208).
        Vector2 point = ((uv * Columns - cell) * 2 - Vector2.One) * 1.04f;
        float cover = Scalar.Clamp01(Cover(shape, point));
        float shade = cover * (shape == ParticleShape.Puff ? 0.72f + 0.28f * Scalar.Clamp01(PuffDepth(point) * 1.5f) : 1);
        return new Color(shade, shade, shade, cover);
    }

    /// <summary>
    /// May go above 1, as the glow does with 1.25 at its centre; PaintPixel clamps it. A value
    /// without a shape gives an empty cell.
    /// </summary>
    private static float Cover(ParticleShape shape, Vector2 point)
    {
        float radius = point.Length();
        float angle = MathF.Atan2(point.Y, point.X);
        Vector2 folded = Vector2.Abs(point);
        return shape switch
        {
            ParticleShape.Glow => MathF.Pow(MathF.Max(0, 1 - radius), 2) * 1.25f,
            ParticleShape.Dot => Edge(1 - radius, 0.45f),
            ParticleShape.Puff => Edge(PuffDepth(point), 0.75f),
            ParticleShape.Star => Edge(0.3f + Spikes(angle, 7) * (0.52f + 0.18f * MathF.Sin(angle * 3)) - radius, 0.16f),
            ParticleShape.Flame => Edge(FlameWidth(point.Y) - folded.X, 0.3f),
            ParticleShape.Ring => Edge(1 - radius, 0.06f) * MathF.Pow(Scalar.InverseLerp(0.55f, 0.94f, radius), 3),
            ParticleShape.Shard => Edge(MathF.Min(point.Y + 0.6f - point.X * 0.4f, 0.5f - point.Y * 0.55f - folded.X) - 0.02f, 0.05f),
            ParticleShape.Splat => Edge(MathF.Max(SplatRadius(angle) - radius, Inside(Drops, point)), 0.05f),
            ParticleShape.Cross => Edge(
                MathF.Min(0.28f - MathF.Min(folded.X, folded.Y), 0.9f - MathF.Max(folded.X, folded.Y)), 0.05f),
            ParticleShape.Arc => Edge(0.2f - MathF.Abs(point.X - Zigzag.Evaluate(point.Y)), 0.16f) * Edge(1 - folded.Y, 0.2f),
            ParticleShape.Blob => Edge(1 - radius, 0.85f),
            _ => 0,
        };
    }

    /// <summary>Full cover from a depth inside an outline, falling to none at the outline.</summary>
    private static float Edge(float depth, float softness) => Scalar.SmoothStep(0, 1, depth / softness);

    /// <summary>
    /// Peaks at 1 wherever the sine is zero, which happens count times in a turn, and drops to 0
    /// halfway between.
    /// </summary>
    private static float Spikes(float angle, int count) => MathF.Pow(1 - MathF.Abs(MathF.Sin(angle * count / 2)), 1.6f);

    private static float SplatRadius(float angle) => 0.36f + 0.3f * Spikes(angle + MathF.Sin(angle * 2), 8);

    /// <summary>
    /// The guard keeps the root and the power from negative numbers, which would give NaN. The
    /// width is 0.85 at height 0.
    /// </summary>
    private static float FlameWidth(float height) =>
        MathF.Abs(height) >= 1 ? 0 : MathF.Sqrt(height + 1) * MathF.Pow(1 - height, 1.2f) * 0.85f;

    /// <summary>
    /// The depth within the nearest-fitting disc, negative outside them all, so overlapping discs
    /// merge into one outline.
    /// </summary>
    private static float Inside(Vector3[] discs, Vector2 point) => discs.Max(disc => disc.Z - Vector2.Distance(disc.XY, point));

    /// <summary>
    /// Adds up soft bumps, so overlapping billows thicken each other. A bump reaches zero at about
    /// 1.12 times its radius, and alone gives 0.75 at its centre.
    /// </summary>
    private static float PuffDepth(Vector2 point) => 0.75f * Billows.Sum(billow =>
    {
        float height = MathF.Max(0, 1 - Vector2.DistanceSquared(billow.XY, point) / (billow.Z * billow.Z * 1.25f));
        return height * height;
    });
}
