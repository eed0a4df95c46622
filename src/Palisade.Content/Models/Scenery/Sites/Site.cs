namespace Palisade.Content.Models;

/// <summary>
/// A place under construction. The post stands at its origin and looks along +Z. Props are extension methods that take
/// (x, z, yaw); at yaw 0 a building faces the post and a vehicle drives away from it. A site belongs to one thread.
/// </summary>
public sealed class Site(int seed, Biome biome, bool isDark)
{
    /// <summary>The bare ground lies a little below 0, so that roads and their markings fit between.</summary>
    public const float GroundLevel = -0.07f;

    private const float ContactReach = 2.6f;

    private readonly List<(Vector3 Position, Color Color, float Range)> lights = [];
    private int pavings;

    public delegate ParticleEmitter EffectMaker(Transform parent, Vector3 position, float scale);

    /// <summary>What can be made out from other places: walls, roofs, trees, roads.</summary>
    public MeshBuilder Bulk { get; private set; } = new(seed);

    /// <summary>What is drawn only while the player is here.</summary>
    public MeshBuilder Fine { get; private set; } = new(seed + 1);

    public SeededRandom Random { get; } = new(seed + 2);

    public Biome Biome => biome;

    /// <summary>Whether lamps and windows are lit.</summary>
    public bool IsDark => isDark;

    public List<Footprint> Solids { get; } = [];

    /// <summary>Ground on which little grows, in the order laid.</summary>
    public List<(Footprint Area, Paint Paint)> Paved { get; } = [];

    /// <summary>Ground that the hills must leave level.</summary>
    public List<Swath> Clearings { get; } = [];

    public List<Swath> Waters { get; } = [];

    public List<Vector3> BarrelSpots { get; } = [];

    public List<(EffectMaker Make, Vector3 Position, float Scale)> Effects { get; } = [];

    public List<(Mesh Mesh, Vector3 Position, Quaternion Turn, Vector3 DegreesPerSecond)> Rotors { get; } = [];

    /// <summary>Moves the frame of both builders until the result is disposed.</summary>
    public Scope At(float x, float z, float yaw = 0, float scale = 1, float y = 0) => Tilted(new(x, y, z), new(0, yaw, 0), scale);

    public Scope Tilted(Vector3 position, Vector3 euler, float scale = 1) =>
        new(Bulk.At(position, euler, new Vector3(scale)), Fine.At(position, euler, new Vector3(scale)));

    /// <summary>From the current frame to the site.</summary>
    public Vector3 Locate(Vector3 point) => Vector3.Transform(point, Bulk.Frame);

