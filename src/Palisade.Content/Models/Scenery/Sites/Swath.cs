namespace Palisade.Content.Models;

/// <summary>All the ground within a radius of a line.</summary>
public readonly record struct Swath(Vector2 From, Vector2 To, float Radius)
{
    /// <summary>The distance from its edge; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var line = To - From;
        float share = Scalar.Clamp01(Vector2.Dot(point - From, line) / MathF.Max(line.LengthSquared(), 0.001f));
        return Vector2.Distance(point, From + line * share) - Radius;
    }

    public Swath Moved(Vector2 offset) => new(From + offset, To + offset, Radius);

    public static float Nearest(ReadOnlySpan<Swath> swaths, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var swath in swaths)
        {
            nearest = MathF.Min(nearest, swath.DistanceTo(point));
        }

        return nearest;
    }
}
