namespace Palisade.Engine.UI;

/// <summary>Rich text in the 3D view, centred on its object and readable when looking along the object's forward direction.</summary>
public sealed class WorldLabel : Component
{
    /// <summary>The font size at which the text is laid out, and to which size tags refer.</summary>
    private const float LayoutSize = 36;

    private static readonly List<WorldLabel> All = [];

    private readonly TextBlock block = new();

    static WorldLabel() => World.OnReset(All.Clear);

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The font size in local units.</summary>
    public float Size { get; set; } = 1;

    public Font Font { get; set; } = Font.Default;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>What <c>&lt;sprite index=N&gt;</c> shows.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public bool HasOutline { get; set; } = true;

    /// <summary>Turns towards whichever camera draws it, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Shows through whatever is in front of it.</summary>
    public bool IsOnTop { get; set; }

    internal static void PaintAll(Painter painter, DrawList list, Camera camera)
    {
        foreach (var label in All)
        {
            if (label.Color.A > 0 && (camera.CullingMask & (1 << label.Entity.Layer)) != 0)
            {
                label.Paint(painter, list, camera);
            }
        }
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private void Paint(Painter painter, DrawList list, Camera camera)
    {
        var pose = FacesCamera
            ? Matrix4x4.CreateScale(Transform.WorldScale)
                * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
                * Matrix4x4.CreateTranslation(Transform.Position)
            : Transform.LocalToWorld;
        painter.Begin(list, Matrix4x4.CreateScale(Size / LayoutSize) * pose, Shading.Plain, Rect.Everything);
        painter.IsOnTop = IsOnTop;
        block.Update(Text, new TextStyle(Font, LayoutSize, Alignment, Sprites), Vector2.Zero);
        if (HasOutline)
        {
            block.PaintShadow(painter, default, 0.85f * Color.A, grow: 4, blur: 1.5f);
        }

        block.Paint(painter, default, Color, HasOutline);
    }
}
