namespace Palisade.Content.Screens;

/// <summary>The frames and lights that the selling screens add to the common skin.</summary>
public static class ShopSkin
{
    public static Sprite OwnedFrame => Frame(Theme.Dim, 2);

    public static Sprite SelectedFrame => Frame(Theme.Accent, 5);

    public static Sprite EquippedFrame => Ticked(Frame(Theme.Positive, 3));

    public static Sprite SelectedEquippedFrame => Ticked(SelectedFrame);

    /// <summary>A light that rises from a card's foot, to be tinted.</summary>
    public static Sprite Uplight => new BoxSprite(Color.White.WithAlpha(0), Color.White, Theme.Corner);

    public static Sprite Downlight => new BoxSprite(Color.White, Color.White.WithAlpha(0), Theme.Corner);

    /// <summary>Soft rays behind an item on offer, to be tinted.</summary>
    public static Sprite Rays { get; } = new DeferredSprite(() => Sprite.FromTexture(Texture.Paint(256, 256, uv =>
    {
        var offset = uv * 2 - Vector2.One;
        var falloff = Scalar.Clamp01(1 - offset.Length());
        var ray = Scalar.Clamp01(0.5f + 3 * MathF.Sin(14 * MathF.Atan2(offset.Y, offset.X)));
        return Color.White.WithAlpha(Scalar.Clamp01(falloff * (0.4f * ray + falloff)));
    })));

    /// <summary>A wide pool of light behind an item on show, to be tinted.</summary>
    public static Sprite Spotlight { get; } = new DeferredSprite(() => Sprite.FromTexture(Texture.Paint(192, 96, uv =>
        Color.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1 - (uv * 2 - Vector2.One).LengthSquared()), 2)))));

    private static BoxSprite Frame(Color color, float width) =>
        new(Color.Clear, Theme.Corner) { BorderWidth = width, BorderColor = color };

    // The tick sits where an unowned weapon shows its price badge.
    private static LayeredSprite Ticked(Sprite frame) => new(
        (frame, new Rect(0, 0, 1, 1)),
        (new BoxSprite(Theme.Positive, BoxSprite.Round), new Rect(0.86f, 0.73f, 0.1f, 0.2f)),
        (Icons.Get("check"), new Rect(0.88f, 0.77f, 0.06f, 0.12f)));
}
