using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>Draws the engine's interface quads: the screen's canvases, and the labels and canvases in the 3D view.</summary>
public sealed unsafe class InterfacePass
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly DrawList world = new();

    // Painted as a frame begins, since what covers the screen decides what of the view is drawn, and drawn as it ends.
    private readonly DrawList screen = new();
    private readonly ShaderProgram?[] programs = new ShaderProgram?[Enum.GetValues<QuadKind>().Length];
    private readonly ShaderProgram?[] shining = new ShaderProgram?[Enum.GetValues<QuadKind>().Length];
    private readonly string[] constants;
    private Matrix4x4 toClip;
    private readonly StreamBuffer<InterfaceVertex> buffer;
    private readonly uint atlas;
    private int[] indices = [];
    private int uploadedPatches;

    public InterfacePass(GraphicsDevice device)
    {
        this.device = device;
        gl = device.Gl;
        constants = [$"ATLAS_SIZE {FieldAtlas.Size}.0", $"SPREAD {FieldAtlas.Spread}.0"];
        buffer = new StreamBuffer<InterfaceVertex>(device, Array.ConvertAll([3, 2, 4, 4, 4, 4], VertexAttribute.Floats));

        atlas = gl.GenTexture();
        device.Textures.Edit(atlas);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, FieldAtlas.Size, FieldAtlas.Size, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        device.Textures.SetSampling();
        ClearAtlas();
    }

    /// <summary>Draws into the bound target, against its depth.</summary>
    public void DrawWorld(Camera camera)
    {
        Interface.PaintWorld(world, camera);
        Draw(world, camera.ViewProjection, pixelsPerUnit: null);
    }

    /// <summary>Paints the screen's canvases, to be drawn by <see cref="DrawScreen"/>, and tells what covers the screen.</summary>
    public ScreenCover PaintScreen() => Interface.PaintScreen(screen);

    /// <summary>Draws what <see cref="PaintScreen"/> painted.</summary>
    public void DrawScreen(DrawTarget target)
    {
        target.Bind(gl);
        gl.Enable(EnableCap.ScissorTest);
        var toClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        Draw(screen, toClip, new Vector2(target.Width, target.Height) / Screen.Size);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Draw(DrawList list, Matrix4x4 toClip, Vector2? pixelsPerUnit)
    {
        this.toClip = toClip;
        if (list.QuadCount == 0)
        {
            return;
        }

        UploadNewPatches();
        UploadQuads(list);
        device.SetBlend(Blend.Premultiplied);
        device.SetCulling(false);
        foreach (var program in programs)
        {
            program?.Use();
            program?.Set("toClip", toClip);
        }

        foreach (var program in shining)
        {
            program?.Use();
            program?.Set("toClip", toClip);
        }

        Rect? clip = null;
        foreach (var batch in list.Batches)
        {
            if (pixelsPerUnit is { } scale && batch.Clip != clip)
            {
                clip = batch.Clip;
                Scissor(batch.Clip, scale);
            }

            device.SetDepth(test: pixelsPerUnit is null && !batch.IsOnTop, write: false);
            Use(batch);
            buffer.Draw(batch.FirstQuad * QuadCorners.Length, batch.QuadCount * QuadCorners.Length);
        }
    }

    private void Use(in DrawBatch batch)
    {
        var program = batch.HasEffects ? Shining(batch.Kind) : Plain(batch.Kind);
        program.Use();
        if (batch.Texture is { } texture)
        {
            program.Set("isPremultiplied", texture is RenderTexture ? 1f : 0f);
            device.Textures.Bind(texture);
        }
        else if (batch.Kind == QuadKind.Vector)
        {
            device.Textures.Bind(atlas);
        }
    }

    /// <summary>
    /// Makes one of the plain programs that is not made yet, and tells whether there was one. A frame that can spare the time
    /// calls it, so that the first frame makes only the programs that it draws with.
    /// </summary>
    public bool PrepareNext()
    {
        int missing = Array.IndexOf(programs, null);
        if (missing < 0)
        {
            return false;
        }

        Plain((QuadKind)missing);
        return true;
    }

    private ShaderProgram Plain(QuadKind kind) => programs[(int)kind] ?? Made(programs, kind);

    /// <summary>Shine and dissolve are rare, and cost every pixel of a quad: only the quads that show them take this shader.</summary>
    private ShaderProgram Shining(QuadKind kind) => shining[(int)kind] ?? Made(shining, kind, "EFFECTS");

    private ShaderProgram Made(ShaderProgram?[] made, QuadKind kind, params string[] defines)
    {
        var program = made[(int)kind] = ShaderProgram.Load(device, "Interface", [kind.ToString().ToUpperInvariant(), .. defines, .. constants]);
        program.Use();
        program.Set("toClip", toClip);
        return program;
    }

    private void Scissor(Rect clip, Vector2 scale)
    {
        var min = Vector2.Round(clip.Min * scale);
        var size = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    private void UploadQuads(DrawList list)
    {
        var count = list.QuadCount * QuadCorners.Length;
        if (indices.Length < count)
        {
            indices = new int[2 * count];
            for (var i = 0; i < indices.Length; i++)
            {
                indices[i] = i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length];
            }
        }

        buffer.Upload(list.Vertices, indices.AsSpan(0, count));
    }

    /// <summary>
    /// Cleared on the device rather than sent sixteen megabytes of zeros, which held up the first frame. A glyph's smooth
    /// edge reads the texels around it, so none may be left undefined.
    /// </summary>
    private void ClearAtlas()
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, atlas, 0);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(framebuffer);
    }

    private void UploadNewPatches()
    {
        for (; uploadedPatches < FieldAtlas.Patches.Count; uploadedPatches++)
        {
            var (x, y, width, height, pixels) = FieldAtlas.Patches[uploadedPatches];
            device.Textures.Edit(atlas);
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }
}
