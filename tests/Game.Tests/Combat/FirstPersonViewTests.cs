/*
 * Checks that the gun, zoom, crosshair, scope and arms agree once the player's actions have played
 * out. Wanted derives the expected Picture from the weapon's aiming state, while Seen reads the
 * same values from the cameras, overlay and transforms. Tests disturb the view with keys, menus,
 * loadout changes or a boss entrance, let it come to rest, and compare the two. DoSomething and
 * ChangeLoadout supply seeded random actions, so a failing sequence can be repeated.
 */
namespace Palisade.Game.Tests;

public class FirstPersonViewTests
{
    private const int ScopedRifle = 7;
    private const int AssaultRifle = 10;
    private const int RedDot = 1;

    /// <summary>A pistol, a scoped rifle, a belt gun, a rocket launcher, a minigun and an assault rifle.</summary>
    private static readonly int[] Weapons = [0, ScopedRifle, 18, 20, 26, 10];

    /// <summary>
    /// Repeated entries weight the draw: each mouse button comes up twice as often as any other
    /// key.
    /// </summary>
    private static readonly Key[] Keys = [Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.MouseRight, Key.R, Key.G, Key.H, Key.A];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_is_pressed_the_gun_the_zoom_and_the_sights_end_up_agreeing(int seed)
    {
        using var game = GameDriver.Boot(new GameSetup { FrameTime = 1f / 30 }).OpenRange();
        var random = new SeededRandom(seed);
        Array.ForEach(Weapons, id => game.Arm(id));
        for (int round = 0; round < 40; round++)
        {
            Managers.BoosterManager.AddBooster(BoosterType.GRENADE, 1);
            string[] done = [.. Enumerable.Range(0, 5).Select(_ => DoSomething(game, random))];
            // Wanted describes a view at rest, so movement must end before the comparison. A
            // reload or booster may outlast the first two seconds, and the arms need a second to
            // roll back after a sidestep, which the last 1.2 cover.
            game.RunFor(2);
            game.RunUntil(() => !game.Weapon.Reloading && !Managers.BoosterManager.IsUsingBooster, 6);
            game.RunFor(1.2f);
            Assert.True(Wanted(game) == Seen(game), $"{string.Join(", ", done)}: {Seen(game)} instead of {Wanted(game)}");
        }
    }

    [Fact]
    public void A_sniper_rifle_without_its_scope_stays_in_view_after_a_visit_to_the_armory()
    {
        using var game = GameDriver.Boot().OpenRange();
        Weapon rifle = game.Arm(ScopedRifle);
        // With the scope taken off, aiming must raise the sights without hiding the gun behind an
        // overlay.
        Managers.InventoryManager.ChangeAttachmentOfWeapon(rifle.WeaponInfo, WeaponAttachmentType.SCOPE, Weapon.NO_ATTACHMENT);
        game.Press(Key.MouseRight);
        game.PressWhenReady(Key.Tab);
        game.PressWhenReady(Key.Escape);
        game.RunFor(1);
        Assert.True(rifle.Aiming);
        Assert.Equal(Wanted(game), Seen(game));
    }

    [Fact]
    public void A_reload_goes_on_when_a_sight_is_fitted_in_the_middle_of_it()
    {
        using var game = GameDriver.Boot().OpenRange();
        Weapon rifle = game.Arm(AssaultRifle);
        // Fires some rounds first, because the check below needs a magazine that is not full.
        game.Hold(Key.MouseLeft, 0.3f);
        int left = rifle.RemainingBulletCount;
        game.Press(Key.R);
        game.RunFor(0.5f);
        Assert.True(left < rifle.BulletCount && rifle.Reloading);

        game.PressWhenReady(Key.Tab);
        Managers.InventoryManager.ChangeAttachmentOfWeapon(rifle.WeaponInfo, WeaponAttachmentType.RED_DOT, RedDot);
        game.PressWhenReady(Key.Escape);

        // R is not pressed again, so the reload begun before the armory visit has to survive the
        // change of parts.
        game.RunUntil(() => rifle.RemainingBulletCount == rifle.BulletCount, 5);
        Assert.Equal(RedDot, rifle.PluggablePartIds[(int)WeaponAttachmentType.RED_DOT]);
    }

    [Theory]
    [InlineData(Key.D, 7)]
    [InlineData(Key.A, -7)]
    public void A_sidestep_rolls_the_arms_seven_degrees_over_a_second(Key key, float roll)
    {
        using var game = GameDriver.Boot().OpenRange();
        game.Arm(AssaultRifle);
        InputHost.Press(key);
        game.RunFor(0.5f);
        float halfway = Roll();
        game.RunFor(0.6f);
        float after = Roll();
        InputHost.Release(key);

        // Dividing by the signed roll lets one range serve both directions: for 7 degrees it
        // accepts 3.5 to 6.65, and for -7 the mirror image.
        Assert.InRange(halfway / roll, 0.5f, 0.95f);
        Assert.Equal(roll, after, 0.01f);

        // DeltaAngle gives the signed turn from 0, so an angle stored as 353 reads as -7.
        static float Roll() => Scalar.DeltaAngle(0, Arms.Instance.Transform.LocalEuler.Z);
    }

