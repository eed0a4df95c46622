/*
 * Skips the base's whole setup, listeners included, when the tablet check says so; otherwise three
 * stage and scene events refresh and show the balance.
 */
namespace Palisade.Game.UI;

/// <summary>The balance shown on the menu's screens.</summary>
public sealed class UIMenuMoneyCounter : UIMoneyCounter
{
    protected override void OnCreate()
    {
        if (MathUtils.ShouldDisable(m_IsForTablet))
        {
            return;
        }

        base.OnCreate();
        ShowOn(StageEvents.STAGE_STARTED, SceneEvents.MAIN_SCENE_LOAD_FINISHED, StageEvents.STAGE_END_ANIMATION_FINISHED);
    }
}
