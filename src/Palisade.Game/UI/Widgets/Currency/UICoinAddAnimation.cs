namespace Palisade.Game.UI;

/// <summary>Scatters a handful of coins, flies them to the wallet and credits the money when they have landed.</summary>
public sealed class UICoinAddAnimation : Component
{
    public required UIAnimatedCoin[] m_AnimatedCoins;
    public required Image m_ScreenBlocker;
    public float m_WaitBeforeMove = 0.35f;
    public float m_MinTravelAmount = 15;
    public float m_MaxTravelAmount = 45;
    public float m_TravelDuration = 0.3f;

    /// <summary>This instance serves the money flights and credits them.</summary>
    public bool m_IsMoney;

    // The amounts of the bursts in flight, oldest first. Every burst takes equally long, so they land in this order.
    private readonly Queue<int> m_RewardAmounts = new();
    private Vector2[] m_CacheDirections = [];
    private float[] m_CachedSpeeds = [];

    /// <summary>The money of the bursts that have not landed yet. A save counts it in, so that quitting cannot lose it.</summary>
    public static int AmountInFlight =>
        World.FindAll<UICoinAddAnimation>().Where(burst => burst.m_IsMoney).Sum(burst => burst.m_RewardAmounts.Sum());

    public void SpawnChips(CoinSpawnData spawnData)
    {
        m_RewardAmounts.Enqueue(spawnData.addAmount);
        m_ScreenBlocker.Enabled = true;
        StartRoutine(Burst(spawnData.source, spawnData.destination));
    }

    protected override void OnStart()
    {
        m_CacheDirections = new Vector2[m_AnimatedCoins.Length];
        m_CachedSpeeds = new float[m_AnimatedCoins.Length];
        m_ScreenBlocker.Enabled = false;
        if (m_IsMoney)
        {
            EventManager.AddListener<CoinSpawnData>(UIEvents.UI_SPAWN_COIN_ANIMATION, SpawnChips);
        }
    }

    private IEnumerator<Wait> Burst(Vector3 source, Vector3 destination)
    {
        for (int i = 0; i < m_AnimatedCoins.Length; i++)
        {
            m_CacheDirections[i] = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized;
            m_CachedSpeeds[i] = Rng.Range(m_MinTravelAmount, m_MaxTravelAmount) / m_TravelDuration;
            m_AnimatedCoins[i].ShowAt(source);
        }

        for (float elapsed = 0; elapsed < m_TravelDuration; elapsed += Clock.RealDelta)
        {
            for (int i = 0; i < m_AnimatedCoins.Length; i++)
            {
                Vector2 offset = m_CacheDirections[i] * m_CachedSpeeds[i] * (elapsed / m_TravelDuration);
                m_AnimatedCoins[i].Transform.Position = source + offset.ToVector3();
            }

            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(m_WaitBeforeMove);
        foreach (UIAnimatedCoin coin in m_AnimatedCoins)
        {
            coin.Init(destination, 0);
        }

        yield return Wait.RealSeconds(m_WaitBeforeMove);
        Land();
    }

    private void Land()
    {
        int amount = m_RewardAmounts.Dequeue();
        m_ScreenBlocker.Enabled = m_RewardAmounts.Count > 0;
        if (m_IsMoney)
        {
            EventManager.NotifyEvent(EconomyEvents.CLAIM_REWARD, amount);
        }
    }

    /// <summary>A request for a burst, between two positions of the interface.</summary>
    public readonly record struct CoinSpawnData(Vector3 source, Vector3 destination, int addAmount);
}
