namespace Palisade.Content.Scenes;

/// <summary>What the other rigs need of the player.</summary>
public sealed record PlayerParts(Character Character, CharacterMovement Movement, Camera Camera, Camera WeaponCamera);
