namespace Palisade.Content.Screens;

// The pieces that popups and pre-start panels share.
public static partial class Kit
{
    private static readonly Sprite Halo = new BoxSprite(Color.White, 200) { Blur = 700 };

    /// <summary>
    /// A popup that can be scaled as a whole and leaves it to its host to block the pointer. It sits in a pool of shade,
    /// which a <paramref name="dim"/> above 0 spreads over the whole screen.
    /// </summary>
    public static PopupView Sheet(this IElement parent, string name, string title, float width, float height, float dim = 0)
    {
        var popup = parent.Popup(name, title, width, height);
        popup.Dim.Blocking(false);
        if (dim > 0)
        {
            popup.Dim.Inset(-Canvas.ReferenceSize.X).Color = popup.Dim.Color.WithAlpha(dim);
        }
        else
        {
            popup.Dim.Size(width + 400, height + 300).Sprite = Halo;
        }

        return popup;
    }

    /// <summary>A large icon in a ring of light.</summary>
    public static Image Emblem(this IElement parent, string icon, Color color, float size = 150)
    {
        var disc = parent.Image("Emblem", Skin.Disc, Theme.Ink).Size(size, size);
        disc.Image("Glow", Skin.Glow, color.WithAlpha(0.3f)).Inset(size * 0.2f);
        disc.Image("Ring", Skin.Ring, color.WithAlpha(0.75f));
        disc.Icon(icon, size * 0.56f, color);
        return disc;
    }

    /// <summary>A dim upper-case line that names what is under it.</summary>
    public static Label Heading(this IElement parent, string text) => parent.Text(text, 26, Theme.Dim).Uppercase().AlignLeft();
}
