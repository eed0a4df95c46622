/*
 * Turns a kind of tree into a mesh the first time it is asked for, then stamps copies of it into
 * scenery builders. Plant draws a variant from the caller's random source and looks the mesh up in
 * a cache shared across the process; on a miss, Build shapes the tree in a builder of its own,
 * around the origin. Place, heading, size and shade are applied while stamping, so they stay out
 * of the cache key.
 */
using System.Collections.Concurrent;

namespace Palisade.Content.Models;

/// <summary>Trees about 12 units tall, each in a full form and a plain one for distant woods.</summary>
public static class TreeModels
{
    private const int Variants = 3;
    private const uint Needles = 0x35684A;

    /// <summary>
    /// Entries stay for the life of the process. GetOrAdd may run Build twice for one key if two
    /// threads miss together, but both callers then get the mesh that was stored first.
    /// </summary>
    private static readonly ConcurrentDictionary<(TreeKind Kind, uint Leaves, int Variant, bool IsPlain), Mesh> Built = [];

    /// <summary>Plants one, with a size, heading and shade of its own.</summary>
    public static void Plant(MeshBuilder m, Vector3 foot, TreeKind kind, uint leaves, float scale, bool isPlain)
    {
        var mesh = Built.GetOrAdd((kind, leaves, m.Random.Range(0, Variants), isPlain), Build);
        // A tree 12 units tall at scale 1 comes out between 10.2 and 14.4 units.
        using (m.At(foot, m.Random.Range(0f, 360f), scale * m.Random.Range(0.85f, 1.2f)))
        {
            m.Add(mesh, Color.White.Shade(m.Random.Range(0.86f, 1f)));
        }
    }

    private static Mesh Build((TreeKind Kind, uint Leaves, int Variant, bool IsPlain) tree)
    {
        using var m = new MeshBuilder(tree.Variant + 7) { Variation = 0.06f };
        switch (tree.Kind)
        {
            case TreeKind.Oak:
                // Zero boughs marks the plain form: Broadleaf then uses a three-sided trunk and a
                // Globe for the crown, and adds no side clumps.
                Broadleaf(m, Hues.DarkWood, tree.Leaves, new(4.2f, 3.6f, 4.2f), 7.6f, tree.IsPlain ? 0 : 5);
                break;
            case TreeKind.Birch:
                Broadleaf(m, 0xD8D4C8, tree.Leaves, new(2.6f, 4, 2.6f), 8.6f, tree.IsPlain ? 0 : 3);
                break;
            case TreeKind.Poplar:
                Broadleaf(m, Hues.DarkWood, tree.Leaves, new(2.1f, 7, 2.1f), 9, tree.IsPlain ? 0 : 2);
                break;
            case TreeKind.Pine or TreeKind.SnowyPine:
                Pine(m, tree.IsPlain ? 3 : 5, tree.IsPlain ? 5 : 7, tree.Kind == TreeKind.SnowyPine);
                break;
            case TreeKind.Palm:
                Palm(m, tree.Leaves, tree.IsPlain ? 5 : 9);
                break;
            case TreeKind.Cactus:
                Cactus(m, tree.IsPlain ? 3 : 6);
                break;
            default:
                Dead(m, tree.IsPlain ? 3 : 6);
                break;
        }

        return m.Build();
    }

    private static void Broadleaf(MeshBuilder m, Paint bark, Paint leaves, Vector3 crown, float height, int boughs)
    {
        m.Rod(Vector3.Down, new(0, height, 0), crown.X * 0.14f, bark, boughs > 0 ? 5 : 3);
        var canopy = boughs > 0 ? m.Ellipsoid(new(0, height, 0), crown, leaves, 7) : Globe(m, new(0, height, 0), crown, leaves);
        canopy.Jitter(0.5f).Gradient(0.62f, 1.15f);
        m.Around(boughs, Vector3.Up, _ =>
        {
            // An oak's bough leaves the trunk at 2.66 and ends 3.15 out, between 5.8 and 8.7 up,
            // so its clump bulges from the side of the main crown.
            var end = new Vector3(crown.X * 0.75f, height + crown.Y * m.Random.Range(-0.5f, 0.3f), 0);
            m.Rod(new(0, height * 0.35f, 0), end, 0.24f, bark);
            m.Ellipsoid(end, crown * m.Random.Range(0.48f, 0.62f), leaves.Shade(m.Random.Range(0.9f, 1.12f)), 6).Jitter(0.35f)
                .Gradient(0.65f, 1.12f);
        });
    }

