/*
 * Looks a key up in the active values first and then in the defaults. Fetch only tries the file
 * and reports whether it could be read; FetchAndActivate reads it again and swaps in the result,
 * so a change made between the two counts.
 */
using System.Text.Json;

namespace Palisade.Game.Services;

/// <summary>Reads the remote configuration from an optional JSON object in the data folder.</summary>
public sealed class LocalRemoteConfig : LocalService, IRemoteConfig
{
    public const string FILE_NAME = "remote-config.json";

    private readonly Dictionary<string, string> m_Defaults = [];
    private Dictionary<string, JsonElement> m_Active = [];

    public void SetDefault(string key, string value) => m_Defaults[key] = value;

    public void Fetch(TimeSpan cacheAge, Action<FetchResult> finished) => Later(() => finished(Read() == null
        ? new FetchResult(FetchResult.Ending.FAILED, FetchResult.LastFetch.ERROR, Clock.UtcNow)
        : new FetchResult(FetchResult.Ending.COMPLETED, FetchResult.LastFetch.SUCCESS, Clock.UtcNow)));

    /// <summary>
    /// A failed read gives null and keeps the values that were active.
    /// </summary>
    public void FetchAndActivate() => m_Active = Read() ?? m_Active;

    /// <summary>
    /// The indexer of the defaults throws the KeyNotFoundException that the interface announces.
    /// </summary>
    public string GetValue(string key) => m_Active.TryGetValue(key, out JsonElement value) ? value.ToString() : m_Defaults[key];

    private Dictionary<string, JsonElement>? Read()
    {
        if (Fails)
        {
            return null;
        }

        string path = Path.Combine(App.DataFolder, FILE_NAME);
        try
        {
            // A missing file counts as an empty object, so the fetch succeeds and the defaults
            // apply.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Cannot read {FILE_NAME}: {failure.Message}");
            return null;
        }
    }
}
