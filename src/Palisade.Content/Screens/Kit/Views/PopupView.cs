namespace Palisade.Content.Screens;

/// <summary>A sheet over a dimmed screen. Content goes in <c>Body</c>; wide buttons in <c>Buttons</c> share its width.</summary>
public sealed record PopupView(Group Group, Image Dim, Image Frame, Image Stripe, Label Title, LayoutRect Body, Stack Buttons)
    : View(Group)
{
    /// <summary>Adds a cross in the top right corner, which Esc presses.</summary>
    public IconButtonView CloseButton() =>
        Frame.IconButton("Close", "close", 56, ButtonStyle.Quiet).At(Anchor.TopRight, 24, 30).OnKey(Key.Escape, showsCap: false);
}
