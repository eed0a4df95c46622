namespace Palisade.Content.Screens;

/// <summary>A movement stick.</summary>
public sealed record StickView(Image Background, Image Handle) : View(Background);
