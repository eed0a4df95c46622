namespace Palisade.Content.Models;

/// <summary>Closed flat figures for extruding and lofting. They may be concave and may run either way round.</summary>
public static class Outline
{
    /// <summary>Points from their coordinates, written in pairs.</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> pairs) =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(pairs).ToArray();

    /// <summary>A regular polygon with a flat side at the bottom, stretched to the radii.</summary>
    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            points[i] = Direction((i + 0.5f) * 360 / sides - 90) * new Vector2(radiusX, radiusY);
        }

        return points;
    }

    public static Vector2[] Rectangle(float width, float height) =>
        Of(-width / 2, -height / 2, width / 2, -height / 2, width / 2, height / 2, -width / 2, height / 2);

    /// <summary>A rectangle with its corners cut: always eight points, so that any two can be lofted.</summary>
    public static Vector2[] Chamfered(float width, float height, float cut)
    {
        var (x, y) = (width / 2, height / 2);
        return Of(-x + cut, -y, x - cut, -y, x, -y + cut, x, y - cut, x - cut, y, -x + cut, y, -x, y - cut, -x, -y + cut);
    }

    /// <summary>Points along an arc, both ends included, to splice into an outline. Degrees run from +X towards +Y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int segments)
    {
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            points[i] = center + Direction(from + (to - from) * i / segments) * radius;
        }

        return points;
    }

    /// <summary>Cuts every corner, by at most a third of its edges.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float cut)
    {
        var points = new Vector2[2 * outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            points[2 * i] = Towards(outline[i], At(outline, i - 1), cut);
            points[2 * i + 1] = Towards(outline[i], At(outline, i + 1), cut);
        }

        return points;
    }

    /// <summary>Moves every edge inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float inwards = MathF.Sign(Area(outline)) * distance;
        var points = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var point = outline[i];
            var before = (point - At(outline, i - 1)).Normalized;
            var after = (At(outline, i + 1) - point).Normalized;
            var mitre = (before + after) / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
            points[i] = point + new Vector2(-mitre.Y, mitre.X) * inwards;
        }

        return points;
    }

    /// <summary>
    /// Splits the figure into triangles that run the same way round as it does, by clipping ears: three corners for each of
    /// its corners but two, written into <paramref name="triangles"/>.
    /// </summary>
    internal static void Triangulate(ReadOnlySpan<Vector2> outline, Span<int> triangles)
    {
        const int MostStackCorners = 128;
        float turn = MathF.Sign(Area(outline));
        Span<int> left = outline.Length <= MostStackCorners ? stackalloc int[outline.Length] : new int[outline.Length];
        for (int i = 0; i < left.Length; i++)
        {
            left[i] = i;
        }

        int written = 0;
        while (left.Length >= 3)
        {
            // Where no corner is an ear, as in a figure that crosses itself, the first is clipped all the same.
            int ear = 0;
            for (int i = 0; i < left.Length; i++)
            {
                if (IsEar(outline, left, i, turn))
                {
                    ear = i;
                    break;
                }
            }

            triangles[written++] = Corner(left, ear - 1);
            triangles[written++] = Corner(left, ear);
            triangles[written++] = Corner(left, ear + 1);
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
    }

    private static int Corner(ReadOnlySpan<int> left, int i) => left[(i + left.Length) % left.Length];

    private static bool IsEar(ReadOnlySpan<Vector2> outline, ReadOnlySpan<int> left, int i, float turn)
    {
        var (a, b, c) = (outline[Corner(left, i - 1)], outline[Corner(left, i)], outline[Corner(left, i + 1)]);
        if (!IsInside(a, b, c, turn))
        {
            return false;
        }

        foreach (int index in left)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && IsInside(a, b, p, turn) && IsInside(b, c, p, turn) && IsInside(c, a, p, turn))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsInside(Vector2 from, Vector2 to, Vector2 point, float turn) => Cross(to - from, point - from) * turn >= 0;

    private static Vector2 Towards(Vector2 corner, Vector2 next, float cut) =>
        corner + (next - corner).Normalized * MathF.Min(cut, Vector2.Distance(corner, next) / 3);

    private static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Scalar.DegToRad), MathF.Sin(degrees * Scalar.DegToRad));

    private static Vector2 At(ReadOnlySpan<Vector2> outline, int i) => outline[(i + outline.Length) % outline.Length];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float Area(ReadOnlySpan<Vector2> outline)
    {
        // Summed as double, as the figure's area always was.
        double sum = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            sum += Cross(outline[i] - outline[0], At(outline, i + 1) - outline[0]);
        }

        return (float)sum / 2;
    }
}
