using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>A framebuffer and its size. Number 0 is the window.</summary>
public readonly record struct DrawTarget(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }
}
