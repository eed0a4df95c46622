namespace Palisade.Game.Combat;

/// <summary>Shoots through the centre of the view from the hip, and through the sights while aiming.</summary>
public class GenericGun : GunFireBase
{
    public required Transform m_Aim;

    public override Vector3 ScreenShootPosition(Weapon weapon) =>
        weapon.Aiming ? m_ShootCamera.WorldToScreen(m_Aim.Position) : PixelCentre;
}
