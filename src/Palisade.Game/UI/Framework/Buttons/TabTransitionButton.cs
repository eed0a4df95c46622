namespace Palisade.Game.UI;

/// <summary>A transition button that can also choose a tab of the screen that it leads to.</summary>
public sealed class TabTransitionButton : UITransitionButton
{
    public int selectionIndex;
    public required UIVerticalTabbedWindow tabWindow;

    public void SelectWindowTab() => tabWindow.SimulateTabSelection(selectionIndex);
}
