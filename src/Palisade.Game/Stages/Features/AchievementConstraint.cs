namespace Palisade.Game.Stages;

/// <summary>Met once an achievement track has been claimed up to a level.</summary>
public sealed class AchievementConstraint : BaseConstraint
{
    public required AchievementTrack m_AchievementTrack;
    public int m_RequiredTrackLevel = 1;

    /// <summary>Used when the progress is there but the level has not been claimed yet.</summary>
    public string m_CompletedErrorKey = "";

    public override string ErrorKey =>
        IsConstraintMet() || m_AchievementTrack.RequiredAmountForTrackCompletion(m_RequiredTrackLevel - 1) > 0
            ? m_ErrorKey
            : m_CompletedErrorKey;

    public override string[] GetReplacementValues =>
        IsConstraintMet() ? [] : [m_AchievementTrack.RemainingAmountDescription(m_RequiredTrackLevel - 1)];

    public override bool IsConstraintMet() => m_AchievementTrack.m_CurrentTrackLevel >= m_RequiredTrackLevel;
}
