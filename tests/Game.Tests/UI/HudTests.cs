/*
 * Checks the HUD in a running stage: wave label, countdown, slider, repair, pause, boosters, blood
 * overlay and ammunition, and the ways out of a stage. Most tests start from one of two helpers,
 * which bring the game into the first wave of stage 2 or into the helicopter bonus stage. They
 * then act by keys, taps or raised events, and compare the screen with the managers behind it.
 * Damage to the base is raised directly as an event, so its health is known exactly at each check.
 */
namespace Palisade.Game.Tests;

public class HudTests
{
    [Fact]
    public void The_wave_label_the_countdown_and_the_slider_follow_the_stage_and_its_restart()
    {
        using var game = Fighting();
        var slider = game.Find("HUD/Slider").Require<Slider>();
        Assert.Equal("Wave 1/3", game.TextOf("HUD/Wave"));

        game.KillUntil(game.Next(MissionEvents.WAVE_CLEARED));
        Assert.Equal(("Wave 2/3", "3"), (game.TextOf("HUD/Wave"), game.TextOf("HUD/Digit")));
        game.Press(Key.Space);
        // The countdown stands at 3, so a wave that starts within 1.1 seconds can only come from
        // the space key.
        game.RunUntilEvent(MissionEvents.START_NEW_WAVE, timeout: 1.1f);
        Assert.False(game.IsShown("HUD/Next wave"));

        game.KillUntil(game.Next(ZombieEvents.ZOMBIE_KILLED));
        // Gives the slider time to reach its new value before it is read.
        game.RunFor(2);
        var zombies = Managers.StageController.RetrieveWave(Managers.MissionManager.CurrentPlayedWave).waveZombieType.Length;
        // The first of three waves is worth 33, and one kill adds its share of the next 33: with
        // 11 zombies the slider would stand at 36.
        Assert.Equal(33 + 33f / zombies, slider.Value, 0.01f);

        game.Press(Key.Escape);
        game.Tap("Pause screen/Restart");
        game.RunFor(0.2f);
        // The text is compared exactly, and after a restart it ends in a space. The time scale
        // must be back at 1 after the pause.
        Assert.Equal(("Wave 1/3 ", 0, 1), (game.TextOf("HUD/Wave"), slider.Value, Clock.Scale));
    }

    [Fact]
    public void The_repair_button_warns_by_colour_and_repairs_only_for_money()
    {
        using var game = Fighting(money: 150);
        var health = game.Find("Base health").Require<UIBaseHealthController>();
        // The base is undamaged, so there is nothing to repair yet.
        Assert.False(game.CanTap("HUD/Repair"));
        // The hits add up: health goes from 100 to 60, 59 and 29. So 60 still has the low risk
        // colour and 59 is the first with the moderate one.
        foreach (var (damage, color) in new[]
            { (40, health.m_LowRiskButtonColor), (1, health.m_ModerateRiskButtonColor), (30, health.m_HighRiskButtonColor) })
        {
            EventManager.NotifyAttackBase(damage);
            Assert.Equal(color, health.m_ButtonImage.Color);
        }

        Repair(game);
        // Repairing costs 100 and restores full health, which leaves 50 of the 150.
        Assert.Equal((100, 50), (Managers.MissionManager.BaseHealth, Managers.EconomyManager.CurrentMoney));

        // The 50 left do not pay for a second repair, so health stays at 90, no money is taken and
        // a line says why.
        EventManager.NotifyAttackBase(10);
        Repair(game);
        Assert.Equal((90, 50), (Managers.MissionManager.BaseHealth, Managers.EconomyManager.CurrentMoney));
        Assert.Equal("You do not have enough money!", game.TextOf("Notifications/Line"));
        game.RunFor(3);
        Assert.False(game.IsShown("Notifications/Line"));
    }

    [Fact]
    public void Pausing_frees_the_pointer_blocks_the_keys_and_gives_the_time_scale_back()
    {
        using var game = Fighting();
        Assert.True(InputHost.IsPointerCaptured);

        game.Press(Key.Escape);
        // Pressed while the game is paused; the count of booster clicks at the end shows that the
        // key did nothing, then or later.
        game.Press(Key.G);
        Assert.Equal((0, false), (Clock.Scale, InputHost.IsPointerCaptured));
        game.Press(Key.Escape);
        game.Step();

        Assert.Equal((1, true), (Clock.Scale, InputHost.IsPointerCaptured));
        Assert.Equal(0, game.Count(BoosterClickEvents.BOOSTER_BUTTON_CLICKED));
    }

    [Fact]
    public void A_booster_refuses_clicks_while_it_cools_down()
    {
        using var game = Fighting();
        var grenades = Managers.BoosterManager.GetBoosterAmount(BoosterType.GRENADE);

        game.Press(Key.G);
        // A lower count on the button shows that the first grenade is used, so the next press
        // falls into the cooldown.
        game.RunUntil(() => game.TextOf("HUD/Grenade/Count") == $"{grenades - 1}");
        game.Press(Key.G);
        Assert.Equal(1, game.Count(BoosterClickEvents.BOOSTER_BUTTON_CLICKED));

        // The whole cooldown is waited from here, later than it began, so it is certainly over.
        game.RunFor(Booster.dict[BoosterType.GRENADE].cooldown);
        game.Press(Key.G);
        Assert.Equal(2, game.Count(BoosterClickEvents.BOOSTER_BUTTON_CLICKED));
    }

