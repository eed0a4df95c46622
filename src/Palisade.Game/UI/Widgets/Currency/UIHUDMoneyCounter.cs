/*
 * Sets itself up and follows the HUD visibility events only if MathUtils.ShouldDisable does not
 * rule out its layout.
 */
namespace Palisade.Game.UI;

/// <summary>The balance shown during a stage.</summary>
public sealed class UIHUDMoneyCounter : UIMoneyCounter
{
    protected override void OnCreate()
    {
        if (MathUtils.ShouldDisable(m_IsForTablet))
        {
            return;
        }

        base.OnCreate();
        ShowOn(HudVisibility.SHOWN_ON);
        HideOn(HudVisibility.HIDDEN_ON);
    }
}
