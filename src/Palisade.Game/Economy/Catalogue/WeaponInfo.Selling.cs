/*
 * Turns a weapon's ownership, unlock state and price into what the purchase window and the
 * armory's item panel show, and wires the clicks. AssignButtons and FillItemDescription tell
 * owned, for sale and locked weapons apart and leave the actual offer to purchaseMethod, which
 * must have been set up first. FillAttachmentDescription fills one row per attachment type, and a
 * row's click leads through BuyAttachment or ChangeAttachment to the inventory and then back to
 * the panel. No balance is changed here; EconomyManager debits when the purchase events arrive.
 */
using AttachmentRow = Palisade.Game.UI.UIItemDescription.AttachmentDescription;
using PurchaseRow = Palisade.Game.UI.UIItemDescription.PurchaseMethodDescription;

namespace Palisade.Game.Economy;

// How a weapon fills the purchase window and the armory's item panel.
public sealed partial class WeaponInfo
{
    private const int NO_ATTACHMENT = -1;

    public override Price QuotedPrice => purchaseMethod.QuotedPrice;

    /// <summary>
    /// A weapon without a feature counts as unlocked. The feature is asked again on each read, so
    /// the answer can change while the game runs.
    /// </summary>
    public bool IsFeatureUnlocked => weaponFeature == null || weaponFeature.IsUnlocked();

    public override void AssignButtons(UIDisplayWindowBase window, Action callback)
    {
        bool isOwned = Managers.InventoryManager.HasWeapon(id);
        // The class feature is a second gate that IsFeatureUnlocked does not cover. If either one
        // is locked and the weapon is not owned, both buttons stay hidden.
        bool isForSale = !isOwned && IsFeatureUnlocked && (weaponClassFeature == null || weaponClassFeature.IsUnlocked());

        // The window is shared, so a locked weapon must not be left with the last item's buttons.
        window.FirstOptionButton.Entity.SetActive(isOwned || isForSale);
        // Hidden before purchaseMethod.Fill runs, so that the purchase method has the last word on
        // a second offer.
        window.SecondOptionButton.Entity.SetActive(false);
        if (isOwned)
        {
            window.FirstOptionButtonText.Text = LocalizationManager.GetWithValue("word.equip");
            window.FirstOptionButton.Interactable = true;
            window.FirstOptionButton.Clicked.Add(() =>
            {
                window.Close();
                callback();
            });
        }
        else if (isForSale)
        {
            purchaseMethod.Fill(window, callback);
        }
    }

    public override void FillItemDescription(
        PurchaseRow[] purchaseMethodDescriptions,
        Button? equipButton,
        Button? upgradeButton,
        UIItemDescription description,
        Action callback)
    {
        bool isOwned = Managers.InventoryManager.HasWeapon(id);
        equipButton?.Entity.SetActive(isOwned);
        upgradeButton?.Entity.SetActive(isOwned);
        // Cleared first because the panel is reused, and an owned weapon returns before any new
        // text is set.
        description.DisableErrorText();
        if (isOwned)
        {
            PurchaseMethod.ClearRows(purchaseMethodDescriptions);
            return;
        }

        purchaseMethod.FillPurchaseMethodTypeOnItemInfo(purchaseMethodDescriptions, description, callback, !IsFeatureUnlocked);
        if (weaponFeature != null && !IsFeatureUnlocked)
        {
            description.SetErrorText(weaponFeature.GetErrorText());
        }
    }

    public override void FillAttachmentDescription(AttachmentRow[] attachmentDescriptions, UIItemDescription itemDescription)
    {
        // The row's position is the attachment type and indexes the weapon's three attachment
        // arrays. These start with four entries, so more rows than that would run past their end
        // for an owned weapon.
        for (int type = 0; type < attachmentDescriptions.Length; type++)
        {
            var row = attachmentDescriptions[type];
            if (!IsOwned)
            {
                row.Deactivate();
            }
            else if (supportedAttachmentIDs[type] == NO_ATTACHMENT)
            {
                LogUtils.Log("Not supported and not equipped! " + type);
                row.Deactivate();
            }
            else
            {
                FillAttachmentRow(row, type, itemDescription);
                row.Activate();
            }
        }
    }

    public override void OnItemPurchased()
    {
        EventManager.NotifyEvent(GunEvents.GUN_PURCHASED, this, false);
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_PURCHASE_COMPLETE);
    }

    public void DisablePurchase(PurchaseRow[] rows, Button equipButton)
    {
        PurchaseMethod.ClearRows(rows);
        equipButton.Entity.SetActive(false);
    }

    private void FillAttachmentRow(AttachmentRow row, int type, UIItemDescription panel)
    {
        var data = Managers.InventoryManager.GetAttachmentData(type);
        var clicked = row.attachmentButton.Clicked;
        // The same row can be filled many times, and without this the earlier click handlers would
        // still run beside the new one.
        clicked.Clear();
        LogUtils.Log($"Support ID {type}");
        if (!isPurchasedAttachmentIDs[type])
        {
            LogUtils.Log($"Not Bought and not equipped! {type} {weaponName}");
            int cost = data.PriceFor(this);
            row.attachmentText.Color = Color.White;
            row.SetValues(data.attachmentIcon, cost.ToString());
            clicked.Add(() => StorePopups.ConfirmDeal("prompt.purchase", data.attachmentName, cost,
                () => BuyAttachment(type, cost, panel)));
        }
        else if (defaultPluggablePartIds[type] == NO_ATTACHMENT)
        {
            LogUtils.Log($"Bought but not equipped! {type} {weaponName}");
            row.attachmentText.Color = Managers.UIManager.UnselectedBorderColor;
            row.SetValues(data.attachmentIcon, "");
            clicked.Add(() => ChangeAttachment(type, supportedAttachmentIDs[type], panel));
        }
        else
        {
            LogUtils.Log($"Bought and equipped! {type} {weaponName}");
            row.attachmentText.Color = Managers.UIManager.SelectedBorderColor;
            row.SetValues(data.attachmentIcon, LocalizationManager.GetWithValue("armory.equipped"));
            // Passing -1 takes the attachment off. If the weapon supports attachment 7, a click on
            // the bought row sends 7 when the slot holds -1, and -1 when it holds 7.
            clicked.Add(() => ChangeAttachment(type, NO_ATTACHMENT, panel));
        }
    }

    private void BuyAttachment(int type, int cost, UIItemDescription panel)
    {
        // Checked when the deal is confirmed, because the balance may have changed since the row
        // was filled and EconomyManager debits without refusing.
        if (!Managers.EconomyManager.HaveEnoughMoney(cost))
        {
            string notice = LocalizationManager.GetWithValue("short_dialogue.noMoney");
            EventManager.NotifyEvent(UIEvents.UI_SPAWN_NOTIFICATION_TEXT, notice, false);
            return;
        }

        LogUtils.Log($"Attachment buy {supportedAttachmentIDs.Length}, {type}");
        Managers.InventoryManager.BuyAttachmentForWeapon(this, (WeaponAttachmentType)type, supportedAttachmentIDs[type]);
        panel.OnAttachmentEquipped();
    }

    private void ChangeAttachment(int type, int attachmentId, UIItemDescription panel)
    {
        Managers.InventoryManager.ChangeAttachmentOfWeapon(this, (WeaponAttachmentType)type, attachmentId);
        panel.OnAttachmentEquipped();
        Managers.AudioManager.PlayUIAudio(SoundType.METALLIC);
    }
}
