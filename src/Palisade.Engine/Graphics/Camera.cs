namespace Palisade.Engine.Graphics;

/// <summary>A view of the world along its transform's forward axis, drawn to the screen or into a texture while enabled.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> enabledCameras = [];

    static Camera() => World.OnReset(enabledCameras.Clear);

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => enabledCameras;

    /// <summary>The enabled camera tagged <see cref="MainTag"/>; failing that, the lowest one that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? lowest = null;
            foreach (Camera camera in enabledCameras)
            {
                if (camera.Entity.Tag == MainTag)
                {
                    return camera;
                }

                if (camera.Target is null && (lowest is null || camera.Depth < lowest.Depth))
                {
                    lowest = camera;
                }
            }

            return lowest;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw in order of depth, the highest on top.</summary>
    public float Depth { get; set; }

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    public RenderTexture? Target { get; set; }

    /// <summary>Blurs the picture on its way into <see cref="Target"/>.</summary>
    public bool Blur { get; set; }

    public bool Fog { get; set; } = true;

    /// <summary>A light of its own, without shadows, in place of <see cref="Atmosphere.Current"/>.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>World space to the camera's own; the transform's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>The camera's space to clip space, whose depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 half = HalfSizeAt(1);
            var matrix = new Matrix4x4 { M11 = 1 / half.X, M22 = 1 / half.Y };
            float range = Far - Near;
            if (Orthographic)
            {
                (matrix.M33, matrix.M43, matrix.M44) = (2 / range, -(Far + Near) / range, 1);
            }
            else
            {
                (matrix.M33, matrix.M43, matrix.M34) = ((Far + Near) / range, -2 * Far * Near / range, 1);
            }

            return matrix;
        }
    }

    public Matrix4x4 ViewProjection => View * Projection;

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Half the width and height of what it sees at a distance along its axis.</summary>
    public Vector2 HalfSizeAt(float depth)
    {
        float half = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(half * Aspect, half);
    }

    /// <summary>0..1 from the bottom left; z is the distance along the view, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        Vector2 half = HalfSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / half.X / 2, 0.5f + local.Y / half.Y / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 half = HalfSizeAt(point.Z);
        var local = new Vector3((point.X * 2 - 1) * half.X, (point.Y * 2 - 1) * half.Y, point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>Pixels from the bottom left; z as in <see cref="WorldToViewport"/>.</summary>
    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelWidth, PixelHeight, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelWidth, PixelHeight, 1);

    /// <summary>The ray through a point of the view, starting on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        Vector2 slope = Orthographic ? Vector2.Zero : (point * 2 - Vector2.One) * HalfSizeAt(1);
        Vector3 direction = Vector3.Transform(Vector3.Normalize(new Vector3(slope, 1)), Transform.Rotation);
        return new Ray(ViewportToWorld(new Vector3(point, Near)), direction);
    }

    public Ray ViewportToRay(Vector3 point) => ViewportToRay(new Vector2(point.X, point.Y));

    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / new Vector2(PixelWidth, PixelHeight));

    public Ray ScreenToRay(Vector3 point) => ScreenToRay(new Vector2(point.X, point.Y));

    protected override void OnEnable() => enabledCameras.Add(this);

    protected override void OnDisable() => enabledCameras.Remove(this);
}
