namespace Palisade.Game.Combat;

/// <summary>The capped pattern for weapons with a cross crosshair.</summary>
public sealed class XYDistortedCrossPattern : XYDistortedPattern;
