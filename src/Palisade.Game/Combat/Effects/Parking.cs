namespace Palisade.Game.Combat;

/// <summary>Where idle pooled effects wait, far from the island.</summary>
public static class Parking
{
    public static readonly Vector3 OffWorld = new(2000f, 2000f, 2000f);
}
