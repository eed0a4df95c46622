namespace Palisade.Game.Economy;

/// <summary>
/// One thing that the tutorial asks for. A step becomes due, is shown for as long as the player can really do what it asks,
/// and completes when they have. So its blocker and its frozen clock never shut the player in.
/// </summary>
public abstract class TutorialStep : Component
{
    /// <summary>Out of 255.</summary>
    public const int BLOCKER_DEFAULT_ALPHA = 100;

    public int id;
    public TutorialStep? nextTutorialStep;

    /// <summary>Real seconds between the previous step's completion and this step's start.</summary>
    public float tutorialStartDelay;

    /// <summary>Set for a stand-alone step: the preference key of its own completion flag.</summary>
    public string? standaloneTutorialSaveKey;

    public Image[] standaloneTutorialBlockers = [];

    /// <summary>The control that the step cuts out of the blocker.</summary>
    public Entity? tutorialObject;

    /// <summary>An image over that control, which the step switches off.</summary>
    public Image? tutorialObjectBlocker;

    /// <summary>
    /// The hint. "{value1}" in it is the name of the control's key. A touch player gets the text whose key ends in "Touch"
    /// instead, where there is one.
    /// </summary>
    public required string localizationKey;

    public int blockerTargetAlpha = BLOCKER_DEFAULT_ALPHA;

    private static TutorialStep? s_ClockHolder;

    private TutorialOverlay? m_Overlay;
    private Action? m_StopListening;
    private bool m_IsListening;
    private bool m_HasFrozen;
    private bool m_WasPausedFrozen;

    static TutorialStep() => World.OnReset(() => s_ClockHolder = null);

    /// <summary>A shown step has stopped the game clock, and waits for the player.</summary>
    public static bool IsClockHeld => s_ClockHolder != null;

    public int Id => id;

    /// <summary>The step is shown.</summary>
    public bool IsActive { get; protected set; }

    /// <summary>The step is to be shown whenever it can be.</summary>
    public bool IsDue { get; protected set; }

    public bool IsStandalone => standaloneTutorialSaveKey != null;

    public TutorialStep? NextTutorialStep => nextTutorialStep;

    public float TutorialStartDelay => tutorialStartDelay;

    /// <summary>The number of steps from this one to the end of its chain, itself included.</summary>
    public int TotalTutorialCount => 1 + (nextTutorialStep?.TotalTutorialCount ?? 0);

    public bool IsCompleted => standaloneTutorialSaveKey is { } key ? Preferences.Has(key) : TutorialManager.Progress >= id;

    protected TutorialOverlay Overlay => m_Overlay ?? throw new InvalidOperationException($"{this} is not initialised.");

    protected virtual Entity? Target => tutorialObject;

    protected virtual Label HintLabel => Overlay.tutorialText;

    /// <summary>The step stops the game clock while it is shown.</summary>
    protected virtual bool Freezes => false;

    /// <summary>The blocker stays for the next step, whatever its delay.</summary>
    protected virtual bool KeepsBlocker => false;

    /// <summary>The step is due from the start, rather than from some moment of play.</summary>
    protected virtual bool IsDueAtOnce => true;

    /// <summary>Whether the state of the game allows what the step asks for.</summary>
    protected virtual bool IsPossible => true;

    protected string HintText
    {
        get
        {
            string touchKey = localizationKey + "Touch";
            string key = InputHost.UsesTouch && LocalizationManager.AllKeys.Contains(touchKey) ? touchKey : localizationKey;
            return Target?.Get<Hotkey>() is { } hotkey
                ? LocalizationManager.GetWithValue(key, KeyNames.Of(hotkey.Key))
                : LocalizationManager.GetWithValue(key, [.. new[] { Key.W, Key.A, Key.S, Key.D }.Select(KeyNames.Of)]);
        }
    }

    public virtual void Initialize(TutorialOverlay overlay)
    {
        m_Overlay = overlay;
        IsDue = IsDueAtOnce;
        SetStandaloneBlockersVisibility(true);
        if (!m_IsListening)
        {
            m_IsListening = true;
            Listen(MissionEvents.PAUSE_GAME, OnGamePaused);
            Listen(MissionEvents.RESUME_GAME, OnGameResumed);
            AddListeners();
        }
    }

    /// <summary>The step of this chain with exactly that id, searching forward.</summary>
    public TutorialStep? GeTutorialStep(int tutorialStepID) =>
        id == tutorialStepID ? this : id < tutorialStepID ? nextTutorialStep?.GeTutorialStep(tutorialStepID) : null;

    public void MarkAsCompleted()
    {
        if (standaloneTutorialSaveKey is { } key)
        {
            Preferences.SetInt(key, 1);
            Preferences.Flush();
        }
    }

