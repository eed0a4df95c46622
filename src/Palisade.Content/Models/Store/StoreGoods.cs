/*
 * Adds the shapes of store props to a MeshBuilder that the caller owns; no mesh is built or kept
 * here. Larger props are composed of smaller ones: CashPile and Briefcase lay Wads, GemHeap
 * scatters Gems, and Briefcase and Chest go through OpenCase to the shared Case. Wad, Gem, Grenade
 * and Medkit open an m.At scope, so the numbers inside it are local to the prop. The scattered
 * props draw from m.Random, so adding or reordering draws changes the look of what follows.
 */
namespace Palisade.Content.Models;

/// <summary>The things pictured on the store's cards. Each stands on Y = 0 and faces -Z; a banknote is one unit long.</summary>
public static class StoreGoods
{
    private static readonly Paint Note = 0x58B858u;
    private static readonly Paint Steel = Paint.Metal(0xB8C0CAu);
    private static readonly Paint Gold = Paint.Metal(0xF2B632u);

    /// <summary>Banded wads of notes, piled in a pyramid with this many layers.</summary>
    public static void CashPile(MeshBuilder m, int layers)
    {
        for (var layer = 0; layer < layers; layer++)
        {
            // Both counts shrink as the pile rises, rows being capped at three. With 3 layers the
            // layers hold 2x3, 1x3 and 1x2 wads, 11 in all. On the top layer the formula still
            // gives one column, so the division by columns below is never by zero.
            var (columns, rows) = ((layers - layer + 1) / 2, Math.Min(layers - layer + 1, 3));
            for (var i = 0; i < columns * rows; i++)
            {
                // The remainder walks along X and the quotient along Z, and taking off half of the
                // count less one centres the layer on the origin. The pitches of 1.06 and 0.53 are
                // a little over a wad's 1 by 0.48, which leaves room for the random yaw.
                var place =
                    new Vector3((i % columns - (columns - 1) / 2f) * 1.06f, layer * 0.23f, (i / columns - (rows - 1) / 2f) * 0.53f);
                Wad(m, place, m.Random.Range(-7f, 7f));
            }
        }
    }

    public static void Wad(MeshBuilder m, Vector3 place, float yaw)
    {
        using (m.At(place, yaw))
        {
            // Four slabs 0.055 high end at about 0.22. Odd ones are shifted by 0.015 and left
            // brighter, so the wad reads as separate bundles.
            m.Repeat(4, Vector3.Up * 0.055f,
                i => m.Box(new(i % 2 * 0.015f, 0.028f, 0), new(1, 0.055f, 0.48f), Note.Shade(i % 2 == 0 ? 0.78f : 1)));
            // The printed layers sit at 0.224 and 0.229, just clear of the notes and of each
            // other, so that they don't flicker. The paper band reaches 0.238 and covers both.
            m.Decal(new(0.015f, 0.224f, 0), Outline.Chamfered(0.88f, 0.37f, 0.06f), Vector3.Up, 0x9BDD8Au);
            m.Mirror(() => m.Decal(new(0.29f, 0.229f, 0), Outline.Ellipse(0.085f, 0.1f, 10), Vector3.Up, 0x3C9447u));
            m.Box(new(0, 0.118f, 0), new(0.22f, 0.24f, 0.5f), 0xF4E6B8u);
        }
    }

    /// <summary>
    /// The step equals the rim height of 0.065, so each coin rests on the one below. The face is
    /// sunk to 0.05, and a small sideways nudge per coin keeps the stack from looking machined.
    /// </summary>
    public static void Coins(MeshBuilder m, Vector3 place, int count) => m.Repeat(count, Vector3.Up * 0.065f, _ =>
    {
        var foot = place + m.Random.InsideSphere.Flat * 0.025f;
        m.Lathe(foot, Outline.Of(0.18f, 0, 0.2f, 0.03f, 0.19f, 0.065f, 0.15f, 0.065f, 0.14f, 0.05f, 0, 0.05f), Gold, 14);
    });

