/*
 * Sells a turret through two screens, both of which ask StorePopups.ConfirmPurchase first. The
 * purchase window is set up by AssignButtons and leads on to turret placement, while the item
 * panel is set up by FillItemDescription, which uses the first purchase row and enables it only
 * during a run. TurretPurchaseCallback and OnItemPurchased share AnnouncePurchase, then each moves
 * to its own next screen.
 */
using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

// How a turret fills the purchase window and the armory's item panel. Turrets are always sold for money.
public sealed partial class TurretInfo
{
    public override void AssignButtons(UIDisplayWindowBase window, Action callback)
    {
        // Money is the one way to pay, so the second button is hidden.
        window.SecondOptionButton.Entity.SetActive(false);
        window.FirstOptionButton.Entity.SetActive(true);
        window.FirstOptionButtonText.Text = cost.ToString();
        window.FirstOptionButton.Interactable = QuotedPrice.IsAffordable;
        window.FirstOptionButton.Clicked.Add(TurretPurchaseCallback);
    }

    public void TurretPurchaseCallback() => StorePopups.ConfirmPurchase(this, () =>
    {
        AnnouncePurchase();
        EventManager.NotifyEvent(UIEvents.UI_WINDOW_TRANSITION, WindowSignatures.TURRET_PLACEMENT_WINDOW);
    });

    public override void FillItemDescription(
        PurchaseRow[] purchaseMethodDescriptions,
        Button? equipButton,
        Button? upgradeButton,
        UIItemDescription description,
        Action callback)
    {
        // Only row 0 is filled after the clearing, so the array must hold at least one row.
        PurchaseMethod.ClearRows(purchaseMethodDescriptions);
        purchaseMethodDescriptions[0].SetValues(Managers.InventoryManager.PaperMoneySprite, cost.ToString());
        FillPurchaseMethodTypeOnItemInfo(purchaseMethodDescriptions, description, callback);
    }

    /// <summary>A turret can be bought only during a run, where it can be placed at once.</summary>
    public void FillPurchaseMethodTypeOnItemInfo(PurchaseRow[] rows, UIItemDescription itemDescription, Action callback)
    {
        if (Managers.MissionManager.InGame)
        {
            itemDescription.DisableErrorText();
            rows[0].Activate();
        }
        else
        {
            itemDescription.SetErrorText(LocalizationManager.GetWithValue("info.menuTurret"));
            rows[0].Deactivate();
        }

        // The panel can be filled again and again; a handler left on the button would also open
        // the confirmation for the item shown before.
        rows[0].purchaseButton.Clicked.Clear();
        rows[0].purchaseButton.Clicked.Add(() => StorePopups.ConfirmPurchase(this, callback));
        UpdateVisual(rows);
    }

    public void FillPurchaseMethodTypeOnItemSlot(Image[] images) =>
        PurchaseMethod.ShowBadges(images, Managers.InventoryManager.PaperMoneySprite);

    /// <summary>
    /// Refreshes just the price and whether it can be afforded, leaving the click handler in place.
    /// </summary>
    public void UpdateVisual(PurchaseRow[] rows)
    {
        rows[0].purchaseMethodText.Text = cost.ToString();
        rows[0].purchaseButton.Interactable = QuotedPrice.IsAffordable;
    }

    public override void FillAttachmentDescription(
        UIItemDescription.AttachmentDescription[] attachmentDescriptions, UIItemDescription itemDescription)
    {
    }

    public override void OnItemPurchased()
    {
        AnnouncePurchase();
        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.INVENTORY_CANVAS);
    }

    private void AnnouncePurchase()
    {
        // Goes before the save request, so that what listeners change in response can be part of
        // the save.
        EventManager.NotifyEvent(TurretEvents.TURRET_PURCHASED, this);
        Managers.DataManager.RequestSave();
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_PURCHASE_COMPLETE);
    }
}
