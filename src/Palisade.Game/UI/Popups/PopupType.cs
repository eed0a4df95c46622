namespace Palisade.Game.UI;

/// <summary>The ordinary popups. The value is the index into the popup host's array.</summary>
public enum PopupType
{
    NOTIFICATION,
    WARNING,
    ERROR,
    CONFIRMATION,
    PURCHASE,
    ENERGY,
    AD,
    MISSION_UNLOCKED,
    NONE,
}
