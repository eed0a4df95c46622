namespace Palisade.Game.Combat;

/// <summary>Fires bursts under one looped sound and muzzle flash.</summary>
public sealed class ContinuousFiringTurret : TurretBase
{
    private const float SHOT_SPACING = 0.01f;

    /// <summary>Played once when the firing ends.</summary>
    public SoundClip? m_FireTail;

    // A burst is one kept set of steps, played again for each volley.
    private StepLoop? m_BurstSteps;
    private int m_BurstShots;
    private bool m_HasRested;

    // The firing, under its sound and flash, is kept steps too.
    private StepLoop? m_FiringSteps;
    private Func<IEnumerator<Wait>>? m_Burst;
    private bool m_IsFiring;

    protected override IEnumerator<Wait> FireRoutine()
    {
        m_IsFiring = false;
        return (m_FiringSteps ??= new StepLoop(FiringStep)).Restart();
    }

    private Wait? FiringStep()
    {
        m_IsFiring = !m_IsFiring;
        if (m_IsFiring)
        {
            m_AudioSource.Clip = Data.FireClips.FirstOrDefault();
            PreFire();
            m_MuzzleFlash.Play();
            m_AudioSource.Play();
            return Wait.For(RepeatWhileTargetIsValid(m_Burst ??= Burst));
        }

        m_MuzzleFlash.Stop();
        m_AudioSource.Stop();
        PostFire();
        return null;
    }

    protected override void PostFire()
    {
        if (m_FireTail != null)
        {
            m_AudioSource.PlayOnce(m_FireTail);
        }
    }

    private IEnumerator<Wait> Burst()
    {
        (m_BurstShots, m_HasRested) = (0, false);
        return (m_BurstSteps ??= new StepLoop(BurstStep)).Restart();
    }

    private Wait? BurstStep()
    {
        if (m_BurstShots < m_BulletCountPerFire)
        {
            m_BurstShots++;
            FireAtTarget();
            return Wait.Seconds(SHOT_SPACING);
        }

        if (!m_HasRested)
        {
            m_HasRested = true;
            return Wait.Seconds(m_WaitInterval);
        }

        return null;
    }
}
