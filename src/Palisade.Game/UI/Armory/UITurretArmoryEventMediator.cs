/*
 * Runs the turret page of the armory. Init makes the slots once, fills them from the store infos
 * of TurretInfo.dict[0] and selects a first turret. A click on a slot and that first choice both
 * go through OnTurretSelected, which stores the id, re-marks the slots and hands the turret to the
 * item panel. The panel's Repaint event comes back to Refresh, which marks the slots again from
 * the stored id.
 */
namespace Palisade.Game.UI;

/// <summary>The armory's turret tab: the four turrets for sale and the item panel.</summary>
public sealed class UITurretArmoryEventMediator : UICanvasBase
{
    public const int TURRET_CLASS_COUNT = 4;

    private const int FIRST_SELECTED_TURRET_ID = 2;

    public required Transform m_TurretItemsLayoutParent;
    public required Template<UISelectableTurretItemSlot> m_TurretSlotTemplate;
    public required UIItemDescription m_ItemDescription;
    public required ScrollView turretList;

    private readonly UIActualTurretList m_ActualTurretList = new();
    private int m_CurrentSelectedTurretID;

    public override IEnumerator<Wait> Init()
    {
        yield return Wait.For(base.Init());
        var slots = m_ActualTurretList.actualTurretSlots;
        while (slots.Count < TURRET_CLASS_COUNT)
        {
            var slot = m_TurretSlotTemplate.Instantiate(m_TurretItemsLayoutParent);
            slot.clickAction += OnTurretSelected;
            slots.Add(slot);
        }

        m_ActualTurretList.Fill(TurretInfo.dict[0].StoreInfos);
        m_ItemDescription.Repaint += Refresh;
        OnTurretSelected(TurretInfo.dict[FIRST_SELECTED_TURRET_ID]);
    }

    public override void Open()
    {
        base.Open();
        turretList.Enabled = true;
        m_ItemDescription.Refresh();
    }

    public override void Close()
    {
        base.Close();
        turretList.Enabled = false;
    }

    public void OnTurretSelected(TurretInfo turret)
    {
        // Stored before Refresh, because the slots are marked from this field and would otherwise
        // still show the previous turret.
        m_CurrentSelectedTurretID = turret.ID;
        Refresh();
        m_ItemDescription.UpdateWithItem(turret);
    }

    public void Refresh() => m_ActualTurretList.actualTurretSlots.ForEach(slot => slot.UpdateSlot(m_CurrentSelectedTurretID));

    private sealed class UIActualTurretList
    {
        public readonly List<UISelectableTurretItemSlot> actualTurretSlots = [];

        public void Fill(List<StoreInfo> turrets)
        {
            for (int i = 0; i < actualTurretSlots.Count; i++)
            {
                // Slots beyond the list are hidden, and turrets beyond the slots are left out:
                // three turrets in four slots hide the last one.
                actualTurretSlots[i].Entity.SetActive(i < turrets.Count);
                if (i < turrets.Count)
                {
                    actualTurretSlots[i].Init(0, (TurretInfo)turrets[i]);
                }
            }
        }
    }
}
