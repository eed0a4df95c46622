namespace Palisade.Content.Screens;

/// <summary>The main menu, and those of its buttons that the tutorial points at.</summary>
public sealed record MenuParts(
    UICanvasBase Canvas,
    ScreenView Screen,
    Entity Play,
    Entity Armory,
    Entity Store,
    Entity Trophies,
    Entity StageAccept);
