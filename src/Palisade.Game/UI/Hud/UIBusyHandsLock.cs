namespace Palisade.Game.UI;

/// <summary>
/// Greys the controls that the player's hands cannot work for the moment: the gun's while a booster is cast, which ignores
/// them, and the grenade's while the gun reloads, which refuses it. A greyed control refuses its key audibly, so a press that
/// does nothing says why.
/// </summary>
public sealed class UIBusyHandsLock : Component
{
    public required Control[] m_GunControls;
    public required Control m_GrenadeControl;

    private bool m_AreGunControlsFree = true;
    private bool m_IsGrenadeFree = true;

    protected override void OnUpdate()
    {
        bool areGunControlsFree = !Managers.BoosterManager.IsBoosterCasting;
        if (areGunControlsFree != m_AreGunControlsFree)
        {
            m_AreGunControlsFree = areGunControlsFree;
            foreach (Control control in m_GunControls)
            {
                control.Interactable = areGunControlsFree;
            }
        }

        bool isGrenadeFree = Character.Main.CurrentEquippedWeapon is not { Reloading: true };
        if (isGrenadeFree != m_IsGrenadeFree)
        {
            m_IsGrenadeFree = isGrenadeFree;
            m_GrenadeControl.Interactable = isGrenadeFree;
        }
    }
}
