namespace Palisade.Content.Screens;

/// <summary>A clickable tile. Its frame is white, tinted by its colour.</summary>
public sealed record CardView(Button Button, Image Background, Image Frame) : View(Button)
{
    public CardView Select(bool isSelected)
    {
        Background.Sprite = isSelected ? Skin.SelectedCard : Skin.Card;
        Frame.Color = isSelected ? Theme.Accent : Theme.Edge;
        return this;
    }
}
