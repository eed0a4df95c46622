namespace Palisade.Game.Stages;

/// <summary>A normal wave: it is cleared when every one of its zombies is gone.</summary>
public sealed class DefaultGameMode : WaveGameMode;
