namespace Palisade.Game.UI;

/// <summary>The store's tabs. It stays on the tab last chosen, so that other screens can lead to a particular one.</summary>
public sealed class UITabbedStoreWindow : UIVerticalTabbedWindow
{
    public override void Open() => CloseUnselecetedTabs();
}
