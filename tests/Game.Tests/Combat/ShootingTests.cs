namespace Palisade.Game.Tests;

public sealed class ShootingTests : IDisposable
{
    private const int Pistol = 0;
    private const int Revolver = 4;
    private const int Rifle = 10;
    private const int GrenadeLauncher = 11;
    private const int RowShotgun = 15;
    private const int BeltGun = 18;
    private const int RocketLauncher = 20;
    private const int Minigun = 26;
    private const int HeavySniper = 27;
    private const int PrismScope = 7;
    private const int Grip = 4;

    private readonly GameDriver game = GameDriver.Boot().OpenRange();
    private readonly List<Zombie.ZombieHitInfo> hits;

    public ShootingTests() => hits = game.Record<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_body_part_takes_its_own_share_of_a_shot()
    {
        Weapon pistol = game.Arm(Pistol);
        (pistol.WeaponInfo.bulletDamage, pistol.WeaponInfo.falloffMultiplier, pistol.WeaponInfo.headshotMultiplier) = (40, 1, 2.5f);

        // Full armour, so that every defence counts.
        foreach ((BodyPart part, int expected) in new[] { (BodyPart.HEAD, 55), (BodyPart.UPPER_BODY, 28), (BodyPart.LEG, 15) })
        {
            Zombie zombie = game.Dummy(0, 12, ZombieType.HARD_ARMOR);
            (zombie.Data.data.headDefence, zombie.Data.data.bodyDefence, zombie.Data.data.legDefence) = (12, 6, 4);
            game.ShootAt(CentreOf(zombie, part));

            Assert.Equal(expected, zombie.MaxHealth - zombie.Data.Health);
            zombie.Deactivate();
        }
    }

    [Fact]
    public void A_shot_at_an_arm_or_the_belly_meets_the_body_defence_and_enough_take_the_arm_off()
    {
        game.Arm(Pistol).WeaponInfo.falloffMultiplier = 1;
        foreach (BodyPart part in new[] { BodyPart.LOWER_BODY, BodyPart.LEFT_ARM, BodyPart.RIGHT_ARM })
        {
            Zombie zombie = game.Dummy(0, 12, ZombieType.HARD_ARMOR);

            // A gait twists the chest, which could then hide the far shoulder.
            float twist = Vector3.SignedAngle(zombie.Transform.Forward, zombie.m_ZombieUpperBody.Forward.Flat, Vector3.Up);
            zombie.Transform.Rotate(Vector3.Down * twist);
            zombie.Data.data.bodyDefence = 6;
            int expected = zombie.MaxHealth / 2;
            game.Weapon.WeaponInfo.bulletDamage = expected + 12;
            Transform arm = part == BodyPart.LEFT_ARM ? zombie.m_LeftArmTransform : zombie.m_RightArmTransform;

            // The shoulder joint lies on the torso's edge, so whether it counts as the arm would depend on the pose.
            Vector3 upperArm = arm.Position + zombie.Transform.Right * (part == BodyPart.LEFT_ARM ? -0.12f : 0.12f);
            game.ShootAt(part == BodyPart.LOWER_BODY ? zombie.ZombieAimCenter + Vector3.Down * 0.6f : upperArm);
            Assert.Equal((part, expected), (part, zombie.MaxHealth - zombie.Data.Health));
            Assert.Equal(part != BodyPart.LOWER_BODY, arm.LocalScale == Vector3.Zero);
            zombie.Deactivate();
        }
    }

    [Fact]
    public void Every_pellet_has_a_tracer_but_an_aimed_sniper_shot_has_none()
    {
        int Tracers() => World.FindAll<BulletTracer>().Count(tracer => tracer.BeingUsed());
        game.Arm(RowShotgun);
        game.Press(Key.MouseLeft);
        Assert.Equal(game.Weapon.WeaponShootMode.FiredRoundCount(), Tracers());

        game.Arm(HeavySniper);
        game.Press(Key.MouseRight);
        game.RunFor(2);
        game.Press(Key.MouseLeft);
        Assert.Equal((2, 0), (game.Count(GunEvents.GUN_FIRED), Tracers()));
    }

