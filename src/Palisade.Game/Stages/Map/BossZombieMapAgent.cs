namespace Palisade.Game.Stages;

/// <summary>A boss that patrols the map.</summary>
public sealed class BossZombieMapAgent : WanderingMapAgent
{
    /// <summary>Takes the walk's footstep event: on the map its steps are silent.</summary>
    public void PlayFootstepSound()
    {
    }
}
