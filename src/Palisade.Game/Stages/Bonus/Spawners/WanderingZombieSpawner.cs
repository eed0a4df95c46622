namespace Palisade.Game.Stages;

/// <summary>The group spawner without a cap, whose clock shows bare seconds.</summary>
public sealed class WanderingZombieSpawner : GroupedZombieSpawner
{
    protected override string TimerText(int seconds) => $"{seconds}";
}
