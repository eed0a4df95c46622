namespace Palisade.Game.Combat;

/// <summary>Fires single shots, each with its own sound.</summary>
public sealed class DiscreteFiringTurret : TurretBase
{
    protected override IEnumerator<Wait> FireRoutine() => RepeatShots(withSound: true);
}
