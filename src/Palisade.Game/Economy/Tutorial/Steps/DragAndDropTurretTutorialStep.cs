namespace Palisade.Game.Economy;

/// <summary>Acts out dragging the bought turret's card onto a slot. The screen stays usable but for its ways out.</summary>
public sealed class DragAndDropTurretTutorialStep : TutorialStep
{
    /// <summary>The images over the header and the back-to-armory and close buttons.</summary>
    public required Image[] exitBlockers;

    /// <summary>Takes over the hint while the card is being dragged.</summary>
    public DropTurretTutorialStep? dropTutorialStep;

    private Entity? m_Card;
    private Vector2 m_SlotPoint;

    protected override Entity? Target => m_Card;

    protected override void AddListeners()
    {
        Listen<TurretInfo>(UIEvents.UI_DRAG_BEGIN, OnDragBegun);
        Listen(TurretEvents.TURRET_PLACEMENT_FAILED, OnDropMissed);
        Listen<TurretBase>(TurretEvents.TURRET_PLACED, _ => CompleteStep());
    }

    protected override bool CanBeDone()
    {
        if (IsActive)
        {
            return m_Card is { Layout.IsShown: true } || dropTutorialStep is { IsActive: true };
        }

        if (!Managers.MissionManager.IsPaused || World.Find<UIStorePlacableTurretItem>() is not { Layout.IsShown: true } card)
        {
            return false;
        }

        TurretSlot? slot = World.FindAll<TurretSlot>().FirstOrDefault(slot => slot.IsAvailable);
        if (slot == null || World.Find<PauseCamera>()?.Get<Camera>() is not { } camera)
        {
            return false;
        }

        m_Card = card.Entity;
        m_SlotPoint = camera.WorldToScreen(slot.Transform.Position).XY;
        return true;
    }

    protected override void AnimateIndicator() => Overlay.ShowGesture(() => (m_Card?.Layout.ScreenCenter ?? m_SlotPoint, m_SlotPoint));

    protected override void PostInitialize()
    {
        base.PostInitialize();
        SetEnabled(exitBlockers, true);
    }

    protected override void PostComplete() => SetEnabled(exitBlockers, false);

    private void OnDragBegun(TurretInfo turret)
    {
        if (IsActive)
        {
            Overlay.ShowGesture(null);
            dropTutorialStep?.Initialize(Overlay);
        }
    }

    private void OnDropMissed()
    {
        if (IsActive)
        {
            Overlay.ShowHint(HintLabel, () => HintText);
            AnimateIndicator();
        }
    }
}
