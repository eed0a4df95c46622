namespace Palisade.Engine.Physics;

/// <summary>A component beside a trigger collider that hears of the colliders of bodies and agents crossing it.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Not called for a collider that is switched off inside the trigger.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
