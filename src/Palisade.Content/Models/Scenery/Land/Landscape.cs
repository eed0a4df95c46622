/*
 * Makes the ground, forest and sea meshes of an island from one grid of surveyed corners. The
 * constructor gathers level ground and waters in island coordinates, then surveys every corner for
 * its height, colour, biome, distance from level ground (Wildness) and distance inland (Shore).
 * The Build methods only read that grid, so their order is free and they agree on where land,
 * trees and water lie.
 */
using System.Runtime.InteropServices;

namespace Palisade.Content.Models;

/// <summary>The island's land, woods and sea: hills rise wherever the sites and their roads leave room.</summary>
public sealed class Landscape
{
    public const float HalfSize = 450;
    public const float SeaLevel = -1.7f;

    private const float Cell = 5;
    private const int Cells = (int)(2 * HalfSize / Cell);
    private const float TreeSpacing = 7.5f;

    /// <summary>The level ground of every site, about its post.</summary>
    private static readonly Swath Battlefield = new(new(0, 16), new(0, 28), 64);

    private static readonly Color Sand = Color.Hex(0xDCC694);

    private readonly (Vector2 Center, Site Site)[] sites;
    private readonly Swath[] clearings;
    private readonly Swath[] waters;
    private readonly Spot[,] spots = new Spot[Cells + 1, Cells + 1];

    /// <param name="sites">The places, each with the position of its post.</param>
    /// <param name="country">The roads between them, about the island's middle.</param>
    public Landscape((Vector2 Center, Site Site)[] sites, Site country)
    {
        this.sites = sites;
        // A site's swaths are given about its post and must be moved to the island's frame; the
        // country's are already in it.
        clearings = [.. sites.SelectMany(place => LevelGround(place.Site).Select(swath => swath.Moved(place.Center))),
            .. country.Clearings];
        waters = [.. sites.SelectMany(place => place.Site.Waters.Select(swath => swath.Moved(place.Center)))];
        // Survey reads the fields set above, so they come first. Each z writes only its own
        // corners, and Survey must not read spots, as others may still be empty.
        Parallel.For(0, Cells + 1, z =>
        {
            for (int x = 0; x <= Cells; x++)
            {
                spots[x, z] = Survey(x, z);
            }
        });
    }

    /// <summary>The ground, packed for the renderer alone, as are the woods and the sea.</summary>
    public Mesh BuildLand()
    {
        using var vertices = new ScratchList<Vertex>();
        for (int z = 0; z < Cells; z++)
        {
            for (int x = 0; x < Cells; x++)
            {
                // The corners run round the cell in the order that makes both normals point up.
                // Starting one corner later in every other cell turns the diagonal without
                // changing that order.
                var (a, b, c, d) = (spots[x, z], spots[x, z + 1], spots[x + 1, z + 1], spots[x + 1, z]);
                (a, b, c, d) = (x + z) % 2 == 0 ? (a, b, c, d) : (b, c, d, a);
                AddFacet(vertices, [a, b, c], Mottle.Corner(x, z + 500));
                AddFacet(vertices, [a, c, d], Mottle.Corner(x + 500, z));
            }
        }

        int[] indices = new int[vertices.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            // Facets share no vertices, since each has its own normal and shade.
            indices[i] = i;
        }

        return Mesh.Packed(vertices.Span, indices);
    }

    public Mesh BuildWoods()
    {
        using var m = new MeshBuilder();
        for (float z = 5; z < 2 * HalfSize - 5; z += TreeSpacing)
        {
            for (float x = 5; x < 2 * HalfSize - 5; x += TreeSpacing)
            {
                // A tree step is 1.5 cells. With a random value below 1, x = 12.5 gives 2.5 and
                // lands on corner 2 or 3.
                var spot = spots[(int)(x / Cell + m.Random.Value), (int)(z / Cell + m.Random.Value)];
                var foot = spot.Vertex.Position;
                // Woods counts twice: it scales the chance and widens the forest patches. At 0.55
                // the chance is full where Mottle is 0.465 and gone at 0.915.
                float thickness =
                    spot.Biome.Woods * Scalar.InverseLerp(0.75f, 0.3f, Mottle.At(foot.XZ, 42) - spot.Biome.Woods * 0.3f);
                // Keeps trees off level ground and its rim, out of the water and below the snow,
                // which starts at 52.
                if (spot.Wildness > 2 && foot.Y is > -0.2f and < 48 && m.Random.Chance(thickness))
                {
                    var kind = m.Random.Pick<TreeKind>(spot.Biome.Trees);
                    TreeModels.Plant(m, foot, kind, m.Random.Pick<uint>(spot.Biome.Leaves), 0.95f, isPlain: true);
                }
            }
        }

        return m.Build(packed: true);
    }

