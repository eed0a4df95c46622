namespace Palisade.Engine.UI;

/// <summary>A sprite that is costly to make, and so is made only when it is first shown.</summary>
public sealed class DeferredSprite(Func<Sprite> make) : Sprite
{
    private readonly Lazy<Sprite> sprite = new(make);

    public override float Aspect => sprite.Value.Aspect;

    public override void Prepare() => sprite.Value.Prepare();

    internal override void Paint(Painter painter, Rect area, Color tint, bool hasShadow) =>
        sprite.Value.Paint(painter, area, tint, hasShadow);
}
