namespace Palisade.Content.Screens;

/// <summary>A few characters on a coloured disc or strip.</summary>
public sealed record BadgeView(Image Background, Label Label) : View(Background);
