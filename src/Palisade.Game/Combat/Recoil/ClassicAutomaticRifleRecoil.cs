namespace Palisade.Game.Combat;

/// <summary>A steady climb that wanders to either side.</summary>
public sealed class ClassicAutomaticRifleRecoil : WeaponRecoilBase
{
    public override Vector3 Recoil(Vector3 rates, Vector3 values) =>
        values + rates * new Vector3(Rng.Value > 0.5f ? 1f : -1f, 1f, -1f);
}
