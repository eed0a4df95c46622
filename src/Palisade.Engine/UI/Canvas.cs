namespace Palisade.Engine.UI;

/// <summary>
/// The root of a piece of interface; disabling it hides everything under it at no cost. A screen canvas covers the window,
/// is at least 1920 by 1080 units, and its elements' positions are screen pixels.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Screen pixels per unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>Higher is in front. A nested canvas with order 0 is drawn in its place among its siblings.</summary>
    public int SortOrder { get; set; }

    /// <summary>Drawn in the 3D view at its own size and pose, and never hit by a pointer.</summary>
    public bool IsWorldSpace { get; init; }

    public float Scale => IsWorldSpace ? 1 : ScreenScale;

    internal bool IsRoot => Transform.Parent is not LayoutRect;

    /// <summary>Makes a canvas on a new element. Under another canvas it fills its parent.</summary>
    public static Canvas Create(string name, Transform? parent = null, int sortOrder = 0)
    {
        var canvas = LayoutRect.Create(name, parent).Entity.Add(new Canvas { SortOrder = sortOrder });
        canvas.FitToScreen();
        return canvas;
    }

    internal void FitToScreen()
    {
        if (IsWorldSpace || !IsRoot)
        {
            return;
        }

        var screen = Screen.Size;
        Layout.SizeDelta = screen / ScreenScale;
        if (Transform.LocalScale.X != ScreenScale || Transform.Position.XY != screen / 2)
        {
            Transform.LocalScale = new Vector3(ScreenScale);
            Transform.Position = new Vector3(screen / 2, 0);
        }
    }

    protected override void OnCreate()
    {
        Layout.Canvas = this;
        FitToScreen();
        Interface.Add(this);
    }

    protected override void OnEnable() => Interface.RequestFullLayout();

    protected override void OnDestroy()
    {
        Layout.Canvas = null;
        Interface.Remove(this);
    }
}
