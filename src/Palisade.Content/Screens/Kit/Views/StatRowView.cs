namespace Palisade.Content.Screens;

/// <summary>A figure with a bar.</summary>
public sealed record StatRowView(IElement Root, Label Caption, Label Value, BarView Bar) : View(Root);
