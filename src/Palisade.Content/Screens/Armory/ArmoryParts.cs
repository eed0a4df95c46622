namespace Palisade.Content.Screens;

/// <summary>The armory and those of its controls that others point at.</summary>
public sealed record ArmoryParts(
    UIArmoryCanvas Canvas, UIWeaponArmoryEventMediator Weapons, UITurretArmoryEventMediator Turrets, Button TurretTab, IElement Back);