    /// <summary>Pale over the shallows, and wide enough to end in the fog from anywhere.</summary>
    public Mesh BuildSea()
    {
        // Must divide Cells, or the last tiles would read past the grid and Along would miss the
        // far edge.
        const int Step = 2;
        const float Horizon = 1400;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int z = 0; z < Cells; z += Step)
        {
            for (int x = 0; x < Cells; x += Step)
            {
                (int X, int Z)[] corners = [(x, z), (x, z + Step), (x + Step, z + Step), (x + Step, z)];
                // Land is at full ground level from Shore 4, so a limit of 12 carries the sea some
                // way under the beach and leaves no gap.
                if (corners.Any(corner => spots[corner.X, corner.Z].Shore < 12))
                {
                    int first = vertices.Count;
                    vertices.AddRange(corners.Select(corner => new Vertex(
                        new(Along(corner.X), SeaLevel, Along(corner.Z)), Vector3.Up, Depths(corner.X, corner.Z))));
                    indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
                }
            }
        }

        return Mesh.Packed(CollectionsMarshal.AsSpan(vertices), [.. indices]);

        // Only the outermost corners are pulled out to the horizon. Survey holds Shore near -22
        // there, so those tiles are always kept.
        static float Along(int cell) => cell == 0 ? -Horizon : cell == Cells ? Horizon : cell * Cell - HalfSize;
    }

    /// <summary>
    /// Leaves out clearings and solids that lie wholly within the battlefield, as they would add
    /// nothing. A swath of radius 5 with both ends 10 inside is dropped, since -10 is not above -5.
    /// </summary>
    private static IEnumerable<Swath> LevelGround(Site site) =>
    [
        Battlefield,
        .. site.Clearings.Where(swath =>
            MathF.Max(Battlefield.DistanceTo(swath.From), Battlefield.DistanceTo(swath.To)) > -swath.Radius),
        .. site.Solids.Where(solid => solid.Substance < Substance.Earth && Battlefield.DistanceTo(solid.Foot.XZ) > -solid.Radius)
            .Select(solid => new Swath(solid.Foot.XZ, solid.Foot.XZ, solid.Radius + 1)),
    ];

    private static void AddFacet(ScratchList<Vertex> vertices, ReadOnlySpan<Spot> corners, float chance)
    {
        var (a, b, c) = (corners[0].Vertex.Position, corners[1].Vertex.Position, corners[2].Vertex.Position);
        if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < SeaLevel)
        {
            return;
        }

        var normal = Vector3.Cross(b - a, c - a).Normalized;
        // Rock starts to show at a slope of about 37 degrees and is complete at about 49.
        float bare = Scalar.InverseLerp(0.8f, 0.66f, normal.Y);
        foreach (var corner in corners)
        {
            var color = Color.Lerp(corner.Vertex.Color, Color.Hex(corner.Biome.Rock), bare).Shade(0.97f + chance * 0.06f);
            vertices.Add(corner.Vertex with { Normal = normal, Color = color });
        }
    }

    private static Color Turf(Biome biome, Vector2 point) => Color.Lerp(
        Color.Hex(biome.Turf), Color.Hex(biome.Dry), (Mottle.At(point, 23) * 0.6f + Mottle.At(point, 7) * 0.4f - 0.32f) * 2.2f);

    /// <summary>The distance inland from the open sea.</summary>
    private static float Coast(Vector2 point)
    {
        // A fifth-power distance makes the island a rounded square: (300, 0) counts as 300, (300,
        // 300) as about 345. Squaring first keeps negative coordinates out of Pow.
        var squared = point * point;
        return 400 + 26 * Mottle.At(point, 70) - MathF.Pow(MathF.Pow(squared.X, 2.5f) + MathF.Pow(squared.Y, 2.5f), 0.2f);
    }

    private Color Depths(int x, int z) => Color.Lerp(Color.Hex(0x4FA8A8), Color.Hex(0x1F5A80), -spots[x, z].Shore / 18);

    private Spot Survey(int x, int z)
    {
        var point = new Vector2(
            x + Mottle.Corner(x, z) * 0.6f - 0.3f, z + Mottle.Corner(z + 999, x) * 0.6f - 0.3f) * Cell - new Vector2(HalfSize);
        float wildness = Swath.Nearest(clearings, point);
        // Level ground gets a Shore of at least 6, so the open sea cannot flood it; the sites' own
        // waters, applied afterwards, can.
        float shore = MathF.Min(MathF.Max(Coast(point), 6 - wildness), Swath.Nearest(waters, point));
        // Forces deep sea at the grid's border, whatever lies there.
        shore = MathF.Min(shore, HalfSize - 22 - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));

        // Hills start 3 from level ground, and from 28 a steady climb is added. With Mottle at
        // 0.5, a Wildness of 39 gives 27 + 11 * 0.85, about 36, if Shore is 38 or more.
        float hills = Scalar.SmoothStep(0, 15 + 24 * Mottle.At(point, 60), (wildness - 3) / 36)
            + MathF.Max(0, wildness - 28) * (0.5f + 0.7f * Mottle.At(point, 28));
        hills *= (0.85f + 0.3f * Mottle.At(point, 11)) * Scalar.SmoothStep(0, 1, (shore - 4) / 34);
        var position = new Vector3(point.X, Scalar.SmoothStep(-5, Site.GroundLevel, (shore + 8) / 12) + hills, point.Y);

        var (nearest, second, blend) = Neighbours(point);
        var color = Color.Lerp(Turf(nearest.Site.Biome, point), Turf(second.Biome, point), blend);
        color = Color.Lerp(color, Sand, Scalar.InverseLerp(13, 6, shore));
        color = Color.Lerp(color, Color.Hex(Biome.Snow.Turf), Scalar.InverseLerp(52, 62, position.Y));
        var vertex = new Vertex(position, Vector3.Up, color);
        nearest.Site.Illuminate(ref vertex, position - new Vector3(nearest.Center.X, 0, nearest.Center.Y));
        // Colours blend, but a corner holds one biome for its rock and trees, so the second is
        // picked in proportion to its share.
        return new Spot(vertex, Mottle.Corner(x, z + 77) < blend ? second.Biome : nearest.Site.Biome, wildness, shore);
    }

    /// <summary>The two places whose country a point lies in, and the share of the second.</summary>
    private ((Vector2 Center, Site Site) Nearest, Site Second, float Blend) Neighbours(Vector2 point)
    {
        // Needs at least one site. With just one, it is also the second.
        var (nearest, second) = (sites[0], sites[0]);
        var (least, next) = (float.MaxValue, float.MaxValue);
        foreach (var place in sites)
        {
            // A place's country reaches farther ahead of the post, where the player looks, than behind it.
            float distance = Vector2.Distance(point, place.Center + new Vector2(0, 52));
            if (distance < least)
            {
                (second, next, nearest, least) = (nearest, least, place, distance);
            }
            else if (distance < next)
            {
                (second, next) = (place, distance);
            }
        }

        // The share is 0.5 where both are equally far, 0.25 at a difference of 11 and 0 at 22, so
        // colours meet without a seam when the two swap.
        return (nearest, second.Site, 0.5f * Scalar.InverseLerp(22, 0, next - least));
    }

    /// <summary>A corner of the land's grid, with its distances from level ground and from water.</summary>
    private readonly record struct Spot(Vertex Vertex, Biome Biome, float Wildness, float Shore);
}
