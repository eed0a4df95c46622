namespace Palisade.Game.UI;

/// <summary>A popup with a message and a confirm button. It scales in and out on real time, so it works in a frozen game.</summary>
public class UIPopupBase : Component
{
    public const float OPEN_ANIMATION_DURATION = 0.5f;
    public const float CLOSE_ANIMATION_DURATION = 0.2f;

    public required Image m_Background;
    public required Button m_ConfirmationButton;
    public Button? m_CloseButton;
    public Label? m_PopupText;

    private Vector3 localScale = Vector3.One;

    // Set by the first answer, so that a second click during the closing animation does nothing again.
    private bool m_IsAnswered;

    private static bool IsAnimated => !Managers.TutorialManager.IsPopupTutorialActive();

    public virtual void Init(UIPopupManager.PopupData data)
    {
        // Rebound even without a callback: the button must not keep the action of an earlier request.
        AnswerWithSound(m_ConfirmationButton, () => CloseAndDo(data.callback));
        Answer(m_CloseButton, Close);
        m_PopupText?.Text = data.text ?? "";
    }

    /// <summary>A hook for popups that do something while they are open.</summary>
    public virtual void DuringOpen()
    {
    }

    public void Open()
    {
        m_IsAnswered = false;
        Entity.SetActive(true);
        Transform.PopIn(localScale, IsAnimated);
    }

    public void Close() => CloseAndDo(null);

    /// <summary>Closes the popup and runs the action when the closing animation has ended.</summary>
    public void CloseAndDo(Action? action)
    {
        if (m_IsAnswered)
        {
            return;
        }

        m_IsAnswered = true;
        Transform.PopOut(localScale, IsAnimated, () => Finish(action));
    }

    /// <summary>Takes the popup away at once, without running any of its actions.</summary>
    public void Dismiss()
    {
        m_IsAnswered = true;
        Transform.PopOut(localScale, animated: false, PostClose);
    }

    public void PostClose()
    {
        Entity.SetActive(false);
        EventManager.NotifyEvent<UIPopupBase>(UIEvents.UI_CLOSE_POPUP, this);
        Transform.LocalScale = localScale;
    }

    protected override void OnCreate()
    {
        localScale = Transform.LocalScale;
        Answer(m_ConfirmationButton, Close);
    }

    /// <summary>Replaces a button's run-time listeners by an action that is ignored once the popup is closing.</summary>
    protected void Answer(Button? button, Action action)
    {
        button?.Clicked.Clear();
        button?.Clicked.Add(() =>
        {
            if (!m_IsAnswered)
            {
                action();
            }
        });
    }

    protected void AnswerWithSound(Button? button, Action action) => Answer(button, () =>
    {
        PlayClick();
        action();
    });

    /// <summary>Runs the action at once and closes afterwards.</summary>
    protected void DoAndClose(Action action)
    {
        action();
        PlayClick();
        Close();
    }

    private static void PlayClick() => Managers.AudioManager.PlayUIAudio(SoundType.METALLIC);

    private void Finish(Action? action)
    {
        // A failing action must not leave the blocker up and the game frozen.
        try
        {
            action?.Invoke();
        }
        finally
        {
            PostClose();
        }
    }
}
