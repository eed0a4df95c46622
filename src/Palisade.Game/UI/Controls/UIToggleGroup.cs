/*
 * Keeps one index and switches on only the option at that place. A click on a new option sends the
 * event, and the listener Show then stores the index and repaints the options, so a value sent
 * from elsewhere takes the same path.
 */
namespace Palisade.Game.UI;

/// <summary>A row of options of which one is on; its event carries the selected index both ways.</summary>
public sealed class UIToggleGroup : Component
{
    public required string m_UIEventCode;
    public required UIToggleButton[] m_ToggleOptions;
    public SoundType m_SoundType;

    private int m_SelectedToggleIndex;

    public void OnNewToggleIndexSelected(int newIndex)
    {
        Managers.AudioManager.PlayUIAudio(m_SoundType);
        // Choosing the current option plays the sound but sends nothing.
        if (newIndex != m_SelectedToggleIndex)
        {
            m_SelectedToggleIndex = newIndex;
            EventManager.NotifyEvent(m_UIEventCode, newIndex);
        }
    }

    public void UpdateGraphic()
    {
        for (var i = 0; i < m_ToggleOptions.Length; i++)
        {
            m_ToggleOptions[i].SetIsOn(i == m_SelectedToggleIndex);
        }
    }

    public void LogEvent(string eventName) => AppmetricaSender.Instance.SendEvent(eventName);

    protected override void OnStart()
    {
        EventManager.AddListener<int>(m_UIEventCode, Show);
        Show(0);
    }

    private void Show(int index)
    {
        m_SelectedToggleIndex = index;
        UpdateGraphic();
    }
}
