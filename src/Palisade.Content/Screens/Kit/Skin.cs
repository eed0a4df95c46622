/*
 * Creates the interface's backgrounds, buttons, bars and marks once, as static sprites that the
 * screens share. Plain surfaces come from BoxSprite with a top colour, a bottom colour and a
 * corner radius; Edged adds a border to these, and Raise adds a border, a lip and a shadow. The
 * two switch sprites stack such boxes in layers. Static fields are initialised in the order they
 * are written, so a sprite that uses another, as SwitchOff uses Track and SwitchOn uses Knob, has
 * to stay below it or it would receive null.
 */
namespace Palisade.Content.Screens;

/// <summary>The surfaces that the interface is made of. The white ones take their colour from the image that shows them.</summary>
public static class Skin
{
    /// <summary>
    /// The border width of Glass, Popup and the raised buttons, and the one Edged uses unless told
    /// otherwise.
    /// </summary>
    private const float Line = 2;
    private const float Round = BoxSprite.Round;

    public static readonly Sprite Panel =
        Edged(Theme.Panel.Shade(1.12f).WithAlpha(0.96f), Theme.Panel.Shade(0.9f).WithAlpha(0.96f));

    /// <summary>A lighter, see-through panel for use over the 3D view.</summary>
    public static readonly Sprite Glass = new BoxSprite(Theme.Panel.WithAlpha(0.72f), Theme.Ink.WithAlpha(0.78f), Theme.Corner)
    {
        BorderWidth = Line,
        BorderColor = Theme.Text.WithAlpha(0.16f),
    };

    /// <summary>A dark hollow inside a panel.</summary>
    public static readonly Sprite Well = new BoxSprite(Theme.Ink.Shade(0.75f), Theme.Ink, Theme.Corner);

    public static readonly Sprite Popup = new BoxSprite(Theme.Panel.Shade(1.22f), Theme.Panel.Shade(0.85f), Theme.Corner)
    {
        BorderWidth = Line,
        BorderColor = Theme.Edge,
        Shadow = 48,
    };

    public static readonly Sprite Card = Edged(Theme.Raised, Theme.Panel);
    /// <summary>
    /// Its top colour lies a fifth of the way from Raised to Accent, and its bottom matches Card.
    /// CardView.Select swaps the two, so they should keep the same corner radius or the tile
    /// changes shape when chosen.
    /// </summary>
    public static readonly Sprite SelectedCard = Edged(Color.Lerp(Theme.Raised, Theme.Accent, 0.2f), Theme.Panel, Theme.Accent, 3);
    public static readonly Sprite Pill = Edged(Theme.Ink.WithAlpha(0.88f), Theme.Panel.WithAlpha(0.88f), radius: Round);
    public static readonly Sprite Track = Edged(Theme.Ink.Shade(0.6f), Theme.Ink, radius: Round);
    public static readonly Sprite KeyCap = new BoxSprite(Theme.Raised, Theme.Ink, 7)
    {
        BorderWidth = 1.5f,
        BorderColor = Theme.Dim.Shade(0.75f),
        Lip = 2,
    };

    /// <summary>
    /// The low alphas let the view behind show through, so the bright, wider border has to carry
    /// the outline.
    /// </summary>
    public static readonly Sprite HudDisc =
        Edged(Theme.Panel.WithAlpha(0.55f), Theme.Ink.WithAlpha(0.7f), Theme.Text.WithAlpha(0.85f), 3, Round);

    public static readonly Sprite StickBase =
        Edged(Theme.Ink.WithAlpha(0.22f), Theme.Ink.WithAlpha(0.36f), Theme.Text.WithAlpha(0.4f), 3, Round);

