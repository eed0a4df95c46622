namespace Palisade.Game.Stages;

/// <summary>Gates one weapon; unlocking it makes a gift of the weapon.</summary>
public sealed class WeaponFeature : BaseFeature
{
    public WeaponInfo? m_WeaponInfo;

    public override void Unlock()
    {
        if (m_WeaponInfo != null)
        {
            EventManager.NotifyWeaponPurchaseCompleteEvent(m_WeaponInfo, true);
        }
    }
}
