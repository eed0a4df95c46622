namespace Palisade.Content.Models;

/// <summary>
/// The surface of an upright body part, given as level rings. Skin, clothes, straps and wounds are all patches of it, each
/// a little further out. Angles run from the front (0) towards +X.
/// </summary>
public sealed class BodyShell(int sides, params BodyShell.Ring[] rings)
{
    /// <summary>Under 1 squares the rings off, which suits flesh better than an ellipse does.</summary>
    private const float Roundness = 0.8f;

    /// <summary>Gives patches an inside too, for cloth and hair that hang free.</summary>
    public bool IsLined { get; init; }

    public float Bottom => rings[0].Y;

    public float Top => rings[^1].Y;

    public Vector3 Surface(float angle, float y, float gap = 0)
    {
        int above = Math.Clamp(Array.FindLastIndex(rings, ring => ring.Y <= y) + 1, 1, rings.Length - 1);
        Ring lower = rings[above - 1];
        Ring upper = rings[above];
        float share = Scalar.InverseLerp(lower.Y, upper.Y, y);
        float corner = angle * sides / 360 - 0.5f;
        Vector2 direction = Vector2.Lerp(
            Corner(MathF.Floor(corner)), Corner(MathF.Floor(corner) + 1), corner - MathF.Floor(corner));
        float width = float.Lerp(lower.HalfWidth, upper.HalfWidth, share);
        float depth = float.Lerp(lower.HalfDepth, upper.HalfDepth, share);

        // Where the surface closes over the top, further out means further up.
        float narrowing = Scalar.Clamp01((lower.HalfWidth - upper.HalfWidth) / (upper.Y - lower.Y) - 0.3f) * 0.6f;
        float spread = width > 0 ? gap : 0;
        return new Vector3(
            direction.X * (width + spread),
            y + gap * narrowing,
            direction.Y * (depth + spread) + float.Lerp(lower.Z, upper.Z, share));
    }

    /// <summary>Covers a range of heights and angles. <paramref name="rag"/> tears the lower edge.</summary>
    public Piece Cover(
        MeshBuilder m, Paint paint, float from, float to, float gap = 0, float left = -180, float right = 180, float rag = 0)
    {
        float[] heights = [from, .. rings.Select(ring => ring.Y).Where(y => y > from + 0.005f && y < to - 0.005f), to];
        IEnumerable<float> corners = Enumerable.Range(-sides, 3 * sides).Select(i => (i + 0.5f) * 360 / sides);
        float[] angles = right - left >= 360
            ? [.. corners.Skip(sides).Take(sides + 1)]
            : [left, .. corners.Where(angle => angle > left + 1 && angle < right - 1), right];
        return m.Group(() =>
        {
            for (int column = 1; column < angles.Length; column++)
            {
                (float a, float b) = (angles[column - 1], angles[column]);
                for (int row = 1; row < heights.Length; row++)
                {
                    (float low, float high) = (heights[row - 1], heights[row]);
                    Facet(
                        m,
                        paint,
                        (a + b) / 2,
                        Surface(a, low, gap),
                        Surface(b, low, gap),
                        Surface(b, high, gap),
                        Surface(a, high, gap));
                }

                if (rag > 0)
                {
                    Tatter(m, paint, a, b, from, rag, gap);
                }
            }
        });
    }

    /// <summary>
    /// A jagged stain or tear, reaching <paramref name="width"/> degrees and <paramref name="height"/> units each way.
    /// </summary>
    public Piece Splat(MeshBuilder m, Paint paint, float angle, float y, float width, float height, float gap)
    {
        const int points = 10;
        Vector2[] edge =
        [
            .. Outline.Ellipse(width, height, points)
                .Select((point, i) => point * (i % 2 == 0 ? m.Random.Range(0.85f, 1.2f) : m.Random.Range(0.7f, 0.95f))),
        ];
        Vector3 At(Vector2 offset) => Surface(angle + offset.X, y + offset.Y, gap);

        // The middle is raised until the facets clear the bulge of the surface under them.
        float sag = edge.Max(point => Vector3.Distance(At(point / 2), (At(point) + At(default)) / 2));
        Vector3 middle = Surface(angle, y, gap + 1.6f * sag);
        return m.Repeat(points, Vector3.Zero, i => Facet(m, paint, angle, middle, At(edge[i]), At(edge[(i + 1) % points])));
    }

    /// <summary>Closes the shell with a level lid.</summary>
    public Piece Cap(MeshBuilder m, Paint paint, float y, Vector3 facing, float gap = 0) =>
        m.Face(paint, facing, [.. Enumerable.Range(0, sides).Select(i => Surface((i + 0.5f) * 360 / sides, y, gap))]);

    private void Tatter(MeshBuilder m, Paint paint, float a, float b, float y, float length, float gap)
    {
        Vector3 tip = Surface(float.Lerp(a, b, m.Random.Range(0.15f, 0.85f)), y - length * m.Random.Range(0.25f, 1), gap + 0.004f);
        Facet(m, paint, (a + b) / 2, Surface(a, y, gap), Surface(b, y, gap), tip);
    }

    private void Facet(MeshBuilder m, Paint paint, float angle, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 outward = Quaternion.Euler(0, angle, 0) * Vector3.Forward;
        m.Face(paint, outward, corners);
        if (IsLined)
        {
            m.Face(paint.Shade(0.6f), -outward, corners);
        }
    }

    private Vector2 Corner(float index)
    {
        (float sin, float cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / sides);
        return new Vector2(
            MathF.CopySign(MathF.Pow(MathF.Abs(sin), Roundness), sin), MathF.CopySign(MathF.Pow(MathF.Abs(cos), Roundness), cos));
    }

    /// <summary>A level cross-section, centred <paramref name="Z"/> in front of the axis.</summary>
    public readonly record struct Ring(float Y, float HalfWidth, float HalfDepth, float Z = 0);
}
