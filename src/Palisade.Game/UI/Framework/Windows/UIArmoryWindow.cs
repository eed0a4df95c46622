namespace Palisade.Game.UI;

/// <summary>A window that can only be shown and hidden; it supports neither opening nor closing.</summary>
public class UIArmoryWindow : UIWindowBase
{
    public override void Open() => throw new NotImplementedException();

    public override void Close() => throw new NotImplementedException();
}
