namespace Palisade.Game.Tests;

public class TurretTests
{
    private static int Money => Managers.EconomyManager.CurrentMoney;

    private static TurretSlot[] Slots => World.FindAll<TurretPlacer>().Single().m_TurretSlots;

    private static IEnumerable<int?> Placed => Slots.Select(slot => slot.PlacedTurret?.Data.Data.ID);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_level_of_a_turret_kills_unaided(int firstLevelId)
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 });
        game.StartStage();
        EventManager.AddListener<int>(MissionEvents.ATTACK_BASE, _ => EventManager.NotifyEvent(MissionEvents.REPAIR_BASE));
        Slots[1].PlaceTurret(TurretInfo.dict[firstLevelId], isUpgrade: false);
        for (var level = TurretLevel.ONE; level < TurretLevel.COUNT; level++)
        {
            Assert.Equal(level, Slots[1].PlacedTurret?.Data.TurretLevel);
            int kills = game.Count(ZombieEvents.ZOMBIE_KILLED);
            game.RunUntil(() => game.Count(ZombieEvents.ZOMBIE_KILLED) >= kills + 2, 60);

            // What is still in the air must not count for the next level.
            Slots[1].UpgradeTurret();
            World.FindAll<ProjectileBase>().ToList().ForEach(projectile => projectile.Deactivate());
        }

        Assert.Equal(0, game.Count(GunEvents.GUN_FIRED));
    }

    [Theory]
    [InlineData(1f / 144)]
    [InlineData(1f / 60)]
    [InlineData(1f / 10)]
    public void Every_missile_of_a_swarm_comes_down_and_no_more_fly_than_it_has(float frameTime)
    {
        using var game = GameDriver.Boot(new GameSetup { FrameTime = frameTime });
        game.StartStage();
        game.RunUntil(() => game.Enemies.Any());
        var swarm = Managers.ObjectManager.AvailableSwarm;
        int bursts = 0;
        Array.ForEach(swarm.SwarmMembers, member => member.Exploded += () => bursts++);

        TurretInfo.dict[19].fireModel.InitiateFire(Slots[1].top, 0, 1, 99, 1, game.Enemies.First().Entity);
        game.RunUntil(() => !swarm.Entity.IsActive, 8);
        Assert.Equal(swarm.SwarmMembers.Length, bursts);
    }

    [Fact]
    public void A_missile_hurts_its_target_alone_and_a_swarm_everything_near_its_bursts()
    {
        using var game = GameDriver.Boot().OpenRange();
        Zombie[] zombies = [game.Dummy(0, 20), game.Dummy(1, 20), game.Dummy(-14, 8)];
        int[] DamageFrom<T>()
        {
            Array.ForEach(zombies, zombie => zombie.Data.Health = 1000);
            FireModel model = TurretInfo.dict.Values.First(turret => turret.fireModel is T).fireModel;
            model.InitiateFire(Slots[1].top, 0, accuracy: 1, numberOfBullets: 4, damage: 10, zombies[0].Entity);
            game.RunFor(6);
            return [.. zombies.Select(zombie => 1000 - zombie.Data.Health)];
        }

        Assert.Equal([10, 0, 0], DamageFrom<ProjectileBasedFireModel>());
        Assert.Equal([true, true, false], DamageFrom<SwarmBasedFireModel>().Select(damage => damage >= 20));
    }

    [Fact]
    public void A_turret_is_bought_placed_upgraded_kept_and_sold_for_the_prices_shown()
    {
        using var game = OpenArmoryInRun(500_000);
        var turret = TurretInfo.dict[2];
        game.BuyTurret(2);
        Assert.Equal(500_000 - turret.cost, Money);
        game.PlaceTurret(1);
        for (int level = 1; level < 5; level++)
        {
            turret = turret.upgradeTargetInfo ?? throw new InvalidOperationException();
            int expected = Money - turret.cost;
            Assert.EndsWith($">{turret.cost}", game.Find("Upgrade price").Require<Label>().Text);
            game.UpgradeTurret();
            Assert.Equal(expected, Money);
        }

        Assert.False(game.CanTap("Upgrade turret"));
        Assert.Equal("", game.Find("Upgrade price").Require<Label>().Text);
        game.Tap("Placement window/Back");
        game.BuyTurret(0);
        int kept = Money;
        game.RestartWithoutSaving();
        Assert.Equal([null, turret.ID, null, null], Placed);
        Assert.Equal([0], Managers.MissionManager.PurchasedTurretArray.Select(waiting => waiting.ID));
        Assert.Equal(kept, Money);

        game.StartStage();
        game.PressWhenReady(Key.Tab);
        game.Tap("Deploy");
        game.Tap("Sell turret");
        game.Confirm();
        Assert.Equal(kept + turret.sellPrice, Money);
        Assert.True(Slots[1].IsAvailable);
        Assert.False(game.CanTap("Sell turret"));
    }

    [Fact]
    public void A_drop_on_the_ground_or_on_a_full_slot_keeps_the_turret_and_a_tap_selects()
    {
        using var game = OpenArmoryInRun(0);
        Managers.EconomyManager.AddAmount(2 * TurretInfo.dict[0].cost);
        game.BuyTurret(0);
        game.PlaceTurret(0);
        game.Tap("Placement window/Back");
        game.BuyTurret(0);
        game.PlaceTurret(0);
        game.Drag("Waiting turret", (GameDriver.SlotOnScreen(1) + GameDriver.SlotOnScreen(2)) / 2);
        Assert.Equal(2, game.Count(TurretEvents.TURRET_PLACEMENT_FAILED));
        game.PlaceTurret(3);
        Assert.Equal([0, null, null, 0], Placed);
        Assert.False(game.IsShown("Waiting turret"));

        game.TapAt(GameDriver.SlotOnScreen(0));
        Assert.Equal([true, false, false, false], Slots.Select(slot => slot.IsSelected));
        game.Tap("Upgrade turret");
        game.Press(Key.Enter);
        game.PressWhenReady(Key.Escape);
        game.ClickAt(GameDriver.SlotOnScreen(0));
        Assert.False(game.CanTap("Sell turret"));
        Assert.Equal((0, 0), (Money, game.Count(TurretEvents.TURRET_UPGRADED)));

        game.Press(Key.Tab);
        Assert.True(Managers.UIManager.IsCanvasActive(CanvasSignatures.HUD_CANVAS) && Clock.Scale == 1);
    }

    [Fact]
    public void A_turret_ignores_what_is_behind_it_and_cannot_be_bought_from_the_menu()
    {
        using var game = GameDriver.Boot();
        game.Tap("Menu/Armory");
        game.Tap("Turrets tab");
        Assert.False(game.IsShown("Turrets/Buy button"));

        var body = Slots[1].m_AvailableTurrets[0];
        Assert.True(body.IsInSweep(body.Transform.Position + new Vector3(5, 9, 5)));
        Assert.False(body.IsInSweep(body.Transform.Position - body.Transform.Forward * 5));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void Notices_over_the_placement_screen_leave_the_slots_and_the_controls_in_view(int width, int height)
    {
        using var game = GameDriver.Boot(new GameSetup { Width = width, Height = height });
        game.ShowNoticesOverPlacement();

        var camera = World.Find<PauseCamera>(includeInactive: true)!.Require<Camera>();
        var notices = World.FindAll<UIInformationText>().Select(line => line.Entity.Layout)
            .Append(game.Find("Unlock toast").Layout).Where(notice => notice.IsShown).ToList();
        var toReach = World.FindAll<Button>().Where(button => Interface.CanPress(button.Entity)).Select(button => button.Layout.ScreenRect)
            .Concat(Slots.Select(slot =>
            {
                var target = slot.Entity.GetInChildren<SphereCollider>()!;
                var centre = camera.WorldToScreen(target.Transform.Position);
                var edge = camera.WorldToScreen(target.Transform.Position + camera.Transform.Right * target.Radius);
                return Rect.Around(new Vector2(centre.X, centre.Y), new Vector2(2 * MathF.Abs(edge.X - centre.X)));
            }))
            .ToList();

        Assert.Equal(2, notices.Count);
        Assert.Empty(notices.SelectMany(notice => toReach
            .Where(area => notice.ScreenRect.Intersect(area) is { Width: > 2, Height: > 2 }).Select(area => $"{notice.Entity.Name} {notice.ScreenRect} over {area}")));
    }

    private static GameDriver OpenArmoryInRun(int money)
    {
        var game = GameDriver.Boot(new GameSetup { Money = money });
        game.StartStage();
        game.PressWhenReady(Key.Tab);
        return game;
    }
}