    /// <summary>A cut gem with its point on the place.</summary>
    public static void Gem(MeshBuilder m, Vector3 place, float size, Vector3 euler = default)
    {
        const int facets = 8;
        Paint[] tones =
            [Paint.Light(0x3DC7FF, 0.5f), Paint.Light(0x1B8FE0, 0.5f), Paint.Light(0x9BE6FF, 0.6f), Paint.Light(0x2AA9F0, 0.5f)];
        using (m.At(place, euler, new Vector3(size)))
        {
            for (var i = 0; i < facets; i++)
            {
                // The upper ring is half a facet out of step with the girdle, which lets triangles
                // close the crown. For i = 0 the girdle points are at 0 and 45 degrees and the
                // table points at 22.5 and 67.5; the next facet starts from 45 and 67.5, so edges
                // are shared and no gap opens.
                var (left, right, table, nextTable) =
                    (At(i, 0.5f, 0.58f), At(i + 1, 0.5f, 0.58f), At(i + 0.5f, 0.3f, 0.8f), At(i + 1.5f, 0.3f, 0.8f));
                m.Face(tones[i % 2].Shade(i % 3 == 0 ? 1 : 0.86f), left.Flat, Vector3.Zero, left, right);
                m.Face(tones[2 + i % 2], left, left, right, table);
                m.Face(tones[i % 2 * 2], right, table, right, nextTable);
                m.Face(Paint.Light(0xCFF4FF, 0.7f).Shade(1 - i % 2 * 0.06f), Vector3.Up, Vector3.Up * 0.8f, table, nextTable);
            }
        }

        // The step is a float measured in facets, because the table ring needs half steps.
        static Vector3 At(float step, float radius, float height) =>
            Quaternion.Euler(0, step * 360 / facets, 0) * new Vector3(0, height, radius);
    }