    /// <summary>The roundest shape that twenty faces can make.</summary>
    private static Piece Globe(MeshBuilder m, Vector3 center, Vector3 radii, Paint paint) => m.Group(() =>
    {
        // Ten corners zigzag round the middle, 36 degrees apart, and two poles close the shape.
        // Each pass below adds one face of the belt and one to a pole: 10 x 2 = 20. Corner(10)
        // needs no wrapping, as a full turn brings it back to Corner(0).
        Vector3 Corner(int i) => center + Quaternion.Euler(i % 2 == 0 ? -27 : 27, i * 36, 0) * Vector3.Forward * radii * 1.1f;

        for (int i = 0; i < 10; i++)
        {
            var pole = center + Vector3.Up * radii.Y * (i % 2 == 0 ? 1 : -1);
            m.Face(paint, Corner(i + 1) - center, Corner(i), Corner((i + 1) % 10), Corner((i + 2) % 10));
            m.Face(paint, pole - center, Corner(i), Corner((i + 2) % 10), pole);
        }
    });

    private static void Pine(MeshBuilder m, int tiers, int sides, bool isSnowy)
    {
        m.Rod(Vector3.Down, new(0, 4, 0), 0.5f, Hues.DarkWood, sides - 2);
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = (float)tier / tiers;
            // Five tiers start 2.2 apart and are 4.8 tall, three start 3.67 apart and are 6 tall.
            // Cones therefore overlap, and both forms end near the same height, 15.8 and 15.5.
            var (foot, radius, height) = (2.2f + share * 11, 3.9f * (1 - share * 0.8f), 3 + 9f / tiers);
            var cone = m.Cylinder(new(0, foot, 0), new(0, foot + height, 0), radius, Needles, sides, 0)
                .Rotate(0, tier * 33, 0, Vector3.Zero);
            cone.Jitter(0.3f).Gradient(0.8f + share * 0.25f, 1.3f);
            if (isSnowy)
            {
                // Snow blends in over the shaded needles, from 12% at the cone's foot to full
                // white about 44% of the way up.
                cone.Recolor((point, color) => Color.Lerp(color, Color.Hex(0xF2F6FA), 0.12f + (point.Y - foot) / height * 2));
            }
        }
    }

    private static void Palm(MeshBuilder m, Paint leaves, int fronds)
    {
        var top = new Vector3(1.8f, 12, 0);
        m.Tube([Vector3.Down, new(0.3f, 4, 0), new(0.9f, 8, 0), top], [0.55f, 0.4f, 0.33f, 0.3f], 0x94764F, fronds / 2 + 1);
        using var crown = m.At(top);
        m.Around(fronds, Vector3.Up, i =>
        {
            // Odd fronds start 1.1 higher than even ones, which makes two layers. Tips of the
            // lower layer hang 1.2 to 2 below the crown, those of the upper one stay near its
            // level.
            float lift = i % 2 * 1.1f + m.Random.Value * 0.5f;
            Vector3 left = new(2.6f, lift + 0.3f, -0.85f), right = new(2.6f, lift + 0.3f, 0.85f);
            m.Sheet(leaves.Shade(0.85f), Vector3.Zero, left, right);
            m.Sheet(leaves, left, new(5.6f, lift * 1.6f - 2, 0), right);
        });
    }

    private static void Cactus(MeshBuilder m, int sides)
    {
        const uint Skin = 0x5F8A4C;
        m.Tube([Vector3.Down, new(0, 6.4f, 0), new(0, 7, 0)], [0.6f, 0.6f, 0.25f], Skin, sides);
        m.Around(2, Vector3.Up, i =>
        {
            // The second arm sits 1.1 above the first; at most it reaches 6.5, still under the
            // trunk's top at 7.
            float y = 2.2f + i * 1.1f + m.Random.Value * 0.6f;
            m.Tube([new(0, y, 0), new(1.4f, y + 0.2f, 0), new(1.7f, y + 2.2f, 0), new(1.7f, y + 2.6f, 0)],
                [0.4f, 0.42f, 0.4f, 0.15f], Skin, sides);
        });
    }

    private static void Dead(MeshBuilder m, int limbs)
    {
        const uint Bark = 0x594A40;
        m.Tube([Vector3.Down, new(0.3f, 4, 0), new(-0.3f, 10, 0.3f)], [0.65f, 0.42f, 0.05f], Bark, 4);
        m.Around(limbs, Vector3.Up, i =>
        {
            // Multiplying by 4.5f before dividing keeps this out of integer division: six limbs
            // start at 3, 3.75 and so on up to 6.75.
            float y = 3 + 4.5f * i / limbs;
            var elbow = new Vector3(m.Random.Range(1.4f, 2.4f), y + 1.2f, 0);
            m.Tube([new(0, y, 0), elbow, elbow + new Vector3(0.7f, 2.4f, 0.6f)], [0.26f, 0.17f, 0], Bark, 3);
        });
    }
}
