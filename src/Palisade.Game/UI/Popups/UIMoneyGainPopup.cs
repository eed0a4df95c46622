namespace Palisade.Game.UI;

/// <summary>Marks a money-gain popup's object; it has no behaviour of its own.</summary>
public sealed class UIMoneyGainPopup : Component;
