namespace Palisade.Game.Economy;

/// <summary>Asks the player to reload when a shot has left three rounds.</summary>
public sealed class ReloadTutorialStep : FightTutorialStep
{
    public const int ROUNDS_LEFT = 3;

    protected override bool IsDueAtOnce => false;

    protected override void AddListeners()
    {
        Listen<Weapon>(GunEvents.GUN_FIRED, weapon => IsDue |= weapon.RemainingBulletCount == ROUNDS_LEFT);
        Listen(InputEvents.RELOAD_COMMAND, () => CompleteIf(IsDue));
    }
}
