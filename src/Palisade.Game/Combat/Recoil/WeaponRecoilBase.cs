namespace Palisade.Game.Combat;

/// <summary>How much one shot adds to the recoil.</summary>
public abstract class WeaponRecoilBase : DataAsset
{
    /// <summary>The recoil after a shot, from the weapon's rates and the recoil before it.</summary>
    public abstract Vector3 Recoil(Vector3 rates, Vector3 values);
}
