namespace Palisade.Game.UI;

/// <summary>A button that leads to another scene, canvas or window by raising a transition event.</summary>
public class UITransitionButton : UIButtonBase, IPointerClickHandler
{
    public SoundType m_SoundType = SoundType.PLASTIC;
    public ButtonTransitionType m_TransitionButtonType = ButtonTransitionType.CANVAS;
    public string m_TransitionEventName = UIEvents.UI_CANVAS_TRANSITION;
    public string m_TransitionTargetSignature = "";

    /// <summary>Forgets the way back, so that no later back step returns past this transition.</summary>
    public bool m_ShouldFlushTransitionStack;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        m_PreTransitionAction?.Invoke();
        Managers.AudioManager.PlayUIAudio(m_SoundType);
        if (m_TransitionButtonType != ButtonTransitionType.NONE)
        {
            EventManager.NotifyEvent(m_TransitionEventName, m_TransitionTargetSignature);
        }

        m_AdditionalAction?.Invoke();
        if (m_ShouldFlushTransitionStack)
        {
            Managers.UIManager.FlushTransitionStack();
        }
    }

    /// <summary>A hook for subclasses.</summary>
    public virtual void ClickAction()
    {
    }
}
