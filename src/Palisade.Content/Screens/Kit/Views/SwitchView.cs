namespace Palisade.Content.Screens;

/// <summary>A switch: <c>On</c> covers <c>Off</c> while it is enabled.</summary>
public sealed record SwitchView(Button Button, Image Off, Image On) : View(Button);
