/*
 * Keeps an index into a fixed set of texts. An arrow moves the index and Refresh shows it and
 * sends it out; the same event, raised elsewhere, sets the index through the listener without
 * sending it again.
 */
namespace Palisade.Game.UI;

/// <summary>Options stepped through with two arrows, wrapping at either end; its event carries the index both ways.</summary>
public sealed class UIOptionList : Component
{
    public required string m_UIEventCode;
    public required Label m_OptionText;
    public required string[] m_Options;
    public SoundType m_SoundType;

    private int m_CurrentOptionIndex;

    public void NextOption() => Step(1);

    public void PreviousOption() => Step(-1);

    public void SetSelectedOptionIndex(int index)
    {
        m_CurrentOptionIndex = index;
        m_OptionText.Text = m_Options[index];
    }

    public void Refresh()
    {
        SetSelectedOptionIndex(m_CurrentOptionIndex);
        EventManager.NotifyEvent(m_UIEventCode, m_CurrentOptionIndex);
    }

    protected override void OnStart()
    {
        EventManager.AddListener<int>(m_UIEventCode, SetSelectedOptionIndex);
        SetSelectedOptionIndex(0);
    }

    private void Step(int direction)
    {
        Managers.AudioManager.PlayUIAudio(m_SoundType);
        // Adding the length keeps the sum from going negative: with three options, back from 0
        // gives (0 - 1 + 3) % 3 = 2.
        m_CurrentOptionIndex = (m_CurrentOptionIndex + direction + m_Options.Length) % m_Options.Length;
        Refresh();
    }
}
