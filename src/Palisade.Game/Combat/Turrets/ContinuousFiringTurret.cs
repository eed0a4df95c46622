namespace Palisade.Game.Combat;

/// <summary>Fires bursts under one looped sound and muzzle flash.</summary>
public sealed class ContinuousFiringTurret : TurretBase
{
    private const float SHOT_SPACING = 0.01f;

    /// <summary>Played once when the firing ends.</summary>
    public SoundClip? m_FireTail;

    protected override IEnumerator<Wait> FireRoutine()
    {
        m_AudioSource.Clip = Data.FireClips.FirstOrDefault();
        PreFire();
        m_MuzzleFlash.Play();
        m_AudioSource.Play();
        yield return Wait.For(RepeatWhileTargetIsValid(Burst));
        m_MuzzleFlash.Stop();
        m_AudioSource.Stop();
        PostFire();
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
        for (int shot = 0; shot < m_BulletCountPerFire; shot++)
        {
            FireAtTarget();
            yield return Wait.Seconds(SHOT_SPACING);
        }

        yield return Wait.Seconds(m_WaitInterval);
    }
}