    [Fact]
    public void An_empty_gun_looks_empty_until_it_is_reloaded()
    {
        Gun gun = Character.Main.Gun;
        (int Id, Func<bool> LooksLoaded)[] cases =
        [
            (Pistol, () => gun.GetAdditionalPart(0).LocalPosition == game.Weapon.AdditionalWeaponParts[0].weapontPartPosition),
            (RocketLauncher, () => gun.m_AdditionalPartRenderers[game.Weapon.PartsToHideWhenFiring[0]].Enabled),
            (BeltGun, () => gun.VisibleBulletRenderers.Any(bullet => bullet.Enabled)),
        ];
        foreach ((int id, Func<bool> looksLoaded) in cases)
        {
            Weapon weapon = game.Arm(id);
            weapon.Restore(remainingBullets: 1, weapon.PluggablePartIds);
            Assert.True(looksLoaded());
            game.Press(Key.MouseLeft);
            game.RunFor(0.3f);
            Assert.False(looksLoaded(), weapon.WeaponName);
            game.RunUntil(game.Next(GunEvents.GUN_RELOADED), 6);
            Assert.True(looksLoaded(), weapon.WeaponName);
        }
    }

    [Fact]
    public void Damage_falls_off_and_a_piercing_shot_stops_after_three_bodies()
    {
        Weapon rifle = game.Arm(HeavySniper);
        (rifle.WeaponInfo.bulletDamage, rifle.WeaponInfo.falloffMultiplier) = (50, 0.5f);
        Zombie[] row = [.. Enumerable.Range(0, 4).Select(i => game.Dummy(0, 10 + 5 * i))];
        Vector3 eye = game.View.Transform.Position;
        Vector3 chest = row[0].ZombieAimCenter.WithY(eye.Y);
        Array.ForEach(row, zombie => zombie.Transform.Position += (chest - zombie.ZombieAimCenter).WithZ(0));
        game.Press(Key.MouseRight);

        game.ShootAt(chest);

        Assert.Equal(3, hits.Count);
        Assert.InRange(hits[0].damage, 43, 44);
        Assert.InRange(hits[2].damage, 38, hits[1].damage - 1);
        Assert.Equal(row[3].MaxHealth, row[3].Data.Health);
    }

    [Fact]
    public void Holding_fire_shoots_a_pistol_once_a_rifle_at_its_rate_and_a_minigun_after_its_spin_up()
    {
        (int, float, int, int)[] cases = [(Pistol, 1, 1, 1), (Rifle, 1, 10, 12), (Minigun, 0.5f, 0, 0), (Minigun, 1, 6, 9)];
        foreach ((int id, float seconds, int least, int most) in cases)
        {
            Weapon weapon = game.Arm(id);
            game.Hold(Key.MouseLeft, seconds);
            Assert.InRange(weapon.BulletCount - weapon.RemainingBulletCount, least, most);
        }
    }

    [Fact]
    public void A_reload_leaves_the_sights_refills_only_at_its_end_and_aims_again()
    {
        Weapon rifle = game.Arm(Rifle);
        game.Press(Key.R);
        Assert.False(rifle.Reloading);

        game.Press(Key.MouseRight);
        game.Press(Key.MouseLeft);
        game.Press(Key.R);
        game.Hold(Key.MouseLeft, 1.2f + rifle.AdditionalReloadTime);
        Assert.Equal((true, false, rifle.BulletCount - 1), (rifle.Reloading, rifle.Aiming, rifle.RemainingBulletCount));

        game.RunFor(0.35f);
        Assert.Equal((false, true, rifle.BulletCount), (rifle.Reloading, rifle.Aiming, rifle.RemainingBulletCount));
    }

