using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>The scenery's depth as the sun sees it. It is drawn again only when the sun, the area or a caster changes.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 2;

    /// <summary>The height up to which the map has room for what stands at the rim of the area.</summary>
    private const float Headroom = 25;

    /// <summary>However restless a caster is, the map is kept for this many frames.</summary>
    private const int FewestFramesKept = 12;

    private readonly GraphicsDevice device;
    private readonly MeshPass meshes;
    private readonly ShaderProgram program;
    private readonly DrawTarget target;
    private readonly List<(Mesh Mesh, Transform Transform)> casters = [];
    private int drawnSignature;
    private int framesKept = FewestFramesKept;

    public ShadowMap(GraphicsDevice device, MeshPass meshes)
    {
        this.device = device;
        this.meshes = meshes;
        program = ShaderProgram.Load(device, "Shadow");
        GL gl = device.Gl;
        // A software driver keeps the map in memory beside everything else; at its distances 2048 looks the same as more.
        uint size = device.IsSoftware ? 2048u : 4096u;
        uint texture = gl.GenTexture();
        device.Textures.Bind(texture, Unit);
        device.Textures.SetSampling();
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareFunc, (int)GLEnum.Lequal);
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        target = new DrawTarget(gl.GenFramebuffer(), (int)size, (int)size);
        target.Bind(gl);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>From the world to the map's 0..1 cube.</summary>
    public Matrix4x4 ToMap { get; private set; }

    /// <summary>The width of one of its pixels in world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>How often it has been drawn.</summary>
    public int Redraws { get; private set; }

    /// <param name="atOnce">Brings it up to date even if it was drawn a moment ago.</param>
    public void Refresh(bool atOnce)
    {
        if (++framesKept < FewestFramesKept && !atOnce)
        {
            return;
        }

        Atmosphere air = Atmosphere.Current;
        Matrix4x4 toClip = SunView(air);
        int signature = HashCode.Combine(toClip, GatherCasters(new Frustum(toClip)));
        if (signature != drawnSignature)
        {
            drawnSignature = signature;
            framesKept = 0;
            Draw(toClip, air.ShadowRadius);
        }
    }

    private static Matrix4x4 SunView(Atmosphere air)
    {
        // A low sun sees the area as a flat ellipse; fitting the map to that keeps long shadows crisp.
        float radius = air.ShadowRadius;
        float halfHeight = MathF.Min(radius, radius * MathF.Abs(air.ToSun.Y) + Headroom / 2);
        return Matrix4x4.CreateTranslation(-air.ShadowCenter)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Euler(air.SunElevation, air.SunHeading + 180, 0)))
            * Matrix4x4.CreateScale(1 / radius, 1 / halfHeight, 1 / (radius * 1.5f + Headroom));
    }

    /// <summary>Lists the casters and sums them up in a number that does not depend on their order.</summary>
    private int GatherCasters(in Frustum frustum)
    {
        casters.Clear();
        int signature = 0;
        for (int i = 0; i < Renderer.Shown.Count; i++)
        {
            if (Renderer.Shown[i] is MeshRenderer { CastsShadow: true, Mesh: { } mesh, Material.Water: false } caster
                && frustum.Touches(caster.Bounds))
            {
                casters.Add((mesh, caster.Transform));
                signature += HashCode.Combine(mesh, caster.Bounds);
            }
        }

        return signature;
    }

    private void Draw(in Matrix4x4 toClip, float radius)
    {
        // The rim stays clear, so that everything outside the area reads as sunlit.
        const int Rim = 3;
        int inner = target.Width - 2 * Rim;
        float half = 0.5f * inner / target.Width;
        ToMap = toClip * Matrix4x4.CreateScale(half, half, 0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        TexelSize = 2 * radius / inner;
        Redraws++;

        GL gl = device.Gl;
        target.Bind(gl);
        device.SetDepth(test: true, write: true);
        device.SetCulling(false);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Viewport(Rim, Rim, (uint)inner, (uint)inner);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 3);
        program.Use();
        var viewpoint = new Viewpoint(toClip, Vector3.Zero, TexelSize, 0, float.PositiveInfinity);
        foreach ((Mesh mesh, Transform transform) in casters)
        {
            program.Set("toClip", transform.LocalToWorld * toClip);
            meshes[mesh].Draw(transform.LocalToWorld, viewpoint, bothSides: true);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
