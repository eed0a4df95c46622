/*
 * Shows a weapon's state as a background colour and a price text, and opens a window to equip or
 * buy it. Refresh stores the weapon, and Repaint works out the look from the inventory each time,
 * so the card keeps no state of its own that could go stale. Events about guns and window changes
 * call Repaint again.
 */
namespace Palisade.Game.UI;

/// <summary>A weapon's card: green when equipped, white when owned, gray otherwise.</summary>
public sealed class UIWeaponStoreItem : UIStoreItemBase
{
    private static readonly Color EQUIPPED_COLOR = new(0, 1, 0);
    private static readonly Color UNOWNED_COLOR = new(0.5f, 0.5f, 0.5f);

    public UIInformationText? m_InfoText;

    private WeaponInfo? m_WeaponInfo;

    public override void Refresh(StoreInfo info)
    {
        base.Refresh(info);
        m_WeaponInfo = (WeaponInfo)info;
        Repaint();
    }

    protected override void OnCreate()
    {
        // The arguments are ignored because other cards change too: when one gun is equipped, the
        // card of the gun it replaces must lose its green.
        EventManager.AddListener<Weapon>(GunEvents.GUN_EQUIPPED, _ => Repaint());
        EventManager.AddListener<Weapon, WeaponAttachmentType>(GunEvents.GUN_ATTACHMENT_CHANGE, (_, _) => Repaint());
        EventManager.AddListener<WeaponInfo, bool>(GunEvents.GUN_PURCHASED, (_, _) => Repaint());
        EventManager.AddListener<string>(UIEvents.UI_WINDOW_TRANSITION, _ => Repaint());
    }

    protected override void ClickAction()
    {
        if (m_WeaponInfo is not { } weapon)
        {
            return;
        }

        LogUtils.Log("Querying weapon with " + weapon.ID);
        if (Managers.InventoryManager.HasWeapon(weapon.ID))
        {
            // The callback captures this weapon, so it equips the right one even if the card has
            // been refilled with another item meanwhile.
            OpenPurchaseWindow(weapon, () => Equip(weapon), "Equip", enable: true);
        }
        else
        {
            OpenPurchaseWindow(
                weapon, weapon.OnItemPurchased, weapon.Cost.ToString(), Managers.EconomyManager.HaveEnoughMoney(weapon.Cost));
        }

        Repaint();
    }

    private void Equip(WeaponInfo weapon)
    {
        // Reads the inventory before the change below; the new colour has to come from a later
        // Repaint.
        Repaint();
        m_InfoText?.Entity.SetActive(true);
        Managers.InventoryManager.Equip(weapon.ID);
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_PURCHASE_COMPLETE);
    }

    private void Repaint()
    {
        if (m_WeaponInfo is not { ID: var id } weapon)
        {
            return;
        }

        var inventory = Managers.InventoryManager;
        // Equipped is tested first, because an equipped weapon that is also owned would otherwise
        // turn white.
        m_Background.Color = inventory.IsEquipped(id) ? EQUIPPED_COLOR : inventory.HasWeapon(id) ? Color.White : UNOWNED_COLOR;

        // The cards are first filled during start-up, before the inventory has priced anything.
        m_ItemPrice?.Text = !Managers.GameInit || inventory.HasWeapon(id) ? "" : PriceText(weapon);
    }

    /// <summary>
    /// The order matters: a locked feature's message wins over the ad text, and both win over a
    /// price. The last arm picks only the currency, diamonds for a DiamondPurchaseMethod and money
    /// for the rest.
    /// </summary>
    private static string PriceText(WeaponInfo weapon) => weapon switch
    {
        { weaponFeature: { } feature, IsFeatureUnlocked: false } => feature.GetErrorText(),
        { purchaseMethod: OnlyAdPurchase } => LocalizationManager.GetWithValue("armory.watchAds"),
        _ => new Price(weapon.Cost, weapon.purchaseMethod is DiamondPurchaseMethod ? CurrencyType.DIAMOND : CurrencyType.MONEY).Label,
    };
}
