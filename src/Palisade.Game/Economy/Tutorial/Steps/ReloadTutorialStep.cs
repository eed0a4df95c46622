namespace Palisade.Game.Economy;

/// <summary>Asks the player to reload when a shot has left three rounds.</summary>
public sealed class ReloadTutorialStep : FightTutorialStep
{
    public const int ROUNDS_LEFT = 3;

    protected override bool IsDueAtOnce => false;

    protected override void AddListeners()
    {
        Listen<Weapon>(GunEvents.GUN_FIRED, OnGunFired);
        Listen(InputEvents.RELOAD_COMMAND, () => CompleteIf(IsDue));
    }

    private void OnGunFired(Weapon weapon)
    {
        IsDue |= weapon.RemainingBulletCount == ROUNDS_LEFT;

        // No shot leaves that many in so small a magazine.
        CompleteIf(weapon.BulletCount <= ROUNDS_LEFT);
    }
}
