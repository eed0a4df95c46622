namespace Palisade.Content.Screens;

/// <summary>An amount of some currency or resource.</summary>
public sealed record CounterView(Image Background, Image Icon, Label Amount) : View(Background)
{
    /// <summary>Draws a plus at the pill's right end and makes the whole pill a button.</summary>
    public Button PlusButton()
    {
        Background.Image("Plus", Skin.BarFill, Theme.Positive).At(Anchor.Right, 9, 0, 42, 42).Icon("plus", 24);
        Amount.Inset(72, 0, 58, 0);
        return Background.Blocking().AsButton();
    }
}
