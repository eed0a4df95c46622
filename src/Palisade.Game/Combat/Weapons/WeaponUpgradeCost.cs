namespace Palisade.Game.Combat;

/// <summary>Upgrade prices: five bands of levels, each rising by a fifth of its base per level.</summary>
public static class WeaponUpgradeCost
{
    private const float STEP_FRACTION = 0.2f;

    /// <summary>The price of leaving <paramref name="level"/>; one too large for 32 bits stays at the largest value.</summary>
    public static int For(int level, int price, int firstUpgradePrice)
    {
        var (bandBase, bandStart) = level switch
        {
            < 10 => (firstUpgradePrice, 0),
            < 25 => ((long)(price * 1.5f), 10),
            < 50 => (price * 120L, 25),
            < 100 => (price * 900L, 50),
            _ => (price * 5000L, 100),
        };
        bandBase = Math.Min(bandBase, int.MaxValue);
        var step = (long)(bandBase * STEP_FRACTION);
        return (int)Math.Min(bandBase + (level - bandStart) * step, int.MaxValue);
    }
}
