/*
 * Checks that key presses, clicks and touches either act or are visibly and audibly refused, in
 * the tutorial, while the hands are busy, and when windows open under the pointer. The tests boot
 * a game, usually at stage 2 or in the tutorial, and drive it through raw input. They collect the
 * names of refused hotkeys through a shared helper and compare these with recorded events and the
 * look of the buttons. Many checks depend on timing, so note whether a wait uses game time, real
 * time or a condition: the game stands still under a frozen hint.
 */
namespace Palisade.Game.Tests;

/// <summary>Every press takes effect, or says why it cannot.</summary>
public class HandsTests
{
    [Fact]
    public void A_frozen_hint_refuses_other_keys_audibly_and_still_lets_the_mouse_aim()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true });
        var refused = Refusals();
        RunTo(game, "move");
        game.Press(Key.MouseLeft);
        // The refusal is recorded under the name of the entity that holds the hotkey, here the
        // fire button, not under the name of the key.
        Assert.Equal(["Fire"], refused);
        Assert.True(game.Find("Jingles").Require<SoundSource>().IsPlaying);

        // Goes on from the lesson already reached; the game is not booted again.
        RunTo(game, "shoot");
        string? hint = game.Hint;
        float yaw = Character.Main.Transform.Euler.Y;
        for (int frame = 0; frame < 10; frame++)
        {
            game.Look(new Vector2(40, 0));
        }

        // Looking around neither starts the clock nor dismisses the hint, although the view has
        // turned by more than five degrees.
        Assert.Equal((0, hint), (Clock.Scale, game.Hint));
        Assert.True(Scalar.DeltaAngle(yaw, Character.Main.Transform.Euler.Y) > 5);
        // The hint asks for a shot, so here the click that was refused in the earlier lesson is
        // taken and moves the tutorial on.
        game.Press(Key.MouseLeft);
        game.RunUntil(() => game.Hint != hint, 2);
    }

    [Fact]
    public void The_armory_key_is_refused_audibly_while_the_first_lessons_cover_its_button()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true });
        var refused = Refusals();
        var digit = game.Find("Countdown/Digit").Require<Label>();
        RunTo(game, "look");
        game.FollowHint();
        // Waits for a moment without a hint, while the countdown runs, so that the refusal below
        // cannot come from a frozen hint.
        game.RunUntil(() => game.Hint == null && digit.Enabled && digit.Text != "", 10);

        game.Press(Key.Tab);
        Assert.Equal(["Guns"], refused);
        // A refused key must also leave the screen as it was, so the HUD is still the active
        // canvas.
        Assert.True(Managers.UIManager.IsCanvasActive(CanvasSignatures.HUD_CANVAS));
    }

    [Fact]
    public void The_controls_that_busy_hands_cannot_work_are_greyed_and_refuse_their_keys()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 }).OpenRange();
        var refused = Refusals();
        int Reloads() => game.Count(GunEvents.GUN_RELOAD_STARTED);
        var uses = game.Record<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED);
        // One shot makes room in the magazine, so a reload would be possible if the hands were
        // free. The second after it lets the gun come to rest.
        game.Press(Key.MouseLeft);
        game.RunFor(1);

        game.Press(Key.G);
        game.Step();
        Assert.Equal([false, false, false], new[] { "Aim", "Reload", "Medkit" }.Select(game.CanTap));
        // The fire button is checked by its look alone, because a held trigger stays usable
        // through the cast.
        Assert.True(LooksGreyed(game, "Fire"));
        game.Press(Key.R);
        Assert.Equal(["Reload"], refused);
        Assert.Equal(0, Reloads());
        // A booster has two phases: the cast, during which the hands are busy, and a longer use.
        // Aim comes back when the cast ends, the reload is tried only after the whole use.
        game.RunUntil(() => !Managers.BoosterManager.IsBoosterCasting, 5);
        game.Step();
        Assert.Equal((true, false), (game.CanTap("Aim"), LooksGreyed(game, "Fire")));

        game.RunUntil(() => !Managers.BoosterManager.IsUsingBooster, 5);
        game.Press(Key.R);
        Assert.Equal(1, Reloads());
        // Now it is the other way round: while the reload runs, the grenade is refused, and the
        // list of uses keeps its single entry.
        Assert.False(game.CanTap("Grenade"));
        game.Press(Key.G);
        Assert.Equal(["Reload", "Grenade"], refused);
        Assert.Single(uses);
    }

    [Fact]
    public void A_booster_that_takes_no_time_stays_free_while_another_is_in_use()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 }).OpenRange();
        // Changes the booster's entry in the table so that the medkit no longer occupies the
        // hands. This has to happen before the grenade is thrown, since the test reads the button
        // during the throw.
        Booster.dict[BoosterType.MEDKIT].shouldHideHands = false;
        var uses = game.Record<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED);
        game.Press(Key.G);
        game.Step();

        Assert.True(Managers.BoosterManager.IsUsingBooster);
        Assert.True(game.CanTap("Medkit"));
        game.Press(Key.H);
        Assert.Equal([BoosterType.GRENADE, BoosterType.MEDKIT], uses);
    }

    [Theory]
    [InlineData(BoosterType.GRENADE, Key.G, "Grenade")]
    [InlineData(BoosterType.MEDKIT, Key.H, "Medkit")]
    public void A_booster_with_none_left_is_greyed_and_refuses_its_key_until_one_is_added(BoosterType type, Key key, string name)
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 }).OpenRange();
        var refused = Refusals();
        var uses = game.Record<BoosterType>(BoosterEvents.BOOSTER_USE_STARTED);
        // Adding the negative of the present amount brings it to zero whatever the setup gave:
        // with 3 held it adds -3.
        Managers.BoosterManager.AddBooster(type, -Managers.BoosterManager.GetBoosterAmount(type));
        // Waits out the cooldown with a little to spare, so that the button is grey for want of
        // boosters and not because it cools down.
        game.RunFor(Booster.dict[type].cooldown + 0.2f);

        Assert.False(game.CanTap(name));
        game.Press(key);
        Assert.Equal([name], refused);

        Managers.BoosterManager.AddBooster(type, 1);
        game.RunFor(Booster.dict[type].cooldown + 0.2f);
        Assert.True(game.CanTap(name));
        game.Press(key);
        game.Step();
        Assert.Equal([type], uses);
        // Still the one refusal from before, so the second press was accepted.
        Assert.Equal([name], refused);
    }

    /// <summary>
    /// The cast ignores the fire command, not the held trigger, which only looks greyed. Pulled during the throw, with the
    /// mouse or a finger, it fires once the hands are free; pulled before, it is still held after, and the range's pistol,
    /// which fires once a pull, waits for a new one.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_trigger_held_through_a_grenade_throw_is_still_held_once_the_hands_are_free(bool isPulledFirst, bool byFinger)
    {
        const int Finger = 7;
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 }).OpenRange();
        var shots = game.Record<Weapon>(GunEvents.GUN_FIRED);
        var refused = Refusals();
        Vector2 trigger = game.Find("Fire").Layout.ScreenCenter;
        // Only presses. The trigger stays down until the end of the test, where the same finger or
        // button is let go.
        void Pull()
        {
            if (byFinger)
            {
                InputHost.TouchDown(Finger, trigger);
            }
            else
            {
                InputHost.Press(Key.MouseLeft);
            }
        }

        if (isPulledFirst)
        {
            Pull();
            game.Step();
            // The shot of the pull itself comes before the throw, so this case starts with a count
            // of 1 and the other with 0.
            Assert.Single(shots);
        }

        game.Press(Key.G);
        if (!isPulledFirst)
        {
            Pull();
        }

        game.Step();
        // A trigger held during the cast is ignored in silence; it does not count as a refused
        // key.
        Assert.Empty(refused);
        int before = shots.Count;
        game.RunFor(0.3f);
        Assert.Equal(before, shots.Count);

        game.RunUntil(() => !Managers.BoosterManager.IsBoosterCasting, 3);
        // Drops the fire commands seen so far, so that the count below covers only the time after
        // the hands came free.
        game.Events.Clear();
        game.RunFor(0.5f);
        Assert.True(game.Count(InputEvents.FIRE_COMMAND) > 0);
        // Pulled first, the count stays at 1, because the pistol needs a new pull. Pulled during
        // the throw, it goes from 0 to 1, because that pull has not fired yet.
        Assert.Equal(isPulledFirst ? before : before + 1, shots.Count);
        if (byFinger)
        {
            InputHost.TouchUp(Finger, trigger);
        }
        else
        {
            InputHost.Release(Key.MouseLeft);
        }

        // The release takes effect in this step, before the game is disposed.
        game.Step();
    }

    [Fact]
    public void The_medkit_looks_busy_from_the_press_and_heals_when_its_timings_say()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 }).OpenRange();
        Image cooldown = World.FindAll<UIBoosterButton>().Single(button => button.boosterType == BoosterType.MEDKIT).cooldownImage;
        float pressedAt = Clock.Time;
        game.Press(Key.H);

        // Read right after the press, with no further step, so the full cooldown image must not
        // wait for the heal.
        Assert.Equal((true, 1), (cooldown.Enabled, cooldown.FillAmount));
        Assert.True(game.Find("Jingles").Require<SoundSource>().IsPlaying);
        Assert.True(game.Find("Heal coming").Require<Image>().Enabled);
        Assert.Equal(0, game.Count(MissionEvents.REPAIR_BASE));
        game.RunUntilEvent(MissionEvents.REPAIR_BASE, 3);
        // The heal is raised as the repair event, between 1.5 and 2 seconds of game time after the
        // press.
        Assert.InRange(Clock.Time - pressedAt, 1.5f, 2);
        game.Step();
        Assert.False(game.Find("Heal coming").Require<Image>().Enabled);
    }

    [Fact]
    public void Loading_goes_on_without_the_focus_and_play_waits_for_it()
    {
        // Built directly instead of through Boot, so that the test can pause the app before the
        // loading has finished.
        using var game = new GameDriver(new GameSetup { Stage = 2 });
        App.SetPaused(true);
        game.RunUntilEvent(LoadingEvents.LOADING_FINISHED, 30);
        App.SetPaused(false);
        game.RunFor(1.5f);

        game.OpenRange();
        float time = Clock.Time;
        App.SetPaused(true);
        game.RunFor(1);
        // Without the focus, a second of running the game leaves the game time exactly where it
        // was.
        Assert.Equal(time, Clock.Time);
        App.SetPaused(false);
    }

    [Fact]
    public void A_second_claim_during_the_coin_flight_is_answered_with_a_refusal()
    {
        using var game = GameDriver.BootAtStage(4);
        game.Tap("Trophies");
        game.Tap("Claim");
        var burst = game.Find("Coin burst");
        // Taps the place of another claim button while the coins of the first claim still fly. The
        // answer is the sound on the burst itself, which must have stopped when the flight is
        // over.
        game.TapAt(World.FindAll<UIAchievementSlot>().First(row => row.ClaimButton.Interactable).ClaimButton.Layout.ScreenCenter);

        Assert.True(burst.Require<SoundSource>().IsPlaying);
        game.RunFor(3);
        Assert.False(burst.Require<SoundSource>().IsPlaying);
    }

    /// <summary>
    /// The game frees the pointer in the middle of the view when the base falls. A trigger held through the fall, and clicks
    /// just after it while the hand still aims, are the gun's, not the window's.
    /// </summary>
    [Fact]
    public void Fire_clicks_as_the_base_falls_press_nothing_on_the_game_over_window_until_it_can_have_been_seen()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 });
        game.StartStage();
        game.RunUntilEvent(MissionEvents.START_NEW_WAVE);
        // The pointer has to be captured before the press, so that the held button is the gun's
        // trigger.
        Assert.True(GameDriver.TakeMouse());
        InputHost.Press(Key.MouseLeft);
        game.Step();

        // 100 is the whole health of the base, so it falls at once.
        EventManager.NotifyAttackBase(100);
        game.RunUntil(() => !InputHost.IsPointerCaptured, 1);
        Vector2 again = game.Find("Game over/Second chance").Layout.ScreenCenter;
        InputHost.MoveMouse(Screen.Size / 2);
        InputHost.Release(Key.MouseLeft);
        // Measured in real time, because the game time may stand still once the base has fallen.
        for (float start = Clock.RealTime; Clock.RealTime - start < 0.4f;)
        {
            game.Step();
            // The factor 8 brings the pointer from the middle to the button in 0.125 seconds, so
            // most of the 0.4 seconds of clicks land right on it.
            InputHost.MoveMouse(Vector2.Lerp(Screen.Size / 2, again, MathF.Min(1, (Clock.RealTime - start) * 8)));
            InputHost.Press(Key.MouseLeft);
            game.Step();
            InputHost.Release(Key.MouseLeft);
        }

        game.RunFor(0.5f);
        Assert.False(game.IsShown("Ad card"));
        Assert.True(game.IsShown("Game over/Second chance"));

        // The same spot takes a click now, which shows that the earlier ones were held off by time
        // and not by a dead button.
        game.ClickAt(again);
        game.RunUntil(() => game.IsShown("Ad card"), 1);
    }

    /// <summary>A pointer freed with Alt stands where the game-over window's button then opens: a click at once is not meant for it.</summary>
    [Fact]
    public void A_button_that_opens_under_a_still_pointer_takes_its_click_only_after_a_moment()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 });
        game.StartStage();
        game.RunUntilEvent(MissionEvents.START_NEW_WAVE);
        InputHost.Press(Key.Alt);
        game.Step();
        // The window is still closed; its layout already tells where the button will be, and the
        // pointer rests there for a second.
        InputHost.MoveMouse(game.Find("Game over/Second chance").Layout.ScreenCenter);
        game.RunFor(1);
        bool Click()
        {
            InputHost.Press(Key.MouseLeft);
            game.Step();
            InputHost.Release(Key.MouseLeft);
            // Long enough for the ad card to open if the click was taken, and also the moment that
            // must pass before the second click may count.
            game.RunFor(0.6f);
            return game.IsShown("Ad card");
        }

        EventManager.NotifyAttackBase(100);
        game.RunUntil(() => game.CanTap("Game over/Second chance"), 1);
        Assert.False(Click());
        Assert.True(Click());
    }

    /// <summary>
    /// After the first upgrade the lesson's shade dims the screen a moment, then the next lesson cuts the same button out under
    /// the pointer that never left it. The button was in sight all along, so a click at once is taken.
    /// </summary>
    [Fact]
    public void The_second_upgrade_lesson_takes_a_click_at_once_on_the_button_that_the_pointer_never_left()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true });
        RunTo(game, "upgradeGun");
        game.FollowHint();
        game.RunUntil(() => game.Hint != null, 5);
        // The lesson's shade blocks the rest of the screen, so the click can only work through the
        // gap cut out for the button.
        Assert.True(Managers.TutorialManager.overlay.IsBlocking);
        string? hint = game.Hint;

        // Checked without any wait: the delay for buttons that newly appear must not apply here.
        Assert.True(InputHost.TakesClick);
        InputHost.Press(Key.MouseLeft);
        game.Step();
        InputHost.Release(Key.MouseLeft);
        game.RunUntil(() => game.Hint != hint, 2);
    }

    /// <summary>
    /// Asks for the look alone. A control can look disabled and still act, as the fire button does,
    /// so this is no substitute for CanTap.
    /// </summary>
    private static bool LooksGreyed(GameDriver game, string name) => game.Find(name).Require<Control>().LooksDisabled;

    private static List<string> Refusals()
    {
        List<string> names = [];
        // The returned list stays connected and grows with later refusals, so a test asks for it
        // once, before the presses it wants to judge.
        Hotkey.Refused += hotkey => names.Add(hotkey.Entity.Name);
        return names;
    }

    /// <summary>
    /// The tutorial is played as the steps are enumerated, and Assert.Contains stops at the first
    /// match, which leaves the game at that lesson. The dot before the name makes it match a whole
    /// last part of the key: a key that ends in .remove is not taken for move.
    /// </summary>
    private static void RunTo(GameDriver game, string lesson) =>
        Assert.Contains(new TutorialRun(game).Steps(), step => step.localizationKey.EndsWith("." + lesson, StringComparison.Ordinal));
}
