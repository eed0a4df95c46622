/*
 * Checks how keys and the captured mouse act on interface controls through Hotkey, StickHotkey and
 * PointerCapture. A test builds controls on the canvas, feeds raw input to InputHost and steps the
 * world so that the input is handled. It then compares the calls a Recorder has gathered, written
 * as words in order, such as "down up click". Input given between two steps is seen at the next
 * one, so the steps between presses and releases matter.
 */
namespace Palisade.Engine.Tests;

public sealed class KeyTests : InterfaceTest
{
    [Theory]
    [InlineData("nothing", "down up click")]
    [InlineData("inactive", "")]
    [InlineData("canvas hidden", "")]
    [InlineData("faded out", "")]
    [InlineData("disabled", "")]
    [InlineData("group disabled", "")]
    [InlineData("covered", "")]
    [InlineData("off screen", "")]
    public void A_key_presses_its_control_only_if_a_pointer_could(string obstacle, string calls)
    {
        // Each obstacle is set up from its name, and the others are left in their harmless state,
        // so one thing at a time stands in the way.
        var group = Canvas.Entity.Add(new Group { Alpha = obstacle == "faded out" ? 0 : 1 });
        group.Interactable = obstacle != "group disabled";
        var button = Keyed(Key.R, obstacle == "off screen" ? -500 : 0);
        button.Entity.SetActive(obstacle != "inactive");
        button.Require<Button>().Interactable = obstacle != "disabled";
        Canvas.Enabled = obstacle != "canvas hidden";
        Cover(group).Enabled = obstacle == "covered";

        Tap(Key.R);
        Assert.Equal(calls, button.Calls);
    }

    /// <summary>
    /// A held key clicks nothing if its control was covered or the focus lost meanwhile. Covered, the control keeps the key's
    /// hold until it is let go, as it would a finger's; the focus lost lets go at once.
    /// </summary>
    [Theory]
    [InlineData(true, "down")]
    [InlineData(false, "down up")]
    public void A_held_control_clicks_nothing_when_it_is_covered_or_the_focus_is_lost(bool isCovered, string meanwhile)
    {
        var button = Keyed(Key.R);
        InputHost.Press(Key.R);
        Step();
        if (isCovered)
        {
            Cover(Canvas);
        }
        else
        {
            InputHost.ReleaseAll();
        }

        Step();
        Assert.Equal(meanwhile, button.Calls);
        // After ReleaseAll the key is already up, so this release must add no second "up".
        InputHost.Release(Key.R);
        Step();
        Assert.Equal("down up", button.Calls);
    }

    [Fact]
    public void The_mouse_is_captured_while_the_HUD_is_in_front_and_only_then_does_its_button_fire()
    {
        var fire = Keyed(Key.MouseLeft);
        Canvas.Entity.Add(new PointerCapture());
        var popup = Cover(Canvas.Create("Popup", sortOrder: 1));
        // The click lands away from the fire control, so a press can reach that control through
        // its hotkey alone.
        Click(900, 500);
        Assert.Equal((false, ""), (InputHost.IsPointerCaptured, fire.Calls));

        popup.Enabled = false;
        // The capture is taken during a step, so one must pass between hiding the popup and the
        // click.
        Step();
        Click(900, 500);
        Assert.Equal((true, "down up click"), (InputHost.IsPointerCaptured, fire.Calls));

        InputHost.Press(Key.Alt);
        Step();
        Assert.False(InputHost.IsPointerCaptured);
    }

    [Fact]
    public void Direction_keys_drag_the_stick_to_its_rim()
    {
        var stick = Control(Canvas, 100, 100, 200, 200);
        stick.Entity.Add(new StickHotkey());
        var drag = stick.Entity.Add(new DragRecorder());
        InputHost.Press(Key.W);
        InputHost.Press(Key.A);
        Step();
        // The stick spans 100 to 300 both ways, so its centre is (200, 200) and its rim 100 away.
        // Up and left together give 100 * 0.707 = 70.7 on each axis: (129.3, 270.7), with y
        // pointing up.
        Assert.True(Vector2.Distance(new Vector2(129.3f, 270.7f), drag.Position) < 0.1f);

        InputHost.Release(Key.W);
        Step();
        // With A alone the drag goes straight left to the rim, and the same press carries on.
        Assert.Equal(new Vector2(100, 200), drag.Position);
        InputHost.Release(Key.A);
        Step();
        Assert.Equal("down up", stick.Calls);
    }

    [Theory]
    [InlineData(60, 1920, 1080)]
    [InlineData(5, 1280, 720)]
    [InlineData(240, 1024, 768)]
    public void The_same_hand_movement_turns_the_same_angle_at_any_frame_rate_and_window_size(int rate, int width, int height)
    {
        var capture = Canvas.Entity.Add(new PointerCapture());
        Screen.Resize(width, height);
        // The loop reads the first touch at once, so the capture must have made it by then.
        Step(2);

        var turned = Vector2.Zero;
        for (var frame = 0; frame < rate; frame++)
        {
            var before = Touches.All[0].Position;
            InputHost.MoveCapturedMouse(new Vector2(600, -120) / rate);
            World.Step(1f / rate);
            Assert.False(Touches.IsOverInterface(Touches.All[0].Id));
            // Look code would multiply the touch's step by the frame time like this. The raw mouse
            // step is 10 at 60 frames a second, 120 at 5 and 2.5 at 240, yet the sum must be 10, a
            // sixtieth of the 600 moved in the second.
            turned += (Touches.All[0].Position - before) * capture.ReferenceScreen / Screen.Size * Clock.Delta;
        }

        Assert.Equal(10, turned.X, 0.01f);
        Assert.Equal(-2, turned.Y, 0.01f);
    }

    private Recorder Keyed(Key key, float x = 0)
    {
        var control = Control(Canvas, x, 0);
        control.Entity.Add(new Hotkey { Key = key });
        return control;
    }

    private sealed class DragRecorder : Component, IDragHandler
    {
        public Vector2 Position { get; private set; }

        public void OnDrag(PointerEvent pointer) => Position = pointer.Position;
    }
}
