/*
 * Runs the store's outer screen and books its cash and diamond purchases. Open switches the tab
 * lists on before it opens the tabbed window and the screen itself, and Close switches them off
 * after the screen has closed. The purchase handlers raise the reward event first, then request a
 * save and report the amount.
 */
namespace Palisade.Game.UI;

/// <summary>The store's outer screen, with its tabs of packs, cash, diamonds and boosters.</summary>
public sealed class UIStoreCanvas : UICanvasBase
{
    public required UIVerticalTabbedWindow m_StoreWindow;
    public required ScrollView[] storeListScrolls;

    /// <summary>The canvas of each scroll view.</summary>
    public required Canvas[] storeListCanvases;

    public override void Open()
    {
        EnableLists(true);
        m_StoreWindow.Open();
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        EnableLists(false);
    }

    /// <summary>
    /// The amount is both the reward and the end of the event name: 5000 is reported as
    /// "cashPurchased_5000".
    /// </summary>
    public void OnCashPurchased(int amount)
    {
        EventManager.NotifyEvent(EconomyEvents.CLAIM_REWARD, amount);
        Managers.DataManager.RequestSave();
        AppmetricaSender.Instance.SendEvent("cashPurchased_" + amount);
    }

    public void OnDiamondPurchased(int amount)
    {
        EventManager.NotifyEvent(EconomyEvents.CLAIM_DIAMOND_REWARD, amount);
        Managers.DataManager.RequestSave();
        AppmetricaSender.Instance.SendEvent("diamondPurchased_" + amount);
    }

    public void ShowItemPurchasedPopup() => StorePopups.ItemPurchased();

    public void ShowItemPurchaseFailedPopup() => StorePopups.ItemPurchaseFailed();

    /// <summary>
    /// Both arrays are walked with one index, so storeListCanvases needs at least as many entries
    /// as storeListScrolls.
    /// </summary>
    private void EnableLists(bool isEnabled)
    {
        for (int i = 0; i < storeListScrolls.Length; i++)
        {
            storeListScrolls[i].Enabled = isEnabled;
            storeListCanvases[i].Enabled = isEnabled;
        }
    }
}
