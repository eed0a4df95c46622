/*
 * Drives the armory and its neighbours, the weapon preview and the turret placement screen,
 * through the user interface. The tests tap controls by name or send input, then read the slots,
 * the preview's angles or the loaded scenes. The last two leave a stage from these screens and
 * check that the clock runs at normal speed again.
 */
namespace Palisade.Game.Tests;

public class ArmoryTests
{
    /// <summary>
    /// The query is evaluated at each use, so it shows the strip as it stands after the latest tap.
    /// </summary>
    private static IEnumerable<int> ShownClasses => World.FindAll<UIWeaponClassOptionListSlot>().Select(option => option.ClassID);

    [Fact]
    public void The_class_strip_wraps_and_a_scroll_during_a_glide_frees_the_list()
    {
        using var game = GameDriver.Boot();
        game.Tap("Menu/Armory");
        game.Tap("Previous classes");
        // The strip shows six of the nine classes, 0 to 8, so one step back from 0 brings in 8 at
        // the front.
        Assert.Equal([8, 0, 1, 2, 3, 4], ShownClasses);
        game.Tap("Next classes");
        Assert.Equal([0, 1, 2, 3, 4, 5], ShownClasses);

        game.Tap(World.FindAll<UIWeaponClassOptionListSlot>()[5]);
        game.SelectWeapon(10);
        var tab = World.FindAll<UIWeaponArmoryEventMediator>().Single();
        // The mask is on while the list glides to the selected weapon. The mouse must be over the
        // list before the scroll, or the input would not reach it.
        Assert.True(tab.blockScrollViewMask.Enabled);
        InputHost.MoveMouse(tab.weaponList.Layout.ScreenCenter);
        InputHost.Scroll(-1);
        game.Step(3);
        Assert.False(tab.blockScrollViewMask.Enabled);
        Assert.Equal(WeaponInfo.GroupedDict[0].Count(), tab.WeaponSlots.Count(slot => slot.Entity.IsActive));
    }

    [Fact]
    public void A_newly_unlocked_weapon_is_marked_until_its_slot_is_tapped()
    {
        using var game = GameDriver.BootAtStage(7);
        game.Tap("Menu/Armory");
        var slots = World.FindAll<UISelectableWeaponItemSlot>();
        // This query is lazy, so the icons are read in the assertion below. Weapons without a
        // weaponFeature are left out of the expected list.
        var marked = slots.Where(slot => slot.m_UnlockedIndicatorIcon.Enabled).Select(slot => slot.WeaponInfo?.ID);
        var unlocked = WeaponInfo.GroupedDict[0].FindAll(weapon => weapon is { weaponFeature: not null, IsFeatureUnlocked: true });
        Assert.Equal(unlocked.Select(weapon => (int?)weapon.ID), marked);

        game.SelectWeapon(unlocked[0].ID);
        game.Restart();
        game.Tap("Menu/Armory");
        // The restart shows that the tapped mark stays cleared in the save while the others
        // remain. IDs are compared, so the two lists need not hold the same instances.
        Assert.Equal(unlocked[1..], WeaponInfo.GroupedDict[0].Where(weapon => weapon.hasUnlockedIndicator), (a, b) => a.ID == b.ID);
    }

    /// <summary>
    /// The preview starts at yaw 180 and pitch 350, and pitch moves 0.35 degrees per unit: 50 gives
    /// 350 - 17.5 = 332.5, and -100 passes 360 to reach 25. Yaw stops 65 degrees from its start. A
    /// drag of 115 would reach 309.75, but the expected pitch is the starting 350.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 245, 350)]
    [InlineData(0, 50, 180, 332.5f)]
    [InlineData(0, 115, 180, 350)]
    [InlineData(0, -100, 180, 25)]
    public void A_drag_turns_the_preview_within_its_limits(float x, float y, float yaw, float pitch)
    {
        using var game = GameDriver.Boot();
        var viewer = World.FindAll<UIWeapon3DViewer>().Single();
        viewer.InitializeView(WeaponInfo.dict[0]);
        viewer.OnDrag(new PointerEvent(0, default, new Vector2(x, y), default));
        game.RunFor(1);

        Assert.Equal(yaw, viewer.viewGun.LocalEuler.Y, 0.01f);
        Assert.Equal(pitch, viewer.viewGun.LocalEuler.X, 0.01f);
    }

    [Fact]
    public void After_a_turret_purchase_the_horde_can_be_left_only_the_way_that_restores_the_map()
    {
        // The horde opens at stage 7, so the game has to be booted there.
        using var game = GameDriver.BootAtStage(7);
        game.StartBonusStage(FillableResourceType.ENDLESS_WAVE_TICKET);
        game.PressWhenReady(Key.Tab);
        game.BuyTurret(0);
        // The purchase leads to the placement window, where leaving must be blocked until Back has
        // been tapped.
        Assert.False(game.CanTap("Leave stage"));

        game.Tap("Placement window/Back");
        game.Tap("Leave stage");
        game.Confirm();
        game.ConfirmStageEnd();
        Assert.DoesNotContain(SceneLoader.Loaded, scene => scene.Name.StartsWith("Bonus"));
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_run_from_the_armory_or_the_placement_screen_reaches_a_running_menu(bool fromPlacement)
    {
        using var game = GameDriver.Boot();
        game.StartStage();
        game.PressWhenReady(Key.Tab);
        if (fromPlacement)
        {
            game.Tap("Deploy");
        }

        game.Tap("Leave stage");
        game.Confirm();
        // Leaving from the armory asks for a second confirmation, which the placement screen does
        // not.
        if (!fromPlacement)
        {
            game.Confirm();
        }

        game.RunUntil(() => game.CanTap("Menu/Play"));
        Assert.Equal(1, Clock.Scale);
        // A new run that spawns a zombie shows that the menu left behind is usable, beyond the
        // clock having the right scale.
        game.StartStage();
        game.RunUntilEvent(ZombieEvents.ZOMBIE_SPAWNED);
    }
}