    public virtual void CompleteStep()
    {
        if (!m_IsListening)
        {
            return;
        }

        MarkAsCompleted();
        End(keepBlocker: KeepsBlocker || nextTutorialStep is { TutorialStartDelay: 0 });
        EventManager.NotifyEvent(TutorialEvents.TUTORIAL_STEP_COMPLETED, this);
    }

    public void FailStep()
    {
        End(keepBlocker: false);
        EventManager.NotifyEvent(TutorialEvents.TUTORIAL_STEP_FAILED, this);
    }

    public void SetStandaloneBlockersVisibility(bool isVisible) => SetEnabled(standaloneTutorialBlockers, isVisible);

    protected static void SetEnabled(Image[] images, bool isEnabled)
    {
        foreach (Image image in images)
        {
            image.Enabled = isEnabled;
        }
    }

    /// <summary>Starts listening, through <see cref="Listen(string, Action)"/>, for what makes the step due or completes it.</summary>
    protected abstract void AddListeners();

    protected void Listen(string eventName, Action listener)
    {
        EventManager.AddListener(eventName, listener);
        m_StopListening += () => EventManager.RemoveListener(eventName, listener);
    }

    protected void Listen<T>(string eventName, Action<T> listener)
    {
        EventManager.AddListener(eventName, listener);
        m_StopListening += () => EventManager.RemoveListener(eventName, listener);
    }

    protected void Listen<T1, T2>(string eventName, Action<T1, T2> listener)
    {
        EventManager.AddListener(eventName, listener);
        m_StopListening += () => EventManager.RemoveListener(eventName, listener);
    }

    protected void ListenToCanvasTransitions(Action<string> listener)
    {
        Listen(UIEvents.UI_CANVAS_TRANSITION, listener);
        Listen(UIEvents.UI_TRANSITION_TO_PREVIOUS, listener);
    }

    protected void CompleteIf(bool condition)
    {
        if (condition)
        {
            CompleteStep();
        }
    }

    protected virtual bool CanBeDone() => IsPossible && Target is { } target && Overlay.Reaches(target);

    /// <summary>Puts the step's blocker and pointer up.</summary>
    protected virtual void AnimateIndicator()
    {
        if (Target is { } target)
        {
            Overlay.CutOut(target.Layout, blockerTargetAlpha);
            Overlay.PointAtTarget();
        }
    }

    /// <summary>The step has been shown.</summary>
    protected virtual void PostInitialize() => EventManager.NotifyEvent(GunEvents.STOP_FIRING_EFFECTS);

    /// <summary>The step has been taken off the screen: done, failed or impossible for now.</summary>
    protected virtual void PostComplete()
    {
    }

    protected virtual void Hide(bool keepBlocker)
    {
        IsActive = false;
        Overlay.Clear(keepBlocker);

        // A run that has stopped meanwhile starts the clock again itself.
        if (m_HasFrozen && !Managers.MissionManager.IsPaused)
        {
            Clock.Scale = 1;
        }

        m_HasFrozen = false;
        if (s_ClockHolder == this)
        {
            s_ClockHolder = null;
        }

        PostComplete();
    }

    protected override void OnUpdate()
    {
        if (!IsDue)
        {
            return;
        }

        if (IsActive)
        {
            if (!CanBeDone())
            {
                Hide(keepBlocker: false);
            }
        }
        else if (Overlay.Hint == null && (!Freezes || Clock.Scale == 1))
        {
            tutorialObjectBlocker?.Enabled = false;
            if (CanBeDone())
            {
                Show();
            }
        }
    }

    // The pause screen goes back to the time scale that it found, which was this step's 0.
    private void OnGamePaused() => (m_WasPausedFrozen, m_HasFrozen) = (m_HasFrozen, false);

    private void OnGameResumed()
    {
        if (m_WasPausedFrozen)
        {
            m_WasPausedFrozen = false;
            Clock.Scale = 1;
        }
    }

    private void Show()
    {
        IsActive = true;
        Overlay.Clear();
        Overlay.ShowHint(HintLabel, () => HintText);
        AnimateIndicator();
        if (Freezes)
        {
            m_HasFrozen = true;
            s_ClockHolder = this;
            Clock.Scale = 0;
            Overlay.pointerCapture.Enabled = true;
        }

        PostInitialize();
    }

    private void End(bool keepBlocker)
    {
        m_StopListening?.Invoke();
        m_StopListening = null;
        m_IsListening = false;
        IsDue = false;
        StopAllRoutines();
        SetStandaloneBlockersVisibility(false);
        if (IsActive)
        {
            Hide(keepBlocker);
        }
    }
}
