/*
 * Reports a zombie that enters the volume, provided it is alive and in use; other colliders, and
 * leaving, have no effect.
 */
namespace Palisade.Game.Stages;

/// <summary>The trigger volume at the base's border.</summary>
public sealed class FinishPoint : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Zombie>() is { IsAlive: true } zombie && zombie.BeingUsed())
        {
            EventManager.NotifyZombiePassedBorderEvent(zombie);
        }
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
