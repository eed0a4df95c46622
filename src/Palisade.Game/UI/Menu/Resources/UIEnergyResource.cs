namespace Palisade.Game.UI;

/// <summary>The energy counter.</summary>
public sealed class UIEnergyResource : UIFillableResource
{
    /// <summary>For a control on the counter. It does nothing: the play button offers energy when it has run out.</summary>
    public void OpenEnergyRefillPopup()
    {
    }
}
