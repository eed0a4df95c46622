/*
 * Builds one endless path tween at start, then only pauses and resumes it. Canvas transitions and
 * game pauses both go through OnGamePaused and OnGameResumed, which keep the base helicopter and
 * the tween in step.
 */
namespace Palisade.Game.Stages;

/// <summary>The helicopter that circles the map on a closed curve, and hangs still while a screen covers the menu.</summary>
public sealed class AIHelicopterController : HelicopterController
{
    private const float LOOK_AHEAD = 0.05f;

    public required MovementManager m_MovementManager;
    public float m_PathCycleDuration = 40;

    private Tween? pathTweener;

    public override void OnGamePaused()
    {
        base.OnGamePaused();
        // The tween is null until OnStart has built it, so an earlier pause skips it.
        pathTweener?.Pause();
    }

    public override void OnGameResumed()
    {
        base.OnGameResumed();
        pathTweener?.Resume();
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventManager.AddListener(MissionEvents.ABORT_GAME, OnGameResumed);
        EventManager.AddListener<string>(UIEvents.UI_CANVAS_TRANSITION, OnUITransition);
        EventManager.AddListener<string>(UIEvents.UI_TRANSITION_TO_PREVIOUS, OnUITransition);
        InitiateEngine();

        Vector3[] targets = m_MovementManager.TargetPoints;
        Vector3[] controls = m_MovementManager.ControlPoints;
        // Each target is followed by its two controls, so target 1 takes controls 2 and 3; there
        // must be twice as many controls as targets.
        Vector3[] wayPoints = [.. targets.SelectMany((target, i) => new[] { target, controls[2 * i], controls[2 * i + 1] })];
        // Starting on the last target lets the first leg lead to the first target and close the
        // loop.
        Transform.Position = targets[^1];
        Transform.Rotation = m_MovementManager.Transform.Rotation;
        pathTweener = Transform.TweenPath(wayPoints, m_PathCycleDuration, closed: true, lookAhead: LOOK_AHEAD)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever);
    }

    private void OnUITransition(string canvas)
    {
        if (canvas == CanvasSignatures.MENU_CANVAS)
        {
            OnGameResumed();
        }
        else if (canvas is not (CanvasSignatures.HUD_CANVAS or CanvasSignatures.DUMMY_CANVAS))
        {
            // The HUD and dummy canvases change nothing, so the flight keeps its present state.
            OnGamePaused();
        }
    }
}
