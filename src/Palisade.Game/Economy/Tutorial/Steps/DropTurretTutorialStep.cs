namespace Palisade.Game.Economy;

/// <summary>Tells the player where to let go of the dragged turret. It only sets the hint, and fails when the drop misses.</summary>
public sealed class DropTurretTutorialStep : TutorialStep
{
    protected override bool IsDueAtOnce => false;

    public override void Initialize(TutorialOverlay overlay)
    {
        base.Initialize(overlay);
        IsActive = true;
        overlay.ShowHint(HintLabel, () => HintText);
    }

    protected override void AddListeners()
    {
        Listen<TurretBase>(TurretEvents.TURRET_PLACED, _ => CompleteStep());
        Listen(TurretEvents.TURRET_PLACEMENT_FAILED, FailStep);
    }

    // The overlay belongs to the drag step, which is still running.
    protected override void Hide(bool keepBlocker) => IsActive = false;
}
