/*
 * Drives a booted game to a chosen moment of combat and saves the picture there. Take runs the
 * scenarios in turn: Fight, Busy and NearPads ask Studio.Wants about their own picture before
 * booting, so a skipped one costs no game, while Take asks on behalf of Explosions. Each scenario
 * has its own GameDriver, disposed of when the method returns. Waiting is done on conditions such
 * as distance or hits counted rather than on fixed times, so a change to spawning or aiming alters
 * when a picture is taken.
 */
namespace Palisade.Tools;

/// <summary>
/// A fight with its damage numbers, health bars and arrows, a busy one and the near turrets at every window shape, and
/// everything that explodes.
/// </summary>
public sealed class FightShots : ShotSet
{
    public override void Take(Studio studio)
    {
        Fight(studio, "first-stage", stage: 1, weaponId: 0);
        Fight(studio, "rifle", stage: 8, weaponId: 10);
        Fight(studio, "machine-gun", stage: 13, weaponId: 18);
        foreach (var (name, width, height) in new[] { ("16x9", 1600, 900), ("21x9", 2100, 900), ("16x10", 1440, 900), ("4x3", 1200, 900) })
        {
            Busy(studio, $"busy-{name}", width, height);
            NearPads(studio, $"near-pads-{name}", width, height);
        }

        if (studio.Wants("explosions"))
        {
            Explosions(studio);
        }
    }

    private static void Fight(Studio studio, string name, int stage, int weaponId)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        using GameDriver game = GameDriver.Boot(new GameSetup { Stage = stage, Width = 1600, Height = 900 });
        game.StartStage();
        game.Arm(weaponId);
        // One enemy within 18 units of the ground origin is enough to start, so that the hits land
        // close to the camera.
        game.RunUntil(() => game.Enemies.Any(enemy => Vector3.Distance(enemy.Transform.Position, game.Ground(0, 0)) < 18));
        // Recording has to begin before FightUntil, whose condition reads the count of this list
        // as the hits come in.
        var hits = game.Record<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT);
        // Weapon 0 stops after two hits and the others after five, so "first-stage" shows fewer
        // damage numbers than "rifle" or "machine-gun".
        game.FightUntil(() => hits.Count >= (weaponId == 0 ? 2 : 5));
        game.Step();
        studio.Save(name);
    }

    /// <summary>A crowd at the post, numbers and money flying, the base hurt and a notice up: what the HUD must stay readable over.</summary>
    private static void Busy(Studio studio, string name, int width, int height)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        using GameDriver game = GameDriver.Boot(new GameSetup { Stage = 8, Width = width, Height = height });
        game.StartStage();
        game.Arm(10);
        // A crowd needs three enemies at once, so the radius is 26 here against 18 in Fight.
        game.RunUntil(() => game.Enemies.Count(enemy => Vector3.Distance(enemy.Transform.Position, game.Ground(0, 0)) < 26) >= 3);
        var hits = game.Record<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT);
        game.FightUntil(() => hits.Count >= 6);
        // The damage and the notice are raised directly as events, so the picture need not wait
        // for an enemy to reach the base or for a purchase to be refused.
        EventManager.NotifyAttackBase(35);
        EventManager.NotifyEvent(UIEvents.UI_SPAWN_NOTIFICATION_TEXT, "You do not have enough money!", false);
        // Take(3) accepts a shorter list, which matters because the six hits may already have
        // killed some of the crowd.
        foreach (Mob enemy in game.Enemies.Take(3))
        {
            World.Find<Animated3DTextManager>()?.DisplayMoney(enemy.ZombieAimCenter);
        }

        game.RunFor(0.5f);
        studio.Save(name);
    }

    /// <summary>Turrets on the two pads nearest the post, seen as a wave starts: the controls in the lower corners must let them read.</summary>
    private static void NearPads(Studio studio, string name, int width, int height)
    {
        if (!studio.Wants(name))
        {
            return;
        }

        using GameDriver game = GameDriver.Boot(new GameSetup { Stage = 8, Width = width, Height = height });
        game.StartStage();
        // Single throws unless the world holds exactly one TurretPlacer, and the two lines after
        // it need at least three slots.
        TurretSlot[] slots = World.FindAll<TurretPlacer>().Single().m_TurretSlots;
        slots[1].PlaceTurret(TurretInfo.dict[0], isUpgrade: false);
        slots[2].PlaceTurret(TurretInfo.dict[5], isUpgrade: false);
        // The pattern is false both while there is no StickHotkey and while it is not reachable,
        // so the game runs on through either state.
        game.RunUntil(() => World.Find<StickHotkey>() is { IsReachable: true });
        game.RunFor(0.5f);
        studio.Save(name);
    }

    /// <summary>
    /// Runs all the blasts in one open range and collects them on a single sheet, in order: both
    /// launchers, the barrel, the grenade. The weapon armed last stays in hand, so the barrel is
    /// shot with weapon 4.
    /// </summary>
    private static void Explosions(Studio studio)
    {
        using GameDriver game = GameDriver.Boot().OpenRange();
        using ContactSheet sheet = studio.Sheet("explosions", columns: 4);
        foreach (int launcher in (int[])[11, 20])
        {
            game.Arm(launcher);
            game.AimAt(game.Dummy(0, 26).ZombieAimCenter);
            game.Press(Key.MouseLeft);
            sheet.AddStrip(game.Weapon.WeaponName, [0.08f, 0.2f, 0.5f, 0.9f]);
        }

        game.Arm(4);
        game.Dummy(-5, 22);
        var barrel = Barrels.Place(new Entity("Barrels").Add(new BarrelManager()), new Entity("Site").Transform, game.Ground(-2, 20), 0);
        game.ShootAt(barrel.collider.Bounds.Center);
        sheet.Add("barrel");
        game.Press(Key.MouseLeft);
        sheet.AddStrip("", [0.15f, 0.6f, 2.5f]);

        // One grenade is added first so that UseBooster has something to spend.
        Managers.BoosterManager.AddBooster(BoosterType.GRENADE, 1);
        Managers.BoosterManager.UseBooster(BoosterType.GRENADE);
        sheet.AddStrip("grenade", [0.45f, 0.8f, 2.4f, 2.8f]);
    }
}
