/*
 * Takes an ad from Load through Show to Hidden, using the service's shared card for full-screen
 * formats and its shared banner for the other. Loading, display failures and revenue are answered
 * through the service's Later, while the reward and Hidden come straight from the card's closing.
 * Load does nothing while a load is under way or an ad is ready.
 */
namespace Palisade.Game.Services;

/// <summary>One ad unit of the <see cref="LocalAdService"/>.</summary>
internal sealed class LocalAd(LocalAdService service, AdFormat format, string unitId) : IAd
{
    private bool m_IsLoading;
    private bool m_IsDestroyed;

    public event Action? Loaded;

    public event Action? LoadFailed;

    public event Action? DisplayFailed;

    public event Action? RewardEarned;

    public event Action? Hidden;

    public event Action<AdRevenue>? RevenuePaid;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (!m_IsLoading && !IsLoaded)
        {
            m_IsLoading = true;
            service.Later(FinishLoading);
        }
    }

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }

        if (format == AdFormat.BANNER)
        {
            service.m_Banner.SetActive(true);
        }
        else
        {
            // A full-screen ad is used up by the attempt, even if it then fails to display, so it
            // must be loaded again. A banner stays loaded.
            IsLoaded = false;
            if (service.FailsToDisplay || service.m_Card.IsShowing)
            {
                // The card is shared by the service's ads, so a second one fails while the first
                // is showing.
                service.Later(() => DisplayFailed?.Invoke());
                return;
            }

            service.m_Card.Show(format, OnCardClosed);
        }

        service.Later(() => RevenuePaid?.Invoke(new AdRevenue("house", unitId, format, Revenue: 0)));
    }

    public void Hide()
    {
        if (format == AdFormat.BANNER)
        {
            service.m_Banner.SetActive(false);
        }
    }

    public void Destroy()
    {
        Hide();
        IsLoaded = false;
        m_IsDestroyed = true;
    }

    private void FinishLoading()
    {
        m_IsLoading = false;
        // Destroying the ad during a load silences the answer: neither Loaded nor LoadFailed is
        // raised.
        if (!m_IsDestroyed)
        {
            IsLoaded = !service.Fails;
            (IsLoaded ? Loaded : LoadFailed)?.Invoke();
        }
    }

    /// <summary>
    /// A reward, if earned, is announced before Hidden, so a Hidden handler can already know of it.
    /// </summary>
    private void OnCardClosed(bool watchedToEnd)
    {
        if (watchedToEnd && format == AdFormat.REWARDED)
        {
            RewardEarned?.Invoke();
        }

        Hidden?.Invoke();
    }
}
