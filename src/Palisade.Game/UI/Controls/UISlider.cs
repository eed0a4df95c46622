namespace Palisade.Game.UI;

/// <summary>Ties a slider to an event that carries its value both ways.</summary>
public sealed class UISlider : Component
{
    public required string m_UIEventCode;
    public required Slider m_Slider;

    public void OnValueChanged(float newValue) => EventManager.NotifyEvent(m_UIEventCode, newValue);

    protected override void OnCreate() => EventManager.AddListener<float>(m_UIEventCode, m_Slider.SetSilently);
}
