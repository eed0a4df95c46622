namespace Palisade.Content.Screens;

/// <summary>A button with a text.</summary>
public sealed record ButtonView(Button Button, Image Background, Label Label, Image? Icon) : View(Button);
