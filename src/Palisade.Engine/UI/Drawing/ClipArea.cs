namespace Palisade.Engine.UI;

/// <summary>A rectangle given by its corners, which is the handy form for clipping.</summary>
public readonly record struct ClipArea(Vector2 Min, Vector2 Max)
{
    public static readonly ClipArea Everything = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static ClipArea Of(Rect rect) => new(rect.Min, rect.Max);

    public static ClipArea Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(ClipArea other) => other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    public ClipArea Intersect(ClipArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public ClipArea Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public ClipArea Move(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The largest area of a given shape that fits inside, centred.</summary>
    public ClipArea Fit(float aspect) => Around(Center, new Vector2(aspect, 1) * MathF.Min(Size.X / aspect, Size.Y));
}
