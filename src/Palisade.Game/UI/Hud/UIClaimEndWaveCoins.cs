namespace Palisade.Game.UI;

/// <summary>Pays a stored amount several times over for a rewarded ad. Nothing stores an amount or shows its button.</summary>
public sealed class UIClaimEndWaveCoins : Component
{
    public required UIBouncingButton m_ClaimStoredButton;
    public required Transform m_SourceCoinTransform;
    public required Label m_StoredAmountText;
    public int m_MultiplyAmount = 2;
    public int m_StoredAmount;

    public void UpdateText() =>
        m_StoredAmountText.Text = LocalizationManager.GetValue("word.Claim") + " +" + m_StoredAmount * m_MultiplyAmount;

    public void Claim() => AdManager.Instance.ShowRewarded(() =>
    {
        m_ClaimStoredButton.StopBounce();
        m_ClaimStoredButton.Entity.SetActive(false);
        EventManager.NotifyEvent(UIEvents.UI_SPAWN_COIN_ANIMATION, new UICoinAddAnimation.CoinSpawnData(
            m_SourceCoinTransform.Position, Managers.UIManager.WalletTransform.Position, m_MultiplyAmount * m_StoredAmount));
    });
}
