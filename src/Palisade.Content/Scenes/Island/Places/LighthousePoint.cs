/*
 * Dresses a night-time headland: the overrides set position, light and sound, and Build places
 * water, track, buildings and props on the Site it is given. Build works in site coordinates and
 * leaves the two large models to Lighthouse and Trawler, which open a frame on the Site and then
 * draw around its origin. A frame ends when its using variable is disposed at the end of the
 * method, so Build carries on in site coordinates afterwards.
 */
namespace Palisade.Content.Scenes;

/// <summary>The island's last headland at nightfall, swept by the lighthouse's beam.</summary>
public sealed class LighthousePoint : Place
{
    public override Vector2 Center => new(255, 290);

    public override Biome Biome => Biome.Highland with { Turf = 0x6C9460, Dry = 0x9CA878, Rock = 0x80848E, Woods = 0.3f };

    public override Atmosphere Hour => Hours.Night with
    {
        SunHeading = 28,
        SunElevation = 19,
        SunStrength = 0.8f,
        SkyLight = Color.Hex(0x7488B8),
        GroundLight = Color.Hex(0x56608A),
        Horizon = Color.Hex(0x46608C)
    };

    public override bool IsDark => true;

    public override string Ambience => "ambience/sea";

    public override void Build(Site s)
    {
        s.Water(40, 94, 78, 24, 26);
        s.Water(-60, 88, -78, 52, 20);
        s.Water(-50, 112, 50, 108, 24);
        s.Track(7, 2, -22, -2, 14, 3, 36, -8, 58);
        Lighthouse(s, -9, 70);
        s.House(-30, 56, -28, Hues.White, Hues.Red);
        s.House(-46, 14, -80, Hues.Stone, Hues.Slate);
        s.Shed(29, 35, 40, Hues.Red, Hues.Slate);
        s.Shed(34, 0, 85, Hues.Blue, Hues.Slate);
        Trawler(s, 27, 74);
        s.StoneWall(1.3f, -13, 20, -24, 23, -32, 20);
        s.Rock(-8, 49, 3.6f);
        s.Rock(10, 49, 3.8f);
        s.Rock(-25, 37, 3.6f);
        // The outline serves only as a list of nine x, z pairs, so Y here is the site's z. Each
        // rock takes one random size from 2.5 to 5.
        foreach (var rock in Outline.Of(13, 70, 6, 82, 42, 42, 48, 30, 50, 10, -44, 66, -54, 42, -26, 82, 50, 66))
        {
            s.Rock(rock.X, rock.Y, s.Random.Range(2.5f, 5));
        }

        s.Dinghy(14, 23, 50, Hues.Yellow);
        s.Dinghy(28, 20, -20, Hues.Teal);
        s.Crates(21, 14, 50);
        s.Brazier(-8, 18);
        s.Brazier(17, 35);
        s.Lamp(-11, 38, -80);
        s.Lamp(14, 13, 80);
        s.Trees(TreeKind.Dead, -36, 30, 38, 16);
        s.Barrels(-7.5f, 27, 8, 32, -18, 31, 21, 28);
    }

    /// <summary>
    /// Stacks the tower by height: plinth 0 to 4, shaft 4 to 30, gallery 29 to 31, lamp 31 to 35.4,
    /// cap up to 41. Changing one height means moving the parts above it.
    /// </summary>
    private static void Lighthouse(Site s, float x, float z)
    {
        const uint Beam = 0xFFF0B8;
        using var frame = s.At(x, z);
        s.Solid(default, new(11, 34, 11), Substance.Stone);
        s.Bulk.Lathe(default, Outline.Of(7.6f, 0, 7, 4), Hues.Stone, 14);
        s.Bulk.Banded(new(0, 4, 0), 5.8f, 3.6f, 26, 5, Paint.Light(Hues.White, 0.3f), Paint.Light(Hues.Red, 0.3f), 14);
        s.Bulk.Lathe(default, Outline.Of(3.6f, 29, 5.6f, 30.4f, 5.6f, 31), Hues.Iron, 14);
        s.Bulk.Cylinder(new(0, 31, 0), new(0, 35.4f, 0), 2.8f, Paint.Light(Beam), 10);
        s.Bulk.Lathe(default, Outline.Of(3.7f, 35.4f, 2, 37.6f, 0.3f, 38.6f, 0, 41), Hues.Red, 10);
        // The rail ends at (3.2, 4.4), which is the post's radius of 5.4 turned by 36 degrees, so
        // ten copies close the ring. Another count needs another end point.
        s.Fine.Around(10, Vector3.Up, _ =>
        {
            s.Fine.Rod(new(0, 31, 5.4f), new(0, 32.6f, 5.4f), 0.1f, Hues.Iron);
            s.Fine.Rod(new(0, 32.6f, 5.4f), new(3.2f, 32.6f, 4.4f), 0.1f, Hues.Iron);
        });
        // Each step goes 7.5 up and 0.63 inwards, matching the shaft's taper of 2.2 over 26, so
        // the windows at 9, 16.5 and 24 stay on the wall.
        s.Fine.Repeat(3, new(0, 7.5f, 0.63f), _ => s.Fine.Box(new(0, 9, -5.1f), new(1, 1.7f, 0.6f), Paint.Light(Hues.Lamplight)));
        s.Bulb(new(0, 33, -4), Beam, 6);
        s.Light(new(0, 6, -13), Hues.Lamplight, 18);
        // The cone lies along x and is mirrored into two opposite beams. Alpha falls with
        // distance: about 0.39 at 2, 0.23 at 30 and zero at 70.
        s.Rotor(new(0, 33.2f, 0), new(0, 16, 0), m => m.Mirror(() =>
            m.Lathe(default, Outline.Of(1.2f, 2, 3.6f, 30, 8, 85), Beam, 10, Vector3.Right)
                .Recolor((point, color) => color.WithAlpha(0.4f * Scalar.InverseLerp(70, 0, point.X)))));
        using var front = s.At(0, -7.5f);
        s.Door(0, Hues.Red);
    }

    /// <summary>A fishing boat on the rocks.</summary>
    private static void Trawler(Site s, float x, float z)
    {
        // The frame sinks the hull 1.5 below ground and tilts it, so the parts below can be laid
        // out as for a level boat with its bow at z = 13.
        using var frame = s.Tilted(new(x, -1.5f, z), new(-9, -65, 14));
        var deck = Outline.Of(-3.4f, -11, 3.4f, -11, 4, 3, 0, 13, -4, 3);
        s.Bulk.Stack(Hues.Rust, (default, Outline.Inset(deck, 1.6f)), (Vector3.Up * 5.5f, deck));
        s.Bulk.Prism(Vector3.Up * 5.5f, deck, 0.7f, Hues.White);
        s.Bulk.Block(new(0, 6, -4), new(4.6f, 4.4f, 6), Hues.White);
        s.Fine.Box(new(0, 9, -3.6f), new(4.7f, 1.1f, 4.4f), Paint.Light(Hues.Lamplight));
        s.Bulk.Rod(new(0, 6, 4), new(0, 19, 4), 0.25f, Hues.DarkWood);
        s.Fine.Cable(new(0, 19, 4), new(0, 6.2f, 13), 0.6f, Hues.Black);
        s.Fine.Cable(new(0, 19, 4), new(0, 10.4f, -6), 0.6f, Hues.Black);
    }
}
