/*
 * Answers booster events in two steps: the show event throws the grenade or plays the glow, and
 * the apply event sets off the explosion or asks for the base to be repaired. Other booster types
 * are ignored, and an aborted game cancels both effects.
 */
namespace Palisade.Game.Combat;

/// <summary>The player's side of a booster: the thrown grenade and the medkit's glow.</summary>
public sealed class CharacterBoosterFXController : Component
{
    public required Grenade grenadeObject;
    public required ParticleEmitter healEffect;
    public required Transform grenadeSpawnTransform;

    protected override void OnStart()
    {
        // The grenade is prepared before the listeners exist, so no event can throw it
        // uninitialised.
        grenadeObject.Initialize();
        EventManager.AddListener<BoosterType>(BoosterEvents.SHOW_BOOSTER_EFFECT, Show);
        EventManager.AddListener<BoosterType>(BoosterEvents.APPLY_BOOSTER_EFFECT, Apply);
        EventManager.AddListener(MissionEvents.ABORT_GAME, Cancel);
    }

    private void Show(BoosterType type)
    {
        if (type == BoosterType.MEDKIT)
        {
            healEffect.Play();
        }
        else if (type == BoosterType.GRENADE)
        {
            grenadeObject.Throw(grenadeSpawnTransform.Position, grenadeSpawnTransform.Forward, grenadeSpawnTransform.Rotation);
        }
    }

    private void Apply(BoosterType type)
    {
        if (type == BoosterType.MEDKIT)
        {
            // The medkit's result is left to whoever listens for the repair event; nothing is
            // healed here.
            EventManager.NotifyEvent(MissionEvents.REPAIR_BASE);
        }
        else if (type == BoosterType.GRENADE)
        {
            grenadeObject.Explode();
        }
    }

    /// <summary>
    /// Either effect may be under way when the game is aborted, so both are ended without checking
    /// which was used.
    /// </summary>
    private void Cancel()
    {
        grenadeObject.CancelExplosion();
        healEffect.Stop();
        healEffect.Clear();
    }
}
