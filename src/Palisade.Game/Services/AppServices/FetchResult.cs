namespace Palisade.Game.Services;

/// <summary>How a fetch of the remote configuration ended.</summary>
/// <param name="Time">When the values were fetched or, for a throttled fetch, when the throttling ends.</param>
public readonly record struct FetchResult(FetchResult.Ending Outcome, FetchResult.LastFetch Status, DateTime Time)
{
    public enum Ending
    {
        COMPLETED,
        CANCELLED,
        FAILED,
    }

    public enum LastFetch
    {
        SUCCESS,
        PENDING,
        THROTTLED,
        ERROR,
    }
}
