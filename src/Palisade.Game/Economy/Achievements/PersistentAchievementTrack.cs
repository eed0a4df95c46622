namespace Palisade.Game.Economy;

/// <summary>A track whose levels are totals: 100 kills, then 500 kills in all.</summary>
public sealed class PersistentAchievementTrack : AchievementTrack
{
    public override int RequiredAmountForTrackCompletion(int level) => MissingTo(level);
}
