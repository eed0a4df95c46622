namespace Palisade.Game.Economy;

/// <summary>
/// What the tutorial draws over the game: a blocker that darkens the screen and swallows the pointer, a mask that cuts one
/// element out of it, a hint and an animated pointer. The mask follows the element, which stays in its own layout.
/// </summary>
public sealed class TutorialOverlay : Component
{
    private const float POINT_SECONDS = 0.35f;
    private const float SWIPE_SECONDS = 0.9f;
    private const float MASK_PADDING = 10;
    private const float KEY_CAP_ROOM = 16;
    private const float POINTER_TRAVEL = 26;
    private const float HINT_DISTANCE = 130;
    private const float SCREEN_MARGIN = 40;
    private const float FREE_HINT_HEIGHT = 0.3f;
    private const float HINT_FADE_SECONDS = 0.2f;

    // Fractions of the screen, from its middle.
    private const float SIDE_OF_SCREEN = 0.32f;
    private const float FOOT_OF_SCREEN = 0.2f;

    /// <summary>How long the blocker waits for the next step before it gives the screen back.</summary>
    private const float HOLD_SECONDS = 2;

    public required Group blocker;

    /// <summary>The blocker's images, anchored around the mask.</summary>
    public required Image[] shades;

    public required LayoutRect mask;

    /// <summary>The shared hint. Its parent is the card that is placed beside the element.</summary>
    public required Label tutorialText;

    /// <summary>An arrow that points up, with its pivot at the tip.</summary>
    public required Image indicatorObject;

    /// <summary>The mark that acts out a swipe or a drag.</summary>
    public required Group gestureIndicator;

    public required Image handIcon;
    public required Image mouseIcon;

    /// <summary>Keeps the mouse captured while a step asks for a key in a fight.</summary>
    public required PointerCapture pointerCapture;

    private Label? m_Hint;
    private LayoutRect? m_Target;
    private Func<(Vector2 From, Vector2 To)>? m_Gesture;
    private float m_ShownAt;
    private float? m_HeldUntil;

    /// <summary>The hint that the player sees now, if any.</summary>
    public string? Hint => m_Hint?.Text;

    /// <summary>The element that is cut out now, if any.</summary>
    public Entity? Target => m_Target?.Entity;

    /// <summary>Where the gesture being acted out begins and ends, in screen pixels.</summary>
    public (Vector2 From, Vector2 To)? Gesture => m_Gesture?.Invoke();

    public bool IsBlocking => blocker.Entity.IsActiveSelf;

    /// <summary>Whether the player could press a control, the blocker aside.</summary>
    public bool Reaches(Entity control)
    {
        blocker.BlocksPointer = false;
        bool isReachable = Interface.CanPress(control);
        blocker.BlocksPointer = true;
        return isReachable;
    }

    public void ShowHint(Label label, string text)
    {
        HideHint();
        m_Hint = label;
        m_ShownAt = Clock.RealTime;
        m_HeldUntil = null;
        label.Text = text;
        CardOf(label).Entity.SetActive(true);
    }

    /// <param name="alpha">The darkness of the blocker, out of 255.</param>
    public void CutOut(LayoutRect target, int alpha)
    {
        m_Target = target;
        foreach (Image shade in shades)
        {
            shade.Color = shade.Color.WithAlpha(alpha / 255f);
        }

        blocker.Entity.SetActive(true);
        FitMask(target.ScreenRect);
    }

    public void PointAtTarget() => indicatorObject.Enabled = true;

    /// <summary>Acts out a drag, again and again; null stops it.</summary>
    public void ShowGesture(Func<(Vector2 From, Vector2 To)>? gesture)
    {
        m_Gesture = gesture;
        gestureIndicator.Entity.SetActive(gesture != null);
        handIcon.Enabled = InputHost.UsesTouch;
        mouseIcon.Enabled = !InputHost.UsesTouch;
    }

