/*
 * Plays the real game through GameDriver to check weapons from a single shot up to whole stages.
 * The range test goes through each loadout in a fixed order: arm, aim, hit, empty, reload.
 * PullUntil works the trigger for it and leaves the button released, so one loadout's fire does
 * not run into the next. The upgrade prices are checked as plain arithmetic, without booting a
 * game.
 */
namespace Palisade.Game.Tests;

public class ArsenalTests
{
    [Fact]
    public void Every_weapon_with_every_attachment_aims_true_empties_and_reloads()
    {
        using var game = GameDriver.Boot(new GameSetup { FrameTime = 1f / 30 }).OpenRange();
        Zombie target = game.Dummy(0, 12);
        var hits = game.Record<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT);
        foreach (WeaponInfo info in WeaponInfo.dict.Values)
        {
            // Negative ids are dropped, and the bare weapon is put in front so that it is tested
            // too.
            foreach (int attachment in info.supportedAttachmentIDs.Where(id => id >= 0).Prepend(Weapon.NO_ATTACHMENT))
            {
                string loadout = $"{info.weaponName} with attachment {attachment}";
                Weapon weapon = game.Arm(info.ID, attachment);
                game.Press(Key.MouseRight);
                // Exactly one of the two may hold: a weapon either aims or has aiming disabled.
                Assert.True(weapon.Aiming != info.isAimDisabled, $"{loadout} does not aim");

                // Full health and a damage of 1 keep the same dummy standing through the magazine.
                target.Data.Health = int.MaxValue;
                info.bulletDamage = 1;
                hits.Clear();
                game.AimAt(target.ZombieAimCenter);
                game.RunFor(0.5f);
                // Taken before the trigger is pulled, so the hit is judged by where the sight
                // pointed at that moment.
                var sightLine = game.View.ViewportToRay(new Vector2(0.5f));
                PullUntil(game, () => weapon.RemainingBulletCount < weapon.BulletCount);
                game.RunFor(0.4f);
                Assert.True(hits.Count > 0, $"{loadout} misses");
                if (info.weaponShootMode is not (MultiShootMode or ExplosiveParticleShoot))
                {
                    // Measured from the eye, not the muzzle. At a distance of 12, 0.1 degrees
                    // allows a miss of about 0.02.
                    float error = Vector3.Angle(sightLine.Direction, hits[0].hitPoint - sightLine.Origin);
                    Assert.True(error < 0.1f, $"{loadout} lands {error} degrees off its sight");
                }

                PullUntil(game, () => weapon.RemainingBulletCount == 0);
                // No reload key is pressed, so an empty magazine has to start the reload by
                // itself.
                game.RunUntil(() => weapon.RemainingBulletCount == weapon.BulletCount, 5, $"the reload of {loadout}");
            }
        }
    }

    [Fact]
    public void The_starting_pistol_clears_the_first_stage()
    {
        using var game = GameDriver.Boot();
        game.StartStage();

        game.FightUntil(game.Next(UIEvents.UI_TRIGGER_STAGE_STATS_POPUP));

        Assert.Equal(3, game.Count(MissionEvents.START_NEW_WAVE));
        Assert.True(game.Count(GunEvents.GUN_RELOADED) > 1);
        Assert.DoesNotContain(MissionEvents.GAME_OVER, game.Events);
    }

    [Fact]
    public void A_stage_won_through_the_scope_leaves_no_gun_on_the_map_and_no_zoom_in_the_next()
    {
        using var game = GameDriver.Boot();
        Camera weaponCamera = SceneObjects.Require(SceneObjects.WEAPON_CAMERA).Require<Camera>();
        game.StartStage();
        game.Arm(weaponId: 7);
        game.PressWhenReady(Key.MouseRight);
        Assert.True(Character.Main.IsFullScopeOpen);

        // The stage is won with the scope still open, so its overlay, zoom and switched-off weapon
        // camera are all there to leak into the next stage.
        game.WinStage();
        Assert.False(weaponCamera.Enabled);

        game.StartStage();
        game.RunFor(1);
        Assert.Equal((true, false, 60f), (weaponCamera.Enabled, game.IsShown("Combat overlay/Scope"), game.View.FieldOfView));
        Assert.True(game.IsShown("Crosshair HORIZONTAL_THIN"));
    }

    /// <summary>
    /// Levels 9 and 10, and 24 and 25, stand on either side of a jump in price. Level 100 costs
    /// 5000 times the price; at 500,000 that would be 2.5 billion, above int.MaxValue, so the
    /// result stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 100)]
    [InlineData(9, 1000, 280)]
    [InlineData(10, 1000, 1500)]
    [InlineData(24, 1000, 5700)]
    [InlineData(25, 1000, 120_000)]
    [InlineData(51, 1000, 1_080_000)]
    [InlineData(100, 1000, 5_000_000)]
    [InlineData(100, 500_000, int.MaxValue)]
    [InlineData(99, 500_000, int.MaxValue)]
    public void An_upgrade_costs_its_bands_price_and_never_overflows(int level, int price, int expected) =>
        Assert.Equal(expected, WeaponUpgradeCost.For(level, price, firstUpgradePrice: 100));

    private static void PullUntil(GameDriver game, Func<bool> condition)
    {
        game.RunUntil(
            () =>
            {
                // The condition doubles as the trigger finger and acts whenever it is checked. A
                // single-shot weapon that is firing needs the button let go before it can be
                // pressed afresh; the others keep it held.
                bool mustLetGo = game.Weapon is SingleShotWeapon { Firing: true };
                (mustLetGo ? InputHost.Release : (Action<Key>)InputHost.Press)(Key.MouseLeft);
                return condition();
            },
            what: $"{game.Weapon.WeaponName} to fire");
        InputHost.Release(Key.MouseLeft);
    }
}
