namespace Palisade.Content.Effects;

/// <summary>The solid particles, each about one unit across. Their colours are multiplied by their layer's.</summary>
internal static class EffectMeshes
{
    /// <summary>A ball of fire whose facets run from white heat to red, so that it keeps its shape while it glows.</summary>
    public static Mesh Fireball { get; } = Make(m => m.Sphere(Vector3.Zero, 0.5f, Color.White, 8).Jitter(0.07f)
        .Recolor((at, color) => color * Color.Lerp(Color.Hex(0xF08C60), Color.White, at.Y * 1.2f + 0.6f)));

    public static Mesh Chunk { get; } = Make(m => m.Box(Vector3.Zero, new Vector3(1, 0.6f, 0.8f), Color.White).Jitter(0.22f));

    public static Mesh Splinter { get; } = Make(m =>
        m.Box(Vector3.Zero, new Vector3(0.22f, 1.4f, 0.12f), Color.White).Taper(0.2f, 0.5f));

    public static Mesh PistolCase { get; } = Case(0.24f, 0xE0B048, 0.24f);

    public static Mesh RifleCase { get; } = Case(0.13f, 0xE0B048, 0.08f);

    public static Mesh ShotgunCase { get; } = Case(0.18f, 0xC4322A, 0.18f);

    private static Mesh Case(float radius, uint body, float neck) => Make(m =>
    {
        m.Lathe(Vector3.Zero, Outline.Of(radius, -0.3f, radius, 0.25f, neck, 0.35f, neck, 0.5f, 0, 0.45f), Paint.Metal(body), 7);
        m.Cylinder(Vector3.Down * 0.5f, Vector3.Down * 0.3f, radius * 1.06f, Paint.Metal(0xF0C860, 1), 7);
    });

    private static Mesh Make(Action<MeshBuilder> build)
    {
        var m = new MeshBuilder { Variation = 0.09f };
        build(m);
        return m.Build();
    }
}
