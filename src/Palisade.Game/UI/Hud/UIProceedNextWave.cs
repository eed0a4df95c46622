/*
 * Offers the player a bouncing button between waves and passes a press on to MissionManager.
 * OnStart subscribes to the events that drive it: a cleared wave shows the button, while a new
 * wave, a finished main scene load or an aborted game hides it. FastForward does not hide the
 * button itself; the START_NEW_WAVE listener does.
 */
namespace Palisade.Game.UI;

/// <summary>The button that skips the countdown between two waves of a stage.</summary>
public sealed class UIProceedNextWave : Component
{
    public required UIBouncingButton m_Button;
    public required Label m_ButtonText;
    public bool isForTablet;

    public void FastForward() => Managers.MissionManager.FastForward();

    protected override void OnStart()
    {
        if (MathUtils.ShouldDisable(isForTablet))
        {
            return;
        }

        UpdateText();
        EventManager.AddListener<int>(MissionEvents.START_NEW_WAVE, _ => Hide());
        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, Hide);
        EventManager.AddListener(MissionEvents.ABORT_GAME, Hide);
        EventManager.AddListener<int>(MissionEvents.WAVE_CLEARED, OnWaveCleared);
        EventManager.AddListener<int>(UIEvents.UI_LANGUAGE_CHANGED, _ => UpdateText());
    }

    private void UpdateText() => m_ButtonText.Text = LocalizationManager.GetValue("short_dialogue.proceedToNextWave") ?? "";

    private void Hide()
    {
        m_Button.StopBounce();
        m_Button.Entity.SetActive(false);
    }

    private void OnWaveCleared(int wave)
    {
        // After the last wave there is no countdown left to skip, so the button is not shown.
        if (!Managers.StageController.IsLastWave())
        {
            m_Button.Entity.SetActive(true);
            m_Button.StartBounce();
        }
    }
}
