namespace Palisade.Game.Combat;

// An aid for laying out a belt by hand; the game does not call it.
public sealed partial class Gun
{
    /// <summary>Stores where the first <paramref name="index"/> visible bullets are now as the weapon's belt.</summary>
    public void FillWeaponBulletPositions(WeaponInfo info, int index) =>
        info.defaultVisibleBulletPositions = Array.ConvertAll(m_VisibleBulletTransforms[..index], bullet => bullet.LocalPosition);
}
