namespace Palisade.Game.UI;

/// <summary>Confirms a purchase or an upgrade. Its requests carry the price in their type field.</summary>
public sealed class UIPurchasePopup : UIPopupBase
{
    public required Label m_AcceptButtonText;
    public required Label m_CurrencyText;
    public required Button m_CancelButton;

    public override void Init(UIPopupManager.PopupData data)
    {
        base.Init(data);
        AnswerWithSound(m_CancelButton, Close);
        m_AcceptButtonText.Text = ((int)data.type).ToString();
        ShowCurrency(CurrencyType.MONEY);
    }

    /// <summary>Puts the icon of the currency that will be taken beside the price.</summary>
    public void ShowCurrency(CurrencyType currency) =>
        m_CurrencyText.Text = Managers.EconomyManager.GetMoneySpriteIndexText(
            currency == CurrencyType.DIAMOND ? EconomyEvents.SET_DIAMOND_AMOUNT : EconomyEvents.SET_MONEY);
}
