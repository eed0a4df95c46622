namespace Palisade.Content.Models;

/// <summary>Closed flat figures for extruding and lofting. They may be concave and may run either way round.</summary>
public static class Outline
{
    /// <summary>Points from their coordinates, written in pairs.</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> pairs) =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(pairs).ToArray();

    /// <summary>A regular polygon with a flat side at the bottom, stretched to the radii.</summary>
    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction((i + 0.5f) * 360 / sides - 90) * new Vector2(radiusX, radiusY))];

    public static Vector2[] Rectangle(float width, float height) =>
        Of(-width / 2, -height / 2, width / 2, -height / 2, width / 2, height / 2, -width / 2, height / 2);

    /// <summary>A rectangle with its corners cut: always eight points, so that any two can be lofted.</summary>
    public static Vector2[] Chamfered(float width, float height, float cut)
    {
        var (x, y) = (width / 2, height / 2);
        return Of(-x + cut, -y, x - cut, -y, x, -y + cut, x, y - cut, x - cut, y, -x + cut, y, -x, y - cut, -x, -y + cut);
    }

    /// <summary>Points along an arc, both ends included, to splice into an outline. Degrees run from +X towards +Y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int segments) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => center + Direction(from + (to - from) * i / segments) * radius)];

    /// <summary>Cuts every corner, by at most a third of its edges.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float cut)
    {
        Vector2 Towards(Vector2 corner, Vector2 next) => corner + (next - corner).Normalized * MathF.Min(cut, Vector2.Distance(corner, next) / 3);

        return [.. outline.SelectMany((point, i) => new[] { Towards(point, At(outline, i - 1)), Towards(point, At(outline, i + 1)) })];
    }

    /// <summary>Moves every edge inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float inwards = MathF.Sign(Area(outline)) * distance;
        return [.. outline.Select((point, i) =>
        {
            var before = (point - At(outline, i - 1)).Normalized;
            var after = (At(outline, i + 1) - point).Normalized;
            var mitre = (before + after) / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
            return point + new Vector2(-mitre.Y, mitre.X) * inwards;
        })];
    }

    /// <summary>Splits the figure into triangles that run the same way round as it does, by clipping ears.</summary>
    internal static IEnumerable<int> Triangulate(Vector2[] outline)
    {
        float turn = MathF.Sign(Area(outline));
        var left = Enumerable.Range(0, outline.Length).ToList();
        int Corner(int i) => left[(i + left.Count) % left.Count];
        bool IsInside(Vector2 from, Vector2 to, Vector2 point) => Cross(to - from, point - from) * turn >= 0;

        bool IsEar(int i)
        {
            var (a, b, c) = (outline[Corner(i - 1)], outline[Corner(i)], outline[Corner(i + 1)]);
            return IsInside(a, b, c) && !left.Select(index => outline[index])
                .Any(p => p != a && p != b && p != c && IsInside(a, b, p) && IsInside(b, c, p) && IsInside(c, a, p));
        }

        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear - 1);
            yield return Corner(ear);
            yield return Corner(ear + 1);
            left.RemoveAt(ear);
        }
    }

    private static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Scalar.DegToRad), MathF.Sin(degrees * Scalar.DegToRad));

    private static Vector2 At(Vector2[] outline, int i) => outline[(i + outline.Length) % outline.Length];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float Area(Vector2[] outline) => outline.Select((point, i) => Cross(point - outline[0], At(outline, i + 1) - outline[0])).Sum() / 2;
}
