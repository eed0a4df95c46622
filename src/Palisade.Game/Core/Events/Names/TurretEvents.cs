/*
 * Names the events in a turret's life, from purchase to sale.
 */
namespace Palisade.Game.Core;

/// <summary>Buying, placing and selling turrets.</summary>
public static class TurretEvents
{
    public const string TURRET_PLACED = "TURRET_PLACED";
    public const string TURRET_SOLD = "TURRET_SOLD";
    public const string TURRET_UPGRADED = "TURRET_UPGRADED";
    public const string TURRET_PURCHASED = "TURRET_PURCHASED";
    public const string TURRET_SELECTED = "TURRET_SELECTED";
    /// <summary>
    /// Raised by DraggedObject when a drag ends with no slot under the ghost or no placer in the
    /// scene.
    /// </summary>
    public const string TURRET_PLACEMENT_FAILED = "TURRET_PLACEMENT_FAILED";
    public const string SELECT_RANDOM_TURRET = "SELECT_RANDOM_TURRET";
}
