using System.Text.RegularExpressions;

namespace Palisade.Content.Screens;

/// <summary>Where the game's own components join the kit: every label and every button that it makes passes through here.</summary>
internal static partial class GameHooks
{
    /// <summary>Whether a text is a key of the string table, such as "menu.play", rather than words to show as they are.</summary>
    public static bool IsTextKey(string text) => TextKey().IsMatch(text);

    public static void SetText(Label label, string textOrKey)
    {
        if (IsTextKey(textOrKey))
        {
            label.Add(new UILocalizedText { m_Text = label, m_TextKey = textOrKey });
        }
        else
        {
            label.Text = textOrKey;
        }
    }

    public static void OnButtonMade(Button button) => button.Add(new UIClickSoundPlayer());

    [GeneratedRegex(@"^[a-z_]+(\.\w+)+$")]
    private static partial Regex TextKey();
}
