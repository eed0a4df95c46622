namespace Palisade.Game.UI;

/// <summary>Marks a level slot's object; it has no behaviour of its own.</summary>
public sealed class UILevelSlot : Component;
