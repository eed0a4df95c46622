/*
 * Shows the whole seconds left before a wave as one digit, driven by events. The label's text
 * doubles as state: START_NEW_WAVE leaves a hidden "0" behind, and closing the inventory brings
 * the label back only if its text is something else. Countdown updates change the text alone; the
 * other listeners decide whether it is seen.
 */
namespace Palisade.Game.UI;

/// <summary>The digit that counts down to the next wave.</summary>
public sealed class UIWaveTimer : Component
{
    private static readonly string[] numbers = ["0", "1", "2", "3", "4", "5"];

    public required Label m_TimerText;
    public bool m_IsForTablet;

    protected override void OnStart()
    {
        if (MathUtils.ShouldDisable(m_IsForTablet))
        {
            return;
        }

        EventManager.AddListener(SceneEvents.MAIN_SCENE_LOAD_FINISHED, () => m_TimerText.Enabled = true);
        EventManager.AddListener<float>(MissionEvents.WAVE_COUNTDOWN_TIMER_UPDATE, ShowSeconds);
        EventManager.AddListener(UIEvents.UI_INVENTORY_OPEN, Hide);
        EventManager.AddListener(UIEvents.UI_INVENTORY_CLOSE, () => m_TimerText.Enabled = m_TimerText.Text != numbers[0]);
        EventManager.AddListener<int>(MissionEvents.START_NEW_WAVE, _ => Set(numbers[0], isShown: false));
        EventManager.AddListener(StageEvents.STAGE_STARTED, () => Set("", isShown: true));
        EventManager.AddListener<int>(MissionEvents.WAVE_CLEARED, _ => m_TimerText.Enabled = !Managers.StageController.IsLastWave());
        EventManager.AddListener(MissionEvents.ABORT_GAME, Hide);
        EventManager.AddListener(MissionEvents.RESTART_WAVE, () => Set(numbers[^1], isShown: true));
    }

    /// <summary>
    /// The cast drops the fraction and the clamp keeps the index inside the table: 3.7 shows "3",
    /// 0.4 shows "0" and 12 shows "5".
    /// </summary>
    private void ShowSeconds(float seconds) => m_TimerText.Text = numbers[Math.Clamp((int)seconds, 0, numbers.Length - 1)];

    private void Hide() => m_TimerText.Enabled = false;

    private void Set(string text, bool isShown)
    {
        m_TimerText.Text = text;
        m_TimerText.Enabled = isShown;
    }
}
