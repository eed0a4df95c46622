/*
 * Owns a colour texture behind a plain framebuffer and, when samples exceed 1, a second
 * framebuffer with multisampled storage. Drawing goes to Target, which picks the multisampled one
 * where it exists; Resolve then brings that picture into the texture, from which Read or a shader
 * takes it. With one sample, Target writes to the texture directly and Resolve does nothing.
 */
using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>A picture on the device that can be drawn into, with a depth buffer, and then read as a texture.</summary>
public sealed unsafe class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint plain;
    /// <summary>
    /// Stays 0 when samples is 1 or less, which Target and Resolve read as having no second
    /// framebuffer.
    /// </summary>
    private readonly uint multisampled;
    private readonly List<uint> renderbuffers = [];

    /// <param name="device">The device that holds it.</param>
    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="samples">Over 1, edges are drawn finer and <see cref="Resolve"/> has to be called before reading.</param>
    public Surface(GraphicsDevice device, int width, int height, int samples = 1)
    {
        gl = device.Gl;
        Width = width;
        Height = height;
        Texture = gl.GenTexture();
        device.Textures.Edit(Texture);
        // This acts on the texture that Edit has just bound. Only level 0 gets storage below, so
        // the filter must not call for mipmaps, or the texture would count as incomplete.
        device.Textures.SetSampling();
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        plain = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, plain);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        if (samples > 1)
        {
            multisampled = gl.GenFramebuffer();
            gl.BindFramebuffer(GLEnum.Framebuffer, multisampled);
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }

        // Goes to the framebuffer bound last. With 4 samples that is the multisampled one, whose
        // colour and depth must agree in sample count, and plain has no depth; with 1 it is plain,
        // and a count of 0 asks for ordinary storage.
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples > 1 ? samples : 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public DrawTarget Target => new(multisampled != 0 ? multisampled : plain, Width, Height);

    public void Resolve()
    {
        if (multisampled != 0)
        {
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, multisampled);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, plain);
            // Both rectangles are the same size, as OpenGL requires when the source is
            // multisampled.
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
    }

    /// <summary>Fetches the picture from the device, made opaque.</summary>
    public Engine.Graphics.Texture Read()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(GLEnum.Framebuffer, plain);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return new Engine.Graphics.Texture(Width, Height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(plain);
        // OpenGL ignores the deletion of name 0, so a surface without multisampling needs no
        // check.
        gl.DeleteFramebuffer(multisampled);
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
