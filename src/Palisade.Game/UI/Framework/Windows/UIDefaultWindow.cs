namespace Palisade.Game.UI;

/// <summary>A window that appears and disappears at once.</summary>
public class UIDefaultWindow : UIWindowBase
{
    public override void Open() => Show();

    public override void Close() => Hide();
}
