namespace Palisade.Game.Stages;

/// <summary>The spawners a bonus mode can ask for.</summary>
public enum BonusSpawnerType
{
    SEQUENTIAL_GROUPED,
    WAVE,
}
