namespace Palisade.Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle whose corners hang on anchors, given as fractions of the parent's
/// rectangle. Y is up, and local space starts at the pivot. A new one fills its parent.
/// </summary>
public sealed class LayoutRect : Transform, IElement
{
    private Vector2 anchorMin;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger than the space between its anchors the rectangle is.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalOffset.XY;
        set
        {
            if (value != AnchoredPosition)
            {
                LocalOffset = new Vector3(value, LocalOffset.Z);
            }
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In a <see cref="Stack"/>, this element's share of the room that the others leave; 0 keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its own anchors inside a stack or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The bounds in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var size = Size;
            var matrix = LocalToWorld;
            var center = Vector2.Transform((new Vector2(0.5f) - pivot) * size, matrix);
            var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * size.X);
            var upward = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * size.Y);
            return Rect.Around(center, across + upward);
        }
    }

    public Vector2 ScreenCenter => Vector2.Transform((new Vector2(0.5f) - pivot) * Size, LocalToWorld);

    /// <summary>Whether it is active, under enabled canvases only, and not faded out by a group.</summary>
    public bool IsShown => Entity.IsActiveSelf && Canvas is not { Enabled: false } && Group is not { Alpha: <= 0 }
        && (Parent is LayoutRect parent ? parent.IsShown : Entity.IsActive);

    /// <summary>False when its own control or any group above it is not interactable.</summary>
    public bool IsInteractable => Control is not { Interactable: false } && AreGroupsInteractable;

    LayoutRect IElement.Layout => this;

    // The widgets on this element, linked here so that walking a canvas searches no component lists.
    internal Canvas? Canvas { get; set; }

    internal Group? Group { get; set; }

    internal Graphic? Graphic { get; set; }

    internal Control? Control { get; set; }

    internal LayoutGroup? LayoutGroup { get; set; }

    internal bool IsMask { get; set; }

    protected override Vector3 LocalOrigin => Parent is LayoutRect parent
        ? new Vector3((anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot) * parent.Size, 0)
        : Vector3.Zero;

    private bool AreGroupsInteractable =>
        Group is not { Interactable: false } && Parent is not LayoutRect { AreGroupsInteractable: false };

    private Vector2 AnchorSpan =>
        anchorMin != anchorMax && Parent is LayoutRect parent ? (anchorMax - anchorMin) * parent.Size : Vector2.Zero;

    /// <summary>Makes an empty element.</summary>
    public static LayoutRect Create(string name, Transform? parent = null) => Of(new Entity(name, parent, new LayoutRect()));

    public static LayoutRect Of(Entity entity) => entity.Transform as LayoutRect
        ?? throw new InvalidOperationException($"'{entity.Name}' is not an interface element: make it with LayoutRect.Create.");

    public void SetWidth(float width) => SizeDelta = sizeDelta with { X = width - AnchorSpan.X };

    public void SetHeight(float height) => SizeDelta = sizeDelta with { Y = height - AnchorSpan.Y };

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    public Vector2 ScreenToLocal(Vector2 point) => PointToLocal(new Vector3(point, Position.Z)).XY;

    public bool ContainsScreenPoint(Vector2 point) => ScreenRect.Contains(point) && Rect.Contains(ScreenToLocal(point));

    /// <summary>Lays out the stacks, grids and fitted labels from here down now, rather than before the next drawing.</summary>
    public void Arrange() => Arrange(includeHidden: true);

    internal void Arrange(bool includeHidden)
    {
        // A group runs before its children, to give them their room, and after them, to take in their sizes.
        LayoutGroup?.Arrange();
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is LayoutRect { Entity.IsActiveSelf: true } child
                && (includeHidden || child.Canvas is not { Enabled: false }))
            {
                child.Arrange(includeHidden);
            }
        }

        Graphic?.FitLayout();
        LayoutGroup?.Arrange();
    }

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current != value)
        {
            current = value;
            Invalidate();
        }
    }
}
