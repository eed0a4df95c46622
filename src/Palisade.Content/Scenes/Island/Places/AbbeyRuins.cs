/*
 * Lays out ruined arches round a paved middle, with a ring of graves, trees and walls about them.
 * Survey calls Build once, and the helpers Arch and Grave each work in a temporary frame that ends
 * when they return. As the place has no post, it gets no outpost and the highways leave it out.
 */
namespace Palisade.Content.Scenes;

/// <summary>The helicopter's ground: a ruined abbey and its graveyard, all low enough to fly over.</summary>
public sealed class AbbeyRuins : Place
{
    public override Vector2 Center => new(255, -345);

    public override Biome Biome => Biome.Meadow;

    public override Atmosphere Hour => Hours.Golden with { SunHeading = 140, SunElevation = 30, SunStrength = 1.15f };

    public override bool HasPost => false;

    public override void Build(Site s)
    {
        s.Clearings.Add(new Swath(default, default, 58));
        s.Yard(0, 0, 18, 26, Hues.Stone, slab: 2.2f);
        s.Track(6, -152, -22, -100, -24, -60, -34, -34, -30, -4, -24, 0, -12);
        s.Track(6, 0, 12, 4, 40, -10, 70);
        s.Ring(0, 0, 4, 0.6f, Hues.Cream);
        // The bays stand at z -7, 0 and 7. The left row is broken in the middle bay and the right
        // row in the last.
        for (int bay = -1; bay <= 1; bay++)
        {
            Arch(s, -7, bay * 7, 90, isWhole: bay != 0);
            Arch(s, 7, bay * 7, 90, isWhole: bay != 1);
        }

        Arch(s, 0, 11, 0, isWhole: true);
        // Eight sectors, 45 degrees apart from 20 to 335, repeat one layout. Positions inside are
        // relative to the sector's frame, which is dropped at the end of each turn.
        for (int plot = 0; plot < 8; plot++)
        {
            using var sector = s.At(0, 0, plot * 45 + 20);
            for (int grave = 0; grave < 6; grave++)
            {
                // Integer division makes two rows of three: grave 4 gives x = 1 * 3.4 - 3.4 = 0
                // and z = 35 + 1 * 5 = 40.
                Grave(s, grave % 3 * 3.4f - 3.4f, 35 + grave / 3 * 5);
            }

            s.Bush(7, 33);
            s.Trees(-10, 54, 12, 58);
            s.StoneWall(1.4f, -13, 48, 9, 49);
            s.Scatter(6, 12, 30, spot => s.Rock(spot.X, spot.Z, 0.7f));
        }

        s.Wreck(20, 20, 50, isBurning: true);
        s.Pickup(-20, -20, 70);
    }

    private static void Arch(Site s, float x, float z, float yaw, bool isWhole)
    {
        using var frame = s.At(x, z, yaw);
        s.Mass(new(-2.9f, 0, 0), new(1.3f, 4.6f, 1.3f), Hues.Stone);
        s.Mass(new(2.9f, 0, 0), new(1.3f, isWhole ? 4.6f : 2, 1.3f), Hues.Stone);
        // The arc is centred at the piers' full height, 4.6, with their spacing of 2.9 as radius,
        // so it springs from the left pier's top. A broken arch stops at 115 degrees, 65 into the
        // 180, above a right pier only 2 high.
        var curve = Outline.Arc(new(0, 4.6f), 2.9f, 180, isWhole ? 0 : 115, 6);
        s.Bulk.Sweep([.. curve.Select(point => point.ToVector3())], _ => Outline.Rectangle(1.2f, 1.2f), Hues.Stone).Jitter(0.1f);
        s.Bush(-3.6f, 0.8f, 1);
    }

    private static void Grave(Site s, float x, float z)
    {
        using var frame = s.Tilted(new(x, 0, z), new(s.Random.Range(-8f, 8f), 0, s.Random.Range(-8f, 8f)));
        bool isCross = s.Random.Chance(0.35f);
        s.Fine.Box(new(0, 0.7f, 0), isCross ? new(0.35f, 3, 0.3f) : new(1.3f, 1.9f, 0.35f), Hues.Concrete, 0.12f);
        // One call serves both shapes: the arm of a cross at 1.5, or the base of a headstone at 0.
        // The arm is 0.28 deep against the upright's 0.3, which keeps their faces from coinciding.
        s.Fine.Box(new(0, isCross ? 1.5f : 0, 0), new(1.5f, 0.35f, isCross ? 0.28f : 0.7f), Hues.Concrete);
    }
}
