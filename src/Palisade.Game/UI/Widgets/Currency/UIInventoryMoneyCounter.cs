namespace Palisade.Game.UI;

/// <summary>The balance shown on the screens that can be opened from within a stage.</summary>
public sealed class UIInventoryMoneyCounter : UIMoneyCounter
{
    protected override void OnCreate()
    {
        if (MathUtils.ShouldDisable(m_IsForTablet))
        {
            return;
        }

        base.OnCreate();
        ShowOn(UIEvents.UI_INVENTORY_OPEN, SceneEvents.MAIN_SCENE_LOAD_FINISHED, MissionEvents.ABORT_GAME);
        HideOn(UIEvents.UI_INVENTORY_CLOSE);
    }
}
