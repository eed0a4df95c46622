using System.Text;

namespace Palisade.Game.Core;

/// <summary>Looks texts up by key in the string table, which is loaded on first use.</summary>
public sealed class LocalizationManager
{
    public const string m_FileName = "languageTest";

    private static readonly HashSet<string> STATEFUL_KEYS = ["word.equip"];
    private static readonly List<Dictionary<string, string>> m_Maps = [];
    private static readonly StringBuilder m_Builder = new(100);
    private static Language m_CurrentLanguage = Language.en;

    static LocalizationManager() => World.OnReset(() =>
    {
        Refresh();
        m_CurrentLanguage = Language.en;
    });

    public LocalizationManager() =>
        EventManager.AddListener<int>(UIEvents.UI_LANGUAGE_CHANGED, language => SwitchToLanguage((Language)language));

    /// <summary>The loaded tables, indexed by <see cref="Language"/>.</summary>
    public static List<Dictionary<string, string>> CachedMap
    {
        get
        {
            if (m_Maps.Count == 0)
            {
                m_Maps.Add(FileManager.ReadDataFromXMLIntoDictionary(m_FileName, Language.en));
            }

            return m_Maps;
        }
    }

    public static string[] AllKeys => [.. CachedMap[0].Keys];

    /// <summary>The text of a key in the current language. A missing key is logged as an error and gives null.</summary>
    public static string? GetValue(string key)
    {
        if (CachedMap[(int)m_CurrentLanguage].TryGetValue(key, out string? text))
        {
            return text;
        }

        ReportMissing(key);
        return null;
    }

    /// <summary>The text of a key with {value1}, {value2}... filled in. A missing key is logged and gives the empty text.</summary>
    public static string GetWithValue(string key, params string[] values)
    {
        m_Builder.Clear().Append(GetValue(key));
        for (int i = 1; i <= values.Length; i++)
        {
            m_Builder.Replace("{value" + i + "}", values[i - 1]);
        }

        return m_Builder.ToString();
    }

    /// <summary>The keys that contain the group's name anywhere, not only in front.</summary>
    public static string[] GetKeysInclude(TextGroups group) =>
        Array.FindAll(AllKeys, key => key.Contains(group.ToString(), StringComparison.Ordinal));

    /// <summary>Whether a label shows this key with its state number appended.</summary>
    public static bool IsStateful(string key) => STATEFUL_KEYS.Contains(key);

    public static void SwitchToLanguage(Language language)
    {
        LogUtils.Log("Switched language " + language);

        // The number comes from the preferences file, so it may name a language that has no table.
        m_CurrentLanguage = language is >= Language.en and < Language.count ? language : Language.en;
    }

    public static void ModifyValue(Language language, string key, string value)
    {
        Dictionary<string, string> map = CachedMap[(int)language];
        if (!map.ContainsKey(key))
        {
            ReportMissing(key);
        }

        map[key] = value;
    }

    /// <summary>Forgets every table, so that the next look-up reads the file again.</summary>
    public static void Refresh()
    {
        m_Maps.ForEach(map => map.Clear());
        m_Maps.Clear();
    }

    public static void ResetMap(Language language) => CachedMap[(int)language].Clear();

    private static void ReportMissing(string key) => Log.Error("Key: " + key + " does not exist!");
}
