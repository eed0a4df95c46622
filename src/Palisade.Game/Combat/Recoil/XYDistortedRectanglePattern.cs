namespace Palisade.Game.Combat;

/// <summary>The capped pattern for weapons with a rectangle crosshair.</summary>
public sealed class XYDistortedRectanglePattern : XYDistortedPattern;
