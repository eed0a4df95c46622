namespace Palisade.Content.Screens;

/// <summary>A line of a table of figures.</summary>
public sealed record ValueRowView(IElement Root, Label Caption, Label Value) : View(Root);
