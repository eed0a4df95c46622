/*
 * Adds a cancel button to the base popup; its callback, if any, runs once the closing animation
 * has ended.
 */
namespace Palisade.Game.UI;

/// <summary>A yes-or-no question.</summary>
public sealed class UIConfirmationPopup : UIPopupBase
{
    public required Button m_CancelButton;

    public override void Init(UIPopupManager.PopupData data)
    {
        base.Init(data);
        AnswerWithSound(m_CancelButton, () => CloseAndDo(data.cancelCallback));
    }
}
