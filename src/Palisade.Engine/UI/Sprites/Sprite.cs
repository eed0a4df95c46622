namespace Palisade.Engine.UI;

/// <summary>Something that an <see cref="Image"/> or a line of text can show, tinted by a colour.</summary>
public abstract class Sprite
{
    /// <summary>Width over height, where the sprite has a shape of its own.</summary>
    public virtual float Aspect => 1;

    /// <summary>
    /// A texture that keeps its proportions. With a <paramref name="border"/> in texels it is sliced instead: the corners keep
    /// their size and the rest stretches.
    /// </summary>
    public static Sprite FromTexture(Texture texture, float border = 0) => new TextureSprite(texture, border);

    /// <summary>The same sprite in a colour, for an image whose sprite changes but whose tint does not.</summary>
    public Sprite Tinted(Color color) => new TintedSprite(this, color);

    /// <summary>Does the costly part of its first showing now. Safe on any thread.</summary>
    public virtual void Prepare()
    {
    }

    internal abstract void Paint(Painter painter, Rect area, Color tint, bool hasShadow);
}
