/*
 * Shows by label colour and underline whether a tab is chosen; callers must deselect the previous
 * tab themselves.
 */
namespace Palisade.Content.Screens;

/// <summary>One of a row of tabs.</summary>
public sealed record TabView(Button Button, Label Label, Image Underline) : View(Button)
{
    public TabView Select(bool isSelected)
    {
        Label.Color = isSelected ? Theme.Accent : Theme.Dim;
        Underline.Enabled = isSelected;
        return this;
    }
}
