namespace Palisade.Engine.UI;

/// <summary>
/// Shapes on a sheet of 100 by 100 whose origin is the top left, each laid over the earlier ones with the current pen.
/// Tones run from 0 (black) to 1 (the full tint). Angles are degrees, clockwise from the top.
/// </summary>
public sealed class VectorDrawing
{
    public const float Size = 100;

    /// <summary>The width over which one tone blends into the next.</summary>
    private const float ToneBlend = 1.3f;

    private readonly List<Stroke> strokes = [];
    private Pen pen = Pen.Ink;
    private float tone = 1;
    private Matrix3x2 toShape = Matrix3x2.Identity;

    private enum Pen
    {
        Ink,
        Shade,
        Erase,
    }

    /// <summary>The following shapes are added.</summary>
    public VectorDrawing Ink(float newTone = 1) => Use(Pen.Ink, newTone);

    /// <summary>The following shapes only change the tone of what is already there.</summary>
    public VectorDrawing Shade(float newTone) => Use(Pen.Shade, newTone);

    /// <summary>The following shapes are cut out.</summary>
    public VectorDrawing Erase() => Use(Pen.Erase, tone);

    /// <summary>The following shapes are turned about the middle of the sheet.</summary>
    public VectorDrawing Turn(float degrees)
    {
        toShape = Matrix3x2.CreateRotation(-degrees * Scalar.DegToRad, new Vector2(Size / 2));
        return this;
    }

    /// <summary>Draws something several times, evenly around the middle of the sheet.</summary>
    public VectorDrawing Around(int count, Action<VectorDrawing> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(Turn(360f * i / count));
        }

        return Turn(0);
    }

    public VectorDrawing Circle(float x, float y, float radius) => Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    public VectorDrawing Box(float left, float top, float width, float height, float radius = 0)
    {
        var half = new Vector2(width, height) / 2;
        var center = new Vector2(left, top) + half;
        return Add(Rect.Around(center, 2 * half), point =>
        {
            var outside = Vector2.Abs(point - center) - half + new Vector2(radius);
            return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0) - radius;
        });
    }

    public VectorDrawing Ring(float x, float y, float radius, float width) => Arc(x, y, radius, width, 0, 360);

    public VectorDrawing Arc(float x, float y, float radius, float width, float from, float to)
    {
        var center = new Vector2(x, y);
        var (start, end) = (center + Direction(from) * radius, center + Direction(to) * radius);
        return Add(Rect.Around(center, new Vector2(2 * radius + width)), point =>
        {
            var offset = point - center;
            var isBeside = Scalar.Repeat(MathF.Atan2(offset.X, -offset.Y) * Scalar.RadToDeg - from, 360) <= to - from;
            var toEnds = MathF.Min(Vector2.Distance(point, start), Vector2.Distance(point, end));
            return (isBeside ? MathF.Abs(offset.Length() - radius) : toEnds) - width / 2;
        });
    }

    /// <summary>A line with round ends through points given as x, y, x, y...</summary>
    public VectorDrawing Line(float width, float[] coordinates)
    {
        var points = Points(coordinates);
        return Add(BoundsOf(points).Grow(width / 2), point => DistanceToPath(point, points) - width / 2);
    }

    /// <summary>A filled outline through points given as x, y, x, y..., grown by <paramref name="rounding"/>.</summary>
    public VectorDrawing Polygon(float[] coordinates, float rounding = 0)
    {
        var points = Points([.. coordinates, coordinates[0], coordinates[1]]);
        return Add(
            BoundsOf(points).Grow(rounding),
            point => DistanceToPath(point, points) * (Encloses(points, point) ? -1 : 1) - rounding);
    }

    /// <summary>The distance to the outline (negative inside, and at most <paramref name="reach"/>) and the tone.</summary>
    internal (float Distance, float Tone) Sample(Vector2 point, float reach)
    {
        var (distance, shown) = (reach, 1f);
        foreach (var stroke in strokes)
        {
            var local = Vector2.Transform(point, stroke.ToShape);
            if (!stroke.Bounds.Grow(reach).Contains(local))
            {
                continue;
            }

            var own = stroke.Distance(local);
            if (stroke.Pen == Pen.Erase)
            {
                distance = MathF.Max(distance, -own);
                continue;
            }

            // Outside the drawing the nearest shape lends its tone, so that edges keep their colour when filtered.
            var isNearest = stroke.Pen == Pen.Ink && distance > 0 && own < distance;
            shown = Scalar.Lerp(shown, stroke.Tone, isNearest ? 1 : 0.5f - own / ToneBlend);
            distance = stroke.Pen == Pen.Ink ? MathF.Min(distance, own) : distance;
        }

        return (distance, shown);
    }

    private static Vector2 Direction(float degrees) =>
        new(MathF.Sin(degrees * Scalar.DegToRad), -MathF.Cos(degrees * Scalar.DegToRad));

    private static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    private static Rect BoundsOf(Vector2[] points) =>
        Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (edge, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            var along = Scalar.Clamp01(Vector2.Dot(offset, edge) / MathF.Max(edge.LengthSquared(), 1e-6f));
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] path, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < path.Length; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            isInside ^= (a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return isInside;
    }

    private VectorDrawing Use(Pen newPen, float newTone)
    {
        (pen, tone) = (newPen, newTone);
        return this;
    }

    private VectorDrawing Add(Rect bounds, Func<Vector2, float> distance)
    {
        strokes.Add(new Stroke(pen, tone, toShape, bounds, distance));
        return this;
    }

    private sealed record Stroke(Pen Pen, float Tone, Matrix3x2 ToShape, Rect Bounds, Func<Vector2, float> Distance);
}
