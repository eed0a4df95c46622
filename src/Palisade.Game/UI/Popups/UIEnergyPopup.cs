namespace Palisade.Game.UI;

/// <summary>Offers more energy, a little for a rewarded ad or a lot as a purchase.</summary>
public sealed class UIEnergyPopup : UIPopupBase
{
    public const int REWARDED_ENERGY_AMOUNT = 5;
    public const int INAPP_ENERGY_AMOUNT = 500;

    public required Button rewardedEnergyButton;
    public required Button IAPEnergyButton;

    public override void Init(UIPopupManager.PopupData data)
    {
        base.Init(data);
        Answer(rewardedEnergyButton, () =>
        {
            AdManager.Instance.ShowRewarded(OnAdWatched);
            Close();
        });
    }

    /// <summary>Bound to the completion of the energy purchase.</summary>
    public void OnEnergyTransactionComplete()
    {
        Managers.FillableResourceController.AddFillableResource(FillableResourceType.ENERGY, INAPP_ENERGY_AMOUNT);
        Managers.DataManager.RequestSave();
        Close();
    }

    private static void OnAdWatched()
    {
        Managers.FillableResourceController.AddFillableResource(FillableResourceType.ENERGY, REWARDED_ENERGY_AMOUNT);
        Managers.DataManager.RequestSave();
        AppmetricaSender.Instance.SendRewardedWatch("energy");
    }
}
