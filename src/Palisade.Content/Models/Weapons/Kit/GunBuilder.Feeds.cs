/*
 * Draws what feeds the gun: box magazines, a drum, a belt box with its belt, and loops of spare
 * shells. Shapes go straight to the builder, except that Belt only works out where the rounds lie
 * and stores those points in the belt field. BeltBox draws the box and the feed slot, then calls
 * Belt with points that match both openings. Negative X is the left flank.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

// Magazines, drums and belts.
internal sealed partial class GunBuilder
{
    private const int MagazineSegments = 5;

    /// <summary>A ribbed box magazine that hangs from a point and curves forward by some degrees.</summary>
    public void Magazine(
        Paint paint, float z, float top, float length, float depth, float curve = 0, float width = 24, Paint? floor = null)
    {
        // The spine has one more joint than there are segments. Each joint keeps its place and the
        // direction across the magazine, and the next place is one step along the current heading.
        // With length 150 and curve 34, the headings 0, 6.8, 13.6, 20.4 and 27.2 degrees put the
        // last joint about 35 mm forward and 144 mm down.
        var spine = new (Vector2 Place, Vector2 Across)[MagazineSegments + 1];
        var place = new Vector2(z, top);
        for (var i = 0; i < spine.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(curve * Scalar.DegToRad * i / MagazineSegments);
            spine[i] = (place, new Vector2(cos, sin));
            place += new Vector2(sin, -cos) * length / MagazineSegments;
        }

        // Outlines a band between two shares of the depth, where -0.5 is the rear edge and 0.5 the
        // front. The second edge is walked in reverse so that the outline does not cross itself.
        Vector2[] Strip(float from, float to) =>
        [
            .. spine.Select(joint => joint.Place + joint.Across * from * depth),
            .. Enumerable.Reverse(spine).Select(joint => joint.Place + joint.Across * to * depth),
        ];

        Shapes.Extrude(Strip(-0.5f, 0.5f), width, paint, 2.5f).Gradient(0.85f);
        Inlay(paint.Shade(0.62f), width, Strip(-0.26f, -0.14f));
        Inlay(paint.Shade(0.62f), width, Strip(0.12f, 0.24f));
        // The floor plate takes the full curve, the heading at the last joint, so it sits square
        // to the magazine's end.
        using (At(spine[^1].Place.X, spine[^1].Place.Y, pitch: -curve))
        {
            Block(floor ?? Black, -depth / 2 - 2, depth / 2 + 3, -5, 5, width + 4, 2);
        }
    }

    /// <summary>A drum that faces forward and turns with every shot.</summary>
    public void Drum(Paint paint, Paint ribs, float back, float front, float y, float radius)
    {
        const int Chambers = 10;
        // One shot turns the drum by one chamber, 36 degrees. The ribs and rounds use the same
        // count, so the drum looks the same after each turn.
        Index(back, y, Vector3.Forward * 360 / Chambers, () =>
        {
            Turned(paint, y, [back, radius - 7, back + 6, radius, front - 6, radius, front, radius - 7], sides: 20);
            Rod(Steel, back - 5, front + 5, y, 12);
            Radial(Chambers, y, () => Block(ribs, back + 10, front - 10, radius - 4, radius + 2.5f, 12));
            Radial(Chambers, y, () => Spot(Brass, back, radius * 0.66f, radius * 0.14f, facesBack: true));
        });
    }

    /// <summary>A box under the receiver, and the belt that climbs from it to the left flank.</summary>
    public void BeltBox(Paint paint, string label, float z, float feedY, float width)
    {
        using (At(z, x: -24))
        {
            Block(paint, -46, 46, -78, 20, 120, 6).Gradient(0.8f);
            Block(paint.Shade(0.72f), -49, 49, 10, 26, 126, 3);
            Block(Steel, -9, 9, -8, 20, 129, 1);
            Stamp(Yellow, label, 0, -40, 17, 120);
            // The opening is centred on X = -24 - 43 = -67 and lies on the lid's top at Y = 26.
            // The belt ends at (-68, 24), just below it, so its last round dips into the box.
            Block(Hole, -38, 38, 26, 27, 20, x: -43);
        }

        Block(Hole, z - 38, z + 38, feedY - 9, feedY + 9, 2, x: -width / 2);
        Block(Black, z - 42, z + 42, feedY + 8, feedY + 12, 22, 1, -width / 2 - 2);
        Belt(z, new(-width / 2 - 3, feedY), new(-76, feedY + 2), new(-68, 24));
    }

    /// <summary>Rounds along a curve of (X, Y) points, from the feed round a bend to the belt's end.</summary>
    public void Belt(float z, Vector2 feed, Vector2 bend, Vector2 end)
    {
        // The least distance between rounds. The curve is sampled at 200 points, and one is kept
        // once it is this far in a straight line from the last kept, so real gaps are a little
        // larger and the last round may stop short of the end.
        const float Pitch = 11.5f;
        List<Vector2> rounds = [feed];
        foreach (var t in Spaced(0, 1, 200))
        {
            var point = Vector2.Lerp(Vector2.Lerp(feed, bend, t), Vector2.Lerp(bend, end, t), t);
            if (Vector2.Distance(point, rounds[^1]) >= Pitch)
            {
                rounds.Add(point);
            }
        }

        // Rounds beyond MaxBeltLength are dropped from the box's end, since the list starts at the
        // feed. Point takes Z, Y, X, so the pair is swapped.
        belt = [.. rounds.Take(WeaponModel.MaxBeltLength).Select(round => Point(z, round.Y, round.X))];
    }

    /// <summary>Spare shotgun shells in loops on the left flank.</summary>
    public void SpareShells(Paint hull, float back, int count, float y, float width)
    {
        const float Pitch = 19;
        // Shells of radius 8 just touch the flank.
        var x = -width / 2 - 8;
        // The strip runs 11 mm past the first and last shells: back + (count - 1) * 19 + 11 is the
        // same as back + count * 19 - 8.
        Block(Rubber, back - 11, back + count * Pitch - 8, y - 11, y + 9, 19, 2, x);
        foreach (var z in Spaced(back, back + (count - 1) * Pitch, count))
        {
            Shapes.Cylinder(new(x, y - 30, z), new(x, y + 13, z), 8, hull).Smooth();
            Shapes.Cylinder(new(x, y + 13, z), new(x, y + 23, z), 8.6f, Brass).Smooth();
        }
    }
}
