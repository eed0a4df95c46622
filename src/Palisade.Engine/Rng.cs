namespace Palisade.Engine;

/// <summary>The world's one generator, seeded by the host. Main thread only.</summary>
public static class Rng
{
    public static SeededRandom Generator { get; internal set; } = new(0);

    public static float Value => Generator.Value;
    public static Vector2 InsideCircle => Generator.InsideCircle;
    public static Vector3 InsideSphere => Generator.InsideSphere;
    public static Vector3 OnSphere => Generator.OnSphere;

    /// <summary>The upper end is excluded.</summary>
    public static int Range(int min, int max) => Generator.Range(min, max);

    public static float Range(float min, float max) => Generator.Range(min, max);
}
