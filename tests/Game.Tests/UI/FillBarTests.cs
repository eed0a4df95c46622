/*
 * Checks the fill bars by themselves, on a bare canvas without a booted game. One kind shows a
 * stat with the projected result of an upgrade, the other moves gradually and leaves a trail.
 * xUnit constructs the class anew for each test case, so each one starts from a reset world and
 * its own canvas, and time moves only when a test steps the world.
 */
namespace Palisade.Game.Tests;

public class FillBarTests
{
    private readonly Canvas canvas;

    public FillBarTests()
    {
        // The reset has to come before the canvas is made, or it would take the new canvas away
        // with the old world.
        World.Reset(new HostOptions());
        canvas = Canvas.Create("Test");
    }

    /// <summary>
    /// The stat is 40 of 100. At 55 the main bar stays at 0.4 and the gain bar reaches 0.55; at 25
    /// the main bar drops to 0.25 and the loss bar is on. The label is as wide as the larger of the
    /// two values, so 0.4 for a loss. With no change the loss bar is on as well.
    /// </summary>
    [Theory]
    [InlineData(55, "40+15", 0.4f, 0.55f, false, 0.55f)]
    [InlineData(25, "40-15", 0.25f, 0.25f, true, 0.4f)]
    [InlineData(40, "40", 0.4f, 0.4f, true, 0.4f)]
    public void A_stat_bar_shows_what_an_upgrade_changes(int projection, string text, float main, float gain, bool loss, float width)
    {
        var bar = canvas.StatCard("Card", 1, projection: true).m_RowInfos[0].m_FillBar;
        bar.StartRoutine(bar.Init());
        Run(0.1f);
        var label = Assert.IsType<Label>(bar.m_Text);
        // Read before the fill, which narrows the label; the last check needs the full width to
        // divide by.
        var fullWidth = label.Layout.Size.X;

        bar.FillWithProjection(40, projection, 100);

        Assert.Equal((text, main, gain), (label.Text, bar.FillAmount, bar.m_ProjectionFillBar.FillAmount));
        Assert.Equal(loss, bar.m_NegativeProjectionFillBar.Entity.IsActive);
        Assert.Equal(width, label.Layout.Size.X / fullWidth, 0.001f);
    }

    [Fact]
    public void A_gradual_bar_drops_at_once_with_a_trail_and_grows_slowly_even_in_a_frozen_game()
    {
        var (main, gain, trail) = (canvas.Image("Main"), canvas.Image("Gain"), canvas.Image("Trail"));
        var bar = canvas.Add(
            new UIDynamicGradualFillBar { m_FillBar = main, m_ProjectionFillBar = gain, m_NegativeProjectionFillBar = trail });
        // With the time scale at 0 the bar can move only if it runs on unscaled time.
        Clock.Scale = 0;
        bar.SetFillAmount(0.8f);

        bar.Fill(5, 10);
        Run(0.25f);
        Assert.Equal(0.5f, main.FillAmount);
        // The trail falls evenly from 0.8 to 0.5 in half a second, so after 0.25 seconds it is
        // near 0.65. The next 0.3 seconds take it past the end.
        Assert.InRange(trail.FillAmount, 0.6f, 0.7f);
        Run(0.3f);
        Assert.Equal(0.5f, trail.FillAmount);

        bar.Fill(8, 10);
        Run(0.25f);
        // Growth is the other way round: the gain bar jumps to 0.8 and the main bar follows slowly
        // from 0.5, again near 0.65 halfway.
        Assert.Equal(0.8f, gain.FillAmount, 0.001f);
        Assert.InRange(main.FillAmount, 0.6f, 0.7f);
    }

    [Fact]
    public void A_gradual_bar_begun_earlier_in_a_frame_shows_its_start_until_the_next_frame()
    {
        var (main, gain, trail) = (canvas.Image("Main"), canvas.Image("Gain"), canvas.Image("Trail"));

        // A hit from a component that updates before the bar, as a gun does.
        var hitter = canvas.Entity.Add(new Hitter());
        // Added after the hitter so that it updates after it in the same frame, which is the case
        // under test.
        var bar = canvas.Add(
            new UIDynamicGradualFillBar { m_FillBar = main, m_ProjectionFillBar = gain, m_NegativeProjectionFillBar = trail });
        bar.SetFillAmount(0.8f);
        hitter.Bar = bar;
        World.Step(0.01f);

        // The bar updates once more in the frame of the hit, yet that frame's time must not count:
        // the trail still stands at its start of 0.8.
        Assert.Equal((0.5f, 0.8f), (main.FillAmount, trail.FillAmount));
        World.Step(0.01f);
        // One step of 0.01 is a fiftieth of the half second, so the trail has lost 0.02 of the 0.3
        // it has to fall: 0.794.
        Assert.Equal(0.8f - 0.3f * 0.02f, trail.FillAmount, 0.0001f);
    }

    private static void Run(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += 0.01f)
        {
            World.Step(0.01f);
        }
    }

    private sealed class Hitter : Component
    {
        public UIDynamicGradualFillBar? Bar { get; set; }

        protected override void OnUpdate()
        {
            Bar?.Fill(5, 10);
            // Cleared after one hit, since a new Fill in the next frame would begin the movement
            // again.
            Bar = null;
        }
    }
}
