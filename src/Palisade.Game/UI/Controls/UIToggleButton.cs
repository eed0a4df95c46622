namespace Palisade.Game.UI;

/// <summary>An on/off setting. It raises its event when clicked and shows whatever that event last carried.</summary>
public sealed class UIToggleButton : Component
{
    /// <summary>One of the <see cref="UIEvents"/>; none for an option of a <see cref="UIToggleGroup"/>.</summary>
    public string? m_UIEventCode;

    public bool m_IsOn;
    public Image? m_ToggleImage;
    public Graphic? m_Checkmark;
    public Sprite? m_ToggleOnSprite;
    public Sprite? m_ToggleOffSprite;

    public void SetIsOn(bool isOn)
    {
        m_IsOn = isOn;
        UpdateGraphic();
    }

    public void OnToggle()
    {
        m_IsOn = !m_IsOn;
        if (m_UIEventCode != null)
        {
            EventManager.NotifyEvent(m_UIEventCode, m_IsOn);
        }
    }

    public void UpdateGraphic()
    {
        m_ToggleImage?.Sprite = m_IsOn ? m_ToggleOnSprite : m_ToggleOffSprite;
        m_Checkmark?.Enabled = m_IsOn;
    }

    protected override void OnCreate()
    {
        if (m_UIEventCode != null)
        {
            EventManager.AddListener<bool>(m_UIEventCode, SetIsOn);
        }
    }
}
