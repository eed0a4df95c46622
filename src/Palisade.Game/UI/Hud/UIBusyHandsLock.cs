namespace Palisade.Game.UI;

/// <summary>
/// Greys the controls that the player's hands cannot work for the moment: the gun's while a booster is cast, which ignores
/// them; the boosters that take time while one is in use, which ignores them too (an instant one goes ahead); and the
/// grenade's while the gun reloads, which refuses it; and a booster with none left, which the manager ignores. A greyed
/// control refuses its key audibly, so a press that does nothing says why. The trigger only looks greyed: the cast ignores
/// the fire command, not the held trigger, so a finger or key put on it meanwhile fires once the hands are free.
/// </summary>
public sealed class UIBusyHandsLock : Component
{
    public required Control m_TriggerControl;

    /// <summary>The gun's controls that are clicked, not held.</summary>
    public required Control[] m_GunControls;
    public required Control m_GrenadeControl;
    public required Control m_MedkitControl;

    private bool m_AreGunControlsFree = true;
    private bool m_IsGrenadeFree = true;
    private bool m_IsMedkitFree = true;

    protected override void OnUpdate()
    {
        bool areGunControlsFree = !Managers.BoosterManager.IsBoosterCasting;
        if (areGunControlsFree != m_AreGunControlsFree)
        {
            m_AreGunControlsFree = areGunControlsFree;
            m_TriggerControl.LooksDisabled = !areGunControlsFree;
            foreach (Control control in m_GunControls)
            {
                control.Interactable = areGunControlsFree;
            }
        }

        bool isGrenadeFree = IsFree(BoosterType.GRENADE) && Character.Main.CurrentEquippedWeapon is not { Reloading: true };
        Set(m_GrenadeControl, isGrenadeFree, ref m_IsGrenadeFree);
        Set(m_MedkitControl, IsFree(BoosterType.MEDKIT), ref m_IsMedkitFree);
    }

    private static bool IsFree(BoosterType type) =>
        Managers.BoosterManager.GetBoosterAmount(type) > 0
        && (!Managers.BoosterManager.IsUsingBooster || !Booster.dict[type].shouldHideHands);

    private static void Set(Control control, bool isFree, ref bool wasFree)
    {
        if (isFree != wasFree)
        {
            wasFree = isFree;
            control.Interactable = isFree;
        }
    }
}
