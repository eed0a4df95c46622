/*
 * Drives a booted game through its screens and checks where Back leads, how a failed transition
 * ends, what a restart keeps and whether the layout holds at four sizes. The tests tap through
 * GameDriver or call the static managers directly. The layout test has no driver of its own:
 * ScreenTour calls back at each stop, and LayoutFaults then inspects what the world shows.
 */
namespace Palisade.Game.Tests;

public class NavigationTests
{
    [Fact]
    public void Back_returns_to_the_screen_that_the_player_came_from()
    {
        using var game = GameDriver.Boot();
        // Recording starts before the first tap, because the final check compares the whole list
        // of returns: one to the menu, then one to the pause screen.
        var returns = game.Record<string>(UIEvents.UI_TRANSITION_TO_PREVIOUS);

        game.Tap("Menu/Settings");
        Assert.False(game.IsShown("Menu/Play"));
        game.Tap("Settings screen/Back");
        game.StartStage();
        game.Tap("HUD/Pause");
        game.Tap("Pause screen/Settings");
        game.Tap("Settings screen/Back");

        Assert.Equal([CanvasSignatures.MENU_CANVAS, CanvasSignatures.PAUSE_CANVAS], returns);
        Assert.True(game.CanTap("Resume"));
        Assert.Equal(0, Clock.Scale);

        // With the stack emptied there is no screen to go back to, so Back must leave the pause
        // screen where it is.
        Managers.UIManager.FlushTransitionStack();
        Managers.UIManager.OnBackButtonClicked();
        Assert.True(Managers.UIManager.IsCanvasActive(CanvasSignatures.PAUSE_CANVAS));
    }

    [Fact]
    public void Back_steps_through_a_screens_windows_before_it_leaves_the_screen()
    {
        using var game = GameDriver.Boot();
        var ui = Managers.UIManager;
        var screen = new Entity("Late scene").Transform.Screen("Perks", CanvasSignatures.PERKS_CANVAS, WindowSignatures.PERKS_WINDOW);
        screen.Canvas.Group("Help").Add(new UIDefaultWindow { m_WindowSignature = WindowSignatures.HELP_WINDOW });
        var perks = screen.Register(new UIDefaultCanvas());
        ui.FindCanvases();
        perks.Entity.SetActive(true);
        game.Step(5);

        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.PERKS_CANVAS);
        EventManager.NotifyEvent(UIEvents.UI_WINDOW_TRANSITION, WindowSignatures.HELP_WINDOW);
        // The path is now main menu, perks, help, main menu. Three Backs undo it one step at a
        // time: help, perks, then the menu, and only the last one closes the perks canvas.
        ui.CanvasWindowTransition(CanvasSignatures.MENU_CANVAS, WindowSignatures.MAIN_MENU_WINDOW);

        Assert.Equal(WindowSignatures.HELP_WINDOW, Back());
        Assert.Equal(WindowSignatures.PERKS_WINDOW, Back());
        Assert.Equal(WindowSignatures.MAIN_MENU_WINDOW, Back());
        Assert.False(perks.IsOpen);

        string Back()
        {
            ui.OnBackButtonClicked();
            Assert.True(ui.ActiveCanvas.IsOpen);
            return ui.ActiveCanvas.ActiveWindowSignature ?? "";
        }
    }

    [Fact]
    public void A_transition_works_after_one_to_a_screen_that_does_not_exist()
    {
        using var game = GameDriver.Boot();

        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, "NOWHERE");
        Assert.Contains("Specified Canvas:NOWHERE is not found", Assert.Single(Log.TakeErrors()));
        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.MENU_CANVAS);

        Assert.True(game.CanTap("Menu/Play"));
    }

    [Fact]
    public void The_settings_screen_changes_the_settings_and_shows_them_after_a_restart()
    {
        using var game = GameDriver.Boot();
        game.Tap("Menu/Settings");
        game.RunFor(0.3f);
        game.Tap("Settings screen/Music");
        game.Tap("Settings screen/Sensitivity");
        // Read before the restart, to compare with afterwards. The fallback 0 lies outside the
        // range checked below, so a key that was never written fails too.
        var sensitivity = Preferences.GetFloat(PlayerPrefsManager.MOUSE_SENSITIVITY_KEY, 0);

        game.Restart();

        Assert.InRange(sensitivity, 0.45f, 0.6f);
        Assert.Equal(sensitivity, game.Find("Settings screen/Sensitivity").Require<Slider>().Value);
        Assert.False(game.Find("Settings screen/Music").Require<UIToggleButton>().m_IsOn);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void No_text_overflows_or_shows_a_key_and_no_button_leaves_the_screen_or_covers_another(int width, int height)
    {
        List<string> faults = [];
        // AddRange runs the lazy LayoutFaults to its end inside the callback, while the stop is
        // still on display. Collecting before asserting lets one run report the faults of several
        // stops.
        ScreenTour.Walk(width, height, stop => faults.AddRange(LayoutFaults().Select(fault => $"{stop}: {fault}")));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> LayoutFaults()
    {
        foreach (var label in World.FindAll<Label>().Where(label => label.Enabled && label.Layout.IsShown))
        {
            // A stat's figure is meant to reach beyond a short bar.
            var mayOverflow = label.Entity.GetInParent<UIInfoRowBase>() is not null;
            // A text is raw when it equals a localization key or still holds an opening brace.
            // That fails even in a stat row, whose exemption covers overflow alone.
            var isRaw = LocalizationManager.CachedMap[0].ContainsKey(label.Text) || label.Text.Contains('{');
            if (isRaw || (label.Overflows && !mayOverflow))
            {
                yield return $"{label.Entity} shows \"{label.Text}\"";
            }
        }

        var buttons = World.FindAll<Button>()
            .Where(button => Interface.CanPress(button.Entity) && button.Entity.GetInParent<ScrollView>() is null)
            .ToList();
        foreach (var (index, button) in buttons.Index())
        {
            var area = button.Layout.ScreenRect;
            if (area.X < 0 || area.Y < 0 || area.X + area.Width > Screen.Width || area.Y + area.Height > Screen.Height)
            {
                yield return $"{button.Entity} leaves the screen";
            }

            // Looking only at later buttons tests each pair once: three buttons give 0-1, 0-2 and
            // 1-2.
            foreach (var other in buttons.Skip(index + 1).Where(other => Overlap(area, other.Layout.ScreenRect)))
            {
                yield return $"{button.Entity} overlaps {other.Entity}";
            }
        }
    }

    /// <summary>
    /// Strict comparisons let buttons touch: one spanning 0 to 100 and one starting at 100 do not
    /// overlap, as 100 &lt; 100 is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
