namespace Palisade.Engine.UI;

/// <summary>What an element shows. An element has at most one; disabling it hides it alone, not its children.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool HitTarget { get; set; }

    /// <summary>Whether text and icons cast a soft shadow, to stand out from the 3D view.</summary>
    public bool HasShadow { get; set; }

    /// <summary>A band of light crosses the graphic as this goes from 0 to 1.</summary>
    public float Shine { get; set; }

    /// <summary>0 is whole and 1 has crumbled away.</summary>
    public float Dissolve { get; set; }

    internal void PaintWithEffects(Painter painter)
    {
        var area = Layout.Rect;
        painter.SetEffects(area, Shine, Dissolve);
        Paint(painter, area);
    }

    /// <summary>Lets the graphic size its element before that is laid out.</summary>
    internal virtual void FitLayout()
    {
    }

    internal abstract void Paint(Painter painter, Rect area);

    protected override void OnEnable() => Layout.Graphic = this;

    protected override void OnDisable() => Layout.Graphic = null;
}
