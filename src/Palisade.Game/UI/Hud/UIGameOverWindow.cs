/*
 * Shows the game-over choices through a Group and bounces the continue button meanwhile. GAME_OVER
 * opens it, and the events of restarting, continuing, aborting and returning to the menu close it.
 * The object stays active while hidden, as only the Group changes.
 */
namespace Palisade.Game.UI;

/// <summary>Appears when the base has fallen, and goes with whichever choice the player makes.</summary>
public sealed class UIGameOverWindow : Component
{
    public required Group m_CanvasGroup;
    public required UIBouncingButton rewardedContinueButton;

    public void Open()
    {
        rewardedContinueButton.StartBounce();
        m_CanvasGroup.SetShown(true);
    }

    public void Close()
    {
        m_CanvasGroup.SetShown(false);
        rewardedContinueButton.StopBounce();
    }

    protected override void OnStart()
    {
        // Close runs here and on later events without a prior Open, so StopBounce must accept a
        // button that is not bouncing.
        Close();
        EventManager.AddListener(MissionEvents.GAME_OVER, Open);
        EventManager.AddListener(MissionEvents.RESTART_WAVE, Close);
        EventManager.AddListener(MissionEvents.CONTINUE_SECOND_CHANCE, Close);
        EventManager.AddListener(MissionEvents.ABORT_GAME, Close);
        EventManager.AddListener(MissionEvents.GAME_OVER_RETURN_TO_MAIN_MENU, Close);
    }
}
