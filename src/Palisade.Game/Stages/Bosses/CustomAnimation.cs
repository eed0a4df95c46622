namespace Palisade.Game.Stages;

/// <summary>
/// A boss's entrance, filmed by its own camera between two fades. The camera and the poses are children of this object,
/// which moves onto the boss's start point, so that one entrance is framed alike at every location.
/// </summary>
public abstract class CustomAnimation : Component
{
    private const float DOME_HEIGHT = -2f;

    public required Camera animationCamera;
    public required SoundSource audioSource;
    public required SoundClip screamClip;
    public required Transform mobStartTransform;

    /// <summary>The sky dome, which follows the camera for the length of the entrance.</summary>
    public required Transform dome;

    public float ROTATE_DURATION = 0.3f;
    public float TAUNT_DURATION = 0.3f;

    private Vector3 m_DomeHome;
    private Boss? m_Performer;

    public virtual IEnumerator<Wait> Initialize(Entity bossObject)
    {
        Boss boss = bossObject.Require<Boss>();
        m_Performer = boss;
        Transform.Position = boss.Transform.Position;
        Transform.Rotation = boss.Transform.Rotation;
        yield return ScreenFade.ToBlack();

        TakeScreen();
        SetStage(boss);
        yield return ScreenFade.ToClear();
        yield return Wait.For(Perform(boss));

        EventManager.NotifyEvent(CinematicEvents.WAVE_ENTRANCE_FINISH_FADEIN_STARTED, boss.Transform);
        yield return ScreenFade.ToBlack();

        GiveScreenBack();
        EventManager.NotifyEvent(LoadingEvents.FADE_OUT_SCREEN);
        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.HUD_CANVAS);
    }

    // Heard before the camera switcher, so that after an abort it is the map's camera that stays on.
    protected override void OnCreate()
    {
        EventManager.AddListener(MissionEvents.ABORT_GAME, () => Cancel(returnToHud: false));
        EventManager.AddListener(MissionEvents.RESTART_WAVE, () => Cancel(returnToHud: true));
        EventManager.AddListener(MissionEvents.GAME_OVER, CutShort);
        EventManager.AddListener<int>(MissionEvents.WAVE_CLEARED, _ => CutShort());
    }

    /// <summary>Puts the boss on its mark while the screen is black.</summary>
    protected virtual void SetStage(Boss boss)
    {
        boss.Transform.Position = mobStartTransform.Position;
        boss.Transform.Rotation = mobStartTransform.Rotation;
    }

    /// <summary>What the boss does in front of the camera.</summary>
    protected abstract IEnumerator<Wait> Perform(Boss boss);

    private void TakeScreen()
    {
        m_DomeHome = dome.LocalPosition;
        dome.Position = animationCamera.Transform.Position.WithY(DOME_HEIGHT);
        EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.DUMMY_CANVAS);
        EventManager.NotifyEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_STARTED);
        animationCamera.Enabled = true;
    }

    private void GiveScreenBack()
    {
        m_Performer = null;
        if (animationCamera.Enabled)
        {
            dome.LocalPosition = m_DomeHome;
            EventManager.NotifyEvent(CinematicEvents.WAVE_ENTRANCE_ANIMATION_FINISHED);
            animationCamera.Enabled = false;
            Tween.Complete(animationCamera.Transform);
        }
    }

    /// <summary>The wave has been decided off camera. Its window stops time, and would wait for ever under a fade.</summary>
    private void CutShort()
    {
        Boss? boss = m_Performer;
        Cancel(returnToHud: true);
        if (boss is { IsAlive: true, m_NavMeshAgent.HasPath: false })
        {
            Tween.Kill(boss.Transform);
            boss.Transform.Position = Transform.Position;
            boss.ResetShadowPosition();
            boss.SetShadowVisibility(true);
            boss.m_Animator.SetTrigger(AnimationParameters.TAUNT);
        }

        if (boss != null)
        {
            EventManager.NotifyEvent(CinematicEvents.WAVE_ENTRANCE_FINISH_FADEIN_STARTED, boss.Transform);
        }
    }

    private void Cancel(bool returnToHud)
    {
        if (m_Performer == null)
        {
            return;
        }

        bool hadScreen = animationCamera.Enabled;
        StopAllRoutines();
        audioSource.Stop();
        GiveScreenBack();

        // A stage's end sequence has blacked the screen on purpose and clears it itself.
        if (!CinematicManager.IsCinematicActive)
        {
            EventManager.NotifyEvent(LoadingEvents.FADE_OUT_SCREEN);
        }

        if (returnToHud && hadScreen)
        {
            EventManager.NotifyEvent(UIEvents.UI_CANVAS_TRANSITION, CanvasSignatures.HUD_CANVAS);
        }
    }
}
