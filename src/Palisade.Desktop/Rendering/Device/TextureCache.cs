using Silk.NET.OpenGL;
using Texture = Palisade.Engine.Graphics.Texture;

namespace Palisade.Desktop.Rendering;

/// <summary>Keeps the device's copy of each texture in use, and frees those that have not been drawn for a while.</summary>
public sealed class TextureCache(GL gl)
{
    private const int IdleFrames = 1800;

    private readonly Dictionary<Texture, Entry> entries = [];
    private int frame;

    public void Bind(Texture texture, int unit = 0) => Bind(HandleOf(texture), unit);

    public void Bind(uint handle, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <summary>The device's name for a texture, which is sent first if it is new or has changed.</summary>
    public uint HandleOf(Texture texture)
    {
        if (!entries.TryGetValue(texture, out Entry? entry))
        {
            entry = entries[texture] = new Entry(gl.GenTexture());
        }

        if (entry.Version != texture.Version)
        {
            entry.Version = texture.Version;
            Upload(texture, entry.Handle);
        }

        entry.LastUsed = frame;
        return entry.Handle;
    }

    /// <summary>Sets how the texture last bound is sampled.</summary>
    public void SetSampling(bool repeat = false, bool mipmaps = false, bool smooth = true)
    {
        GLEnum filter = smooth ? GLEnum.Linear : GLEnum.Nearest;
        SetParameter(GLEnum.TextureWrapS, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        SetParameter(GLEnum.TextureWrapT, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        SetParameter(GLEnum.TextureMagFilter, filter);
        SetParameter(GLEnum.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : filter);
    }

    /// <summary>Binds a texture for changing it, on a unit from which nothing is drawn.</summary>
    public void Edit(uint handle) => Bind(handle, 7);

    internal void BeginFrame()
    {
        if (++frame % IdleFrames != 0)
        {
            return;
        }

        foreach ((Texture texture, Entry entry) in entries)
        {
            // A render texture cannot be sent again: the device holds its only copy.
            if (frame - entry.LastUsed > IdleFrames && texture is not RenderTexture)
            {
                gl.DeleteTexture(entry.Handle);
                entries.Remove(texture);
            }
        }
    }

    private void SetParameter(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);

    private void Upload(Texture texture, uint handle)
    {
        Edit(handle);
        var pixels = texture is RenderTexture ? new byte[texture.Width * texture.Height * 4] : texture.Pixels;
        SendLevel(0, texture.Width, texture.Height, pixels);
        if (texture.Mipmaps)
        {
            SmallerCopies.Make(pixels, texture.Width, texture.Height, SendLevel);
        }

        texture.Fold();
        SetSampling(texture.Repeat, texture.Mipmaps);
    }

    private void SendLevel(int level, int width, int height, ReadOnlySpan<byte> pixels) => gl.TexImage2D(
        TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    private sealed class Entry(uint handle)
    {
        public uint Handle { get; } = handle;

        public int? Version { get; set; }

        public int LastUsed { get; set; }
    }
}
