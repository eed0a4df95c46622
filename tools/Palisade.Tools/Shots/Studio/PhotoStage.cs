namespace Palisade.Tools;

/// <summary>A sunlit floor of 2-unit tiles at height 0, and a camera to point at whatever is put on it.</summary>
public sealed class PhotoStage
{
    private const float PortraitFieldOfView = 28;

    private static readonly Mesh FloorMesh = BuildFloor();

    public PhotoStage()
    {
        Atmosphere.Current = new Atmosphere { SunHeading = 65, SunElevation = 38, ShadowRadius = 30 };
        Floor = new Entity("Floor");
        Floor.Add(new MeshRenderer { Mesh = FloorMesh });
        Camera = new Entity("StageCamera").Add(new Camera { Near = 0.05f });
        Look(new Vector3(0, 4.6f, -14), new Vector3(0, 1.5f, 0));
    }

    public Camera Camera { get; }

    public Entity Floor { get; }

    /// <summary>Puts a mesh on the stage, casting its shadow.</summary>
    public Entity Show(Mesh mesh, Vector3 position = default, float yaw = 0)
    {
        var entity = new Entity("Exhibit") { Transform = { Position = position, Euler = new Vector3(0, yaw, 0) } };
        entity.Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
        return entity;
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = 45)
    {
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(at);
        Camera.FieldOfView = fieldOfView;
    }

    /// <summary>Fills the picture with the meshes under an entity, and lowers the floor to meet them.</summary>
    /// <param name="subject">What to show.</param>
    /// <param name="yaw">Where the camera stands: 0 is on the +Z side, which is a model's front; 90 is on the +X side.</param>
    /// <param name="pitch">How steeply it looks down.</param>
    public void Frame(Entity subject, float yaw = 35, float pitch = 14)
    {
        Bounds bounds = subject.GetAllInChildren<Renderer>()
            .Where(renderer => renderer is { Enabled: true } and (MeshRenderer { Mesh: not null } or SkinnedRenderer))
            .Select(renderer => renderer is SkinnedRenderer { Mesh: { } skin }
                ? skin.Bounds.Transformed(renderer.Transform.LocalToWorld)
                : renderer.Bounds)
            .Aggregate((a, b) => a.Including(b));
        Floor.Transform.Position = new Vector3(0, MathF.Min(0, bounds.Min.Y), 0);
        Frame(bounds, yaw, pitch);
    }

    /// <summary>Fills the picture with a box, lit from over the camera's shoulder.</summary>
    public void Frame(Bounds bounds, float yaw = 35, float pitch = 14)
    {
        const float Margin = 1.08f;
        var rotation = Quaternion.Euler(pitch, yaw + 180, 0);
        Camera.FieldOfView = PortraitFieldOfView;
        Vector2 slopes = Camera.HalfSizeAt(1);
        float distance = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            Vector3 seen = Quaternion.Inverse(rotation) * (bounds.Extents * signs);
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(seen.X) / slopes.X, MathF.Abs(seen.Y) / slopes.Y) * Margin - seen.Z);
        }

        Look(bounds.Center + rotation * Vector3.Back * distance, bounds.Center, PortraitFieldOfView);
        Camera.Near = distance / 20;
        Atmosphere.Current = Atmosphere.Current with
        {
            SunHeading = yaw + 45,
            ShadowCenter = bounds.Center,
            ShadowRadius = MathF.Max(4, bounds.Size.Length() * 1.5f),
            FogStart = distance + 35,
            FogEnd = distance + 420,
        };
    }

    private static Mesh BuildFloor()
    {
        const int Tiles = 30;
        var m = new MeshBuilder { Variation = 0.012f };
        m.Decal(new Vector3(0, -0.05f, 0), Outline.Ellipse(2000, 2000, 12), Vector3.Up, 0x7C7E72);
        for (int i = 0; i < Tiles * Tiles; i++)
        {
            var center = new Vector3(i % Tiles, 0, i / Tiles) * 2 - new Vector3(Tiles - 1, 0, Tiles - 1);
            m.Decal(center, Outline.Rectangle(2, 2), Vector3.Up, (i + i / Tiles) % 2 == 0 ? 0x808276u : 0x787A6Eu);
        }

        return m.Build();
    }
}
