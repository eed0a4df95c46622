namespace Palisade.Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled. The engine only keeps the list; the host draws it.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> listed = [];

    private int listIndex = -1;

    static Renderer() => World.OnReset(() =>
    {
        listed.ForEach(renderer => renderer.listIndex = -1);
        listed.Clear();
    });

    /// <summary>Every renderer that has something to show now, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Shown => listed;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the colours of this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// Whether a mesh is drawn into the shadow map. That map is redrawn whenever a caster changes, so give
    /// things that keep moving a <see cref="BlobShadow"/> instead.
    /// </summary>
    public virtual bool CastsShadow { get; set; }

    /// <summary>A box in world space round all that it draws.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => SetShown(true);

    protected override void OnDisable() => SetShown(false);

    protected void SetShown(bool shown)
    {
        if (shown && listIndex < 0)
        {
            listIndex = listed.Count;
            listed.Add(this);
        }
        else if (!shown && listIndex >= 0)
        {
            Renderer last = listed[^1];
            listed[listIndex] = last;
            last.listIndex = listIndex;
            listed.RemoveAt(listed.Count - 1);
            listIndex = -1;
        }
    }
}
