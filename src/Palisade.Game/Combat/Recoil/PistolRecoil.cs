namespace Palisade.Game.Combat;

/// <summary>An uneven kick, always up and to the left.</summary>
public sealed class PistolRecoil : WeaponRecoilBase
{
    public override Vector3 Recoil(Vector3 rates, Vector3 values)
    {
        var up = RandomShare();
        var side = RandomShare();
        var back = RandomShare();
        return values + rates * new Vector3(-side, up, -back);
    }

    private static float RandomShare() => Rng.Range(0.3f, 0.5f);
}
