/*
 * Checks a toggle, an option list and a toggle group in both directions: a player's change raises
 * an event, while an event from elsewhere only changes what is shown. List and group share one
 * event code, so the list follows the group's choice.
 */
namespace Palisade.Game.Tests;

public class SettingsControlTests
{
    private const string Setting = "TEST_SETTING";

    [Fact]
    public void Controls_raise_the_players_changes_and_show_others_silently()
    {
        using var game = GameDriver.Boot();
        var canvas = Canvas.Create("Test", null, 0);
        var toggle = canvas.Add(new UIToggleButton { m_UIEventCode = "TEST_SWITCH", m_Checkmark = canvas.Image("Check") });
        var list = canvas.Add(new UIOptionList { m_UIEventCode = Setting, m_OptionText = canvas.Text(), m_Options = ["a", "b", "c"] });
        UIToggleButton[] options = [.. list.m_Options.Select(_ => canvas.Add(new UIToggleButton()))];
        var group = canvas.Add(new UIToggleGroup { m_UIEventCode = Setting, m_ToggleOptions = options });
        game.Step();
        List<bool> switched = game.Record<bool>("TEST_SWITCH");
        List<int> chosen = game.Record<int>(Setting);

        EventManager.NotifyEvent("TEST_SWITCH", true);
        toggle.OnToggle();
        Assert.Equal([true, false], switched);
        Assert.False(toggle.m_Checkmark?.Enabled);

        // From index 0, Previous wraps to 2 and Next returns to 0. The group then picks 1, and
        // picking it again raises nothing.
        list.PreviousOption();
        list.NextOption();
        group.OnNewToggleIndexSelected(1);
        group.OnNewToggleIndexSelected(1);
        Assert.Equal([2, 0, 1], chosen);
        Assert.Equal("b", list.m_OptionText.Text);
        Assert.Equal([false, true, false], options.Select(option => option.m_IsOn));
    }
}
