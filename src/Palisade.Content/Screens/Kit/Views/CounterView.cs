namespace Palisade.Content.Screens;

/// <summary>An amount of some currency or resource.</summary>
public sealed record CounterView(Image Background, Image Icon, Label Amount) : View(Background)
{
    /// <summary>Adds a plus at the pill's right end, as the way to get more.</summary>
    public Button PlusButton()
    {
        var plus = Background.Image("Plus", Skin.BarFill, Theme.Positive).At(Anchor.Right, 9, 0, 42, 42);
        plus.Icon("plus", 24);
        Amount.Inset(72, 0, 58, 0);
        return plus.Blocking().AsButton();
    }
}
