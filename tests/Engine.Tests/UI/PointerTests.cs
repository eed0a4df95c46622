/*
 * Drives the pointer through InputHost and reads back what the controls heard. Input is queued
 * first and takes effect in Step, so the number of frames between the two is part of what is
 * tested. Recorder buttons keep their callbacks in order, which shows a missing click as well as
 * an extra one. The scrolling tests share the masked list built by List.
 */
namespace Palisade.Engine.Tests;

public sealed class PointerTests : InterfaceTest
{
    [Fact]
    public void A_click_between_two_frames_is_held_for_one_and_a_second_follows_it()
    {
        var button = Control(Canvas, 0, 0);
        InputHost.MoveMouse(new Vector2(50, 50));
        // Both clicks are queued before a single frame has run. They are then spread over four
        // frames: down, up with click, down, up with click.
        for (var i = 0; i < 2; i++)
        {
            InputHost.Press(Key.MouseLeft);
            InputHost.Release(Key.MouseLeft);
        }

        Step();
        Assert.Equal("down", button.Calls);
        Assert.True(Touches.IsOverInterface(Assert.Single(Touches.All).Id));
        Step(3);
        Assert.Equal("down up click down up click", button.Calls);
    }

    [Fact]
    public void Letting_go_elsewhere_does_not_click_and_the_finger_never_turns_the_view()
    {
        var button = Control(Canvas, 0, 0);
        InputHost.TouchDown(3, new Vector2(50, 50));
        InputHost.TouchDown(4, new Vector2(900, 500));
        // Finger 3 began on the button and still counts as over the interface at (500, 500), far
        // outside it. Finger 4 began on empty screen and does not.
        InputHost.TouchMove(3, new Vector2(500, 500));
        Step(2);
        Assert.Equal((true, false), (Touches.IsOverInterface(3), Touches.IsOverInterface(4)));

        InputHost.TouchUp(3, new Vector2(500, 500));
        Step();
        Assert.Equal("down up", button.Calls);
    }

    [Fact]
    public void Sort_order_beats_the_hierarchy_and_a_group_can_let_the_pointer_through()
    {
        var raised = Canvas.Create("Raised", Canvas.Layout, sortOrder: 5);
        var front = Control(raised, 0, 0);
        // Added after the raised canvas, so hierarchy order alone would put this button in front.
        // Sort order 5 has to outweigh that.
        var back = Control(Canvas, 0, 0);
        Click(50, 50);
        Assert.Equal(("down up click", ""), (front.Calls, back.Calls));

        // Moved onto: a control that comes out under a pointer standing still takes no click at once.
        raised.Entity.Add(new Group { BlocksPointer = false });
        Click(60, 60);
        Assert.Equal("down up click", back.Calls);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_without_a_click_and_coasts_to_the_end()
    {
        var (list, button) = List();
        InputHost.TouchDown(0, new Vector2(50, 420));
        // The finger travels 200 up, and 900 - 500 = 400 of the content is out of view, so the
        // position falls from 1 at the top to 1 - 200 / 400 = 0.5.
        for (var y = 420; y <= 620; y += 50)
        {
            InputHost.TouchMove(0, new Vector2(50, y));
            Step();
        }

        Assert.Equal(0.5f, list.NormalizedPosition.Y, 0.001f);
        InputHost.TouchUp(0, new Vector2(50, 620));
        Step(120);
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);
        Assert.Equal("down up", button.Calls);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_mouse_and_what_leaves_the_mask_cannot_be_clicked()
    {
        var (list, button) = List();
        InputHost.MoveMouse(new Vector2(50, 450));
        InputHost.Scroll(-1);
        Step(120);
        Assert.InRange(list.NormalizedPosition.Y, 0.4f, 0.7f);

        // At a position between 0.4 and 0.7 the content has risen 120 to 240, which puts the
        // button's centre at 570 to 690. The mask ends at 500, so the click lands on a part that
        // is cut off.
        Click(50, button.Layout.ScreenCenter.Y);
        Assert.Equal("", button.Calls);
        list.NormalizedPosition = Vector2.One;
        Assert.Equal(450, button.Layout.ScreenCenter.Y, 0.01f);
    }

    /// <summary>A viewport 500 high over content 900 high, with a button at the top.</summary>
    private (ScrollView List, Recorder Button) List()
    {
        var viewport = Element(Canvas, 0, 0, 100, 500);
        viewport.Entity.Add(new Mask());
        // Starting 400 below the viewport brings the content's top level with the viewport's at
        // 500. The button at 800 within it then spans 400 to 500 on screen.
        var content = Element(viewport, 0, -400, 100, 900);
        return (viewport.Entity.Add(new ScrollView { Content = content }), Control(content, 0, 800));
    }
}
