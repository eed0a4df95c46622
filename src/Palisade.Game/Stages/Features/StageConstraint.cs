namespace Palisade.Game.Stages;

/// <summary>Met once the player has reached a stage.</summary>
public sealed class StageConstraint : BaseConstraint
{
    /// <summary>The stage's number as the player sees it, counted from 1.</summary>
    [Range(1, 1000)] public int m_StageIndex = 1;

    public override string[] GetReplacementValues => [$"{m_StageIndex}"];

    public override bool IsConstraintMet() => Managers.StageController.FrontierStageIndex + 1 >= m_StageIndex;
}
