namespace Palisade.Content.Screens;

/// <summary>A button with only an icon.</summary>
public sealed record IconButtonView(Button Button, Image Background, Image Icon) : View(Button);
