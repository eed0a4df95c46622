/*
 * Shows a class icon, an optional name, an underline and an unlock mark, and reports clicks with
 * the class it currently stands for. UpdateSlot gives the slot another class as the strip shifts,
 * so the id passed on a click changes with it.
 */
namespace Palisade.Game.UI;

/// <summary>One weapon class in the strip above the armory's list.</summary>
public sealed class UIWeaponClassOptionListSlot : Component
{
    public required Image m_WeaponClassIcon;
    public required Image m_Underline;
    public required Image m_WeaponUnlockedIndicator;
    public Label? m_WeaponClassName;
    public SoundType m_ClickSoundType = SoundType.SHORT;

    private int m_ClassID;

    public event Action<int>? OnClassSlotClicked;

    public int ClassID => m_ClassID;

    public void OnClick()
    {
        Managers.AudioManager.PlayUIAudio(m_ClickSoundType);
        OnClassSlotClicked?.Invoke(m_ClassID);
    }

    public void UpdateSlot(int group, bool isSelected, InventoryManager.WeaponClassData classData)
    {
        // Set first, because RefreshUnlockedIndicator reads it to find the weapons of this class.
        m_ClassID = group;
        m_WeaponClassIcon.Sprite = classData.weaponClassSprite;
        m_WeaponClassName?.Text = LocalizationManager.GetWithValue(classData.weaponClassKey);
        Mark(isSelected);
        RefreshUnlockedIndicator();
    }

    public void OnSelectedIndexUpdated(int selectedGroup) => Mark(selectedGroup == m_ClassID);

    /// <summary>
    /// One weapon with the flag is enough to light the mark; a class without weapons shows none.
    /// </summary>
    public void RefreshUnlockedIndicator() => m_WeaponUnlockedIndicator.Enabled =
        WeaponInfo.GetAllInfosInAGroup((WeaponClassGroup)m_ClassID).Exists(weapon => weapon.hasUnlockedIndicator);

    private void Mark(bool isSelected)
    {
        // The name copies the icon's colour below, so the two stay alike.
        m_WeaponClassIcon.Color = isSelected ? Managers.UIManager.SelectedBorderColor : Managers.UIManager.UnselectedBorderColor;
        m_WeaponClassName?.Color = m_WeaponClassIcon.Color;
        m_Underline.Enabled = isSelected;
    }
}
