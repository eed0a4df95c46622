/*
 * Stores the settings chosen through UI events and raises the same events again at start, so that
 * other listeners get the stored values. OnCreate adds the listeners that write to the preferences
 * store, and OnStart then raises the events through LoadAll. The listeners here hear those events
 * too, so loading also writes the values back, defaults included. The language is written but has
 * no event raised for it on load.
 */
namespace Palisade.Game.Core;

/// <summary>Keeps the player's settings in the preferences store and replays them when the scene starts.</summary>
public sealed class PlayerPrefsManager : Component
{
    public const string MAIN_SOUND_ENABLED_KEY = "MAIN_SOUND_ENABLED";
    public const string MUSIC_ENABLED_KEY = "MUSIC_ENABLED";
    public const string AMBIANCE_ENABLED_KEY = "AMBIANCE_ENABLED";
    public const string MOUSE_SENSITIVITY_KEY = "MOUSE_SENSITIVITY";
    public const string LANGUAGE_KEY = "LANGUAGE";
    public const float DEFAULT_MOUSE_SENSITIVITY = 0.22f;
    public const int ON = 1;
    /// <summary>
    /// IsOn compares with ON alone, so any stored number but 1 reads as off, while a missing key
    /// reads as on.
    /// </summary>
    public const int OFF = -1;

    public static bool IsMusicOn() => IsOn(MUSIC_ENABLED_KEY);

    /// <summary>Whether the switch stored under a key is on, as it is until the player turns it off.</summary>
    public static bool IsOn(string key) => Preferences.GetInt(key, ON) == ON;

    public static void LoadAll()
    {
        EventManager.NotifyEvent(UIEvents.UI_TOGGLE_SOUND, IsOn(MAIN_SOUND_ENABLED_KEY));
        EventManager.NotifyEvent(UIEvents.UI_TOGGLE_MUSIC, IsOn(MUSIC_ENABLED_KEY));
        EventManager.NotifyEvent(UIEvents.UI_TOGGLE_AMBIANCE, IsOn(AMBIANCE_ENABLED_KEY));
        float sensitivity = Preferences.GetFloat(MOUSE_SENSITIVITY_KEY, DEFAULT_MOUSE_SENSITIVITY);
        // A stored 1.7 is announced as 1, and StoreSensitivity, which sets no range itself, then
        // writes that 1 back.
        EventManager.NotifyEvent(UIEvents.UI_MOUSE_SENSITIVITY_CHANGED, Math.Clamp(sensitivity, 0f, 1f));
    }

    public static void SaveAll() => Preferences.Flush();

    protected override void OnCreate()
    {
        EventManager.AddListener<float>(UIEvents.UI_MOUSE_SENSITIVITY_CHANGED, StoreSensitivity);
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_MUSIC, isOn => Store(MUSIC_ENABLED_KEY, isOn ? ON : OFF));
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_AMBIANCE, isOn => Store(AMBIANCE_ENABLED_KEY, isOn ? ON : OFF));
        EventManager.AddListener<bool>(UIEvents.UI_TOGGLE_SOUND, isOn => Store(MAIN_SOUND_ENABLED_KEY, isOn ? ON : OFF));
        EventManager.AddListener<int>(UIEvents.UI_LANGUAGE_CHANGED, language => Store(LANGUAGE_KEY, language));
    }

    protected override void OnStart() => LoadAll();

    private static void Store(string key, int value)
    {
        // Flushed at once, so a change does not wait for a later SaveAll.
        Preferences.SetInt(key, value);
        SaveAll();
    }

    private static void StoreSensitivity(float sensitivity)
    {
        Preferences.SetFloat(MOUSE_SENSITIVITY_KEY, sensitivity);
        SaveAll();
    }
}
