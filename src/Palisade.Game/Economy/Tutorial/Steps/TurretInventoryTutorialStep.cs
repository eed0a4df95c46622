namespace Palisade.Game.Economy;

/// <summary>After a kill, sends a player who has bought a weapon and can afford a first turret to the armory.</summary>
public sealed class TurretInventoryTutorialStep : FightTutorialStep
{
    public const int TUTORIAL_TURRET_ID = 2;

    protected override bool IsDueAtOnce => false;

    protected override bool IsPossible => base.IsPossible && IsTurretInReach;

    // A new game starts with the money for a turret; the earlier lessons come first.
    private static bool IsTurretInReach =>
        !Managers.MissionManager.IsBonusStageSelected
        && Managers.MissionManager.TotalTurretCount == 0
        && Managers.InventoryManager.HasPurchasedAnyWeapon()
        && Managers.EconomyManager.CurrentMoney > TurretInfo.dict[TUTORIAL_TURRET_ID].Cost;

    protected override void AddListeners()
    {
        Listen<Zombie>(ZombieEvents.ZOMBIE_KILLED, _ => IsDue |= IsTurretInReach);
        Listen(UIEvents.UI_INVENTORY_OPEN, () => CompleteIf(IsActive));
    }
}
