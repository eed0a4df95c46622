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
    private const float POINTER_SIZE = 72;

    /// <summary>How often a placed hint checks that nothing has come up under it.</summary>
    private const float RECHECK_SECONDS = 0.25f;

    /// <summary>How far a hint slides along its side of the element, in halves of its own size, to find a clear spot.</summary>
    private const int SLIDE_STEPS = 3;

    /// <summary>The sides and corners of an element that the pointer may stand at.</summary>
    private const int TURNS = 8;

    /// <summary>The rows and columns of places over the whole screen that a hint tries when nothing near its element is clear.</summary>
    private const int GRID_STEPS = 9;

    /// <summary>How many times more a pixel of something to read weighs than one of an empty holding panel.</summary>
    private const float READABLE_WEIGHT = 1000;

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
    private readonly List<Rect> m_Readable = [];
    private readonly List<Rect> m_Holders = [];
    private float m_ShownAt;
    private float? m_HeldUntil;
    private Func<string>? m_HintText;
    private bool m_IsTouchHint;
    private Vector2? m_CardCentre;
    private Vector2 m_Side = -Vector2.UnitY;
    private Rect m_PlacedBeside;
    private float m_CheckedAt;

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

    /// <param name="text">Asked again when the player changes between the mouse and a touchscreen, which the hints name.</param>
    public void ShowHint(Label label, Func<string> text)
    {
        HideHint();
        m_Hint = label;
        m_HintText = text;
        m_IsTouchHint = InputHost.UsesTouch;
        m_CardCentre = null;
        m_ShownAt = Clock.RealTime;
        m_HeldUntil = null;
        label.Text = text();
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
        if (m_Hint != null && m_HintText != null && InputHost.UsesTouch != m_IsTouchHint)
        {
            m_IsTouchHint = InputHost.UsesTouch;
            m_Hint.Text = m_HintText();
            m_CardCentre = null;
            handIcon.Enabled = m_IsTouchHint;
            mouseIcon.Enabled = !m_IsTouchHint;
        }

        if (m_Hint != null)
        {
            Arrange(CardOf(m_Hint));
        }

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
            LayoutRect card = CardOf(m_Hint);
            card.Position = m_CardCentre!.Value.ToVector3();
            card.Entity.Get<Group>()?.Alpha = Scalar.Clamp01(elapsed / HINT_FADE_SECONDS);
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

    /// <summary>A point beyond the element's edge, or beyond its corner for a slanting side.</summary>
    private static Vector2 Beside(Rect target, Vector2 side, Vector2 units) =>
        target.Center + new Vector2(MathF.Sign(side.X), MathF.Sign(side.Y)) * target.Size / 2 + side * units * Canvas.ScreenScale;

    /// <summary>
    /// The ways out of an element: the free side first, then its opposite, then the two across it, then the four corners.
    /// </summary>
    private static Vector2 Turn(Vector2 free, int turn)
    {
        Vector2 across = new(free.Y, free.X);
        return turn switch
        {
            0 => free,
            1 => -free,
            2 => across,
            3 => -across,
            _ => Vector2.Normalize((turn % 2 == 0 ? free : -free) + (turn < 6 ? across : -across)),
        };
    }

    /// <summary>Where the pointer swings, on one side of an element.</summary>
    private static Rect PointerArea(Rect target, Vector2 side)
    {
        float reach = MASK_PADDING + KEY_CAP_ROOM;
        Vector2 near = Beside(target, side, new Vector2(reach));
        Vector2 far = Beside(target, side, new Vector2(reach + POINTER_TRAVEL + POINTER_SIZE));
        return Rect.FromCorners(Vector2.Min(near, far), Vector2.Max(near, far)).Grow(POINTER_SIZE / 2 * Canvas.ScreenScale);
    }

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
        indicatorObject.Transform.Position = Beside(target, m_Side, new Vector2(MASK_PADDING + KEY_CAP_ROOM + lift)).ToVector3();
        Vector2 side = m_Side;
        indicatorObject.Transform.LocalEuler = new Vector3(0, 0, MathF.Atan2(side.X, -side.Y) * Scalar.RadToDeg);
    }

    /// <summary>Chooses the sides of the pointer and the place of the hint, and keeps them while nothing comes up under them.</summary>
    private void Arrange(LayoutRect card)
    {
        Rect target = m_Target?.ScreenRect ?? default;
        if (m_CardCentre != null && target == m_PlacedBeside && Clock.RealTime - m_CheckedAt < RECHECK_SECONDS)
        {
            return;
        }

        bool isNew = m_CardCentre == null || target != m_PlacedBeside;
        m_CheckedAt = Clock.RealTime;
        m_PlacedBeside = target;
        // Under the blocker only the element itself can be pressed; the hint must not hide the rest from reach either.
        Group? cardGroup = card.Entity.Get<Group>();
        cardGroup?.BlocksPointer = false;
        ReadableAreas.Collect(m_Readable, card, pressableOnly: true);
        cardGroup?.BlocksPointer = true;
        if (m_Target != null)
        {
            ForgetHolders(target);
        }

        if (m_Target != null && isNew)
        {
            m_Side = PointerSide(target);
        }

        if (m_Target != null)
        {
            m_Readable.Add(target.Grow((MASK_PADDING + KEY_CAP_ROOM) * Canvas.ScreenScale));
            m_Readable.Add(PointerArea(target, m_Side));
        }

        Vector2 size = card.Size * Canvas.ScreenScale;
        if (isNew || ReadableAreas.Covered(Rect.Around(m_CardCentre!.Value, size), m_Readable) > 0)
        {
            m_CardCentre = ClearSpot(size, target);
        }
    }

    /// <summary>
    /// The panel that holds the element is read around it, not where its pointer stands. The hint keeps off it where it can,
    /// but it may lie over an empty part of it rather than over something to read.
    /// </summary>
    private void ForgetHolders(Rect target)
    {
        m_Holders.Clear();
        for (int i = m_Readable.Count - 1; i >= 0; i--)
        {
            Rect area = m_Readable[i];
            if (area.Contains(target.Center) && area.Width * area.Height > target.Width * target.Height)
            {
                m_Holders.Add(area);
                m_Readable.RemoveAt(i);
            }
        }
    }

    /// <summary>The first side of the element, free side first, on which the pointer stays on the screen and covers nothing.</summary>
    private Vector2 PointerSide(Rect target)
    {
        Vector2 free = FreeSide(target), best = free;
        float least = float.MaxValue;
        Rect screen = Rect.FromCorners(Vector2.Zero, Screen.Size);
        for (int turn = 0; turn < TURNS && least > 0; turn++)
        {
            Vector2 side = Turn(free, turn);
            Rect area = PointerArea(target, side);
            if (screen.Encloses(area) && ReadableAreas.Covered(area, m_Readable) is var covered && covered < least)
            {
                (best, least) = (side, covered);
            }
        }

        return best;
    }

    /// <summary>How much a hint there would hide: anything to read counts far more than the empty part of a holding panel.</summary>
    private float Cover(Rect hint) =>
        (ReadableAreas.Covered(hint, m_Readable) * READABLE_WEIGHT) + ReadableAreas.Covered(hint, m_Holders);

    /// <summary>
    /// The first place, beside the element on its free side, then on the others, sliding along each, that covers nothing the
    /// player must read or press; failing that, the place that covers least.
    /// </summary>
    private Vector2 ClearSpot(Vector2 size, Rect target)
    {
        Vector2 inset = size / 2 + new Vector2(SCREEN_MARGIN * Canvas.ScreenScale);
        Vector2 best = default;
        float least = float.MaxValue;
        Vector2 free = m_Target == null ? Vector2.Zero : m_Side;
        for (int turn = 0; turn < 4 && least > 0; turn++)
        {
            Vector2 side = Turn(free, turn);
            Vector2 along = new(MathF.Abs(side.Y), MathF.Abs(side.X));
            Vector2 start = m_Target == null
                ? new Vector2(Screen.Width / 2f, Screen.Height * FREE_HINT_HEIGHT)
                : target.Center + side * (target.Size / 2 + (new Vector2(HINT_DISTANCE) * Canvas.ScreenScale) + size / 2);
            for (int step = 0; step <= 2 * SLIDE_STEPS && least > 0; step++)
            {
                // 0, -1, 1, -2, 2...: halves of the hint's own size along the side.
                float slide = (step + 1) / 2 * (step % 2 == 0 ? 1 : -1);
                Vector2 centre = Vector2.Clamp(start + along * size * slide / 2, inset, Screen.Size - inset);
                float covered = Cover(Rect.Around(centre, size));
                if (covered < least)
                {
                    (best, least) = (centre, covered);
                }
            }

            if (m_Target == null && turn == 0)
            {
                free = Vector2.UnitY;
            }
        }

        // Nothing beside the element is clear: try the whole screen, row by row from the top.
        for (int row = 0; row < GRID_STEPS && least > 0; row++)
        {
            for (int column = 0; column < GRID_STEPS && least > 0; column++)
            {
                Vector2 fraction = new((column + 0.5f) / GRID_STEPS, 1 - (row + 0.5f) / GRID_STEPS);
                Vector2 centre = Vector2.Clamp(Screen.Size * fraction, inset, Screen.Size - inset);
                float covered = Cover(Rect.Around(centre, size));
                if (covered < least)
                {
                    (best, least) = (centre, covered);
                }
            }
        }

        return best;
    }
}
