namespace Palisade.Game.Combat;

/// <summary>Fires salvos and leaves the sound to their projectiles.</summary>
public sealed class CompoundFiringTurret : TurretBase
{
    // A salvo is one kept set of steps, played again for each.
    private StepLoop? m_SalvoSteps;
    private Func<IEnumerator<Wait>>? m_Salvo;
    private bool m_HasFired;

    protected override IEnumerator<Wait> FireRoutine() => RepeatWhileTargetIsValid(m_Salvo ??= Salvo);

    private IEnumerator<Wait> Salvo()
    {
        m_HasFired = false;
        return (m_SalvoSteps ??= new StepLoop(SalvoStep)).Restart();
    }

    private Wait? SalvoStep()
    {
        if (m_HasFired)
        {
            return null;
        }

        m_HasFired = true;
        FireAtTarget();
        return Wait.Seconds(m_WaitInterval);
    }
}
