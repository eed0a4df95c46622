namespace Palisade.Game.Combat;

/// <summary>Marks the holder of the shooting camera, which recoil pushes about.</summary>
public sealed class RayShooter : Component;
