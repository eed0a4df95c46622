namespace Palisade.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into. Its pixels live on the graphics device only, with premultiplied alpha,
/// and stay as they are while no camera draws.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture([], width, height)
{
    public void Resize(int width, int height)
    {
        if (width != Width || height != Height)
        {
            Width = Math.Max(1, width);
            Height = Math.Max(1, height);
            MarkChanged();
        }
    }
}
