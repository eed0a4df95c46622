/*
 * Keeps the selected weapon, the selected class and the first class shown in the strip, and pushes
 * them to the slots, item panel, preview and button shines. Init builds the slots and the index
 * array before anything is shown. The first Open picks the equipped weapon, and later ones select
 * the last weapon again. Choosing a weapon runs OnWeaponSelected, which updates each of these
 * views and glides the list to it. Refresh repaints from the same state without moving the list or
 * restarting the preview's swing.
 */
namespace Palisade.Game.UI;

/// <summary>The armory's weapon tab: it ties the class strip, the weapon list, the item panel and the preview together.</summary>
public sealed partial class UIWeaponArmoryEventMediator : UICanvasBase
{
    public const float SLOT_WIDTH = 400;
    public const float SLOT_GAP = 10;

    private const int CLASS_COUNT = (int)WeaponClassGroup.COUNT;
    private const float SNAP_DURATION = 0.5f;

    public required Template<UIWeaponClassOptionListSlot> m_ClassOptionTemplate;
    public required Transform m_ClassOptionListSlotLayoutParent;
    public required Template<UISelectableWeaponItemSlot> m_WeaponSlotTemplate;
    public required LayoutRect m_ActualSlotLayoutParent;
    public required LayoutRect m_WeaponListViewport;
    public required UIItemDescription m_ItemDescription;
    public required UIWeapon3DViewer weaponViewer;
    public required ScrollView weaponList;
    public required ShineEffect weaponBuyButtonShine;
    public required ShineEffect watchButtonShine;
    public required ShineEffect upgradeButtonShine;

    /// <summary>Covers the list while it glides to a weapon.</summary>
    public required Image blockScrollViewMask;
    public int m_MaxVisibleClassOptionCount = 6;

    private readonly UIWeaponClassOptionList m_WeaponClassOptionListLayoutGroup = new();
    private readonly UIActualWeaponList m_ActualWeaponList = new();
    private int[] m_CurrentVisibleOptionClassListIndices = [];
    private int m_CurrentViewedClassStartOptionList;
    private int m_CurrentSelectedClassIndex;

    // The id of the selected weapon, not its place in the list.
    private int m_CurrentSelectedWeaponIndex;
    private bool m_HasUpdatedComponentsBefore;

    /// <summary>The slots in list order.</summary>
    public IReadOnlyList<UISelectableWeaponItemSlot> WeaponSlots => m_ActualWeaponList.m_ActualWeaponSlots;

    private static List<WeaponInfo> ListedWeapons => WeaponInfo.GetAllInfosInAGroup(WeaponClassGroup.HANDGUN);

    private WeaponInfo SelectedWeapon => WeaponInfo.dict[m_CurrentSelectedWeaponIndex];

    /// <summary>Wraps an index that is at most one lap outside the class groups.</summary>
    public static int GetIndexValue(int index) => (index + CLASS_COUNT) % CLASS_COUNT;

    public override IEnumerator<Wait> Init()
    {
        yield return Wait.For(base.Init());
        m_ActualWeaponList.Build(m_WeaponSlotTemplate, m_ActualSlotLayoutParent, OnWeaponSelected);
        m_WeaponClassOptionListLayoutGroup.Build(
            m_ClassOptionTemplate, m_ClassOptionListSlotLayoutParent, m_MaxVisibleClassOptionCount, OnWeaponClassSlotSelected);
        // Also allocates the index array, which UpdateOptionListIndices writes to and so must
        // exist before the first Refresh.
        ResetIndices();
        m_ItemDescription.Repaint += Refresh;
    }

    public override void Open()
    {
        if (m_HasUpdatedComponentsBefore)
        {
            // Selecting again replays the opening swing and brings the list back to the weapon,
            // even if the player had scrolled away.
            OnWeaponSelected(SelectedWeapon);
        }
        else
        {
            ShowEquippedWeapon();
            m_HasUpdatedComponentsBefore = true;
        }

        weaponList.Enabled = true;
        base.Open();
    }

    public override void Close()
    {
        base.Close();
        weaponList.Enabled = false;
        PlayOnly(null);
    }

    public void Refresh()
    {
        UpdateOptionListIndices();
        m_ActualWeaponList.MarkSelected(m_CurrentSelectedWeaponIndex);
        m_ItemDescription.Refresh();
        // UpdateView rather than InitializeView, so an upgrade or purchase keeps the angle to
        // which the player turned the weapon.
        weaponViewer.UpdateView(SelectedWeapon);
        RepaintButtonShines(SelectedWeapon);
    }

    public void OnWeaponClassOptionForward() => ShiftClassOptions(1);

    public void OnWeaponClassOptionBackward() => ShiftClassOptions(-1);

    /// <summary>
    /// A scroll ends a running glide so that the two do not pull at the same position. Ending it
    /// also lifts the mask, through the callback set in SnapTo.
    /// </summary>
    public void OnWeaponScroll(Vector2 scrollPosition) => Tween.Kill(m_ActualSlotLayoutParent);

    public void OnWeaponClassSlotSelected(int group)
    {
        // This is the class group itself, not a place in the strip, so the mark stays with its
        // class when the strip is shifted.
        m_CurrentSelectedClassIndex = group;
        m_WeaponClassOptionListLayoutGroup.MarkSelected(group);
        m_ActualWeaponList.Refresh(m_CurrentSelectedWeaponIndex, (WeaponClassGroup)group);
    }

