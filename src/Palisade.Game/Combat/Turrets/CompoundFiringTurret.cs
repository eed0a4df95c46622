namespace Palisade.Game.Combat;

/// <summary>Fires salvos and leaves the sound to their projectiles.</summary>
public sealed class CompoundFiringTurret : TurretBase
{
    protected override IEnumerator<Wait> FireRoutine() => RepeatShots(withSound: false);
}
