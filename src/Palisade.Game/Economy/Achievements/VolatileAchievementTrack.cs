/*
 * Subtracts the sum of the claimed levels from the counter, so each level starts again from zero.
 */
namespace Palisade.Game.Economy;

/// <summary>A track whose levels each count from where the one before ended: 100 kills, then 500 more.</summary>
public sealed class VolatileAchievementTrack : AchievementTrack
{
    public override int PreviousRequiredAmount => AmountOfFirst(m_CurrentTrackLevel);

    public override int CurrentProgressAmount => Counter - PreviousRequiredAmount;

    /// <summary>
    /// With levels of 100 and 500, one claimed and a counter of 250, level 1 still needs 600 - 250
    /// = 350.
    /// </summary>
    public override int RequiredAmountForTrackCompletion(int level) =>
        level < m_CurrentTrackLevel ? 0 : Math.Max(0, AmountOfFirst(level + 1) - Counter);

    /// <summary>
    /// Both counts are shifted alike: 590 to 610 becomes 490 to 510 and crosses 500.
    /// </summary>
    public override bool IsAchieved(int previous, int current) =>
        base.IsAchieved(previous - PreviousRequiredAmount, current - PreviousRequiredAmount);

    private int AmountOfFirst(int levelCount)
    {
        int sum = 0;
        for (int level = 0; level < Math.Min(levelCount, MaxLevel); level++)
        {
            sum += m_Tracks[level].requiredAmount;
        }

        return sum;
    }
}
