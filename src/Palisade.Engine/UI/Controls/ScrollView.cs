namespace Palisade.Engine.UI;

/// <summary>Moves content that is larger than its viewport along one axis, by dragging (with inertia) and by the wheel.</summary>
public sealed class ScrollView : Widget, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Velocity falls by a factor of e this many times a second.</summary>
    private const float Friction = 6;
    private const float WheelStep = 170;
    private const float RestSpeed = 4;
    private const float VelocitySmoothing = 18;

    private bool isDragging;
    private float dragged;

    /// <summary>What scrolls. Its parent is the viewport.</summary>
    public required LayoutRect Content { get; init; }

    public LayoutRect Viewport => Content.Parent as LayoutRect ?? Layout;

    public Axis Direction { get; init; } = Axis.Vertical;

    /// <summary>Shows, within its parent, which part of the content is in view. Hidden when all of it is.</summary>
    public Graphic? Thumb { get; set; }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position when the player moves the content.</summary>
    public ActionList<Vector2> Scrolled { get; } = new();

    /// <summary>(0, 0) shows the content's bottom left corner and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new Vector2(0, 1).WithAlong(Index, Range > 0 ? Scalar.Clamp01(Hidden / Range) : Index);
        set
        {
            Content.Arrange();
            StopMovement();
            MoveBy(Hidden - value.Along(Index) * Range);
        }
    }

    private int Index => (int)Direction;

    private float Range => Content.Size.Along(Index) - Viewport.Size.Along(Index);

    /// <summary>How much of the content lies to the left of, or below, the viewport.</summary>
    private float Hidden =>
        -Viewport.Pivot.Along(Index) * Viewport.Size.Along(Index)
        - (Content.LocalPosition.XY.Along(Index) - Content.Pivot.Along(Index) * Content.Size.Along(Index));

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var distance =
            (Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta)).Along(Index);
        dragged += distance;
        ScrollBy(distance);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnScroll(float notches)
    {
        var towardsStart = Direction == Axis.Horizontal ? 1 : -1;
        Velocity += Vector2.Zero.WithAlong(Index, notches * towardsStart * WheelStep * Friction);
    }

    protected override void OnDisable() => StopMovement();

    protected override void OnLateUpdate()
    {
        if (!Layout.IsShown)
        {
            StopMovement();
            return;
        }

        var seconds = Clock.RealDelta;
        if (isDragging && seconds > 0)
        {
            var current = Vector2.Zero.WithAlong(Index, dragged / seconds);
            Velocity = Vector2.Lerp(Velocity, current, 1 - MathF.Exp(-VelocitySmoothing * seconds));
        }
        else if (MathF.Abs(Velocity.Along(Index)) > RestSpeed)
        {
            var kept = MathF.Exp(-Friction * seconds);
            var hasMoved = ScrollBy(Velocity.Along(Index) * (1 - kept) / Friction);
            Velocity *= hasMoved ? kept : 0;
        }

        dragged = 0;
        MoveBy(0);
        ShowThumb();
    }

    private bool ScrollBy(float distance)
    {
        var hasMoved = MoveBy(distance);
        if (hasMoved)
        {
            Scrolled.Invoke(NormalizedPosition);
        }

        return hasMoved;
    }

    /// <summary>Moves the content as far as its ends allow. Content that fits rests at the left or the top.</summary>
    private bool MoveBy(float distance)
    {
        var hidden = Hidden;
        var allowed = Range > 0 ? Math.Clamp(hidden - distance, 0, Range) : Range * Index;
        if (MathF.Abs(hidden - allowed) < 0.01f)
        {
            return false;
        }

        Content.AnchoredPosition += Vector2.Zero.WithAlong(Index, hidden - allowed);
        return true;
    }

    private void ShowThumb()
    {
        if (Thumb is null)
        {
            return;
        }

        Thumb.Enabled = Range > 1;
        if (Thumb.Enabled)
        {
            var total = Content.Size.Along(Index);
            Thumb.Layout.AnchorMin = Thumb.Layout.AnchorMin.WithAlong(Index, Hidden / total);
            Thumb.Layout.AnchorMax =
                Thumb.Layout.AnchorMax.WithAlong(Index, (Hidden + Viewport.Size.Along(Index)) / total);
        }
    }
}
