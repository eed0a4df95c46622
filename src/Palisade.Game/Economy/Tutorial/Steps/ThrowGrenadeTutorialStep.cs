/*
 * Becomes due when a spawn fills the crowd, and is shown once the inherited update finds the
 * grenade usable.
 */
namespace Palisade.Game.Economy;

/// <summary>Asks for a grenade once a crowd has gathered, after the first wave of the game.</summary>
public sealed class ThrowGrenadeTutorialStep : FightTutorialStep
{
    public int targetActiveZombieCount = 4;
    public BoosterType grenadeBoosterType = BoosterType.GRENADE;

    protected override bool IsDueAtOnce => false;

    protected override bool IsPossible =>
        base.IsPossible && AreHandsFree && Managers.BoosterManager.GetBoosterAmount(grenadeBoosterType) > 0;

    protected override void AddListeners()
    {
        Listen<Zombie>(ZombieEvents.ZOMBIE_SPAWNED, OnZombieSpawned);
        // A cleared wave withdraws a request that is still waiting, but one already on screen
        // stays due.
        Listen<int>(MissionEvents.WAVE_CLEARED, _ => IsDue = IsActive);
        // Counts even before the hint has appeared, so an early grenade ends the lesson.
        Listen<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED, type => CompleteIf(type == grenadeBoosterType));
    }

    private void OnZombieSpawned(Zombie zombie) =>
        IsDue |= Managers.SpawnManager.SpawnedZombieCount >= targetActiveZombieCount
            && Managers.MissionManager.CurrentPlayedWave > 0
            && HeldWeapon is { Reloading: false };
}
