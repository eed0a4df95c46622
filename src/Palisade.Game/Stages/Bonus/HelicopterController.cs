/*
 * Turns a helicopter's two rotors with endless tweens and loops its engine clip. InitiateEngine
 * clears whatever is running through ResetEngine before SetupEngine starts afresh, so a second
 * call does not stack tweens. OnStart only subscribes to the pause and resume events; the engine
 * waits for a caller such as HelicopterFlight. Those events act on the sound alone and leave the
 * rotor tweens as they are.
 */
namespace Palisade.Game.Stages;

/// <summary>A helicopter's rotors and engine sound, which falls silent while the game is paused.</summary>
public class HelicopterController : Component
{
    public required Transform propellerTransform;
    public required Transform rotorBladeTransform;
    public required SoundSource helicopterAudioSource;
    public required SoundClip helicopterPropellerClip;
    public Transform[] zombieFollowTargets = [];
    public float turnsPerSecond = 2f;

    /// <summary>The points, carried by the helicopter, that zombies run after.</summary>
    public Transform[] ZombieFollowTargets => zombieFollowTargets;

    public void InitiateEngine()
    {
        ResetEngine();
        SetupEngine();
    }

    public virtual void SetupEngine()
    {
        // At the default 2 turns per second the propeller makes 4, one every 0.25 s, and the blade
        // one every 0.5 s.
        Spin(propellerTransform, Vector3.UnitX, 2 * turnsPerSecond);
        Spin(rotorBladeTransform, Vector3.UnitY, turnsPerSecond);
        helicopterAudioSource.Clip = helicopterPropellerClip;
        helicopterAudioSource.Loop = true;
        helicopterAudioSource.Play();
    }

    public virtual void ResetEngine() => StopEngine();

    public virtual void StopEngine()
    {
        helicopterAudioSource.Stop();
        // The tweens loop forever, so they have to be killed to end.
        Tween.Kill(propellerTransform);
        Tween.Kill(rotorBladeTransform);
    }

    public virtual void OnGamePaused() => helicopterAudioSource.Pause();

    public virtual void OnGameResumed() => helicopterAudioSource.Play();

    protected override void OnStart()
    {
        EventManager.AddListener(MissionEvents.PAUSE_GAME, OnGamePaused);
        EventManager.AddListener(StageEvents.BONUS_STAGE_PAUSED, OnGamePaused);
        EventManager.AddListener(MissionEvents.RESUME_GAME, OnGameResumed);
        EventManager.AddListener(StageEvents.BONUS_STAGE_RESUMED, OnGameResumed);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveListener(MissionEvents.PAUSE_GAME, OnGamePaused);
        EventManager.RemoveListener(StageEvents.BONUS_STAGE_PAUSED, OnGamePaused);
        EventManager.RemoveListener(MissionEvents.RESUME_GAME, OnGameResumed);
        EventManager.RemoveListener(StageEvents.BONUS_STAGE_RESUMED, OnGameResumed);
    }

    /// <summary>
    /// Linear easing keeps the speed even where one full turn meets the next. The turns are a
    /// divisor, so they must be above zero.
    /// </summary>
    private static void Spin(Transform rotor, Vector3 axis, float turns) =>
        rotor.TweenLocalRotate(axis * 360, 1 / turns).Relative().WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Restart);
}
