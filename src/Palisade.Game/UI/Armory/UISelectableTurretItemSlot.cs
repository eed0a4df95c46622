/*
 * Fills one list entry from a TurretInfo and reports clicks on it. Init stores the turret and
 * draws it once; after that, UpdateSlot alone is enough when the selection or the ways to buy it
 * change.
 */
namespace Palisade.Game.UI;

/// <summary>One turret in the armory's list.</summary>
public sealed class UISelectableTurretItemSlot : Component
{
    public required Image m_BorderFrame;
    public required Image m_TurretIcon;
    public required Image[] m_PurchaseMethodImages;
    public Label? m_TurretName;
    public SoundType m_ClickSoundType = SoundType.SUBTLE;

    private TurretInfo? m_TurretInfo;

    public event Action<TurretInfo>? clickAction;

    public TurretInfo? TurretInfo => m_TurretInfo;

    public void Init(int selectedId, TurretInfo turret)
    {
        m_TurretInfo = turret;
        m_TurretIcon.Sprite = turret.Icon;
        m_TurretName?.Text = turret.Name;
        UpdateSlot(selectedId);
    }

    public void UpdateSlot(int selectedId)
    {
        m_BorderFrame.Sprite = Managers.InventoryManager.OrangeItemBorderSprite;
        // Without a turret the comparison with null is false, so an empty slot shows no border.
        m_BorderFrame.Enabled = m_TurretInfo?.ID == selectedId;
        m_TurretInfo?.FillPurchaseMethodTypeOnItemSlot(m_PurchaseMethodImages);
    }

    public void OnClick()
    {
        // A slot that has not been given a turret stays silent and reports nothing.
        if (m_TurretInfo != null)
        {
            Managers.AudioManager.PlayUIAudio(m_ClickSoundType);
            clickAction?.Invoke(m_TurretInfo);
        }
    }
}
