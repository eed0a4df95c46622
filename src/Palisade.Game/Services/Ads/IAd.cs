namespace Palisade.Game.Services;

/// <summary>One ad unit. A full-screen one must be loaded again after each showing; results arrive on a later frame.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? DisplayFailed;

    /// <summary>A rewarded ad was watched to its end. Comes before <see cref="Hidden"/>.</summary>
    event Action? RewardEarned;

    event Action? Hidden;

    event Action<AdRevenue>? RevenuePaid;

    bool IsLoaded { get; }

    void Load();

    void Show();

    /// <summary>Takes a banner off the screen; full-screen ads close by themselves.</summary>
    void Hide();

    void Destroy();
}
