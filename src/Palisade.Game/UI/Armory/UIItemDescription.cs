/*
 * Shows one StoreInfo at a time and carries out what the player does with it. UpdateWithItem must
 * come first, because the other steps read CurrentSelectedInfo, which throws while nothing is
 * selected. Refresh lets the item fill its purchase and attachment rows and then repaints the
 * equip and upgrade parts, each of which is skipped when its text is not assigned. After a change,
 * Repaint tells listeners to update themselves. An upgrade blocks the UI until the level animation
 * has ended.
 */
using System.Text;

namespace Palisade.Game.UI;

/// <summary>
/// The armory's detail panel. It shows the selected item's name, stats and level; the item itself fills the purchase and
/// attachment rows. A turret panel has no equip or upgrade part.
/// </summary>
public sealed partial class UIItemDescription : Component
{
    private const int RARITY_MARKS = (int)Rarity.COUNT;
    /// <summary>
    /// From this level on, a single star and a number replace the row of stars.
    /// </summary>
    private const int FIRST_NUMBERED_LEVEL = 5;
    private const float BOUNCE_DELAY = 0.7f;
    private const float BOUNCE_SOUND_DELAY = 0.225f;
    private const float BOUNCE_SCALE = 1.4f;
    private const float BOUNCE_DURATION = 0.25f;

    public Image? m_ItemIcon;
    public Image? m_ItemOutline;

    /// <summary>Its inline sprites are a full (0) and an empty (1) rarity mark.</summary>
    public required Label m_ItemName;
    public Label? m_ItemLevel;
    public Label? m_ItemDescription;
    public required UICardInfoBase m_CardInfo;
    public Image[] levelStars = [];
    public Label? bonusDamageText;
    public Button? m_UpgradeButton;

    /// <summary>Its inline sprite 0 is money.</summary>
    public Label? m_UpgradeCostText;
    public Button? m_EquipButton;
    public Image? m_EquipButtonBackground;
    public UILocalizedText? m_EquipText;
    public required Label m_ErrorText;
    public required PurchaseMethodDescription[] m_PurchaseMethodDescriptions;
    public AttachmentDescription[] m_Attachments = [];

    private readonly StringBuilder nameTextBuilder = new(200);
    private StoreInfo? m_CurrentSelectedInfo;

    /// <summary>Raised after an upgrade, an equip, an attachment change or a purchase.</summary>
    public event Action? Repaint;

    public StoreInfo CurrentSelectedInfo => m_CurrentSelectedInfo ?? throw new InvalidOperationException("No item is shown.");

    /// <summary>
    /// Looked up on each use, and null while the player does not own the shown item.
    /// </summary>
    private Weapon? OwnedWeapon => Managers.InventoryManager.GetWeaponWithID(CurrentSelectedInfo.ID);

    public void UpdateWithItem(StoreInfo info)
    {
        // Stored before anything else, because FillStatCard and Refresh below read the item
        // through CurrentSelectedInfo.
        m_CurrentSelectedInfo = info;
        m_ItemIcon?.Sprite = info.Icon;
        m_ItemOutline?.Sprite = info.Icon;
        m_ItemDescription?.Text = "";
        SetItemNameWithRarity(info);
        FillStatCard();
        Refresh();
    }

    public void Refresh()
    {
        // The item decides what its rows show and receives OnPurchaseCompleted as the callback,
        // which hands the finished purchase back to the item selected at that moment.
        CurrentSelectedInfo.FillItemDescription(
            m_PurchaseMethodDescriptions, m_EquipButton, m_UpgradeButton, this, OnPurchaseCompleted);
        CurrentSelectedInfo.FillAttachmentDescription(m_Attachments, this);
        RepaintEquipButton();
        RepaintUpgradeButton();
    }

    public void SetErrorText(string text)
    {
        m_ErrorText.Text = text;
        m_ErrorText.Entity.SetActive(true);
    }

    public void DisableErrorText() => m_ErrorText.Entity.SetActive(false);

    public void OnItemPurchased()
    {
        PlayEquipSound();
        Repaint?.Invoke();
        Refresh();
    }

    public void OnAttachmentEquipped()
    {
        // Only the attachment rows are filled again; the purchase, equip and upgrade parts stay as
        // they are.
        CurrentSelectedInfo.FillAttachmentDescription(m_Attachments, this);
        Repaint?.Invoke();
    }

    public void OnAdWatchedForItem() => Refresh();

    public void OnItemEquipped()
    {
        PlayEquipSound();
        Managers.InventoryManager.Equip(CurrentSelectedInfo.ID);
        EventManager.NotifyEvent(UIEvents.UI_TRIGGER_PURCHASE_COMPLETE);
        Repaint?.Invoke();
    }

    public void UpgradeButtonClicked()
    {
        // An item that is not an owned weapon has nothing to upgrade, and the click is ignored.
        if (OwnedWeapon is not { } weapon)
        {
            return;
        }

        if (!Managers.EconomyManager.HaveEnoughMoney(weapon.NextUpgradeCost))
        {
            StorePopups.InsufficientFunds();
            return;
        }

        // The weapon is upgraded before the event and the save request, so both find the new
        // level.
        weapon.UpgradeWeapon();
        EventManager.NotifyEvent<Weapon>(GunEvents.GUN_UPGRADED, weapon);
        Managers.DataManager.RequestSave();
        OnItemUpgraded(weapon);
    }

    /// <summary>
    /// Two yoyo loops take the element up to 1.4 times its size and back, 0.25 seconds each way.
    /// Real time keeps the bounce running while game time stands still.
    /// </summary>
    private static Tween Bounce(Component element) =>
        element.Transform.TweenScale(BOUNCE_SCALE, BOUNCE_DURATION).WithEase(Ease.InCubic).WithLoops(2, LoopMode.Yoyo).InRealTime();

