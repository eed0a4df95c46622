namespace Palisade.Content.Scenes;

/// <summary>The object under which every canvas goes, and the screens that others add to or point at.</summary>
public sealed record InterfaceParts(Transform Root, HudParts Hud, MenuParts Menu, PopupParts Popups);
