namespace Palisade.Game.UI;

/// <summary>Ties a dropdown to an event that carries the selected index both ways.</summary>
public sealed class UIDropdown : Component
{
    public required string m_UIEventCode;
    public required Dropdown m_Dropdown;

    public void OnSelectedOptionChange(int value) => EventManager.NotifyEvent(m_UIEventCode, value);

    protected override void OnCreate() => EventManager.AddListener<int>(m_UIEventCode, m_Dropdown.SetSilently);
}