    /// <summary>Gems tumbled in a mound.</summary>
    public static void GemHeap(MeshBuilder m, Vector3 place, Vector3 radii, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The square root gives each gem an equal share of the ground area, and turning by
            // 137.5 degrees keeps neighbours from lining up. Height is one minus the squared
            // distance: of 4 gems the first lies 0.35 out and 0.875 up, the last 0.94 out and
            // 0.125 up, before scaling by radii. A count of zero adds nothing.
            var distance = MathF.Sqrt((i + 0.5f) / count);
            var offset = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * distance + Vector3.Up * (1 - distance * distance);
            Gem(m, place + offset * radii, m.Random.Range(0.5f, 0.66f), m.Random.InsideSphere * 42);
        }
    }

    /// <summary>An open, metal-edged case whose lid stands at the back. Its rim is at its height.</summary>
    public static void OpenCase(MeshBuilder m, Vector3 size, Paint paint, Paint trim)
    {
        Case(m, size, paint, trim);
        // The case is a solid block, so a dark panel stands in for its inside. It must clear the
        // trim, whose top is at the height plus 0.005.
        m.Decal(Vector3.Up * (size.Y + 0.012f), Outline.Rectangle(size.X - 0.2f, size.Z - 0.2f), Vector3.Up, 0x15181Du);
        // The outer scope puts the hinge on the back top edge and tilts it. The inner one moves
        // the lid out by half its depth, so that it swings about its edge and not its middle, and
        // down by its thickness of 0.2. Swapping the two would tear the lid off the case.
        using (m.At(new Vector3(0, size.Y, size.Z / 2), new Vector3(-75, 0, 0)))
        using (m.At(new Vector3(0, -0.2f, size.Z / 2), 0))
        {
            Case(m, size.WithY(0.2f), paint, trim);
            m.Decal(Vector3.Up * 0.212f, Outline.Rectangle(size.X - 0.24f, size.Z - 0.24f), Vector3.Up, paint.Shade(0.55f));
        }
    }

    public static void Briefcase(MeshBuilder m)
    {
        OpenCase(m, new(2.5f, 0.4f, 1.4f), 0x3A4350u, Steel);
        // The wads start at 0.34, below the dark panel at 0.412, so they look sunk in the case.
        // Their tops come to about 0.56, which is why the loose fifth wad lies at 0.57.
        m.Repeat(4, Vector3.Zero, i => Wad(m, new(i % 2 * 1.08f - 0.54f, 0.34f, i / 2 * 0.54f - 0.27f), 0));
        Wad(m, new(0.1f, 0.57f, 0.1f), 14);
    }

    public static void Chest(MeshBuilder m, Paint paint) => OpenCase(m, new(2.4f, 1, 1.4f), paint, Gold);

    public static void SupplyCrate(MeshBuilder m)
    {
        Case(m, new(2.4f, 1.2f, 1.3f), 0x66753Fu, 0x3A4428u);
        m.Box(new(0, 1.26f, 0), new(2.5f, 0.16f, 1.4f), 0x74854Au, 0.04f);
        m.Repeat(3, Vector3.Right * 0.4f, _ => m.Decal(
            new(-0.4f, 0.42f, -0.66f), Outline.Of(-0.2f, -0.18f, 0, -0.18f, 0.2f, 0.18f, 0, 0.18f), Vector3.Back, 0xF2C53Du));
    }

    public static void Grenade(MeshBuilder m, Vector3 place, float yaw)
    {
        using (m.At(place, yaw))
        {
            m.Ellipsoid(new(0, 0.42f, 0), new(0.3f, 0.41f, 0.3f), 0x2E3820u, 10);
            m.Around(8, Vector3.Up, _ => m.Repeat(4, Vector3.Zero, row =>
            {
                // An angle in radians from -0.72 to 0.72 over the four rows. Its sine sets the
                // height and its cosine both the distance from the axis and the width, so the
                // studs narrow towards the ends. Rotate takes degrees: the lowest row sits at 0.16
                // high, 0.22 out, and leans by about 35.
                var tilt = (row - 1.5f) * 0.48f;
                m.Box(new(0, 0.42f + 0.39f * MathF.Sin(tilt), 0.29f * MathF.Cos(tilt)), new(0.21f * MathF.Cos(tilt), 0.155f, 0.09f),
                    0x718A3Fu, 0.025f)
                    .Rotate(-tilt * 48, 0, 0);
            }));
            m.Cylinder(new(0, 0.78f, 0), new(0, 1, 0), 0.11f, Steel);
            m.Sweep([new(-0.12f, 1.02f, 0), new(0.14f, 1.02f, 0), new(0.34f, 0.76f, 0), new(0.41f, 0.3f, 0)],
                _ => Outline.Rectangle(0.13f, 0.045f), Steel);
            m.Pipe(new(-0.17f, 0.87f, -0.15f), new(-0.17f, 0.87f, -0.12f), 0.14f, 0.11f, Gold, 12);
        }
    }

    public static void Medkit(MeshBuilder m, Vector3 place, float yaw)
    {
        using (m.At(place, yaw))
        {
            m.Box(new(0, 0.42f, 0), new(1.16f, 0.84f, 0.42f), 0xF2EFE6u, 0.08f);
            m.Box(new(0, 0.42f, 0), new(1.18f, 0.86f, 0.05f), 0xB9B5AAu, 0.02f);
            m.Box(new(0, 0.42f, -0.21f), new(0.62f, 0.62f, 0.02f), 0x2FA347u, 0.008f);
            m.Box(new(0, 0.42f, -0.22f), new(0.44f, 0.15f, 0.03f), Color.White);
            // This bar is 0.002 deeper than the other, so their front faces don't share a plane
            // where they cross.
            m.Box(new(0, 0.42f, -0.22f), new(0.15f, 0.44f, 0.032f), Color.White);
            m.Tube([new(-0.25f, 0.82f, 0), new(-0.21f, 0.98f, 0), new(0.21f, 0.98f, 0), new(0.25f, 0.82f, 0)], [0.045f], 0x39434Fu);
        }
    }

    private static void Case(MeshBuilder m, Vector3 size, Paint paint, Paint trim)
    {
        m.Box(Vector3.Up * size.Y / 2, size, paint, 0.04f);
        m.Box(Vector3.Up * (size.Y - 0.04f), new(size.X + 0.05f, 0.09f, size.Z + 0.05f), trim, 0.02f);
        // The straps reach 0.03 past the body at front and back, against 0.025 for the rim, so
        // they stay visible where the two cross.
        m.Mirror(() => m.Box(new(size.X * 0.38f, size.Y / 2 - 0.02f, 0), new(0.16f, size.Y - 0.02f, size.Z + 0.06f), trim, 0.02f));
        m.Box(new(0, size.Y - 0.13f, -size.Z / 2), new(0.3f, 0.2f, 0.12f), trim, 0.03f);
    }
}