    public void OnWeaponSelected(WeaponInfo weapon)
    {
        EventManager.NotifyEvent(UIEvents.UI_WEAPON_SELECTED, weapon.ID);
        m_ItemDescription.UpdateWithItem(weapon);
        // Set before the shared selection is read again by a later Refresh or Open; both look the
        // weapon up by this id.
        m_CurrentSelectedWeaponIndex = weapon.ID;
        m_ActualWeaponList.MarkSelected(weapon.ID);
        m_WeaponClassOptionListLayoutGroup.RefreshUnlockedIndicators();
        weaponViewer.InitializeView(weapon);
        SnapTo(weapon.ID, snap: false);
        RepaintButtonShines(weapon);
    }

    /// <summary>Centres the list on a weapon, at once or in a glide.</summary>
    public void SnapTo(int weaponId, bool snap)
    {
        var content = m_ActualSlotLayoutParent;
        // Must come before the mask is set below: ending an old glide runs its callback, which
        // would switch off the mask of the new one.
        Tween.Kill(content);
        weaponList.StopMovement();

        // Past the list's end the scroll view would pull the content back.
        float viewWidth = m_WeaponListViewport.Size.X;
        float listWidth = ListedWeapons.Count * (SLOT_WIDTH + SLOT_GAP) - SLOT_GAP;
        // Slots are 410 apart, so the weapon at index 3 has its centre at 3 * 410 + 200 = 1430. A
        // weapon not in ListedWeapons has index -1 and a centre of -210, which the clamp turns
        // into the start of the list.
        float slotCentre = ListedWeapons.FindIndex(weapon => weapon.ID == weaponId) * (SLOT_WIDTH + SLOT_GAP) + SLOT_WIDTH / 2;
        // In a viewport 1000 wide with ten weapons the list is 4090 wide and x may run from 0 to
        // 3090. Index 3 gives 1430 - 500 = 930, index 0 gives -300 and stays at 0. A list narrower
        // than the viewport has an upper limit of 0 and does not move.
        float x = Math.Clamp(slotCentre - viewWidth / 2, 0, Math.Max(0, listWidth - viewWidth));
        var position = new Vector2(-x, content.AnchoredPosition.Y);
        blockScrollViewMask.Enabled = !snap;
        if (snap)
        {
            content.AnchoredPosition = position;
            return;
        }

        content.TweenAnchoredPosition(position, SNAP_DURATION).InRealTime().OnKill(() => blockScrollViewMask.Enabled = false);
    }

    private void ShowEquippedWeapon()
    {
        // With nothing equipped, the first listed weapon is chosen instead.
        var equipped = Character.Main.CurrentEquippedWeapon?.WeaponInfo ?? ListedWeapons[0];
        ResetIndices();
        UpdateOptionListIndices();
        // Fills the list with group 0 before a weapon is selected, because OnWeaponSelected marks
        // slots but does not fill them.
        OnWeaponClassSlotSelected(0);
        // The jump comes first, so the glide that OnWeaponSelected starts already stands at its
        // target and the list does not visibly travel on opening.
        SnapTo(equipped.ID, snap: true);
        OnWeaponSelected(equipped);
    }

    private void ResetIndices()
    {
        m_CurrentVisibleOptionClassListIndices = new int[m_MaxVisibleClassOptionCount];
        m_CurrentViewedClassStartOptionList = 0;
        m_CurrentSelectedWeaponIndex = 0;
        m_CurrentSelectedClassIndex = 0;
    }

    private void ShiftClassOptions(int step)
    {
        // Stepping back from 0 wraps to CLASS_COUNT - 1, so the strip turns without end in either
        // direction.
        m_CurrentViewedClassStartOptionList = GetIndexValue(m_CurrentViewedClassStartOptionList + step);
        UpdateOptionListIndices();
    }

    private void UpdateOptionListIndices()
    {
        for (int i = 0; i < m_MaxVisibleClassOptionCount; i++)
        {
            // The strip may run over the end: starting at CLASS_COUNT - 1 it shows the last group,
            // then 0, 1 and so on.
            m_CurrentVisibleOptionClassListIndices[i] = GetIndexValue(m_CurrentViewedClassStartOptionList + i);
        }

        m_WeaponClassOptionListLayoutGroup.Refresh(m_CurrentVisibleOptionClassListIndices, m_CurrentSelectedClassIndex);
    }

    // The shine points at whichever button the player can use.
    private void RepaintButtonShines(WeaponInfo info)
    {
        var economy = Managers.EconomyManager;
        // Ownership is tested first, so an owned weapon is judged by its upgrade cost even if it
        // was one to be had only through an ad.
        if (Managers.InventoryManager.GetWeaponWithID(info.ID) is { } owned)
        {
            PlayOnly(economy.HaveEnoughMoney(owned.NextUpgradeCost) ? upgradeButtonShine : null);
        }
        else if (info.purchaseMethodType == PurchaseMethodType.AD_ONLY)
        {
            PlayOnly(watchButtonShine);
        }
        else
        {
            PlayOnly(economy.HaveEnoughMoney(info.price) ? weaponBuyButtonShine : null);
        }
    }

    private void PlayOnly(ShineEffect? shine)
    {
        // All three stop before one starts, so at most one button shines; null leaves them all
        // still.
        weaponBuyButtonShine.Stop();
        watchButtonShine.Stop();
        upgradeButtonShine.Stop();
        shine?.Play();
    }
}
