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
    private int spawned;

    /// <summary>Takes a game from its menu into the thick of the fight.</summary>
    public HeaviestFight(GameDriver game)
    {
        this.game = game;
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

    /// <summary>Does all that the coming frame needs from outside the game: fresh zombies, ammunition, repairs and aim.</summary>
    public void KeepUp()
    {
        game.Events.Clear();
        for (int alive = game.Enemies.Count(); alive < ZombieCount; alive++)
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

        // Shooting at the middle of the field keeps both the crowd and the scenery in view.
        var aim = game.Enemies.MinBy(mob => Vector3.DistanceSquared(mob.Transform.Position, game.Ground(0, 25)));
        if (aim is not null && GameDriver.TakeMouse())
        {
            GameDriver.Turn(game.AimError(aim.ZombieAimCenter) / 8);
            InputHost.Press(Key.MouseLeft);
        }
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
