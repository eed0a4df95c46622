/*
 * Keeps the canvases by signature, with one of them active, and moves between them while recording
 * the way back. Init subscribes to the transition events that buttons raise and has InitUIObjects
 * register and initialise the canvases; ShowStartingCanvas comes after it, since ActiveCanvas
 * throws until a canvas has been set. Each forward move to a canvas or window pushes the place
 * being left onto transitionStack before it switches. OnBackButtonClicked pops one step and
 * switches without pushing, so going back never adds to the stack.
 */
namespace Palisade.Game.UI;

/// <summary>Registers the screens, keeps the active one and the way back, and holds the colours and sprites they share.</summary>
public sealed partial class UIManager : ManagerBase, IGameManager
{
    /// <summary>The two forms of a canvas that exists once for each layout, if the scene has such a pair.</summary>
    public Canvas? m_FrequentlyChangingCanvasTablet;
    public Canvas? m_FrequentlyChangingCanvasMobile;

    public required Color m_NegativeEffectColor;
    public required Color m_SelectedBorderColor;
    public required Color m_UnselectedBorderColor;
    public required Sprite m_ActiveButtonBackground;
    public required Sprite m_FilledActiveButtonBackground;
    public required Sprite m_InactiveButtonBackground;
    public required Sprite m_ActiveFrame;
    public required Sprite m_InactiveFrame;
    public required Image m_ScreenBlocker;
    public required Font defaultGameFont;
    public required UICanvasBase m_StartingCanvasMobile;
    public required UICanvasBase m_StartingCanvasTablet;
    /// <summary>
    /// Needs an entry for each colour that a mob can carry, because GetMobHealthbarColor indexes it
    /// and throws on a missing key.
    /// </summary>
    public required Dictionary<HealthBarColor, Color> mobHealthbarColors;
    public required Dictionary<Rarity, Color> rarityColors;

    private Dictionary<Rarity, string> rarityNames = [];
    private Dictionary<Rarity, string> rarityColorCodes = [];
    private Dictionary<string, UICanvasBase> m_Canvases = [];
    private UITransitionStack transitionStack = new();
    private string m_NegativeEffectColorCode = "";
    private UICanvasBase? m_StartingCanvas;
    private UICanvasBase? m_ActiveCanvas;

    public Color NegativeEffectColor => m_NegativeEffectColor;

    public string NegativeEffectColorCode => m_NegativeEffectColorCode;

    public Color SelectedBorderColor => m_SelectedBorderColor;

    public Color UnselectedBorderColor => m_UnselectedBorderColor;

    public Sprite ActiveButtonBackground => m_ActiveButtonBackground;

    public Sprite FilledActiveButtonBackground => m_FilledActiveButtonBackground;

    public Sprite InactiveButtonBackground => m_InactiveButtonBackground;

    public Sprite ActiveFrame => m_ActiveFrame;

    public Sprite InactiveFrame => m_InactiveFrame;

    public UICanvasBase ActiveCanvas => m_ActiveCanvas ?? throw new InvalidOperationException("No canvas has been shown yet.");

    public Transform WalletTransform => ActiveCanvas.WalletTransform;

    public Transform DiamondPurseTransform => ActiveCanvas.DiamondPurseTransform;

    public Color GetMobHealthbarColor(HealthBarColor color) => mobHealthbarColors[color];

    public Color GetRarityColor(Rarity rarity) => rarityColors[rarity];

    /// <summary>Six hex digits, without a "#".</summary>
    public string GetRarityColorCode(Rarity rarity) => rarityColorCodes[rarity];

    public string GetRarityName(Rarity rarity) => rarityNames[rarity];

    public IEnumerator<Wait> Init()
    {
        m_Status = ManagerStatus.LOADING;
        LogUtils.Log("UI manager init started");
        // This one is a whole opening colour tag, whereas the rarity codes built below are bare
        // hex digits.
        m_NegativeEffectColorCode = "<color=#" + m_NegativeEffectColor.ToHex() + ">";
        rarityColorCodes = rarityColors.ToDictionary(entry => entry.Key, entry => entry.Value.ToHex());
        // COUNT is left out, so GetRarityName throws for it.
        rarityNames = Enum.GetValues<Rarity>().Where(rarity => rarity != Rarity.COUNT).ToDictionary(r => r, r => r.ToString());
        transitionStack = new UITransitionStack();
        EventManager.AddListener<string>(UIEvents.UI_SCENE_TRANSITION, SceneTransition);
        EventManager.AddListener<string>(UIEvents.UI_CANVAS_TRANSITION, CanvasTransition);
        EventManager.AddListener<string>(UIEvents.UI_WINDOW_TRANSITION, WindowTransition);
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;

        m_Canvases = [];
        yield return Wait.For(InitUIObjects());
        // Set only after the canvases have been registered and their own Init routines waited for.
        m_Status = ManagerStatus.STARTED;
        LogUtils.Log("UI manager init ended");
    }

    public object? GetData() => null;

    public IEnumerator<Wait> UpdateData(object? data) => throw new NotImplementedException();

    public void ShowStartingCanvas()
    {
        // InitUIObjects chooses m_StartingCanvas for the layout; before that it is null, and the
        // next line throws.
        m_ActiveCanvas = m_StartingCanvas;
        ActiveCanvas.Open();
        ActiveCanvas.Entity.SetActive(true);
    }

