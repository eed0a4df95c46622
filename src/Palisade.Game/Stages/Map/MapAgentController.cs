/*
 * Drives the map's agents from events that OnStart subscribes to. Canvas transitions pause or
 * resume the active agents through SetMoving, while stage starts deactivate their entities and an
 * aborted game activates them again.
 */
namespace Palisade.Game.Stages;

/// <summary>Freezes the map's agents while a screen covers the menu, and hides them while a stage is played.</summary>
public sealed class MapAgentController : Component
{
    public required List<WanderingMapAgent> mapAgents;

    public void EnableAgents() => mapAgents.ForEach(agent => agent.Entity.SetActive(true));

    public void DisableAgents() => mapAgents.ForEach(agent => agent.Entity.SetActive(false));

    protected override void OnStart()
    {
        EventManager.AddListener<string>(UIEvents.UI_CANVAS_TRANSITION, OnCanvasTransition);
        EventManager.AddListener<string>(UIEvents.UI_TRANSITION_TO_PREVIOUS, OnTransitionToPrevious);
        EventManager.AddListener(MissionEvents.ABORT_GAME, EnableAgents);
        EventManager.AddListener(StageEvents.STAGE_STARTED, DisableAgents);
        EventManager.AddListener(StageEvents.BONUS_STAGE_STARTED, DisableAgents);
    }

    /// <summary>
    /// Every canvas but these two pauses the agents, so a new screen that should leave the map
    /// moving must be named here.
    /// </summary>
    private void OnCanvasTransition(string canvas) =>
        SetMoving(canvas is CanvasSignatures.DUMMY_CANVAS or CanvasSignatures.MENU_CANVAS);

    /// <summary>
    /// Returning to any other canvas leaves the agents as they are.
    /// </summary>
    private void OnTransitionToPrevious(string canvas)
    {
        if (canvas == CanvasSignatures.MENU_CANVAS)
        {
            SetMoving(true);
        }
    }

    private void SetMoving(bool isMoving)
    {
        // Agents hidden for a stage are skipped; once shown again, their own OnEnable sets them
        // walking.
        foreach (WanderingMapAgent agent in mapAgents.Where(agent => agent.Entity.IsActive))
        {
            if (isMoving)
            {
                agent.OnContinue();
            }
            else
            {
                agent.OnPaused();
            }
        }
    }
}
