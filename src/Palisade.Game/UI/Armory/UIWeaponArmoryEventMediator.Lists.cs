/*
 * Holds the two slot collections behind the weapon tab. Each Build instantiates slots up to a
 * target count and wires their clicks to the mediator's callback, so calling it again adds
 * nothing. Refresh then gives the existing slots new content, while MarkSelected only changes
 * which one looks selected. Build has to come before Refresh, since Refresh makes no slots.
 */
namespace Palisade.Game.UI;

public sealed partial class UIWeaponArmoryEventMediator
{
    /// <summary>The options of the class strip.</summary>
    private sealed class UIWeaponClassOptionList
    {
        private readonly List<UIWeaponClassOptionListSlot> m_WeaponClassSlots = [];

        public void Build(Template<UIWeaponClassOptionListSlot> template, Transform parent, int count, Action<int> onClicked)
        {
            while (m_WeaponClassSlots.Count < count)
            {
                var slot = template.Instantiate(parent);
                slot.OnClassSlotClicked += onClicked;
                m_WeaponClassSlots.Add(slot);
            }
        }

        public void Refresh(int[] groups, int selectedGroup)
        {
            // Slot i shows groups[i], so groups may not be longer than the count given to Build.
            for (int i = 0; i < groups.Length; i++)
            {
                var classData = Managers.InventoryManager.GetWeaponClassData(groups[i]);
                m_WeaponClassSlots[i].UpdateSlot(groups[i], groups[i] == selectedGroup, classData);
            }
        }

        public void MarkSelected(int group) => m_WeaponClassSlots.ForEach(slot => slot.OnSelectedIndexUpdated(group));

        public void RefreshUnlockedIndicators() => m_WeaponClassSlots.ForEach(slot => slot.RefreshUnlockedIndicator());
    }

    /// <summary>The slots of the weapon list; built once and only refilled afterwards.</summary>
    private sealed class UIActualWeaponList
    {
        public readonly List<UISelectableWeaponItemSlot> m_ActualWeaponSlots = [];

        public void Build(Template<UISelectableWeaponItemSlot> template, Transform parent, Action<WeaponInfo> onClicked)
        {
            // One slot for each known weapon, enough for a group that holds all of them.
            while (m_ActualWeaponSlots.Count < WeaponInfo.dict.Count)
            {
                var slot = template.Instantiate(parent);
                slot.clickAction += onClicked;
                m_ActualWeaponSlots.Add(slot);
            }
        }

        public void Refresh(int selectedId, WeaponClassGroup group)
        {
            var weapons = WeaponInfo.GetAllInfosInAGroup(group);
            for (int i = 0; i < m_ActualWeaponSlots.Count; i++)
            {
                // The list is refilled from the front and the rest hidden: with 20 slots and a
                // group of 6, slots 0 to 5 show and 6 to 19 are switched off.
                m_ActualWeaponSlots[i].Entity.SetActive(i < weapons.Count);
                if (i < weapons.Count)
                {
                    m_ActualWeaponSlots[i].UpdateSlot(selectedId, weapons[i]);
                }
            }
        }

        public void MarkSelected(int selectedId) => m_ActualWeaponSlots.ForEach(slot => slot.UpdateSlot(selectedId));
    }
}
