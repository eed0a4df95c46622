/*
 * Checks what the on-screen stick reads for a given touch, and what becomes of held fire when the
 * game is paused or the application is left. The stick is tested alone in a bare world, the rest
 * in a booted game. There the recorded events are cleared before each count, so that it covers
 * just the frames that follow.
 */
namespace Palisade.Game.Tests;

public class InputTests
{
    /// <summary>
    /// At 45 degrees both axes are about 0.71, which snapping turns into 1. Without snapping, a
    /// reach of 0.15 is inside the dead zone of 0.2 and gives 0, while a reach of 3 is cut down to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(45, 1, true, 1, 1)]
    [InlineData(10, 1, true, 0, 1)]
    [InlineData(-100, 1, true, -1, 0)]
    [InlineData(90, 0.15f, false, 0, 0)]
    [InlineData(90, 0.5f, false, 0.5f, 0)]
    [InlineData(180, 3, false, 0, -1)]
    public void The_stick_reads_its_deflection(float degreesFromUp, float reach, bool snaps, float horizontal, float vertical)
    {
        World.Reset(new HostOptions());
        StickView view = Canvas.Create("Canvas", null, 0).Stick("Stick").At(Anchor.Center);
        var stick = view.Add(new FixedJoystick
        {
            background = view.Background.Layout,
            handle = view.Handle.Layout,
            DeadZone = 0.2f,
            SnapX = snaps,
            SnapY = snaps,
        });
        World.Step(0.02f);
        var (sin, cos) = MathF.SinCos(degreesFromUp * Scalar.DegToRad);
        // The angle runs clockwise from up, so the sine goes to X and the cosine to Y. A reach of
        // 1 is half the stick's width.
        Vector2 point = stick.Layout.ScreenCenter + new Vector2(sin, cos) * reach * stick.Layout.ScreenRect.Width / 2;

        stick.OnPointerDown(new PointerEvent(1, point, default, point));

        Assert.Equal(horizontal, stick.Horizontal, 0.001);
        Assert.Equal(vertical, stick.Vertical, 0.001);
    }

    [Fact]
    public void Held_fire_is_silent_during_a_pause_and_let_go_when_the_application_is_left()
    {
        using var game = GameDriver.Boot().OpenRange();
        // Held fire sends one command a frame, so 5 means held and 0 means silent or let go.
        int CommandsInFiveFrames()
        {
            game.Events.Clear();
            game.Step(5);
            return game.Count(InputEvents.FIRE_COMMAND);
        }

        EventManager.NotifyInputEvent(InputButtonEvents.FIRE_COMMAND_BUTTON, InputEvents.FIRE_COMMAND, ButtonTriggerType.DOWN);
        Assert.Equal(5, CommandsInFiveFrames());

        Managers.MissionManager.PauseGame();
        // Pressed again during the pause: it must send nothing now, and the hold must go on after
        // the resume without another press.
        EventManager.NotifyInputEvent(InputButtonEvents.FIRE_COMMAND_BUTTON, InputEvents.FIRE_COMMAND, ButtonTriggerType.DOWN);
        Assert.Equal(0, CommandsInFiveFrames());
        Managers.MissionManager.ResumeGame();
        Assert.Equal(5, CommandsInFiveFrames());

        // Leaving ends the hold although no release of the button was sent.
        App.SetPaused(true);
        App.SetPaused(false);
        Assert.Equal(0, CommandsInFiveFrames());
    }

    /// <summary>A trigger held through the pause screen goes on after it without a new pull: the pistol does not fire again.</summary>
    [Fact]
    public void A_trigger_held_through_the_pause_screen_is_still_held_after_it()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2 }).OpenRange();
        var shots = game.Record<Weapon>(GunEvents.GUN_FIRED);
        InputHost.Press(Key.MouseLeft);
        game.RunFor(0.5f);
        Assert.Single(shots);

        game.Press(Key.Escape);
        game.RunUntil(() => Managers.UIManager.IsCanvasActive(CanvasSignatures.PAUSE_CANVAS), 1);
        game.Press(Key.Escape);
        // The clock must run again as well, since in stopped time a missing second shot would
        // prove nothing.
        game.RunUntil(() => Managers.UIManager.IsCanvasActive(CanvasSignatures.HUD_CANVAS) && Clock.Scale == 1, 1);
        game.Events.Clear();
        game.RunFor(0.5f);
        // Shows that the trigger still counts as held, so the single shot is not due to lost
        // input.
        Assert.True(game.Count(InputEvents.FIRE_COMMAND) > 0);
        Assert.Single(shots);

        InputHost.Release(Key.MouseLeft);
        // A step between release and press lets the game see the trigger up, which makes the next
        // press a new pull.
        game.Step();
        InputHost.Press(Key.MouseLeft);
        game.RunFor(0.5f);
        Assert.Equal(2, shots.Count);
        InputHost.Release(Key.MouseLeft);
        game.Step();
    }
}
