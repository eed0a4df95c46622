namespace Palisade.Tools.Bench;

/// <summary>Thirty live zombies, four level-five turrets and a minigun that never runs dry, for as long as it is kept up.</summary>
public sealed class HeaviestFight
{
    public const int ZombieCount = 30;

    /// <summary>Enough for every upgrade and repair.</summary>
    private const int Funds = 5_000_000;
    private const int Minigun = 26;
    private const float BuildUpSeconds = 25;

    private readonly GameDriver game;
    private readonly Weapon weapon;
    private readonly Spawner spawner;
    private readonly Vector3 aimedAt;

    // The run's list may name a pooled zombie twice once a full pool has recycled it, so each is counted once.
    private readonly HashSet<Mob> standing = [];
    private int spawned;

    /// <summary>Takes a game from its menu into the thick of the fight.</summary>
    public HeaviestFight(GameDriver game)
    {
        this.game = game;
        aimedAt = game.Ground(0, 25);
        Managers.EconomyManager.AddAmount(Funds);
        weapon = game.OpenRange().Arm(Minigun);
        spawner = World.FindAll<Spawner>().Single();
        foreach (var (family, slot) in World.FindAll<TurretPlacer>().Single().m_TurretSlots.Index())
        {
            slot.PlaceTurret(TurretInfo.dict[family], isUpgrade: false);
            while (slot.IsUpgradeable)
            {
                slot.UpgradeTurret();
            }
        }

        RunFor(BuildUpSeconds);
    }

    /// <summary>How many enemies stood in the field after the last step: fewer than asked for if the pool ran short.</summary>
    public int Standing { get; private set; }

    /// <summary>
    /// Does all that the coming frame needs from outside the game: fresh zombies, ammunition, repairs and aim. It allocates
    /// nothing, so that what the bench counts is the game's own.
    /// </summary>
    public void KeepUp()
    {
        game.Events.Clear();
        var aim = CountStanding();
        for (int alive = Standing; alive < ZombieCount; alive++)
        {
            var (start, target) = spawner.RandomSpawnPoint;
            int type = spawned++ % (int)ZombieType.HELICOPTER_RUNNING;
            Managers.SpawnManager.SpawnSingleZombie(type, start.Position, target, AgentType.DEFAULT);
        }

        if (weapon.RemainingBulletCount < 2)
        {
            weapon.ReloadWeapon();
        }

        if (Managers.MissionManager.BaseHealth < Managers.SceneController.CurrentSceneData.baseHealth / 2)
        {
            EventManager.NotifyEvent(MissionEvents.REPAIR_BASE);
        }

        if (aim is not null && GameDriver.TakeMouse())
        {
            GameDriver.Turn(game.AimError(aim.ZombieAimCenter) / 8);
            InputHost.Press(Key.MouseLeft);
        }
    }

    /// <summary>Counts the standing enemies, and finds the one nearest the middle of the field, at which the player shoots.</summary>
    private Mob? CountStanding()
    {
        standing.Clear();
        foreach (var zombie in Managers.MissionManager.SpawnedZombies)
        {
            if (zombie.IsStanding)
            {
                standing.Add(zombie);
            }
        }

        if (game.Boss is { IsStanding: true } boss)
        {
            standing.Add(boss);
        }

        // Shooting at the middle of the field keeps both the crowd and the scenery in view.
        Mob? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var mob in standing)
        {
            float distance = Vector3.DistanceSquared(mob.Transform.Position, aimedAt);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (mob, distance);
            }
        }

        Standing = standing.Count;
        return nearest;
    }

    public void RunFor(float seconds)
    {
        for (float time = 0; time < seconds; time += game.Setup.FrameTime)
        {
            Step();
        }
    }

    public void Step()
    {
        KeepUp();
        game.Step();
    }
}
