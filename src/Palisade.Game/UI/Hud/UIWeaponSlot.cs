namespace Palisade.Game.UI;

/// <summary>Marks the HUD's weapon slot; it has no behaviour of its own.</summary>
public sealed class UIWeaponSlot : Component;
