namespace Palisade.Engine.Navigation;

/// <summary>
/// One grid under all areas. A tile is baked when first walked on, and again after an obstacle in it has changed.
/// </summary>
internal static class NavGrid
{
    private static readonly Dictionary<NavCell, NavTile> Tiles = [];
    private static (NavCell Key, NavTile Tile)? lastUsed;
    private static bool haveAreasChanged;

    static NavGrid() => World.OnReset(() =>
    {
        Areas.Clear();
        Tiles.Clear();
        lastUsed = null;
    });

    public static List<NavArea> Areas { get; } = [];

    public static void AreasChanged() => haveAreasChanged = true;

    /// <summary>Takes in what has changed in the scenery; call it before a series of questions.</summary>
    public static void Refresh()
    {
        CollisionIndex.Refile();
        if (haveAreasChanged)
        {
            haveAreasChanged = false;
            Areas.ForEach(static area => area.Measure());
            Tiles.Clear();
            lastUsed = null;
        }
    }

    /// <summary>Has the tiles under an obstacle baked again when next needed.</summary>
    public static void Forget(Extent? obstacle)
    {
        if (obstacle?.Grown(NavTile.MaxClearance) is not { } extent)
        {
            return;
        }

        NavCell from = KeyOf(NavCell.At(extent.Min));
        NavCell to = KeyOf(NavCell.At(extent.Max));
        foreach ((NavCell key, NavTile tile) in Tiles)
        {
            tile.IsBaked &= key.X < from.X || key.X > to.X || key.Z < from.Z || key.Z > to.Z;
        }
    }

    public static NavTile TileOf(NavCell cell)
    {
        NavCell key = KeyOf(cell);
        NavTile? tile = lastUsed is { } last && last.Key == key ? last.Tile : null;
        if (tile is null && !Tiles.TryGetValue(key, out tile))
        {
            Tiles[key] = tile = new NavTile();
        }

        if (!tile.IsBaked)
        {
            tile.Bake(new NavCell(key.X << NavTile.Shift, key.Z << NavTile.Shift));
        }

        lastUsed = (key, tile);
        return tile;
    }

    /// <summary>Distance to the nearest obstacle; 0 inside one and outside all areas.</summary>
    public static float Clearance(NavCell cell) => TileOf(cell).Clearance[NavTile.IndexOf(cell)];

    public static bool Fits(NavCell cell, float radius) =>
        Clearance(cell) >= Math.Clamp(radius, NavCell.Size * 0.75f, NavTile.MaxClearance);

    public static bool IsClear(Vector3 from, Vector3 to, float radius)
    {
        int steps = (int)((to - from).Flat.Length() / (NavCell.Size / 2)) + 1;
        for (int step = 1; step <= steps; step++)
        {
            if (!Fits(NavCell.At(Vector3.Lerp(from, to, (float)step / steps)), radius))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The nearest cell with room for the radius, searched in growing rings.</summary>
    public static NavCell? NearestFitting(Vector3 point, float maxDistance, float radius)
    {
        NavCell middle = NavCell.At(point);
        NavCell? nearest = null;
        float least = maxDistance + NavCell.Size * 0.75f;
        for (int ring = 0; (ring - 1) * NavCell.Size < least; ring++)
        {
            for (int z = -ring; z <= ring; z++)
            {
                for (int x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    var cell = new NavCell(middle.X + x, middle.Z + z);
                    float distance = Vector3.Distance(cell.Center, point.Flat);
                    if (distance < least && Fits(cell, radius))
                    {
                        least = distance;
                        nearest = cell;
                    }
                }
            }
        }

        return nearest;
    }

    private static NavCell KeyOf(NavCell cell) => new(cell.X >> NavTile.Shift, cell.Z >> NavTile.Shift);
}
