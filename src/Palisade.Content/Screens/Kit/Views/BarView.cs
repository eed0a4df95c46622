namespace Palisade.Content.Screens;

/// <summary>A horizontal bar.</summary>
public sealed record BarView(Image Track, Image Fill) : View(Track)
{
    public BarView Filled(float amount)
    {
        Fill.FillAmount = amount;
        return this;
    }

    /// <summary>Adds an empty second fill behind the first, or over it, to show a gain or a loss.</summary>
    public Image ExtraFill(string name, Color color, bool isBehind = true)
    {
        var fill = Track.BarFill(name, color);
        fill.FillAmount = 0;
        if (isBehind)
        {
            fill.Transform.SiblingIndex = 0;
        }

        return fill;
    }
}
