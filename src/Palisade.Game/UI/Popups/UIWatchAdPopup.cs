namespace Palisade.Game.UI;

/// <summary>Offers something for a rewarded ad. It stays open while the ad plays, and if the ad does not pay.</summary>
public sealed class UIWatchAdPopup : UIPopupBase
{
    public required Button m_CancelButton;

    public override void Init(UIPopupManager.PopupData data)
    {
        base.Init(data);
        AnswerWithSound(m_CancelButton, () => CloseAndDo(data.cancelCallback));
        if (data.callback is not null)
        {
            AnswerWithSound(m_ConfirmationButton, () => AdManager.Instance.ShowRewarded(() => CloseAndDo(data.callback)));
        }
    }
}
