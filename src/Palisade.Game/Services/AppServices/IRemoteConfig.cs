namespace Palisade.Game.Services;

/// <summary>Named values that can be changed from outside the game.</summary>
public interface IRemoteConfig
{
    void SetDefault(string key, string value);

    void Fetch(TimeSpan cacheAge, Action<FetchResult> finished);

    /// <summary>Makes the fetched values the ones that <see cref="GetValue"/> gives.</summary>
    void FetchAndActivate();

    /// <exception cref="KeyNotFoundException">The key has neither a value nor a default.</exception>
    string GetValue(string key);
}
