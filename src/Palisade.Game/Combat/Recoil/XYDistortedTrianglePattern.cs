namespace Palisade.Game.Combat;

/// <summary>The capped pattern for weapons with a triangle crosshair.</summary>
public sealed class XYDistortedTrianglePattern : XYDistortedPattern;