    [Theory]
    [InlineData("Second chance", MissionEvents.CONTINUE_SECOND_CHANCE)]
    [InlineData("Restart", MissionEvents.RESTART_WAVE)]
    public void After_a_game_over_the_fight_can_go_on(string choice, string raised)
    {
        using var game = Fighting();
        EventManager.NotifyAttackBase(100);

        game.Tap("Game over/" + choice);
        // Waits for the pause button, which can be tapped again only when the game-over window is
        // out of the way.
        game.RunUntil(() => game.CanTap("HUD/Pause"));

        Assert.Equal((1, 100, 1), (game.Count(raised), Managers.MissionManager.BaseHealth, Clock.Scale));
    }

    [Fact]
    public void A_bonus_stage_offers_no_restart_and_leaving_it_brings_the_map_back()
    {
        using var game = InTheHelicopter();
        game.Tap("HUD/Pause");
        Assert.False(game.IsShown("Pause screen/Restart"));

        game.Tap("Pause screen/Main menu");
        game.ConfirmStageEnd();

        // The bonus stage has its own scene, which has to be unloaded and not just hidden behind
        // the map.
        Assert.False(SceneLoader.IsLoaded(StageViewController.GetBonusStageSceneName(0)));
        Assert.True(game.CanTap("Menu/Play"));
    }

    [Fact]
    public void An_unanswered_exit_question_goes_when_the_bonus_stage_ends_by_itself()
    {
        using var game = InTheHelicopter();
        game.Tap("HUD/Leave");
        Assert.True(game.IsShown("Popups/Confirmation"));

        // Ends the stage while the question is still open, with nobody having answered it.
        EventManager.NotifyEvent(StageEvents.BONUS_STAGE_OBJECTIVE_REACHED);
        game.ConfirmStageEnd();

        Assert.False(game.IsShown("Popups/Confirmation"));
    }

    [Fact]
    public void A_hit_reddens_the_screen_once_until_it_has_faded_and_a_repair_clears_it()
    {
        using var game = Fighting();
        var blood = game.Find("Blood").Require<BloodOverlay>();
        Assert.False(blood.IsFading());

        EventManager.NotifyAttackBase(10);
        game.RunFor(blood.fadeDuration / 2);
        EventManager.NotifyAttackBase(10);
        // Halfway through the fade the redness lies between nothing and its maximum. Had the
        // second hit started it again, it would be back at the maximum.
        Assert.InRange(blood.bloodOverlayImage.Color.A, 0.01f, blood.maximumAlpha - 0.01f);

        EventManager.NotifyEvent(MissionEvents.REPAIR_BASE);
        Assert.False(blood.IsFading() || blood.bloodOverlayImage.Enabled);
    }

    [Fact]
    public void The_weapon_read_out_shows_a_magazine_of_more_than_thirty_rounds()
    {
        using var game = GameDriver.Boot();
        var canvas = Canvas.Create("Test");
        var info = canvas.Add(new UIWeaponInfo { m_AmmoText = canvas.Text(), m_WeaponSilhouetteImage = canvas.Image("Outline") });
        // Takes the first gun in the table with more than 30 rounds, so the test does not depend
        // on a certain weapon.
        var weapon = WeaponFactory.CreateWeapon(WeaponInfo.dict.Values.First(gun => gun.bulletCount > 30));
        game.Step();

        // The readout is fed by this event alone; the weapon is not in the player's hands. The
        // step before it gives the new component a frame to start.
        EventManager.NotifyEvent(GunEvents.GUN_RELOADED, weapon);

        Assert.Equal($"{weapon?.BulletCount}/inf", info.m_AmmoText.Text);
    }

    // In the second stage, where the base has no beginner's protection.
    private static GameDriver Fighting(int money = 0)
    {
        var game = GameDriver.Boot(new GameSetup { Stage = 2, Money = money });
        game.StartStage();
        game.RunUntilEvent(MissionEvents.START_NEW_WAVE);
        return game;
    }

    /// <summary>
    /// Stage 3 is the first at which the helicopter is unlocked. The wait lets its panel open
    /// before Enter accepts it.
    /// </summary>
    private static GameDriver InTheHelicopter()
    {
        var game = GameDriver.BootAtStage(3);
        game.Tap("Menu/HELICOPTER_TICKET");
        game.RunFor(0.6f);
        game.Press(Key.Enter);
        game.RunUntilEvent(StageEvents.BONUS_STAGE_STARTED);
        return game;
    }

    /// <summary>
    /// F asks for the repair and Enter confirms it, with a wait between for the question to be
    /// ready. The last wait lets the result, a repair or a notification, appear.
    /// </summary>
    private static void Repair(GameDriver game)
    {
        game.Press(Key.F);
        game.RunFor(0.6f);
        game.Press(Key.Enter);
        game.RunFor(0.5f);
    }
}
