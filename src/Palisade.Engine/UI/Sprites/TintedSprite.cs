namespace Palisade.Engine.UI;

/// <summary>Another sprite in a colour of its own.</summary>
internal sealed class TintedSprite(Sprite sprite, Color color) : Sprite
{
    public override float Aspect => sprite.Aspect;

    internal override void Paint(Painter painter, Rect area, Color tint, bool hasShadow) =>
        sprite.Paint(painter, area, tint * color, hasShadow);
}
