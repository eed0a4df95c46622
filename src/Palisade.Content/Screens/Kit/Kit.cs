namespace Palisade.Content.Screens;

/// <summary>
/// The parts of every screen, each made inside the element it is called on:
/// <c>panel.Button("Play", "menu.play", ButtonStyle.Accent).At(Anchor.BottomRight, 40, 40)</c>.
/// A part without a natural size fills its parent. This file has the surfaces and texts.
/// </summary>
public static partial class Kit
{
    private const float LineHeight = 1.3f;

    /// <summary>An empty element, to group or mark a place.</summary>
    public static LayoutRect Element(this IElement parent, string name) => LayoutRect.Create(name, parent.Layout);

    /// <summary>An element that is faded, disabled and hidden as a whole.</summary>
    public static Group Group(this IElement parent, string name) => parent.Element(name).Add(new Group());

    /// <summary>A sprite that lets the pointer through; without one, a plain rectangle.</summary>
    public static Image Image(this IElement parent, string name, Sprite? sprite = null, Color? color = null) =>
        parent.Element(name).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Picture Picture(this IElement parent, string name, Texture? texture = null) =>
        parent.Element(name).Add(new Picture { Texture = texture });

    /// <summary>One of the <see cref="Icons"/>, in its usual colour unless given another.</summary>
    public static Image Icon(this IElement parent, string icon, float size = 48, Color? color = null) =>
        parent.Image($"Icon {icon}", Icons.Get(icon), color ?? Icons.ColorOf(icon)).Size(size, size);

    /// <summary>A solid surface, which stops the pointer.</summary>
    public static Image Panel(this IElement parent, string name, Sprite? skin = null) =>
        parent.Image(name, skin ?? Skin.Panel).Blocking();

    public static Image Pill(this IElement parent, string name) => parent.Image(name, Skin.Pill).Height(60);

    /// <summary>Darkens whatever is behind it and stops the pointer and the keys; at opacity 0 it only stops them.</summary>
    public static Image Blocker(this IElement parent, string name = "Blocker", float opacity = 0.72f) =>
        parent.Image(name, color: Theme.Ink.Shade(0.5f).WithAlpha(opacity)).Blocking();

    /// <summary>The background of a full screen; below opacity 1 the 3D view shows through.</summary>
    public static Image Backdrop(this IElement parent, float opacity = 1) =>
        parent.Panel("Backdrop", Skin.Backdrop).Tinted(Color.White.WithAlpha(opacity));

    /// <summary>A soft dark patch, on which text stays readable over any scenery.</summary>
    public static Image Scrim(this IElement parent, float opacity = 0.6f) =>
        parent.Image("Scrim", Skin.Glow, Theme.Ink.WithAlpha(opacity));

    public static Image Divider(this IElement parent) => parent.Image("Divider", color: Theme.Edge).Height(2);

    /// <summary>One line, centred, that shrinks if it must. The text is a key of the string table or is shown as it is.</summary>
    public static Label Text(this IElement parent, string text = "", float size = Theme.BodySize, Color? color = null)
    {
        var label = parent.Element(GameHooks.IsTextKey(text) ? text : "Text").Add(new Label
        {
            FontSize = size,
            Color = color ?? Theme.Text,
            Sprites = Theme.CurrencySprites,
            ShrinkToFit = true,
        });
        GameHooks.SetText(label, text);
        return label.Height(size * LineHeight);
    }

    public static Label Caption(this IElement parent, string text = "") => parent.Text(text, Theme.CaptionSize, Theme.Dim);

    public static Label Title(this IElement parent, string text = "", float size = Theme.TitleSize, Color? color = null)
    {
        var label = parent.Text(text, size, color).Shadowed();
        label.Font = Theme.TitleFont;
        label.IsUppercase = true;
        return label;
    }

    /// <summary>Text that wraps, filling its parent.</summary>
    public static Label Paragraph(this IElement parent, string text = "", float size = Theme.BodySize, Color? color = null)
    {
        var label = parent.Text(text, size, color).Tall();
        label.Wrap = true;
        return label;
    }
}
