namespace Palisade.Content.Screens;

// Buttons, tabs, cards and the HUD's round controls.
public static partial class Kit
{
    private const float PressDepth = 4;
    private const float KeyCapHeight = 32;

    /// <summary>The element's button, which is added if it has none. The element needs a graphic to be hit.</summary>
    public static Button AsButton(this IElement element)
    {
        if (element.Layout.Entity.Get<Button>() is not { } button)
        {
            button = element.Add(new Button { PressDepth = PressDepth });
            GameHooks.OnButtonMade(button);
        }

        return button;
    }

    /// <summary>A button of 320 by 88 with a text, and an icon before it if one is named.</summary>
    public static ButtonView Button(
        this IElement parent, string name, string text = "", ButtonStyle style = ButtonStyle.Plain,
        string? icon = null, float textSize = 38)
    {
        var background = parent.Panel(name, SkinOf(style)).Size(320, Theme.ButtonHeight);
        var label = background.Text(text, textSize, InkOf(style)).Uppercase().Inset(Theme.Gap, 4);
        label.HasShadow = style is not (ButtonStyle.Accent or ButtonStyle.Quiet);
        Image? image = null;
        if (icon is not null)
        {
            var iconSize = textSize * 1.2f;
            image = background.Icon(icon, iconSize, InkOf(style)).At(Anchor.Left, 24);
            image.HasShadow = label.HasShadow;
            label.Inset(iconSize + 36, 4, 24, 4);
        }

        return new ButtonView(background.AsButton(), background, label, image);
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static IconButtonView IconButton(
        this IElement parent, string name, string icon, float size = 72, ButtonStyle style = ButtonStyle.Plain)
    {
        var background = parent.Panel(name, SkinOf(style)).Size(size, size);
        return new IconButtonView(background.AsButton(), background, background.Icon(icon, size * 0.54f, InkOf(style)));
    }

    /// <summary>A see-through round button for the HUD. It makes no click sound.</summary>
    public static IconButtonView RoundButton(this IElement parent, string name, string icon, float diameter = 104)
    {
        var background = parent.Panel(name, Skin.HudDisc).Size(diameter, diameter);
        var image = background.Icon(icon, diameter * 0.54f, Theme.Text).Shadowed();
        return new IconButtonView(background.AsButton().Silent(), background, image);
    }

    /// <summary>A tile to fill and click, with a frame that shows it selected.</summary>
    public static CardView Card(this IElement parent, string name)
    {
        var background = parent.Panel(name, Skin.Card);
        var button = background.AsButton();
        button.DimsWhenDisabled = false;
        return new CardView(button, background, background.Image("Frame", Skin.Frame, Theme.Edge).Floating());
    }

    /// <summary>A text with a line under it while selected. A large one is set like a title, for a screen's main sections.</summary>
    public static TabView Tab(this IElement parent, string name, string text, bool isLarge = false)
    {
        var area = parent.Image(name, color: Color.Clear).Size(isLarge ? 280 : 190, isLarge ? 84 : 60);
        var label = isLarge ? area.Title(text, Theme.HeadingSize) : area.Text(text, 30).Uppercase();
        var underline = area.Image("Underline", Skin.Disc, Theme.Accent).DockBottom(isLarge ? 6 : 4, margin: Theme.Gap);
        var button = area.AsButton();
        button.DimsWhenDisabled = false;
        return new TabView(button, label.Wide(8), underline).Select(false);
    }

    /// <summary>A movement stick that W, A, S and D can also push.</summary>
    public static StickView Stick(this IElement parent, string name, float diameter = 220)
    {
        var background = parent.Panel(name, Skin.StickBase).Size(diameter, diameter).With(new StickHotkey());
        Anchor[] sides = [Anchor.Top, Anchor.Right, Anchor.Bottom, Anchor.Left];
        for (var i = 0; i < sides.Length; i++)
        {
            var inset = i % 2 == 0 ? new Vector2(0, 20) : new Vector2(20, 0);
            background.Icon("up", 24, Theme.Text.WithAlpha(0.45f)).At(sides[i], inset.X, inset.Y).Rotated(90 * i);
        }

        var handle = background.Image("Handle", Skin.BarFill, Theme.Text.WithAlpha(0.6f)).Size(diameter * 0.4f, diameter * 0.4f);
        background.KeyCap(Key.W, Key.A, Key.S, Key.D);
        return new StickView(background, handle);
    }

    /// <summary>A small cap on the parent's lower edge that names keys as the player's layout does.</summary>
    public static Image KeyCap(this IElement parent, params Key[] keys)
    {
        var cap = parent.Image("Key cap", Skin.KeyCap).Floating();
        cap.At(Anchor.Bottom, 0, -KeyCapHeight * 0.62f, KeyCapHeight, KeyCapHeight);
        var label = cap.Text("", Theme.SmallSize, Theme.Text.Shade(0.9f)).Named("Key");
        return cap.With(new KeyCapText { Label = label, Keys = keys });
    }

    private static Sprite SkinOf(ButtonStyle style) => style switch
    {
        ButtonStyle.Accent => Skin.AccentButton,
        ButtonStyle.Positive => Skin.PositiveButton,
        ButtonStyle.Danger => Skin.DangerButton,
        ButtonStyle.Premium => Skin.PremiumButton,
        ButtonStyle.Quiet => Skin.QuietButton,
        _ => Skin.PlainButton,
    };

    private static Color InkOf(ButtonStyle style) => style == ButtonStyle.Accent ? Theme.Ink : Theme.Text;
}