    public bool IsCanvasActive(string canvasSignature) => m_ActiveCanvas?.CanvasSignature == canvasSignature;

    public void BlockUI(bool block) => m_ScreenBlocker.Enabled = block;

    public void ShakeActiveCanvas() => ActiveCanvas.ShakeActiveWindow();

    public void FlushTransitionStack() => transitionStack.Clear();

    /// <summary>
    /// Nothing is pushed here, so a back step does not undo a scene change.
    /// </summary>
    public void SceneTransition(string sceneSignature) =>
        StartRoutine(Managers.SceneController.FindAndLoadScene(sceneSignature, true));

    public void CanvasTransition(string canvasSignature)
    {
        // Pushed before the switch, which replaces ActiveCanvas. The null window marks a
        // canvas-only step, so going back opens that canvas on its default window.
        transitionStack.Push(new(ActiveCanvas.CanvasSignature, null));
        SwitchCanvas(canvasSignature);
    }

    public void WindowTransition(string windowSignature)
    {
        // The null canvas means that the step applies to whichever canvas is active when it is
        // popped. Going from window A to window B pushes (null, A), and back reopens A.
        transitionStack.Push(new(null, ActiveCanvas.ActiveWindowSignature));
        ActiveCanvas.OpenWindow(windowSignature);
    }

    public void CanvasWindowTransition(string canvasSignature, string windowSignature)
    {
        transitionStack.Push(new(ActiveCanvas.CanvasSignature, ActiveCanvas.ActiveWindowSignature));
        SwitchCanvasAndWindow(canvasSignature, windowSignature);
    }

    public void OnBackButtonClicked()
    {
        // With no step recorded, a back click changes nothing.
        if (!transitionStack.TryPop(out UITransitionStack.UITransitionInfo step))
        {
            return;
        }

        // The combined case has to come first: a step that names both a canvas and a window also
        // passes the two tests below, and would then lose its window.
        if (step.IsCanvasWindowTransition)
        {
            SwitchCanvasAndWindow(step.canvas, step.window);
        }
        else if (step.IsCanvasTransition)
        {
            // Only a canvas-only step raises this event, and it does so before the canvas being
            // left is closed.
            EventManager.NotifyEvent(UIEvents.UI_TRANSITION_TO_PREVIOUS, step.canvas);
            SwitchCanvas(step.canvas);
        }
        else if (step.IsWindowTransition)
        {
            ActiveCanvas.OpenWindow(step.window);
        }
    }

    /// <summary>Registers canvases that were loaded after start-up.</summary>
    public void FindCanvases()
    {
        foreach (UICanvasBase canvas in World.FindAll<UICanvasBase>())
        {
            // TryAdd refuses a signature that is already registered, so repeated calls do not
            // initialise a canvas twice.
            if (m_Canvases.TryAdd(canvas.CanvasSignature, canvas))
            {
                StartRoutine(canvas.Init());
                canvas.Entity.SetActive(false);
            }
        }
    }

    private IEnumerator<Wait> InitUIObjects()
    {
        // Taken as an array up front, because the loop below yields between canvases and
        // deactivates some of them.
        UICanvasBase[] canvases = [.. World.FindAll<UICanvasBase>()];
        bool isTablet = MathUtils.IsForTablet();
        m_StartingCanvas = isTablet ? m_StartingCanvasTablet : m_StartingCanvasMobile;
        (isTablet ? m_FrequentlyChangingCanvasMobile : m_FrequentlyChangingCanvasTablet)?.Entity.SetActive(false);

        foreach (UICanvasBase canvas in canvases)
        {
            // A canvas for the other layout is skipped before registration, which leaves its
            // signature free for its counterpart. Without m_RegisteredToManager it goes on and is
            // treated like any other.
            if (!canvas.IsForCurrentLayout && canvas.IsRegisteredToManager)
            {
                canvas.Entity.SetActive(false);
                continue;
            }

            // Inactive canvases are not registered here, which also passes over the form of the
            // frequently changing canvas that was switched off above.
            if (canvas.Entity.IsActive)
            {
                m_Canvases.TryAdd(canvas.CanvasSignature, canvas);
                yield return Wait.For(canvas.Init());
            }

            // Keeps the screens out of sight until ShowStartingCanvas opens one.
            canvas.Hide();
        }
    }

    private void SwitchCanvas(string canvasSignature) => LeaveFor(canvasSignature)?.Open();

    private void SwitchCanvasAndWindow(string canvasSignature, string windowSignature)
    {
        if (LeaveFor(canvasSignature) is { } canvas)
        {
            // Open is not used, as it would bring up the default window. The wanted window is
            // opened first, so that it is in place when the canvas appears.
            canvas.OpenWindow(windowSignature);
            canvas.Show();
        }
    }

    // After a failed look-up the closed canvas stays the active one, so that the next transition still works.
    private UICanvasBase? LeaveFor(string canvasSignature)
    {
        ActiveCanvas.Close();
        if (!m_Canvases.TryGetValue(canvasSignature, out UICanvasBase? canvas))
        {
            Log.Error("Specified Canvas:" + canvasSignature + " is not found");
            return null;
        }

        // Besides ShowStartingCanvas, this is the only place where the active canvas changes, so
        // callers must record the old one before they come here.
        m_ActiveCanvas = canvas;
        return canvas;
    }
}
