/*
 * Drives one decorative zombie through calls from its stage: Show resets its timers and places it,
 * Tick decides when it groans and where it walks next, and Hide silences and disables it. Biting
 * zombies each keep their own groan timer, while idle ones share a static one. Only wandering
 * zombies use the waypoints, and they need at least one.
 */
namespace Palisade.Game.Stages;

/// <summary>A decorative zombie on the map: it idles, feeds or drifts between waypoints, and groans now and then.</summary>
public sealed class StageViewZombie : Component
{
    private const float FIRST_DELAY_FACTOR = 3f;
    private const float LATEST_IDLE_START = 0.8f;
    private const float WAYPOINT_DISTANCE = 1.5f;

    /// <summary>Shared by all idle decorative zombies, so that only one of them moans at a time.</summary>
    public static float NEXT_IDLE_CLIP_PLAY_TIME;

    public required SoundClip[] prePlayClips;
    public required Animator animator;
    public required Renderer zombieRenderer;
    public required Renderer blopShadowRenderer;
    public required SoundSource audioSource;
    public required NavAgent agent;
    public float minAudioPlayDelay = 1.5f;
    public float maxAudioPlayDelay = 3f;
    public float defaultSpeed = 1.2f;
    public float animatorSpeed = 1f;
    public float defaultVolume = 0.5f;
    public bool isWanderingAgent;
    public StageViewZombieAnimationType animationType;
    public Vector3[] waypoints = [];

    private int currentWaypointIndex;
    private float lastAudioPlayTime;
    private float selectedAudioLength;
    private float currentDelay;

    /// <summary>
    /// Static state outlives a world, and an old time ahead of the new clock would keep the idle
    /// zombies silent until the clock passed it.
    /// </summary>
    static StageViewZombie() => World.OnReset(() => NEXT_IDLE_CLIP_PLAY_TIME = 0);

    public void Show()
    {
        lastAudioPlayTime = Clock.Time;
        selectedAudioLength = 0;
        // The first groan waits three times the usual delay: with the default 1.5 to 3 seconds,
        // between 4.5 and 9.
        currentDelay = FIRST_DELAY_FACTOR * RandomDelay();
        audioSource.Volume = defaultVolume;
        animator.Speed = animatorSpeed;
        SetVisible(true);
        if (isWanderingAgent)
        {
            Transform.Position = waypoints.RandomElementFromArray();
            agent.Enabled = true;
            agent.Warp(Transform.Position);
            agent.IsStopped = false;
            PickWaypoint();
        }

        // A random starting point in the clip, up to 0.8, keeps zombies shown together from moving
        // in step.
        animator.Play(AnimatorStateNames.IDLE, Rng.Range(0, LATEST_IDLE_START));
    }

    public void Hide()
    {
        audioSource.Volume = 0;
        agent.IsStopped = true;
        agent.Enabled = false;
        SetVisible(false);
    }

    public void Tick()
    {
        // The delay counts from the end of the last clip: a 2-second groan begun at 10 with a
        // delay of 2.5 allows the next one after 14.5.
        if (animationType == StageViewZombieAnimationType.BITING
            && zombieRenderer.Enabled
            && Clock.Time > lastAudioPlayTime + selectedAudioLength + currentDelay)
        {
            lastAudioPlayTime = Clock.Time;
            selectedAudioLength = Groan();
            currentDelay = RandomDelay();
        }

        // The first idle zombie to tick after the shared time moves it past its own clip and a
        // pause, so the others ticked in the same round already fail this test.
        if (animationType == StageViewZombieAnimationType.IDLE && agent.Enabled && Clock.Time > NEXT_IDLE_CLIP_PLAY_TIME)
        {
            NEXT_IDLE_CLIP_PLAY_TIME = Clock.Time + Groan() + RandomDelay();
        }

        // Arrival is a distance below 1.5, not an exact hit. If the random pick gives the same
        // waypoint again, the next tick simply picks once more.
        if (isWanderingAgent && Vector3.Distance(Transform.Position, waypoints[currentWaypointIndex]) < WAYPOINT_DISTANCE)
        {
            PickWaypoint();
        }
    }

    public void Pause()
    {
        // A zombie whose agent is disabled, as after Hide, ignores Pause and Continue, so neither
        // can bring its sound back while it is hidden.
        if (agent.Enabled)
        {
            audioSource.Volume = 0;
            agent.IsStopped = true;
        }
    }

    public void Continue()
    {
        if (agent.Enabled && agent.IsStopped)
        {
            audioSource.Volume = defaultVolume;
            agent.IsStopped = false;
        }
    }

    public void StartMovement()
    {
        if (agent.Enabled)
        {
            agent.Speed = defaultSpeed;
        }
    }

    public void StopMovement() => agent.Speed = 0;

    /// <summary>A clip event of the shared walk; footsteps do not carry up to the map's camera.</summary>
    public void PlayFootstepSound()
    {
    }

    /// <summary>
    /// Keeps the assigned renderer when no skinned one is found among the children.
    /// </summary>
    public void AssignRenderer() => zombieRenderer = Entity.GetInChildren<SkinnedRenderer>() ?? zombieRenderer;

    protected override void OnStart() => animator.Speed = animatorSpeed;

    private void SetVisible(bool isVisible)
    {
        animator.Enabled = isVisible;
        zombieRenderer.Enabled = isVisible;
        blopShadowRenderer.Enabled = isVisible;
    }

    private void PickWaypoint()
    {
        currentWaypointIndex = Rng.Range(0, waypoints.Length);
        agent.SetDestination(waypoints[currentWaypointIndex]);
    }

    private float RandomDelay() => Rng.Range(minAudioPlayDelay, maxAudioPlayDelay);

    /// <summary>Plays one of the clips and returns its length.</summary>
    private float Groan()
    {
        SoundClip clip = prePlayClips.RandomElementFromArray();
        audioSource.PlayOnce(clip);
        return clip.Length;
    }
}