    private void OnPurchaseCompleted() => CurrentSelectedInfo.OnItemPurchased();

    private void OnItemUpgraded(Weapon weapon)
    {
        // The stats change at once, but the stars and the cost wait for the routine. The UI is
        // blocked until then, so no further upgrade can be clicked in between.
        FillStatCard();
        Managers.UIManager.BlockUI(true);
        StartRoutine(LevelBounceRoutine(weapon.WeaponLevel));
    }

    private void FillStatCard() =>
        m_CardInfo.FillCardWithProjection(CurrentSelectedInfo.DefaultDisplayDatas(false), CurrentSelectedInfo.DisplayDatas(false));

    private void PlayEquipSound()
    {
        // Only weapons have an equip sound; other items pass through silently.
        if (CurrentSelectedInfo is WeaponInfo weapon)
        {
            Managers.AudioManager.PlayWeaponEquipAudio(weapon.weaponClassGroup, weapon.overriddenEquipSound);
        }
    }

    // On real time: during a run the armory stops game time, and the blocker would never be released.
    private IEnumerator<Wait> LevelBounceRoutine(int level)
    {
        yield return Wait.RealSeconds(BOUNCE_DELAY);
        // Must come before the bounce, since it switches on the star that the new level has just
        // earned.
        RepaintUpgradeButton();
        Repaint?.Invoke();
        bool isNumbered = level >= FIRST_NUMBERED_LEVEL;
        // Level 3 bounces the star at index 2, the newest one; from level 5 on it is the single
        // star at index 0. The end of this tween releases the UI, so the bounce must start for the
        // blocker to go. The level has to be at least 1, or the index would be negative.
        Bounce(levelStars[isNumbered ? 0 : level - 1]).OnKill(() => Managers.UIManager.BlockUI(false));
        if (isNumbered && m_ItemLevel != null)
        {
            // The number bounces with the star but has no callback, so the UI is released once.
            Bounce(m_ItemLevel);
        }

        // The sound falls just before the star reaches full size at 0.25 seconds.
        yield return Wait.RealSeconds(BOUNCE_SOUND_DELAY);
        Managers.AudioManager.PlayUIAudio(SoundType.PLASTIC);
    }

    private void RepaintEquipButton()
    {
        if (m_EquipText == null)
        {
            return;
        }

        var ui = Managers.UIManager;
        bool isEquipped = Managers.InventoryManager.IsEquipped(CurrentSelectedInfo.ID);
        // Key state 1 is the text for an equipped item, 0 the one for an item that can be
        // equipped. An equipped item also takes the unselected colour and a button that does not
        // react.
        m_EquipText.SetKeyState(isEquipped ? 1 : 0);
        m_EquipText.GetText().Color = isEquipped ? ui.UnselectedBorderColor : ui.SelectedBorderColor;
        m_EquipButton?.Interactable = !isEquipped;
        m_EquipButtonBackground?.Sprite = isEquipped ? ui.InactiveButtonBackground : ui.ActiveButtonBackground;
    }

    private void RepaintUpgradeButton()
    {
        if (m_UpgradeCostText == null)
        {
            return;
        }

        var weapon = OwnedWeapon;
        // An item that is not owned counts as level 0, which hides all the stars, the number and
        // the bonus text.
        int level = weapon?.WeaponLevel ?? 0;
        ShowLevel(level);
        bonusDamageText?.Entity.SetActive(level > 0);
        if (weapon != null)
        {
            // The bonus is the present damage less the base value: 130 against a base of 100 reads
            // "+30".
            bonusDamageText?.Text = "+" + (weapon.WeaponInfo.GetRepresentedDamage() - weapon.WeaponInfo.damageToRepresent);
            // The colour tag is closed before the cost, so it covers the money sprite and not the
            // number.
            m_UpgradeCostText.Text = Managers.EconomyManager.GetCurrencyColorCode(EconomyEvents.SET_MONEY)
                + "<sprite index=0 tint=1></color>" + weapon.NextUpgradeCost;
        }
    }

    // Low levels are a row of stars, higher ones a single star with a number.
    private void ShowLevel(int level)
    {
        bool isNumbered = level >= FIRST_NUMBERED_LEVEL;
        m_ItemLevel?.Entity.SetActive(isNumbered);
        m_ItemLevel?.Text = level.ToString();
        for (int i = 0; i < levelStars.Length; i++)
        {
            // Level 3 lights stars 0 to 2, while level 7 lights star 0 alone beside the number 7.
            // Level 0 lights none.
            levelStars[i].Entity.SetActive(i < (isNumbered ? 1 : level));
        }
    }

    private void SetItemNameWithRarity(StoreInfo info)
    {
        var ui = Managers.UIManager;
        nameTextBuilder.Clear()
            .Append(info.Name)
            .Append("<color=#").Append(ui.GetRarityColorCode(info.ItemRarity)).Append("> |")
            .Append(ui.GetRarityName(info.ItemRarity)).Append(" <size=-10>");
        for (int mark = 0; mark < RARITY_MARKS; mark++)
        {
            // Marks up to and including the rarity's own value are full, so value 0 still shows
            // one and value 2 shows three. The colour tag closes only after the loop, so the marks
            // share the rarity's colour.
            nameTextBuilder.Append($"<sprite index={(mark <= (int)info.ItemRarity ? 0 : 1)} tint=1> ");
        }

        m_ItemName.Text = nameTextBuilder.Append("</color>").ToString();
    }
}
