namespace Palisade.Content.Screens;

/// <summary>The popup host, and the button that confirms a purchase.</summary>
public sealed record PopupParts(UIPopupManager Host, Button ConfirmPurchase);
