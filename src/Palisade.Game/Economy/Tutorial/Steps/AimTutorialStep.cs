namespace Palisade.Game.Economy;

/// <summary>Asks the player to aim, a moment after a shot has left seven rounds.</summary>
public sealed class AimTutorialStep : FightTutorialStep
{
    public const int ROUNDS_LEFT = 7;

    protected override bool IsDueAtOnce => false;

    protected override bool IsPossible => base.IsPossible && AreHandsFree && HeldWeapon is { CanSwitchAim: true };

    protected override void AddListeners()
    {
        Listen<Weapon>(GunEvents.GUN_FIRED, OnGunFired);
        Listen<Weapon, bool>(GunEvents.GUN_SWITCH_AIM, (_, _) => CompleteIf(IsActive));
    }

    private void OnGunFired(Weapon weapon)
    {
        // The chain holds the armory shut, so it must not wait for what this weapon can never do.
        if (weapon.IsAimDisabled || weapon.BulletCount <= ROUNDS_LEFT)
        {
            CompleteStep();
        }
        else if (weapon.RemainingBulletCount == ROUNDS_LEFT)
        {
            this.WaitAndPerform(tutorialStartDelay, () => IsDue = true);
        }
    }
}
