namespace Palisade.Game.UI;

/// <summary>Marks a skip popup's object; it has no behaviour of its own.</summary>
public sealed class UISkipPopup : Component;
