namespace Palisade.Game.Combat;

/// <summary>Fires single shots, each with its own sound.</summary>
public sealed class DiscreteFiringTurret : TurretBase
{
    // A shot is one kept set of steps, played again for each.
    private StepLoop? m_ShotSteps;
    private bool m_HasFired;
    private Func<IEnumerator<Wait>>? m_Shot;

    protected override IEnumerator<Wait> FireRoutine() => RepeatWhileTargetIsValid(m_Shot ??= Shot);

    private IEnumerator<Wait> Shot()
    {
        m_HasFired = false;
        return (m_ShotSteps ??= new StepLoop(ShotStep)).Restart();
    }

    private Wait? ShotStep()
    {
        if (m_HasFired)
        {
            return null;
        }

        m_HasFired = true;
        FireProjectile();
        return Wait.Seconds(m_WaitInterval);
    }
}
