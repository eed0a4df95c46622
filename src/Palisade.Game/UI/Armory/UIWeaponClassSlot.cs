/*
 * Presents a weapon class with its icon, name, experience and border, and raises an event with its
 * class id when clicked. UpdateSlot has to run first, since it stores the id that both the click
 * and later selection changes rely on.
 */
namespace Palisade.Game.UI;

/// <summary>A large weapon-class card with a name and an experience bar.</summary>
public sealed class UIWeaponClassSlot : Component
{
    public required Image m_WeaponClassIcon;
    public required Label m_WeaponClassName;
    public required UIProgressBar m_XPBar;
    public required Image m_BorderImage;
    public required Sprite m_SelectedBorderSprite;
    public required Sprite m_DeselectedBorderSprite;

    private int m_ClassID;

    public event Action<int>? OnClassSlotClicked;

    public void OnClick() => OnClassSlotClicked?.Invoke(m_ClassID);

    public void UpdateSlot(int group, bool isSelected, InventoryManager.WeaponClassData classData)
    {
        m_ClassID = group;
        m_WeaponClassIcon.Sprite = classData.weaponClassSprite;
        m_WeaponClassName.Text = LocalizationManager.GetWithValue(classData.weaponClassKey);
        // The bar sets the experience gathered against what the class's current level requires,
        // which the inventory manager works out.
        m_XPBar.UpdateBar(
            classData.accumulatedExperience, Managers.InventoryManager.XPRequiredForWeaponClassLevel(classData.classGroupLevel));
        Mark(isSelected);
    }

    public void OnSelectedIndexUpdated(int selectedGroup) => Mark(selectedGroup == m_ClassID);

    private void Mark(bool isSelected) => m_BorderImage.Sprite = isSelected ? m_SelectedBorderSprite : m_DeselectedBorderSprite;
}
