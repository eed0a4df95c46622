namespace Palisade.Content.Screens;

// Bars, badges, counters and rows of figures.
public static partial class Kit
{
    /// <summary>A full bar, as wide as its parent.</summary>
    public static BarView Bar(this IElement parent, string name, Color? color = null, float height = 22)
    {
        var track = parent.Image(name, Skin.Track).Height(height);
        return new BarView(track, track.BarFill("Fill", color ?? Theme.Accent));
    }

    /// <summary>A ring that fills clockwise, for a timer around a round button.</summary>
    public static Image Ring(this IElement parent, string name, Color? color = null) =>
        parent.Element(name).Add(new Image { Sprite = Skin.Ring, Color = color ?? Theme.Accent, Fill = FillKind.Radial });

    /// <summary>A count on the parent's top right corner.</summary>
    public static BadgeView Badge(this IElement parent, string text = "", Color? color = null)
    {
        var disc = parent.Image("Badge", Skin.Badge, color ?? Theme.Danger).At(Anchor.TopRight, -12, -12, 44, 44).Floating();
        return new BadgeView(disc, disc.Text(text, 26, InkOn(disc.Color)).Named("Count").Wide(6));
    }

    /// <summary>A short word on a coloured strip, such as "new" or "best value".</summary>
    public static BadgeView Tag(this IElement parent, string text, Color? color = null, float width = 120)
    {
        var strip = parent.Image("Tag", Skin.BarFill, color ?? Theme.Accent).Size(width, 34);
        return new BadgeView(strip, strip.Text(text, 24, InkOn(strip.Color)).Uppercase().Wide(10));
    }

    /// <summary>A pill with an icon and an amount; <see cref="CounterView.PlusButton"/> adds the way to get more.</summary>
    public static CounterView Counter(this IElement parent, string name, string icon, float width = 220)
    {
        var pill = parent.Pill(name).Width(width);
        var image = pill.Icon(icon, 42).At(Anchor.Left, 18);
        return new CounterView(pill, image, pill.Text("0", 36).Named("Amount").AlignLeft().Inset(72, 0, 20, 0));
    }

    /// <summary>A caption at the left and a figure at the right, over a line.</summary>
    public static ValueRowView ValueRow(this IElement parent, string name, string caption, string value = "")
    {
        var row = parent.Element(name).Height(64);
        row.Divider().DockBottom(2);
        var captionLabel = row.Text(caption, color: Theme.Dim).AlignLeft();
        return new ValueRowView(row, captionLabel, row.Text(value, 38).Named("Value").AlignRight());
    }

    /// <summary>A caption and a figure over a bar.</summary>
    public static StatRowView StatRow(this IElement parent, string name, string caption = "", Color? color = null)
    {
        var row = parent.Element(name).Height(76);
        return new StatRowView(
            row,
            row.Text(caption, 30, Theme.Dim).AlignLeft().DockTop(42),
            row.Text("", 32).Named("Value").AlignRight().DockTop(42),
            row.Bar("Bar", color).DockBottom(22, 6));
    }

    internal static Image BarFill(this IElement track, string name, Color color) =>
        track.Element(name).Inset(3).Add(new Image { Sprite = Skin.BarFill, Color = color, Fill = FillKind.Horizontal });

    private static Color InkOn(Color background) => background.R * 0.3f + background.G * 0.6f > 0.52f ? Theme.Ink : Theme.Text;
}
