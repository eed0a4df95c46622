namespace Palisade.Game.Combat;

/// <summary>Fires single shots, each with its own sound.</summary>
public sealed class DiscreteFiringTurret : TurretBase
{
    protected override IEnumerator<Wait> FireRoutine() => RepeatWhileTargetIsValid(Shot);

    private IEnumerator<Wait> Shot()
    {
        FireProjectile();
        yield return Wait.Seconds(m_WaitInterval);
    }
}
