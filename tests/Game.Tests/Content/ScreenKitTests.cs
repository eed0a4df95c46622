/*
 * Lays out controls on a 1920 by 1080 canvas, clicks them through the input host and checks the
 * rectangles and values that result. The constructor resets the world before it creates the
 * canvas, and a changed text or a touch is followed by World.Step before its effect is read.
 */
namespace Palisade.Game.Tests;

public sealed class ScreenKitTests
{
    private readonly Canvas canvas;

    public ScreenKitTests()
    {
        World.Reset(new HostOptions { Width = 1920, Height = 1080, SteppedFrom = DateTime.UnixEpoch });
        canvas = Canvas.Create("Canvas");
    }

    [Fact]
    public void An_element_keeps_the_edges_it_is_pinned_by_when_its_size_changes()
    {
        var panel = canvas.Panel("Panel").At(Anchor.TopRight, 40, 20, 100, 100).Size(300, 60);
        var label = canvas.Text("1").At(Anchor.BottomRight, 40, 20);
        label.Text = "A much longer text";
        World.Step(0.02f);

        // From the right edge 1920 - 40 - 300 = 1580, and from the top 1080 - 20 - 60 = 1000, with
        // Y counted upwards.
        Assert.Equal(new Rect(1580, 1000, 300, 60), panel.Layout.ScreenRect);
        Assert.Equal(1880, label.Layout.ScreenRect.Max.X, 0.01f);
        Assert.Equal(label.PreferredWidth, label.Layout.Size.X);
    }

    [Fact]
    public void A_dropdown_opens_over_later_controls_and_a_slider_follows_the_pointer()
    {
        var dropdown = canvas.Dropdown("Language", "One", "Two");
        var slider = canvas.Slider("Volume").At(Anchor.Center, 0, -140);
        List<int> chosen = [];
        dropdown.Changed.Add(chosen.Add);
        Click(dropdown.Layout.ScreenCenter);
        // The open list covers the slider's centre, so this click picks "Two", index 1, and leaves
        // the slider at 0. Once the list has closed, the same click reaches the slider and sets it
        // to 0.5.
        Click(slider.Layout.ScreenCenter);
        Assert.Equal([1], chosen);
        Assert.Equal(("Two", 0f), (dropdown.Caption?.Text, slider.Value));

        Click(slider.Layout.ScreenCenter);
        Assert.Equal(0.5f, slider.Value, 0.001f);
    }

    private static void Click(Vector2 point)
    {
        InputHost.TouchDown(0, point);
        InputHost.TouchUp(0, point);
        World.Step(0.02f);
        World.Step(0.02f);
    }
}
