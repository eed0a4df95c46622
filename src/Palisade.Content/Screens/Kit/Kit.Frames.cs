namespace Palisade.Content.Screens;

// What surrounds a screen's content.
public static partial class Kit
{
    private const int NoticeSteps = 24;
    private const float NoticeStep = 30;

    /// <summary>A titled sheet in the middle of a dimmed screen, with a row for buttons at its foot.</summary>
    public static PopupView Popup(this IElement parent, string name, string title, float width = 840, float height = 600)
    {
        const float headerHeight = 120;
        const float side = 56;
        var root = parent.Group(name);
        var dim = root.Blocker("Dim");
        var frame = root.Panel("Frame", Skin.Popup).Size(width, height).With(new KeepClear());
        frame.Image("Light", Skin.FadeDown, Theme.Accent.WithAlpha(0.13f)).DockTop(headerHeight, 4, 2);
        var stripe = frame.Image("Stripe", Skin.BarFill, Theme.Accent).DockTop(8, -2);
        return new PopupView(
            root,
            dim,
            frame,
            stripe,
            frame.Title(title, 56).DockTop(headerHeight - 20, 20, 96),
            frame.Element("Body").Inset(side, headerHeight + 8, side, Theme.ButtonHeight + 76),
            frame.Row("Buttons", 24, 0.5f).DockBottom(Theme.ButtonHeight, 48, side));
    }

    /// <summary>A notice that steps down the screen, out of the way of what is to be read or pressed where it would come up.</summary>
    public static StaysClear StaysClear() =>
        new() { Places = [.. Enumerable.Range(1, NoticeSteps).Select(step => new Vector2(0, -NoticeStep * step))] };

    /// <summary>
    /// The bar along a screen's top: a back button that Esc presses, then a row with the title (if any) that also takes tabs,
    /// and a row at the right for counters.
    /// </summary>
    public static TopBarView TopBar(this IElement parent, string title = "")
    {
        var bar = parent.Image("Top bar", color: Theme.Ink.WithAlpha(0.94f)).Blocking().DockTop(Theme.TopBarHeight);
        bar.Image("Shadow", Skin.FadeDown, Color.Black.WithAlpha(0.35f)).DockBottom(20, -20);
        bar.Divider().DockBottom(2);
        var back = bar.IconButton("Back", "back").At(Anchor.Left, Theme.Margin, 8, 104, 68).OnKey(Key.Escape);
        var left = bar.Row("Sections", 24).Inset(184, 0, Theme.Margin, 0);
        var heading = left.Title(title, 52).Hug();
        heading.Entity.SetActive(title != "");
        return new TopBarView(bar, back, heading, left, bar.Row("Counters", align: 1).Inset(Theme.Margin, 0));
    }

    public static Image BottomBar(this IElement parent, float height)
    {
        var bar = parent.Image("Bottom bar", color: Theme.Ink.WithAlpha(0.9f)).Blocking().DockBottom(height);
        bar.Image("Shadow", Skin.FadeUp, Color.Black.WithAlpha(0.3f)).DockTop(24, -24);
        bar.Divider().DockTop(2);
        return bar;
    }
}
