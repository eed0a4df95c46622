namespace Palisade.Game.UI;

/// <summary>The value is the index into the display window controller's array.</summary>
public enum DisplayWindowType
{
    PURCHASE,
    UPGRADE,
    NONE,
}
