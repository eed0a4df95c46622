namespace Palisade.Game.Stages;

/// <summary>A patrolling vehicle whose engine falls silent while it is paused.</summary>
public sealed class TankMapAgent : WanderingMapAgent
{
    private const float ENGINE_START_DELAY = 1;

    public required SoundSource vehicleAudioSource;
    public required SoundClip vehicleAudioClip;

    public override void OnContinue()
    {
        base.OnContinue();
        vehicleAudioSource.Play();
    }

    public override void OnPaused()
    {
        base.OnPaused();
        vehicleAudioSource.Pause();
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Back from a stage; the first time, there is no clip yet.
        if (vehicleAudioSource.Clip != null)
        {
            vehicleAudioSource.Play();
        }
    }

    protected override void OnStart()
    {
        vehicleAudioSource.Clip = vehicleAudioClip;
        this.WaitAndPerform(ENGINE_START_DELAY, vehicleAudioSource.Play);
    }
}
