/*
 * Fills a Site with a snow base: Build lays two tracks, hands the radar station to its own helper,
 * and places the other buildings, vehicles and props by direct calls on the site. Positions are
 * given as local x and z, separate from Center. Radar opens a frame at its spot, so the numbers
 * inside it are relative to the station, and a nested frame shifts them again until it is
 * disposed.
 */
namespace Palisade.Content.Scenes;

/// <summary>A snowbound radar base below the mountain.</summary>
public sealed class ArmyCamp : Place
{
    public override Vector2 Center => new(-170, 135);

    public override Biome Biome => Biome.Snow;

    public override Atmosphere Hour => Hours.Morning with
    {
        SunHeading = 245,
        SunElevation = 22,
        SunStrength = 0.8f,
        Horizon = Color.Hex(0xDCE4F2),
        Zenith = Color.Hex(0x5C86C4)
    };

    public override void Build(Site s)
    {
        // The width comes first, then x and z pairs: 13 numbers make a track 9 wide through six
        // points.
        s.Track(9, 0, -22, 2, 14, -3, 40, -16, 64, -10, 100, 0, 135);
        s.Track(7, 2, 28, 22, 32, 46, 22);
        Radar(s, 16, 70);
        s.Hangar(-34, 58, -30, Hues.Olive, 10, 20, "B-2");
        s.Hangar(-50, 30, -70, Hues.Olive, 7, 18, "B-1");
        s.Hangar(48, 44, 55, Hues.Olive, 8, 18, "HQ");
        s.Lookout(-26, 17, 9, Hues.Olive, Hues.White);
        s.Lookout(38, 62, 12, Hues.Olive, Hues.White);
        s.Tent(36, 8, 75, Hues.Olive);
        s.Tent(24, 42, 30, 0x8C8A60, isMedical: true);
        s.Tent(-40, 0, -90, Hues.Olive);
        s.Tank(22, 19, 305);
        s.Tank(-24, 37, 130);
        s.ArmyTruck(-9, 51, 65);
        s.Containers(9, 50, 10, Hues.Olive);
        s.Crates(-13, 23, -20, Hues.Olive);
        s.Crates(32, 25, 40, Hues.Olive);
        s.Drums(-33, 26, Hues.Olive);
        s.Brazier(-8, 17);
        s.Flag(-17, 44, 15, Hues.Red);
        s.Signboard(27, 11, 55, 0.85f, Hues.Red, Hues.White, "KEEP", "OUT");
        s.WireFence(-62, 46, -50, 72, -26, 82);
        s.WireFence(62, 30, 56, -6);
        s.Trees(-58, 10, -44, 76, 0, 86, 52, 70, 62, 16, -62, 56, 34, 86, 46, -8);
        s.Barrels(-7.5f, 27, 8, 34, -16, 32, 22, 31);
    }

    private static void Radar(Site s, float x, float z)
    {
        using var frame = s.At(x, z, 10);
        s.Mass(default, new(22, 7, 16), Hues.Concrete).Taper(0.88f, 0.85f);
        s.Bulk.Box(new(0, 7.2f, 0), new(20.4f, 0.7f, 14.6f), s.Biome.Turf, 0.3f);
        // The block is 16 deep, so -8 moves the frame to its front edge. The braces close that
        // frame before the mast is drawn, which puts the mast back over the centre.
        using (s.At(0, -8))
        {
            s.RollerDoor(0, 7, 4.6f, Hues.Olive);
            s.Fine.Stripes(new(0, 5.6f, -0.1f), 9, 0.7f, Hues.Yellow, Hues.Black);
        }

        s.Bulk.Truss(new(0, 7, 0), new(0, 22, 0), 9, 3.4f, 4, Hues.Red, 0.36f);
        // Parts added to m are relative to the pivot, at height 24. The mast ends at 22, and the
        // box, lowered by one, hangs past that point to close the joint.
        s.Rotor(new(0, 24, 0), new(0, 6, 0), m =>
        {
            m.Box(Vector3.Down, new(4, 4, 4), Hues.Iron);
            using var dish = m.At(new(0, 2, -2), new Vector3(-65, -25, 0));
            // The profile runs outward along the underside to radius 13, then back along the
            // inside to the axis, which gives the dish a thickness.
            m.Lathe(
                default, Outline.Of(0, 0, 5, 0.5f, 9.5f, 2, 13, 4.4f, 12.6f, 4.6f, 9.3f, 2.5f, 5, 1.1f, 0, 0.6f), Hues.White, 16);
            m.Pipe(new(0, 4.2f, 0), new(0, 4.9f, 0), 13.2f, 12.4f, Hues.Red, 16);
            m.Around(3, Vector3.Up, _ => m.Rod(new(10, 2.8f, 0), new(0, 11, 0), 0.22f, Hues.Iron));
            m.Sphere(new(0, 11, 0), 1, Hues.Red, 6);
        });
    }
}
