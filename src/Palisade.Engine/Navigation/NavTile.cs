/*
 * Stores, for 32 by 32 cells, the distance to the nearest obstacle. NavGrid.TileOf calls Bake
 * whenever IsBaked is false. Bake zeroes the cells, Open raises those inside an area to
 * MaxClearance, and Block then lowers them round each obstacle, using the GroundHeight that Open
 * has set.
 */
namespace Palisade.Engine.Navigation;

/// <summary>A square of grid cells, each knowing how far the nearest obstacle is, with room for a search's notes.</summary>
internal sealed class NavTile
{
    public const int Shift = 5;
    public const int Side = 1 << Shift;

    /// <summary>Obstacles farther away than this are of no interest to any agent.</summary>
    public const float MaxClearance = 2;

    private const float KneeHeight = 0.35f;
    private const float HeadHeight = 2.2f;

    /// <summary>
    /// Scratch list shared by all tiles, so two bakes must not overlap.
    /// </summary>
    private static readonly List<ShapeProxy> Obstacles = [];

    public float[] Clearance { get; } = new float[Side * Side];

    /// <summary>
    /// Made on first use, so a tile asked only for clearance carries no notes.
    /// </summary>
    public PathSearch.Note[] Notes => field ??= new PathSearch.Note[Side * Side];

    public float GroundHeight { get; private set; }

    public bool IsBaked { get; set; }

    /// <summary>
    /// Masking also suits negative coordinates: X -1 gives column 31 of the tile with key -1.
    /// </summary>
    public static int IndexOf(NavCell cell) => (cell.Z & (Side - 1)) * Side + (cell.X & (Side - 1));

    public void Bake(NavCell first)
    {
        var last = new NavCell(first.X + Side - 1, first.Z + Side - 1);
        // Cells that no area covers stay 0, so no radius fits there.
        Array.Clear(Clearance);
        bool hasGround = false;
        foreach (NavArea area in NavGrid.Areas)
        {
            // Unlike ||, this runs Open for every area, even once ground is found.
            hasGround |= Open(area.Extent, first, last);
        }

        if (hasGround)
        {
            // Obstacles just outside the tile still lower the clearance of cells within it.
            var margin = new Vector3(MaxClearance, 0, MaxClearance);
            var region = new Extent(
                first.Center.WithY(GroundHeight + KneeHeight) - margin, last.Center.WithY(GroundHeight + HeadHeight) + margin);
            CollisionIndex.Within(region, Collisions.AllLayers, hitTriggers: false, Obstacles);
            foreach (ShapeProxy piece in Obstacles)
            {
                if (!piece.Collider.IsMobile && piece.Shape.Extent.Overlaps(region))
                {
                    Block(piece.Shape, first, last);
                }
            }
        }

        IsBaked = true;
    }

    private bool Open(Extent area, NavCell first, NavCell last)
    {
        (NavCell from, NavCell to) = NavCell.Covering(area, first, last);
        if (from.X > to.X || from.Z > to.Z)
        {
            return false;
        }

        // One height serves the whole tile; the last area that reaches into it decides.
        GroundHeight = area.Min.Y;
        for (int z = from.Z; z <= to.Z; z++)
        {
            Array.Fill(Clearance, MaxClearance, IndexOf(new NavCell(from.X, z)), to.X - from.X + 1);
        }

        return true;
    }

    private void Block(in ConvexShape shape, NavCell first, NavCell last)
    {
        (NavCell from, NavCell to) = NavCell.Covering(shape.Extent.Grown(MaxClearance), first, last);
        float low = MathF.Max(shape.Extent.Min.Y, GroundHeight + KneeHeight);
        float high = MathF.Min(shape.Extent.Max.Y, GroundHeight + HeadHeight);
        for (int z = from.Z; z <= to.Z; z++)
        {
            for (int x = from.X; x <= to.X; x++)
            {
                var cell = new NavCell(x, z);
                ref float clearance = ref Clearance[IndexOf(cell)];

                // Three heights catch leaning and rounded shapes too.
                for (int level = 0; level <= 2 && clearance > 0; level++)
                {
                    float distance = shape.Distance(cell.Center.WithY(float.Lerp(low, high, level / 2f)), out _);
                    // The value so far is the upper limit, so it only falls: 2, then 1.4, and a
                    // later 1.7 leaves 1.4.
                    clearance = Math.Clamp(distance, 0, clearance);
                }
            }
        }
    }
}
