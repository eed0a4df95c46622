namespace Palisade.Game.UI;

/// <summary>Marks the canvas that carries the unlock toast and the in-game trackers.</summary>
public sealed class UIAchievementsCanvas : Component;
