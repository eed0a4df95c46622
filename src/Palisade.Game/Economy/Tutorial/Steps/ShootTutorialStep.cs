namespace Palisade.Game.Economy;

/// <summary>Asks the player to fire.</summary>
public sealed class ShootTutorialStep : FightTutorialStep
{
    // A cooldown or a reload would never end on the frozen clock.
    protected override bool IsPossible =>
        base.IsPossible && AreHandsFree && HeldWeapon is { CanFire: true, RemainingBulletCount: > 0 };

    protected override void AddListeners() => Listen<Weapon>(GunEvents.GUN_FIRED, _ => CompleteStep());
}
