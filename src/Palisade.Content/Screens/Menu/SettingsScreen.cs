/*
 * Builds the settings window once under the given root, with one row for each setting. Switch,
 * Sensitivity and Language each pair a view with a binding component that carries an event name,
 * so a change by the player leaves through that binding; nothing here stores or applies a setting.
 * The window's motion comes from the graph of WindowGraph, whose opacity value Build turns into
 * both the window's alpha and whether it is shown.
 */
namespace Palisade.Content.Screens;

/// <summary>The settings, reached from the menu and from the pause screen.</summary>
internal static class SettingsScreen
{
    private const float LowestSensitivity = 0.03f;
    /// <summary>
    /// Joins the clips in WindowGraph to the handler bound in Build; both must use the same name,
    /// or the fade never reaches the window.
    /// </summary>
    private const string Opacity = "Opacity";

    public static void Build(Transform root)
    {
        var screen = root.Screen("Settings screen", CanvasSignatures.SETTINGS_CANVAS, WindowSignatures.SETTINGS_WINDOW);
        var sheet = screen.Popup("Sheet", "settings.title", 940, 830);
        var rows = sheet.Body.Column("Rows", 0);
        Switch(rows, "Sound", "settings.sound", "sound", UIEvents.UI_TOGGLE_SOUND);
        Switch(rows, "Music", "settings.music", "music", UIEvents.UI_TOGGLE_MUSIC);
        Switch(rows, "Ambience", "settings.ambiance", "ambience", UIEvents.UI_TOGGLE_AMBIANCE);
        Sensitivity(rows.SettingRow("Sensitivity row", "settings.sensitivity", "mouse"));
        Language(rows.SettingRow("Language row", "settings.language", "globe"));
        rows.Caption("settings.fullScreenHint").Height(72);
        sheet.Buttons.Button("Back", "word.back", ButtonStyle.Accent).Width(360)
            .OnKey(Key.Escape).OnKey(Key.Enter, showsCap: false).GoesBack();

        screen.Add(new SoundSource());
        screen.Add(new Animator { Graph = WindowGraph(), RealTime = true }).Bind(Opacity, opacity =>
        {
            // Visibility follows the fade: the window stays shown while the close clip runs and
            // goes only when opacity reaches 0.
            screen.Window.SetShown(opacity > 0);
            screen.Window.Alpha = opacity;
        });
        screen.Register(new UIDefaultCanvas(), new UISettingsWindow { m_OpenClip = Catalog.Get<SoundClip>("ui/subtle") });
    }

    private static void Switch(IElement rows, string name, string caption, string icon, string eventName)
    {
        var view = rows.SettingRow(name + " row", caption, icon).Switch(name).At(Anchor.Right);
        view.OnClick(view.Add(new UIToggleButton { m_UIEventCode = eventName, m_Checkmark = view.On }).OnToggle);
    }

    private static void Sensitivity(IElement row)
    {
        var slider = row.Slider("Sensitivity").At(Anchor.Right);
        // Set before the handler is attached, so that a value moved by the new minimum is not
        // reported as the player's choice.
        slider.Min = LowestSensitivity;
        var binding = slider.Add(new UISlider { m_UIEventCode = UIEvents.UI_MOUSE_SENSITIVITY_CHANGED, m_Slider = slider });
        slider.Changed.Author(binding.OnValueChanged);
    }

    private static void Language(IElement row)
    {
        var dropdown = row.Dropdown("Language", LocalizationManager.GetWithValue("settings.english")).At(Anchor.Right);
        var binding = dropdown.Add(new UIDropdown { m_UIEventCode = UIEvents.UI_LANGUAGE_CHANGED, m_Dropdown = dropdown });
        dropdown.Changed.Author(binding.OnSelectedOptionChange);
    }

    private static AnimationGraph WindowGraph()
    {
        const string frame = "Frame";
        const float opening = 0.2f;
        const float closing = 0.15f;
        var small = new Vector3(0.9f);
        // Opacity starts at 0.5 rather than 0, so the window is shown from the clip's first
        // moment.
        var open = new AnimationClip(opening) { KeyEase = Ease.OutQuad }
            .Value(Opacity, (0, 0.5f), (opening, 1))
            .Scale(frame, (0, small), (opening, Vector3.One));
        var close = new AnimationClip(closing).Value(Opacity, (0, 1), (closing, 0)).Scale(frame, (0, Vector3.One), (closing, small));

        var graph = new AnimationGraph();
        // A resting state with no clip. No transition leads back to it: after closing, the graph
        // stays in Close, where opacity has ended at 0.
        graph.Add("Hidden");
        graph.FromAny(graph.Add("Open", open)).OnTrigger(UIAnimationParameters.OPEN_WINDOW);
        graph.FromAny(graph.Add("Close", close)).OnTrigger(UIAnimationParameters.CLOSE_WINDOW);
        return graph;
    }
}
