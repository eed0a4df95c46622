namespace Palisade.Game.UI;

/// <summary>A card store whose lists are filled once.</summary>
public sealed class UIStaticStore : UIStore;
