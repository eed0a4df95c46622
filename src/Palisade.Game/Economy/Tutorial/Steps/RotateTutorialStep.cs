namespace Palisade.Game.Economy;

/// <summary>Asks the player to look around. It has no cut-out: the whole view is its control.</summary>
public sealed class RotateTutorialStep : FightTutorialStep
{
    /// <summary>The least time the hint stays, since the smallest twitch of a mouse turns the view.</summary>
    private const float READING_SECONDS = 1.2f;

    /// <summary>Covers the joystick while the step is shown.</summary>
    public required Image moveBlocker;

    private bool m_HasRotated;
    private float m_ShownAt;

    protected override void AddListeners()
    {
        m_HasRotated = false;
        Listen(CharacterEvents.CHARACTER_ROTATED, OnRotated);
    }

    protected override bool Freezes => !m_HasRotated;

    // The stage's opening fade covers the view, and would stay there on a frozen clock.
    protected override bool CanBeDone() => IsPossible && Interface.HitTest(Screen.Size / 2) == null;

    protected override void AnimateIndicator() =>
        Overlay.ShowGesture(static () => (Screen.Size * new Vector2(0.56f, 0.5f), Screen.Size * new Vector2(0.76f, 0.5f)));

    protected override void PostInitialize()
    {
        base.PostInitialize();
        m_ShownAt = Clock.RealTime;
        moveBlocker.Enabled = true;
    }

    protected override void PostComplete() => moveBlocker.Enabled = false;

    private void OnRotated()
    {
        if (IsActive && !m_HasRotated)
        {
            // The view only turns while the clock runs.
            m_HasRotated = true;
            Clock.Scale = 1;
            this.WaitAndPerformRealtime(m_ShownAt + READING_SECONDS - Clock.RealTime, CompleteStep);
        }
    }
}