    public Footprint Measure(Vector3 foot, Vector3 size, Substance substance)
    {
        var across = Vector3.TransformNormal(Vector3.UnitX, Bulk.Frame);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-across.Z, across.X));
        return new Footprint(Locate(foot), turn, size * across.Length(), substance);
    }

    public void Solid(Vector3 foot, Vector3 size, Substance substance) => Solids.Add(Measure(foot, size, substance));

    /// <summary>A box that is both seen and solid.</summary>
    public Piece Mass(Vector3 foot, Vector3 size, Paint paint, Substance substance = Substance.Stone)
    {
        Solid(foot, size, substance);
        return Bulk.Block(foot, size, paint);
    }

    /// <summary>The height for the next paving, which covers those laid before it.</summary>
    public float NextPavingLevel() => -0.045f + 0.003f * (pavings++ % 12);

    /// <summary>Paints a lamp's light onto everything in range.</summary>
    public void Light(Vector3 position, uint color, float range) => lights.Add((Locate(position), Color.Hex(color), range));

    public void Effect(EffectMaker make, Vector3 position, float scale = 1) => Effects.Add((make, Locate(position), scale));

    /// <summary>Explosive barrels, as pairs of x and z.</summary>
    public void Barrels(params ReadOnlySpan<float> pairs) =>
        BarrelSpots.AddRange(Outline.Of(pairs).Select(spot => new Vector3(spot.X, 0, spot.Y)));

    /// <summary>A part that keeps turning about its own origin.</summary>
    public void Rotor(Vector3 position, Vector3 degreesPerSecond, Action<MeshBuilder> build)
    {
        using var m = new MeshBuilder();
        build(m);
        var pose = Measure(position, Vector3.One, Substance.Openwork);
        Rotors.Add((m.Build(), pose.Foot, pose.Turn, degreesPerSecond));
    }

    public bool IsOpenGround(Vector3 point) =>
        DistanceToSolid(point) > 0 && !Waters.Exists(water => water.DistanceTo(point.XZ) < 7);

    public bool IsPaved(Vector3 point, float margin = 0) => Paved.Exists(paving => paving.Area.DistanceTo(point) <= margin);

    /// <summary>The paint of the topmost paving at a point, if that is a hard one.</summary>
    public Paint? HardGroundAt(Vector3 point) =>
        Paved.FindLast(paving => paving.Area.DistanceTo(point) == 0) is { Area.Substance: Substance.Paving } top
            ? top.Paint : default(Paint?);

    /// <summary>Hands over both meshes, packed for the renderer alone, and lets go of their builders, which are large.</summary>
    public (Mesh Bulk, Mesh Fine) Finish()
    {
        var meshes = (Bulk.Build(Settle, packed: true), Fine.Build(Settle, packed: true));
        Bulk.Dispose();
        Fine.Dispose();
        (Bulk, Fine) = (new(), new());
        return meshes;
    }

    /// <summary>Darkens ground at the foot of solids, and adds the light of lamps.</summary>
    public void Illuminate(ref Vertex vertex, Vector3 position)
    {
        if (position.Y <= 0.01f && vertex.Normal.Y >= 0.95f)
        {
            vertex.Color = vertex.Color.Shade(Scalar.Lerp(0.8f, 1, DistanceToSolid(position) / ContactReach));
        }

        foreach (var (place, color, range) in lights)
        {
            var toLamp = place - position;
            float reach = 1 - toLamp.LengthSquared() / (range * range);
            if (reach > 0 && vertex.Glow < 0.95f)
            {
                float share = 0.95f * reach * reach * Scalar.Clamp01(0.55f + 0.7f * Vector3.Dot(vertex.Normal, toLamp.Normalized));
                var lit = Color.Lerp((vertex.Color * color).Shade(1.5f), color, 0.3f);
                vertex.Color = Color.Lerp(vertex.Color, lit, share * (1 - vertex.Glow));
                vertex.Glow += share * (0.9f - vertex.Glow);
            }
        }
    }

    /// <summary>Stands a mesh firmly on the ground, and paints in shade and lamplight.</summary>
    private void Settle(Span<Vertex> vertices)
    {
        foreach (ref var vertex in vertices)
        {
            if (vertex.Normal.Y < 0.95f && vertex.Glow == 0)
            {
                vertex.Color = vertex.Color.Shade(Scalar.Lerp(0.74f, 1, vertex.Position.Y / 1.8f));
                vertex.Position.Y += MathF.Abs(vertex.Position.Y) < 0.001f ? GroundLevel : 0;
            }

            Illuminate(ref vertex, vertex.Position);
        }
    }

    private float DistanceToSolid(Vector3 point)
    {
        float nearest = ContactReach;
        foreach (var solid in Solids)
        {
            if (solid is { Substance: < Substance.Paving, Foot.Y: < 1 }
                && Vector3.Distance(solid.Foot, point) < solid.Radius + nearest)
            {
                nearest = MathF.Min(nearest, solid.DistanceTo(point));
            }
        }

        return nearest;
    }

    /// <summary>Puts the site's frame back when disposed.</summary>
    public readonly struct Scope(MeshBuilder.FrameScope bulk, MeshBuilder.FrameScope fine) : IDisposable
    {
        public void Dispose()
        {
            bulk.Dispose();
            fine.Dispose();
        }
    }
}
