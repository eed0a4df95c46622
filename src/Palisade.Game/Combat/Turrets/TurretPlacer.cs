/*
 * Passes placing and selling on to the slot at the given index, and rebuilds a saved layout by
 * placing each record again. From OnCreate to OnDestroy it also answers the random-selection event
 * by asking the occupied slots to announce themselves.
 */
namespace Palisade.Game.Combat;

/// <summary>Owns the platform's turret slots and fills them by id.</summary>
public sealed class TurretPlacer : Component
{
    /// <summary>By slot id.</summary>
    public required TurretSlot[] m_TurretSlots;

    public void FillSlot(int slotId, TurretInfo turretToPlace) => m_TurretSlots[slotId].PlaceTurret(turretToPlace, isUpgrade: false);

    public void SellSlot(int slotId) => m_TurretSlots[slotId].SellTurret();

    public void RestoreTurrets(TurretData.TurretSaveData[] saveDatas)
    {
        foreach (var record in saveDatas)
        {
            // Goes through normal placement, so a slot that is already occupied refuses the record
            // and raises the failure event.
            FillSlot(record.locationIndex, TurretInfo.dict[record.turretID]);
        }
    }

    protected override void OnCreate() => EventManager.AddListener(TurretEvents.SELECT_RANDOM_TURRET, SelectPlacedTurrets);

    protected override void OnDestroy() => EventManager.RemoveListener(TurretEvents.SELECT_RANDOM_TURRET, SelectPlacedTurrets);

    private void SelectPlacedTurrets()
    {
        foreach (var slot in m_TurretSlots)
        {
            if (slot.PlacedTurret != null)
            {
                slot.SelectTurret();
            }
        }
    }
}
