/*
 * Shows one weapon in the list with its icon, border, rarity, lock and purchase badges, and
 * reports clicks on it. The overload that takes a weapon stores it, sets the name and icon, and
 * calls the other; the one with only an id redraws what depends on selection and ownership, and
 * does nothing before a weapon has been stored.
 */
namespace Palisade.Game.UI;

/// <summary>One weapon in the armory's list.</summary>
public sealed class UISelectableWeaponItemSlot : Component
{
    public required Image m_BorderFrame;
    public required Image m_WeaponBackground;
    public required Image[] m_RarityColoredBackgrounds;

    /// <summary>The parent of the four icon images, which differ in size.</summary>
    public required Entity m_WeaponImages;
    public required Image m_WeaponIcon;
    public required Image m_SmallWeaponImage;
    public required Image m_DefaultWeaponImage;
    public required Image m_LongWeaponImage;
    public required Image m_UnlockedIndicatorIcon;
    public required Image[] m_PurchaseMethodImages;
    public Label? m_WeaponName;
    public Image? m_LockIcon;
    public SoundType m_SoundType = SoundType.SUBTLE;

    private WeaponInfo? m_WeaponInfo;
    private bool rarityColorsSet;

    public event Action<WeaponInfo>? clickAction;

    public Image WeaponBackground => m_WeaponBackground;

    public Entity WeaponImages => m_WeaponImages;

    public WeaponInfo? WeaponInfo => m_WeaponInfo;

    public void OnClick()
    {
        if (m_WeaponInfo == null)
        {
            return;
        }

        Managers.AudioManager.PlayUIAudio(m_SoundType);
        // The mark is cleared on the shared weapon info before listeners run, so a slot they
        // redraw no longer shows it. The icon itself changes only with the next UpdateSlot.
        m_WeaponInfo.hasUnlockedIndicator = false;
        clickAction?.Invoke(m_WeaponInfo);
    }

    public void UpdateSlot(int selectedId, WeaponInfo weapon)
    {
        m_WeaponInfo = weapon;
        m_WeaponName?.Text = weapon.Name;
        // The order has to match the numeric values of weaponIconType, because the loop compares
        // each index with it. A type of 2 enables m_DefaultWeaponImage and turns the other three
        // off.
        Image[] iconsByType = [m_WeaponIcon, m_SmallWeaponImage, m_DefaultWeaponImage, m_LongWeaponImage];
        for (int type = 0; type < iconsByType.Length; type++)
        {
            iconsByType[type].Sprite = weapon.weaponIcon;
            iconsByType[type].Enabled = type == (int)weapon.weaponIconType;
        }

        UpdateSlot(selectedId);
    }

    public void UpdateSlot(int selectedId)
    {
        if (m_WeaponInfo is not { } weapon)
        {
            return;
        }

        bool isOwned = Managers.InventoryManager.HasWeapon(weapon.ID);
        if (isOwned)
        {
            PurchaseMethod.ShowBadges(m_PurchaseMethodImages);
        }
        else
        {
            weapon.purchaseMethod.FillPurchaseMethodTypeOnItemSlot(m_PurchaseMethodImages);
        }

        ShowBorder(Managers.InventoryManager.IsEquipped(weapon.ID), weapon.ID == selectedId);
        ShowRarity(weapon.itemRarity);
        m_UnlockedIndicatorIcon.Enabled = weapon.hasUnlockedIndicator;
        // The lock needs both conditions: an owned weapon never shows it, even if its feature is
        // still locked.
        m_LockIcon?.Enabled = !isOwned && !weapon.IsFeatureUnlocked;
    }

    private void ShowBorder(bool isEquipped, bool isSelected)
    {
        var inventory = Managers.InventoryManager;
        m_BorderFrame.Enabled = isEquipped || isSelected;
        // The last case covers a weapon that is only selected, and also one that is neither, where
        // the frame is disabled and its sprite does not matter.
        m_BorderFrame.Sprite = (isEquipped, isSelected) switch
        {
            (true, true) => inventory.SelectedEquippedBorderSprite,
            (true, false) => inventory.UnselectedEquippedBorderSprite,
            _ => inventory.OrangeItemBorderSprite,
        };
    }

    private void ShowRarity(Rarity rarity)
    {
        // Selection changes redraw the slot again and again, but the colouring is done once, on
        // the first redraw with a weapon.
        if (rarityColorsSet)
        {
            return;
        }

        rarityColorsSet = true;
        foreach (var background in m_RarityColoredBackgrounds)
        {
            // Each background keeps its own alpha and takes only the hue from the rarity.
            background.Color = Managers.UIManager.GetRarityColor(rarity).WithAlpha(background.Color.A);
        }
    }
}
