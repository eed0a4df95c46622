namespace Palisade.Content.Screens;

/// <summary>The main menu, and those of its parts that the tutorial points at or that lead to the store.</summary>
public sealed record MenuParts(
    UICanvasBase Canvas,
    ScreenView Screen,
    Entity Play,
    Entity Armory,
    Entity Store,
    Entity Trophies,
    Entity StageAccept,
    CounterView Money,
    CounterView Diamonds);
