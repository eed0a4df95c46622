namespace Palisade.Content.Screens;

/// <summary>An option that two arrows step through.</summary>
public sealed record StepperView(IElement Root, Button Previous, Label Label, Button Next) : View(Root);
