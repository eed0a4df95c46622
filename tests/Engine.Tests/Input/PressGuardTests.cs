namespace Palisade.Engine.Tests;

public sealed class PressGuardTests : InterfaceTest
{
    private static readonly Vector2 OnTheButton = new(950, 550);

    /// <summary>
    /// A click of the free mouse reaches only a control that the player can have seen: not at once after the game has taken the
    /// view away, nor one that has come out under a pointer standing still. Alt, or a pointer moved onto it, leaves no doubt.
    /// </summary>
    [Theory]
    [InlineData("freed by the game", 0.1f, "")]
    [InlineData("freed by the game", 0.6f, "down up click")]
    [InlineData("freed with Alt", 0.1f, "down up click")]
    [InlineData("shown under the pointer", 0.1f, "")]
    [InlineData("shown under the pointer", 0.6f, "down up click")]
    [InlineData("moved onto", 0.1f, "down up click")]
    public void A_free_click_reaches_only_a_control_that_the_player_can_have_seen(string how, float wait, string calls)
    {
        var popup = Canvas.Create("Popup", sortOrder: 1);
        Cover(popup);
        var button = Control(popup, 900, 500);
        popup.Enabled = false;
        if (how.StartsWith("freed", StringComparison.Ordinal))
        {
            Canvas.Entity.Add(new PointerCapture());
            Step();
            Assert.True(InputHost.IsPointerCaptured);
            if (how == "freed with Alt")
            {
                InputHost.Press(Key.Alt);
            }

            popup.Enabled = true;
            Step();
            Assert.False(InputHost.IsPointerCaptured);

            // The window sets the pointer down where the player was looking.
            InputHost.MoveMouse(OnTheButton);
        }
        else
        {
            InputHost.MoveMouse(how == "moved onto" ? new Vector2(100, 100) : OnTheButton);
            Step();
            popup.Enabled = true;
        }

        Run(wait);
        Click(OnTheButton.X, OnTheButton.Y);
        Assert.Equal(calls, button.Calls);
    }

    /// <summary>
    /// A control that stood in sight under the pointer, only dimmed by a layer that presses nothing, takes a click at once when
    /// the layer lifts; one that a solid panel hid has just come into sight and does not.
    /// </summary>
    [Theory]
    [InlineData(0f, "down up click")]
    [InlineData(0.4f, "down up click")]
    [InlineData(1f, "")]
    public void A_control_that_a_layer_only_dimmed_takes_a_click_as_soon_as_the_layer_lifts(float alpha, string calls)
    {
        var button = Control(Canvas, 900, 500);
        var shade = Canvas.Create("Shade", sortOrder: 1);
        Cover(shade).Color = Color.Black.WithAlpha(alpha);
        InputHost.MoveMouse(OnTheButton);
        Run(1);

        shade.Enabled = false;
        Click(OnTheButton.X, OnTheButton.Y);
        Assert.Equal(calls, button.Calls);
    }
}
