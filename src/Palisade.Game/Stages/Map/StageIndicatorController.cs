namespace Palisade.Game.Stages;

/// <summary>Holds the map's stage tiles. They keep themselves up to date.</summary>
public sealed class StageIndicatorController : Component
{
    public required List<UIStageIndicator> m_StageIndicators;
    public List<UIStageIndicator> m_BonusStageIndicators = [];

    public UIStageIndicator GetStageIndicator(int index) => m_StageIndicators[index];

    public void RepaintAllIndicators()
    {
        foreach (UIStageIndicator indicator in m_StageIndicators.Concat(m_BonusStageIndicators))
        {
            indicator.Repaint();
        }
    }
}
