using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>The OpenGL context with its switches and textures. It skips changes of state that change nothing.</summary>
public sealed class GraphicsDevice
{
    // Each flush starts a new batch of work for the driver's threads, its state all set again. Timed in the heaviest
    // fight, a few large batches a frame still fill pixels beside the vertex work and cost less than many small ones.
    private const int TrianglesPerFlush = 30000;

    private Blend? blend;
    private (bool Test, bool Write)? depth;
    private (bool On, bool Mirrored)? culling;
    private uint program;
    private int flushedTriangles;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        Textures = new TextureCache(gl);
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public TextureCache Textures { get; }

    public string Name { get; }

    /// <summary>Whether the processor does the drawing, which makes every pixel and vertex dear.</summary>
    public bool IsSoftware { get; }

    /// <summary>Draw calls since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles sent since the frame began.</summary>
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        DrawCalls = 0;
        Triangles = 0;
        flushedTriangles = 0;
        Textures.BeginFrame();
    }

    public void CountDraw(int indices)
    {
        DrawCalls++;
        Triangles += indices / 3;

        // A software driver transforms on this thread and fills pixels on others, but only once it is flushed.
        if (IsSoftware && Triangles - flushedTriangles > TrianglesPerFlush)
        {
            flushedTriangles = Triangles;
            Gl.Flush();
        }
    }

    /// <summary>Whichever way colours are blended, what builds up in the target is premultiplied.</summary>
    public void SetBlend(Blend value)
    {
        if (blend == value)
        {
            return;
        }

        blend = value;
        Switch(EnableCap.Blend, value != Blend.Opaque);
        bool adds = value == Blend.Additive;
        Gl.BlendFuncSeparate(
            value == Blend.Premultiplied ? BlendingFactor.One : BlendingFactor.SrcAlpha,
            adds ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            adds ? BlendingFactor.Zero : BlendingFactor.One,
            adds ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public void SetDepth(bool test, bool write)
    {
        if (depth != (test, write))
        {
            depth = (test, write);
            Switch(EnableCap.DepthTest, test);
            Gl.DepthMask(write);
        }
    }

    /// <param name="on">Whether the backs of triangles are dropped.</param>
    /// <param name="mirrored">Whether a negative scale has swapped front and back.</param>
    public void SetCulling(bool on, bool mirrored = false)
    {
        if (culling != (on, mirrored))
        {
            culling = (on, mirrored);
            Switch(EnableCap.CullFace, on);
            Gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }
    }

    public void UseProgram(uint handle)
    {
        if (program != handle)
        {
            program = handle;
            Gl.UseProgram(handle);
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }
}
