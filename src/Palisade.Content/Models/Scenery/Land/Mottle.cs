namespace Palisade.Content.Models;

/// <summary>Smooth noise over the ground, the same every time.</summary>
public static class Mottle
{
    /// <summary>A value in 0..1 that changes over about the given distance.</summary>
    public static float At(Vector2 point, float size)
    {
        point /= size;
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        float near = Scalar.SmoothStep(Corner(x, y), Corner(x + 1, y), point.X - x);
        float far = Scalar.SmoothStep(Corner(x, y + 1), Corner(x + 1, y + 1), point.X - x);
        return Scalar.SmoothStep(near, far, point.Y - y);
    }

    /// <summary>An unrelated value in 0..1 for each pair of numbers.</summary>
    public static float Corner(int x, int y)
    {
        uint hash = (uint)x * 374761393 + (uint)y * 668265263;
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }
}