    [Fact]
    public void Changing_weapons_in_mid_reload_leaves_the_old_one_unloaded()
    {
        Weapon rifle = game.Arm(Rifle);
        game.Press(Key.MouseLeft);
        game.Press(Key.R);
        game.Arm(Pistol);
        game.RunFor(3);

        Assert.Equal(rifle.BulletCount - 1, rifle.RemainingBulletCount);
    }

    [Fact]
    public void A_grip_or_another_weapon_takes_a_scopes_picture_and_zoom_away()
    {
        Weapon rifle = game.Arm(Rifle, PrismScope);
        game.Press(Key.MouseRight);
        Camera lens = Character.Main.Gun.CurrentGunFire.ShootCamera;
        Assert.NotSame(game.View, lens);

        game.Arm(Pistol);
        Assert.False(lens.Enabled);

        game.Arm(Rifle, Grip);
        Assert.Equal([-1, -1, Grip, -1], rifle.PluggablePartIds);
        Assert.IsType<GenericGun>(Character.Main.Gun.CurrentGunFire);
        Assert.Equal(rifle.DefaultAimWeaponPosition, rifle.AimWeaponPosition);
    }

    [Fact]
    public void The_scope_picture_gives_way_to_a_pause_and_comes_back()
    {
        game.Arm(HeavySniper);
        game.Press(Key.MouseRight);
        Assert.True(game.IsShown("Combat overlay/Scope"));

        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.False(game.IsShown("Combat overlay/Scope"));

        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.True(game.IsShown("Combat overlay/Scope"));
    }

    [Fact]
    public void A_launched_grenade_hurts_all_within_its_radius_and_no_further()
    {
        game.Arm(GrenadeLauncher);
        Zombie[] zombies = [game.Dummy(0, 12), game.Dummy(3, 12), game.Dummy(-10, 10)];

        game.ShootAt(zombies[0].ZombieAimCenter);

        Assert.Equal([false, false, true], zombies.Select(zombie => zombie.IsAlive));
    }

    [Fact]
    public void A_barrel_explodes_once_is_remembered_and_stands_again_for_a_restart()
    {
        game.Arm(Revolver);
        var manager = new Entity("Barrels").Add(new BarrelManager());
        ExplosiveBarrelScript barrel = Barrels.Place(manager, manager.Transform, game.Ground(0, 11), stageIndex: 0);
        Zombie bystander = game.Dummy(5, 11);
        Vector3 target = barrel.collider.Bounds.Center;

        game.ShootAt(target);
        Assert.True(bystander.IsAlive);
        game.ShootAt(target);

        Assert.False(bystander.IsAlive);
        Assert.False(barrel.TakeDamage(1000));
        Assert.Equal([barrel.barrelID], manager.GetExplodedBarrelIDs());
        EventManager.NotifyEvent(MissionEvents.RESTART_WAVE);
        Assert.Equal((100, false), (barrel.health, barrel.IsExploded()));
    }

    [Fact]
    public void A_thrown_grenade_stops_the_gun_and_bursts_where_the_player_looks()
    {
        Zombie near = game.Dummy(0, 20);
        Zombie far = game.Dummy(-14, 8);
        game.AimAt(near.ZombieAimCenter);

        game.Press(Key.G);
        game.Press(Key.MouseLeft);
        game.RunFor(2.5f);

        Assert.Equal((false, true, 0), (near.IsAlive, far.IsAlive, game.Count(GunEvents.GUN_FIRED)));
    }

    private static Vector3 CentreOf(Zombie zombie, BodyPart part) => part switch
    {
        BodyPart.UPPER_BODY => zombie.ZombieAimCenter,
        BodyPart.HEAD => zombie.m_HitColliders.First(collider => collider.Get<ZombiePart>()?.m_BodyPart == part).Bounds.Center,
        _ => zombie.m_HitColliders.Select(collider => collider.Bounds.Center).Where(centre => centre.Y > 0.4f).MinBy(centre => centre.Y),
    };
}
