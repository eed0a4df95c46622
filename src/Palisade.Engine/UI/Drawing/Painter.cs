namespace Palisade.Engine.UI;

/// <summary>Turns one graphic at a time, given in its local space, into quads of a <see cref="DrawList"/>.</summary>
internal sealed class Painter
{
    /// <summary>Room around a box for its smoothed edge.</summary>
    private const float Fringe = 2;

    /// <summary>From this many square units on, a plain area is worth a batch of its own with the cheapest shader.</summary>
    private const float LargeArea = 50_000;

    private const float ShineSlant = 0.45f;
    private const float NoShine = 10;

    private DrawList list = new();
    private Matrix4x4 matrix;
    private Shading shading;
    private Rect clip;
    private Vector3 shinePlane;
    private float dissolve;

    /// <summary>Only what lies inside is painted.</summary>
    public Rect Crop { get; set; }

    /// <summary>The part of a full turn that is painted, clockwise from the top; negative runs the other way.</summary>
    public float Sweep { get; set; }

    /// <summary>In the 3D view, whether to draw through whatever is in front.</summary>
    public bool IsOnTop { get; set; }

    private bool HasEffects => dissolve > 0 || shinePlane.X != 0 || Sweep != 1;

    public void Begin(DrawList target, in Matrix4x4 localToWorld, Shading inherited, Rect clipArea)
    {
        list = target;
        matrix = localToWorld;
        matrix.M42 -= inherited.Sink;
        shading = inherited;
        clip = clipArea;
        Crop = Rect.Everything;
        Sweep = 1;
        IsOnTop = false;
        SetEffects(default, 0, 0);
    }

    /// <summary>A slanted band of light crosses the area as <paramref name="shine"/> goes from 0 to 1.</summary>
    public void SetEffects(Rect area, float shine, float dissolved)
    {
        dissolve = dissolved;
        shinePlane = new Vector3(0, 0, NoShine);
        if (shine is > 0 and < 1 && !area.IsEmpty)
        {
            var width = MathF.Min(area.Width, area.Height) * 0.5f;
            var first = area.Min.X - area.Max.Y * ShineSlant - width;
            var last = area.Max.X - area.Min.Y * ShineSlant + width;
            shinePlane = new Vector3(1, -ShineSlant, -Scalar.Lerp(first, last, shine)) / width;
        }
    }

    public void Box(Rect area, float radius, Color top, Color bottom, float border = 0, Color borderColor = default, float blur = 0)
    {
        if (area.IsEmpty)
        {
            return;
        }

        var half = area.Size / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var brush = new Brush(QuadKind.Vector, area, Rect.FromCorners(-half, half), top, bottom)
        {
            Shape = new Vector4(half, radius, border),
            BorderColor = borderColor,
            Blur = blur,
        };
        var outer = area.Grow(Fringe + blur / 2);
        var inner = area.Grow(-(Fringe + MathF.Max(radius * 0.3f + border, blur / 2 + radius * 0.3f)));
        if (HasEffects || inner.IsEmpty || inner.Width * inner.Height < LargeArea)
        {
            Fill(outer, brush);
            return;
        }

        var isSharp = radius == 0 && border == 0 && blur == 0;
        if (top.A > 0 || bottom.A > 0)
        {
            Fill(isSharp ? area : inner, brush with { Kind = QuadKind.Flat });
        }

        if (!isSharp)
        {
            FillBetween(outer, inner, brush);
        }
    }

    /// <summary>A glyph or icon of the <see cref="FieldAtlas"/>, its outline grown and blurred by a number of texels.</summary>
    public void Field(Rect area, Rect texels, Color color, float grow = 0, float blur = 0)
    {
        var brush = new Brush(QuadKind.Vector, area, texels, color, color);
        Fill(area, brush with { IsField = true, Shape = new Vector4(grow, 0, 0, 0), Blur = blur });
    }

    /// <summary>A part of a texture; <paramref name="uv"/> counts from its bottom left.</summary>
    public void Picture(Rect area, Texture texture, Rect uv, Color color) =>
        Fill(area, new Brush(QuadKind.Picture, area, uv, color, color) { Texture = texture });

    private void FillBetween(Rect outer, Rect inner, in Brush brush)
    {
        Fill(outer with { Height = inner.Y - outer.Y }, brush);
        Fill(outer with { Y = inner.Max.Y, Height = outer.Max.Y - inner.Max.Y }, brush);
        Fill(inner with { X = outer.X, Width = inner.X - outer.X }, brush);
        Fill(inner with { X = inner.Max.X, Width = outer.Max.X - inner.Max.X }, brush);
    }

    private void Fill(Rect area, in Brush brush)
    {
        area = area.Intersect(Crop);
        if (area.IsEmpty)
        {
            return;
        }

        if (MathF.Abs(Sweep) >= 1)
        {
            Emit(brush, area.Min, new Vector2(area.Max.X, area.Min.Y), area.Max, new Vector2(area.Min.X, area.Max.Y));
            return;
        }

        // One quad for each quarter turn: the centre, the quarter's start, its corner if reached, and where the sweep ends.
        var half = area.Size / 2 * new Vector2(MathF.Sign(Sweep), 1);
        var end = MathF.Abs(Sweep);
        for (var start = 0f; start < end; start += 0.25f)
        {
            Emit(
                brush,
                area.Center,
                area.Center + half * OnSquare(start),
                area.Center + half * OnSquare(MathF.Min(start + 0.125f, end)),
                area.Center + half * OnSquare(MathF.Min(start + 0.25f, end)));
        }
    }

    private static Vector2 OnSquare(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    private void Emit(in Brush brush, params ReadOnlySpan<Vector2> corners)
    {
        var top = shading.Apply(brush.Top);
        var bottom = shading.Apply(brush.Bottom);
        var border = shading.Apply(brush.BorderColor);

        // Every shader multiplies its result by these alphas, so such a quad would only cost the time to fill it.
        if (top.W <= 0 && bottom.W <= 0 && border.W <= 0)
        {
            return;
        }

        var hasEffects = brush.Kind != QuadKind.Flat && (dissolve > 0 || shinePlane.X != 0);
        var quad = list.AddQuad(brush.Kind, brush.Texture, clip, IsOnTop, hasEffects);
        for (var i = 0; i < quad.Length; i++)
        {
            var fraction = (corners[i] - brush.Area.Min) / brush.Area.Size;
            var shine = Vector3.Dot(shinePlane, new Vector3(corners[i], 1));
            quad[i] = new InterfaceVertex
            {
                Position = Vector3.Transform(new Vector3(corners[i], 0), matrix),
                Uv = brush.Uv.PointAt(fraction),
                Color = Vector4.Lerp(bottom, top, fraction.Y),
                BorderColor = border,
                Shape = brush.Shape,
                Effects = new Vector4(brush.IsField ? 1 : 0, brush.Blur, shine, dissolve),
            };
        }
    }
}