    [Theory]
    [InlineData(1, -7)]
    [InlineData(-1, 7)]
    public void A_turn_from_the_hip_leans_the_arms_seven_degrees_against_it(float right, float roll)
    {
        using var game = GameDriver.Boot().OpenRange();
        game.Arm(AssaultRifle);
        // Rounded up so that the turn lasts at least 1.1 seconds. The mouse movement is given anew
        // before each step to keep the turn going.
        for (int frame = 0; frame < (int)MathF.Ceiling(1.1f / game.Setup.FrameTime); frame++)
        {
            GameDriver.Turn(new Vector2(right, 0));
            game.Step();
        }

        Assert.Equal(roll, Scalar.DeltaAngle(0, Arms.Instance.Transform.LocalEuler.Z), 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reload_through_the_scope_neither_shows_in_a_boss_entrance_nor_spoils_the_view_after_it(bool beginsBefore)
    {
        using var game = GameDriver.BootAtStage(3);
        game.StartStage();
        Weapon rifle = game.Arm(ScopedRifle);
        game.PressWhenReady(Key.MouseRight);
        game.Press(Key.MouseLeft);
        game.KillUntil(() => game.Boss is not null);
        // The reload starts either once the boss exists but before its entrance is announced, or
        // after the entrance has begun. Both must end in the same view.
        if (!beginsBefore)
        {
            game.RunUntilEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_STARTED);
        }

        EventManager.NotifyEvent(InputEvents.RELOAD_COMMAND);
        game.RunFor(1.3f);
        // In the middle of the entrance the reload is still running, but the player's view is off
        // and the gun must not be drawn over the scene.
        Assert.Equal((true, false, false), (rifle.Reloading, game.View.Enabled, Seen(game).GunDrawn));

        game.RunUntilEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED);
        game.Step();
        Assert.True(rifle.Aiming);
        Assert.Equal(Wanted(game), Seen(game));
    }

    private static string DoSomething(GameDriver game, SeededRandom random)
    {
        // The upper bound is exclusive, so there are twelve outcomes: 0 to 7 hold a key, 8 pauses,
        // 9 only visits the armory, and 10 and 11 also change the loadout there.
        int choice = random.Range(0, Keys.Length + 4);
        if (choice < Keys.Length)
        {
            game.Hold(Keys[choice], random.Range(0.03f, 0.8f));
            return $"{Keys[choice]}";
        }

        bool visitsArmory = choice > Keys.Length;
        game.PressWhenReady(visitsArmory ? Key.Tab : Key.Escape);
        game.RunFor(0.6f);
        string done = choice > Keys.Length + 1 ? ChangeLoadout(game, random) : visitsArmory ? "armory" : "pause";
        game.PressWhenReady(Key.Escape);
        // Waits for the clock to run at full speed again, so that the next action does not fall
        // into a closing menu.
        game.RunUntil(() => Clock.Scale == 1, 3);
        return done;
    }

    private static string ChangeLoadout(GameDriver game, SeededRandom random)
    {
        WeaponInfo info = game.Weapon.WeaponInfo;
        var slot = (WeaponAttachmentType)random.Range(0, (int)WeaponAttachmentType.COUNT);
        // The ids are indexed by slot. A supported part is toggled, removed if fitted and fitted
        // if not; a slot that supports none leads to a random weapon being equipped instead.
        if (info.supportedAttachmentIDs[(int)slot] is var id and not Weapon.NO_ATTACHMENT)
        {
            int fitted = game.Weapon.PluggablePartIds[(int)slot] == id ? Weapon.NO_ATTACHMENT : id;
            Managers.InventoryManager.ChangeAttachmentOfWeapon(info, slot, fitted);
            return $"{slot} {fitted} on {info.weaponName}";
        }

        Managers.InventoryManager.Equip(Weapons[random.Range(0, Weapons.Length)]);
        return game.Weapon.WeaponName;
    }

    private static Picture Wanted(GameDriver game)
    {
        Weapon weapon = game.Weapon;
        // Aiming alone does not open the scope: the current gun fire must also be a FullScopedGun.
        // The scope and the drawn gun exclude each other.
        bool isScoped = weapon.Aiming && Character.Main.Gun.CurrentGunFire is FullScopedGun;
        float fieldOfView = (int)(60 - (weapon.Aiming ? weapon.FieldOfViewChange : 0));
        return new Picture(fieldOfView, weapon.Aiming, !weapon.Aiming, isScoped, !isScoped, 0);
    }

    private static Picture Seen(GameDriver game)
    {
        Quillmark.Crosshair crosshair = World.FindAll<CrosshairController>().Single().Current;
        // The sights count as raised once the gun is more than 0.001 from its resting position. A
        // missing crosshair, or one showing its reload mark, counts as none. The tilt is cut to
        // whole degrees, so less than one reads as 0.
        return new Picture(
            MathF.Round(game.View.FieldOfView, 1),
            Vector3.Distance(Character.Main.Gun.Transform.LocalPosition, game.Weapon.WeaponPosition) > 0.001f,
            crosshair is { Active: true, Entity.IsActive: true, reload.Enabled: false },
            game.IsShown("Combat overlay/Scope"),
            SceneObjects.Require(SceneObjects.WEAPON_CAMERA).Require<Camera>().Enabled,
            (int)Quaternion.Angle(Arms.Instance.Transform.LocalRotation, Quaternion.Identity));
    }

    /// <summary>
    /// A record compares by value, which is what lets Wanted and Seen be tested with ==, and it
    /// prints its members in the failure message.
    /// </summary>
    private sealed record Picture(float FieldOfView, bool SightsRaised, bool Crosshair, bool Scope, bool GunDrawn, int ArmsTilt);
}
