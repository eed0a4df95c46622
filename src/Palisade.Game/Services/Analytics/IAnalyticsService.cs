namespace Palisade.Game.Services;

/// <summary>An outside service that collects analytics events.</summary>
public interface IAnalyticsService
{
    /// <summary>Reports an event. The values are integers, doubles, texts or booleans.</summary>
    void Report(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SendBufferedEvents();
}