    /// <summary>Takes everything away. A kept blocker covers the whole screen until the next step cuts into it.</summary>
    public void Clear(bool keepBlocker = false)
    {
        HideHint();
        ShowGesture(null);
        m_Target = null;
        indicatorObject.Enabled = false;
        pointerCapture.Enabled = false;
        blocker.Entity.SetActive(keepBlocker && IsBlocking);
        m_HeldUntil = IsBlocking ? Clock.RealTime + HOLD_SECONDS : null;
        FitMask(new Rect(-Screen.Width / 2f, 0, 0, 0));
    }

    protected override void OnCreate() => Clear();

    protected override void OnLateUpdate()
    {
        if (Clock.RealTime > m_HeldUntil)
        {
            Clear();
        }

        float elapsed = Clock.RealTime - m_ShownAt;
        if (m_Target != null)
        {
            FitMask(m_Target.ScreenRect);
            MovePointer(m_Target.ScreenRect, elapsed);
        }

        if (m_Gesture?.Invoke() is var (from, to))
        {
            float progress = elapsed / SWIPE_SECONDS % 1;
            gestureIndicator.Transform.Position = Vector2.Lerp(from, to, progress).ToVector3();
            gestureIndicator.Alpha = 1 - progress;
        }

        if (m_Hint != null)
        {
            PlaceCard(CardOf(m_Hint), elapsed);
        }
    }

    private static LayoutRect CardOf(Label hint) => (hint.Transform.Parent ?? hint.Transform).Entity.Layout;

    /// <summary>The way from an element to its pointer and hint: inwards from a side of the screen, else up or down.</summary>
    private static Vector2 FreeSide(Rect target)
    {
        Vector2 place = target.Center / Screen.Size - new Vector2(0.5f);
        return MathF.Abs(place.X) > SIDE_OF_SCREEN
            ? new Vector2(-MathF.Sign(place.X), 0)
            : new Vector2(0, place.Y < -FOOT_OF_SCREEN ? 1 : -1);
    }

    private static Vector2 Beside(Rect target, Vector2 units) =>
        target.Center + FreeSide(target) * (new Vector2(target.Width, target.Height) / 2 + units * Canvas.ScreenScale);

    private void HideHint()
    {
        if (m_Hint != null)
        {
            CardOf(m_Hint).Entity.SetActive(false);
            m_Hint = null;
        }
    }

    private void FitMask(Rect target)
    {
        bool hasKey = Target?.Get<Hotkey>() != null || Target?.Get<StickHotkey>() != null;
        var below = new Vector2(0, hasKey ? KEY_CAP_ROOM : 0);
        mask.SizeDelta = new Vector2(target.Width, target.Height) / Canvas.ScreenScale + new Vector2(2 * MASK_PADDING) + below;
        mask.Position = (target.Center - below / 2 * Canvas.ScreenScale).ToVector3();
    }

    private void MovePointer(Rect target, float elapsed)
    {
        float lift = POINTER_TRAVEL * Scalar.PingPong(elapsed / POINT_SECONDS, 1);
        indicatorObject.Transform.Position = Beside(target, new Vector2(MASK_PADDING + KEY_CAP_ROOM + lift)).ToVector3();
        Vector2 side = FreeSide(target);
        indicatorObject.Transform.LocalEuler = new Vector3(0, 0, MathF.Atan2(side.X, -side.Y) * Scalar.RadToDeg);
    }

    private void PlaceCard(LayoutRect card, float elapsed)
    {
        Vector2 centre = m_Target == null
            ? new Vector2(Screen.Width / 2f, Screen.Height * FREE_HINT_HEIGHT)
            : Beside(m_Target.ScreenRect, new Vector2(HINT_DISTANCE) + card.Size / 2);
        Vector2 inset = (card.Size / 2 + new Vector2(SCREEN_MARGIN)) * Canvas.ScreenScale;
        card.Position = Vector2.Clamp(centre, inset, Screen.Size - inset).ToVector3();
        card.Entity.Get<Group>()?.Alpha = Scalar.Clamp01(elapsed / HINT_FADE_SECONDS);
    }
}
