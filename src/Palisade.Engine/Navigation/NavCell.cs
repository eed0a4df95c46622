namespace Palisade.Engine.Navigation;

/// <summary>One square of the navigation grid.</summary>
internal readonly record struct NavCell(int X, int Z)
{
    public const float Size = 0.5f;

    /// <summary>At height 0.</summary>
    public Vector3 Center => new((X + 0.5f) * Size, 0, (Z + 0.5f) * Size);

    public static NavCell At(Vector3 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size));

    /// <summary>The cells under an extent, cut down to those between two corners.</summary>
    public static (NavCell From, NavCell To) Covering(Extent extent, NavCell first, NavCell last)
    {
        NavCell from = At(extent.Min);
        NavCell to = At(extent.Max);
        return (
            new NavCell(Math.Max(from.X, first.X), Math.Max(from.Z, first.Z)),
            new NavCell(Math.Min(to.X, last.X), Math.Min(to.Z, last.Z)));
    }
}
