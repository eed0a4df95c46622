/*
 * Spawns the boss on top of the wave that WaveGameMode runs, and starts its entrance. A boss death
 * only asks EndIfCleared to check, so the wave runs on until the base's own condition holds too.
 * The boss field is set while the wave runs and emptied by End or by an abort.
 */
namespace Palisade.Game.Stages;

/// <summary>A wave that brings a boss as well; it is cleared when the boss and all its zombies are gone.</summary>
public sealed class BossGameMode : WaveGameMode
{
    public required Template<Boss> bossTemplate;
    public required BossInfo bossInfo;
    public AnimationType animationType;

    private Boss? boss;

    /// <summary>The boss of the wave while the wave runs.</summary>
    public Boss? Boss => boss;

    /// <summary>
    /// A null boss fails the pattern, so the wave can't count as cleared before the spawn or after
    /// End.
    /// </summary>
    protected override bool IsCleared => boss is { IsAlive: false } && base.IsCleared;

    protected override void AddListeners()
    {
        base.AddListeners();
        EventManager.AddListener<Boss>(ZombieEvents.BOSS_KILLED, OnBossKilled);
    }

    protected override void Initialize()
    {
        base.Initialize();
        (Transform start, Transform target) = Managers.SpawnManager.GetBossPoints(Managers.StageController.GetCurrentStageIndex());
        boss = bossTemplate.Instantiate(start.Position, start.Rotation);
        boss.Initialize(new BossData(bossInfo), target, AgentType.DEFAULT);

        CustomAnimation entrance = AnimationController.instance.GetCustomAnimation(animationType);
        // The routine runs on the entrance and not on the boss, so the entrance's own Cancel can
        // stop it.
        entrance.StartRoutine(entrance.Initialize(boss.Entity));
    }

    protected override void End()
    {
        // The delayed call needs this local, as the field is already null when the corpse is
        // removed.
        Boss? fallen = boss;
        boss = null;
        base.End();
        Managers.Instance.WaitAndPerform(Boss.CORPSE_DURATION, () => fallen?.Entity.Destroy());
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        EventManager.RemoveListener<Boss>(ZombieEvents.BOSS_KILLED, OnBossKilled);
    }

    protected override void OnGameAborted()
    {
        boss?.Entity.Destroy();
        boss = null;
        base.OnGameAborted();
    }

    private void OnBossKilled(Boss killed) => EndIfCleared();
}