    public static readonly Sprite PlainButton = Raise(Theme.Raised.Shade(1.15f), Theme.Panel.Shade(1.1f), Theme.Edge.Shade(1.3f));
    public static readonly Sprite AccentButton = Raise(Color.Hex(0xFFBE4D), Color.Hex(0xF7931A), Color.Hex(0xFFD489));
    public static readonly Sprite PositiveButton = Raise(Color.Hex(0x41BB59), Color.Hex(0x238C3B), Color.Hex(0x6FD482));
    public static readonly Sprite DangerButton = Raise(Color.Hex(0xEE5C4F), Color.Hex(0xC0332A), Color.Hex(0xF78B80));
    public static readonly Sprite PremiumButton = Raise(Color.Hex(0x2C8FD0), Color.Hex(0x17609C), Color.Hex(0x5DB8EE));
    /// <summary>
    /// Made with Edged and not Raise, so it has no lip or shadow and stays flat beside the other
    /// buttons.
    /// </summary>
    public static readonly Sprite QuietButton = Edged(Theme.Text.WithAlpha(0.05f), Theme.Text.WithAlpha(0.02f));

    public static readonly Sprite Rounded = new BoxSprite(Color.White, Theme.Corner);

    /// <summary>A circle in a square element, a pill in a long one.</summary>
    public static readonly Sprite Disc = new BoxSprite(Color.White, Round);

    /// <summary>
    /// Only the border is visible, in white, so the image's colour decides it: CardView tints it
    /// Accent or Edge.
    /// </summary>
    public static readonly Sprite Frame = Edged(Color.Clear, Color.Clear, Color.White, 3);
    public static readonly Sprite Ring = Edged(Color.Clear, Color.Clear, Color.White, 8, Round);
    public static readonly Sprite BarFill = new BoxSprite(Color.White, Color.White.Shade(0.8f), Round);
    public static readonly Sprite Badge = Edged(Color.White, Color.White.Shade(0.85f), Theme.Ink, 3, Round);
    public static readonly Sprite Knob = new BoxSprite(Color.White, Color.Hex(0xCFCBC0), Round) { Shadow = 10 };

    /// <summary>A soft round light, reaching 60 units beyond its element.</summary>
    public static readonly Sprite Glow = new BoxSprite(Color.White, Round) { Blur = 120 };

    /// <summary>
    /// Opaque at the top and clear at the bottom; FadeUp is the reverse. Radius 0 keeps the corners
    /// square, so that a strip along a screen edge leaves no gaps.
    /// </summary>
    public static readonly Sprite FadeDown = new BoxSprite(Color.White, Color.White.WithAlpha(0), 0);
    public static readonly Sprite FadeUp = new BoxSprite(Color.White.WithAlpha(0), Color.White, 0);
    public static readonly Sprite Backdrop = new BoxSprite(Color.Hex(0x27323F), Color.Hex(0x0F1318), 0);

    /// <summary>
    /// The knob's rectangle is in fractions of the whole: it spans 0.06 to 0.44 across, and 0.12 to
    /// 0.88 in height.
    /// </summary>
    public static readonly Sprite SwitchOff = new LayeredSprite(
        (Track, Rect.Unit),
        (new BoxSprite(Theme.Dim, Theme.Dim.Shade(0.75f), Round), new Rect(0.06f, 0.12f, 0.38f, 0.76f)));

    /// <summary>
    /// Mirrors SwitchOff: 1 - 0.06 - 0.38 = 0.56, so the knob spans 0.56 to 0.94. Change both
    /// rectangles together, or the margins at the two ends will differ.
    /// </summary>
    public static readonly Sprite SwitchOn = new LayeredSprite(
        (new BoxSprite(Theme.Accent.Shade(0.85f), Theme.Accent, Round), Rect.Unit),
        (Knob, new Rect(0.56f, 0.12f, 0.38f, 0.76f)));

    /// <summary>
    /// The edge is nullable because Theme.Edge is a static field, not a constant, and so can't be a
    /// default value; null selects it here.
    /// </summary>
    private static BoxSprite Edged(Color top, Color bottom, Color? edge = null, float width = Line, float radius = Theme.Corner) =>
        new(top, bottom, radius) { BorderWidth = width, BorderColor = edge ?? Theme.Edge };

    private static BoxSprite Raise(Color top, Color bottom, Color edge) =>
        new(top, bottom, Theme.Corner) { BorderWidth = Line, BorderColor = edge, Lip = 6, Shadow = 12 };
}
