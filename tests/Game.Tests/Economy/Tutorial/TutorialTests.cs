/*
 * Plays the tutorial through TutorialRun, whose Steps sequence moves the game on as it is
 * enumerated and hands over a step while its hint is on screen. RunTo stops that sequence at a
 * named lesson, after which a test follows the hint, pauses, misses or restarts. The full run also
 * measures at each step what the hint's card and pointer lie over. The tests look at the shown
 * hint, the clock's scale and the stored progress, since a step can freeze time and has to give it
 * back.
 */
namespace Palisade.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// The order matters: the full run compares it with the order in which the steps appeared. The
    /// names are those that NameOf cuts out of the localization keys.
    /// </summary>
    private static readonly string[] Lessons =
    [
        "play", "start", "look", "move", "shoot", "aim", "reload", "grenade", "medkit",
        "armory", "selectGun", "buyGun", "confirmGun", "upgradeGun", "upgradeAgain", "leaveArmory",
        "turretArmory", "turretTab", "buyTurret", "confirmTurret", "dragTurret",
    ];

    public static TheoryData<string> EveryLesson => [.. Lessons];

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 800, false)]
    [InlineData(1680, 720, true)]
    [InlineData(1024, 768, true)]
    public void A_new_player_gets_through_every_lesson_by_doing_what_the_hints_say(int width, int height, bool byTouch)
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true, Width = width, Height = height });
        Dictionary<string, string?> hints = [];
        List<string> covered = [];

        foreach (TutorialStep step in new TutorialRun(game, byTouch).Steps())
        {
            // Add throws on a name it already holds, so a lesson that is shown twice fails here.
            hints.Add(NameOf(step), game.Hint);
            game.RunFor(0.4f);
            // Faults are gathered over the whole run, so a failure names the covered elements of
            // all lessons at once.
            covered.AddRange(WhatTheHintCovers().Select(fault => $"{NameOf(step)}: {fault}"));
        }

        Assert.Equal(Lessons, hints.Keys);
        Assert.True(covered.Count == 0, string.Join('\n', covered));
        Assert.Contains(byTouch ? "Tap" : ">R<", hints["reload"]);
        // A brace left in the text means that a placeholder was not filled in.
        Assert.DoesNotContain(hints.Values, hint => hint == null || hint.Contains('{') || hint.Contains(">here<"));
        Assert.Equal(2, Managers.InventoryManager.GetWeaponWithID(TutorialManager.TutorialWeapon.ID)?.WeaponLevel);
        // The turret still counts in the total but no longer among the purchased ones, because the
        // last lesson dragged it into place.
        Assert.Equal((1, 0), (Managers.MissionManager.TotalTurretCount, Managers.MissionManager.PurchasedTurretArray.Length));

        game.Restart();
        game.RunFor(2);
        Assert.Null(game.Hint);
    }

    [Theory]
    [MemberData(nameof(EveryLesson))]
    public void After_quitting_straight_after_a_step_the_player_can_still_clear_a_stage(string lesson)
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true, FrameTime = 1f / 20 });
        RunTo(game, lesson);
        game.FollowHint();

        game.Restart();
        // Steps is lazy, so ToList is what makes the game play. The argument is worked out before
        // the run starts and thus refers to the frontier at the moment of the restart.
        _ = new TutorialRun(game).Steps(Managers.StageController.FrontierStageIndex + 1).ToList();

        Assert.False(Managers.TutorialManager.IsControllerTutorialActive());
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_hint_speaks_of_the_mouse_or_the_finger_that_the_player_used_last()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true });
        RunTo(game, "shoot");
        Assert.Contains("mouse", game.Hint);

        game.TapAt(new Vector2(Screen.Width / 2f, Screen.Height * 0.6f));
        game.RunFor(0.1f);
        Assert.StartsWith("Tap", game.Hint);

        InputHost.MoveCapturedMouse(new Vector2(1, 0));
        game.RunFor(0.1f);
        Assert.Contains("mouse", game.Hint);
    }

    [Fact]
    public void A_pause_takes_a_frozen_step_away_and_resuming_brings_it_back()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true });
        RunTo(game, "look");
        string? hint = game.Hint;

        game.Press(Key.Escape);
        game.RunFor(1);
        // The scale is 0 in the pause and in the frozen step alike, so only the missing hint tells
        // them apart. After resuming, the scale must still be 0, not 1, as the step goes on
        // holding time.
        Assert.Equal((null, 0), (game.Hint, Clock.Scale));
        game.Press(Key.Escape);
        game.RunFor(1);

        Assert.Equal((hint, 0), (game.Hint, Clock.Scale));
    }

    [Fact]
    public void A_player_short_of_money_is_not_led_to_the_shop()
    {
        // Uses the constructor in place of Boot so that the stored progress can be set before the
        // game runs to its menu.
        using var game = new GameDriver(new GameSetup { Tutorial = true, Money = 0 });
        Preferences.SetInt(TutorialManager.LAST_COMPLETED_TUTORIAL_STEP_ID_KEY, 6);
        game.RunToMenu();

        game.Tap("Armory");
        game.RunFor(3);
        Assert.Null(game.Hint);

        Managers.EconomyManager.AddAmount(EconomyManager.STARTING_MONEY);
        game.Press(Key.Escape);
        game.RunUntil(() => game.Hint != null, 3);
    }

    [Fact]
    public void A_gun_too_small_for_the_aim_and_reload_lessons_does_not_keep_the_armory_shut()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true });
        // Such a gun holds no more rounds than the reload lesson wants left in the magazine, so
        // shooting can't bring it down to that number.
        WeaponInfo gun = WeaponInfo.dict.Values.First(weapon => weapon.bulletCount <= ReloadTutorialStep.ROUNDS_LEFT);
        EventManager.NotifyEvent(GunEvents.GUN_PURCHASED, gun, true);
        RunTo(game, "shoot");
        game.FollowHint();

        // Fires until the lessons on the controls are over; the limit of ten shots turns a stuck
        // lesson into a failed assertion instead of an endless loop.
        for (int shot = 0; shot < 10 && Managers.TutorialManager.IsControllerTutorialActive(); shot++)
        {
            game.RunFor(1);
            game.Press(Key.MouseLeft);
        }

        Assert.False(Managers.TutorialManager.IsControllerTutorialActive());
        Assert.NotNull(Hotkey.FindReachable(Key.Tab));
    }

    [Fact]
    public void A_missed_drop_asks_for_the_drag_again()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true, FrameTime = 1f / 20 });
        RunTo(game, "dragTurret");
        string? hint = game.Hint;
        int controls = TutorialManager.Progress;
        Assert.False(Managers.TutorialManager.IsControllerTutorialActive());

        game.Drag(Managers.TutorialManager.overlay.Gesture?.From ?? default, new Vector2(5, Screen.Height / 2f));
        // Escape must not lead out of the lesson while it asks for the drag again, hence the
        // unchanged hint below. Once the drag succeeds the key is within reach again.
        game.Press(Key.Escape);

        Assert.Equal(1, game.Count(TutorialEvents.TUTORIAL_STEP_FAILED));
        Assert.Equal(controls, TutorialManager.Progress);
        Assert.Equal(hint, game.Hint);
        game.FollowHint();
        game.RunFor(1);
        Assert.Null(game.Hint);
        Assert.NotNull(Hotkey.FindReachable(Key.Escape));
    }

    [Fact]
    public void Each_step_has_an_id_of_its_own_for_the_analytics()
    {
        using var game = GameDriver.Boot(new GameSetup { Tutorial = true });

        foreach (var manager in World.FindAll<TutorialManager>())
        {
            int[] ids = [.. manager.Entity.Components.OfType<TutorialStep>().Select(step => step.Id)];
            Assert.True(ids.Length > Lessons.Length, $"{manager.Entity} has only {ids.Length} steps");
            // Ids have to differ within one manager; two managers may share an id as far as this
            // check goes.
            Assert.Equal(ids.Length, ids.Distinct().Count());
        }
    }

    /// <summary>Texts, controls within reach, popups and the element itself, where the hint's card or pointer lies over them.</summary>
    private static IEnumerable<string> WhatTheHintCovers()
    {
        TutorialOverlay overlay = Managers.TutorialManager.overlay;
        // The card is found as the parent of the label that shows the hint's text. Single throws
        // if no label or more than one has that text.
        LayoutRect card = World.FindAll<Label>().Single(label => label.Text == overlay.Hint).Transform.Parent!.Entity.Layout;
        List<(string What, Rect Where)> hints = [("the card", card.ScreenRect)];
        if (overlay.indicatorObject.Layout.IsShown)
        {
            hints.Add(("the pointer", overlay.indicatorObject.Layout.ScreenRect));
        }

        List<(string What, Rect Where)> readable = [];
        if (overlay.Target is { } target)
        {
            readable.Add(($"{target}", target.Layout.ScreenRect));
        }

        var cardGroup = card.Entity.Require<Group>();
        // The card would block the buttons beneath it, and CanPress would then leave out the very
        // ones that are covered. AddRange runs the query at once, so it is finished before the
        // flag is set back.
        cardGroup.BlocksPointer = false;
        readable.AddRange(World.FindAll<Button>().Where(button => Interface.CanPress(button.Entity))
            .Select(button => ($"{button.Entity}", button.Layout.ScreenRect)));
        cardGroup.BlocksPointer = true;
        // The panel that holds the element is not meant: the pointer stands in it.
        readable.AddRange(World.FindAll<KeepClear>()
            .Where(area => area.Entity.Layout.IsShown && !area.Entity.Layout.ScreenRect.Contains(overlay.Target?.Layout.ScreenCenter ?? new(-1)))
            .Select(area => ($"{area.Entity}", area.Entity.Layout.ScreenRect)));
        // Marks where the texts begin. The card is compared with the whole list, the pointer only
        // with the entries before this index.
        int beforeTexts = readable.Count;
        // The card's own labels are left out, as the card would otherwise be reported for covering
        // its own hint.
        readable.AddRange(World.FindAll<Label>()
            .Where(label => label.Enabled && label.Layout.IsShown && label.Text.Trim() != "" && !IsUnder(label.Transform, card))
            .Select(label => ($"\"{label.Text}\"", label.ScreenTextRect)));

        // The pointer stands at the edge of the element, where a neighbour's text may be dimmed under the blocker.
        foreach (var (hint, area) in hints)
        {
            foreach (var (what, where) in hint == "the card" ? readable : readable[..beforeTexts])
            {
                // An overlap counts only if it is more than 2 in both directions: a strip 2 wide
                // and 40 high passes, one 3 by 3 is reported.
                if (area.Intersect(where) is { Width: > 2, Height: > 2 })
                {
                    yield return $"{hint} covers {what}";
                }
            }
        }
    }

    /// <summary>
    /// Climbs from parent to parent and also answers true for the ancestor itself; past the root
    /// the transform is null and the answer is false.
    /// </summary>
    private static bool IsUnder(Transform? transform, Transform ancestor) =>
        transform != null && (transform == ancestor || IsUnder(transform.Parent, ancestor));

    /// <summary>
    /// Takes the second part of the key, so "a.look.b" gives "look"; a key without a dot throws.
    /// </summary>
    private static string NameOf(TutorialStep step) => step.localizationKey.Split('.')[1];

    /// <summary>
    /// Contains stops enumerating at the first match, which leaves the game at that lesson with its
    /// hint not yet followed.
    /// </summary>
    private static void RunTo(GameDriver game, string lesson) =>
        Assert.Contains(new TutorialRun(game).Steps(), step => NameOf(step) == lesson);
}
