/*
 * Plays the click sound, has UIManager undo the latest recorded transition, and only then runs the
 * optional extra action.
 */
namespace Palisade.Game.UI;

/// <summary>A button that goes one step back.</summary>
public class UIBackButton : Component, IPointerClickHandler
{
    public Action? m_AdditionalAction;
    public SoundType m_SoundType = SoundType.SUBTLE;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        Managers.AudioManager.PlayUIAudio(m_SoundType);
        Managers.UIManager.OnBackButtonClicked();
        m_AdditionalAction?.Invoke();
    }
}
