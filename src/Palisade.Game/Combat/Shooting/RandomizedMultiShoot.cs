namespace Palisade.Game.Combat;

/// <summary>Pellets scattered at random, as a shotgun throws them.</summary>
public class RandomizedMultiShoot : MultiShootMode;
