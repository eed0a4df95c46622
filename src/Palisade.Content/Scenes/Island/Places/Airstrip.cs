/*
 * Lays out a runway with hangars, vehicles and a wrecked airliner. Build places things in the
 * place's own coordinates, while the helpers open a frame and draw about its origin. Engine is
 * drawn twice, once loose on the ground and once under a wing. Solids are listed apart from the
 * detailed shapes, so a moved shape needs its solid moved as well.
 */
namespace Palisade.Content.Scenes;

/// <summary>The runway on a clear morning, with the last airliner down across it.</summary>
public sealed class Airstrip : Place
{
    public override Vector2 Center => new(340, 135);

    public override Biome Biome => Biome.Meadow with { Turf = 0x8CA24C, Dry = 0xC2B862, Woods = 0.2f };

    public override Atmosphere Hour => Hours.Morning with { SunHeading = 140, SunElevation = 32, CloudCover = 0.55f };

    public override void Build(Site s)
    {
        s.Yard(-38, 30, 40, 60, Hues.Concrete, slab: 6);
        s.Yard(0, 62, 36, 164, 0x74757C);
        s.Lines(0, 17, 0, 7, 10, 3.2f, 1.3f, 0xCFCBC2);
        s.Lines(0, 70, 0, 130, 2, 33, 0.6f);
        s.GroundText("09", 0, 28, 8, 0xCFCBC2);
        s.Lines(0, 42, 0, 10, width: 0.9f);
        Airliner(s, 8, 64, -112);
        ControlTower(s, -38, 62);
        s.Hangar(-54, 26, -75, Hues.Steel, 15, 24, "AIR 1");
        s.Hangar(50, 8, 85, Hues.Red, 9, 16, "FIRE");
        s.Tanker(-26, 36, 40, Hues.Yellow);
        s.Skid(-4, 22, -4, 32, 0, 46, 8, 60);
        s.Van(-10, 46, 80, Hues.Yellow, "CREW", Hues.Black);
        s.Lorry(30, 34, 140, Hues.Red, Hues.White, "RESCUE");
        s.Crates(-16, 21, 20, Hues.Steel);
        s.Crates(19, 40, -20, Hues.Steel);
        // The block ends the tilted frame before the next call, whose position is again counted
        // from the place's origin.
        using (s.Tilted(new(14, 1.7f, 25), new(8, 40, 0)))
        {
            Engine(s);
        }

        // Engine draws fine detail only, so this upright block gives the loose engine its body.
        s.Solid(new(14, 0, 25), new(4, 3, 4), Substance.Metal);
        s.Effect(AmbientEffects.Fire, new(15.5f, 2.5f, 27), 1.5f);
        s.Scatter(9, 11, 44, spot => s.Luggage(spot.X, spot.Z));
        // Nine lights, 10 apart, line one edge of the runway, and the mirror repeats them on the
        // other.
        s.Fine.Mirror(() =>
            s.Fine.Repeat(9, new(0, 0, 10), _ => s.Fine.Block(new(19, 0, 8), new(0.4f, 0.6f, 0.4f), Paint.Light(0x5CA8FF))));
        Windsock(s, 27, 17);
        s.WireFence(62, 24, 56, 60);
        s.Barrels(-8, 24, 8, 34, -17, 33, 22, 29);
    }

    private static void Airliner(Site s, float x, float z, float yaw)
    {
        // The stain comes before the frame is opened, because x and z are place coordinates and
        // would otherwise be applied twice.
        s.Blot(x, z, 17, 0x48444A);
        using var frame = s.At(x, z, yaw);
        // The solid and the effects are set before the hull's lean, so they follow the yaw but
        // stay upright. The solid covers the fuselage; the wings are only drawn.
        s.Solid(default, new(8, 9, 58), Substance.Metal);
        s.Effect(AmbientEffects.Fire, new(-9, 3, -2), 3);
        s.Effect(AmbientEffects.SmokeColumn, new(4, 6, -6));
        using var listing = s.Tilted(new(0, 5.2f, 0), new(5, 0, -10));
        // The pairs are radius and position along the hull: it is 4.5 thick from -13 to 18 and
        // narrows to 0.4 at the nose, 29.5.
        var hull = Outline.Of(0.6f, -34, 3, -24, 4.5f, -13, 4.5f, 18, 3.9f, 23, 2.2f, 27.5f, 0.4f, 29.5f);
        s.Bulk.Lathe(default, hull, Paint.Metal(0xF2F0EA, 0.3f), 12, Vector3.Forward);
        s.Fine.Box(new(0, 1.7f, 24), new(6, 1.2f, 4), Hues.Glass, 0.3f).Taper(0.9f, 0.8f);
        s.Bulk.Extrude(Outline.Of(-20, 2, -31, 19, -36, 19, -32, 0.5f), 0.9f, Hues.Red, 0.3f);
        s.Bulk.Mirror(() =>
        {
            // The wing's root is at x = 4, inside the hull's radius of 4.5, which hides the joint.
            // Its front edge sweeps back from 8 to -9 at the tip.
            s.Bulk.Loft([Chord(4, -2, 8, -6), Chord(27, 0.4f, -9, -13)], Hues.Steel);
            s.Bulk.Loft([Chord(1, 1, -25, -32), Chord(12, 2, -33, -36)], Hues.White);
        });
        s.Flanks(8.75f, 2, () =>
        {
            s.Fine.Plate(0, -0.7f, -0.02f, 31, 0.8f, Hues.Red);
            // Seventeen windows at steps of 1.7 span 16 * 1.7 = 27.2, so starting at -13.6 centres
            // the row.
            s.Fine.Repeat(17, new(1.7f, 0, 0), _ => s.Fine.Plate(-13.6f, 0.55f, -0.02f, 0.8f, 0.95f, Hues.Glass));
        });
        s.Flanks(1, -30.5f, () => s.Fine.Decal(new(0, 12, 0), Outline.Ellipse(2.2f, 2.2f, 10), Vector3.Back, Hues.White));
        // This comes after the mirror, so one wing alone carries an engine. At x = 12 the wing's
        // underside is at about -1.2, and an engine of radius 1.9 centred at -3.2 reaches up to
        // -1.3, just beneath it.
        using var pod = s.Tilted(new(12, -3.2f, 4), default);
        Engine(s);

        static Vector3[] Chord(float x, float y, float front, float back) =>
            [new(x, y, front), new(x, y + 0.9f, front - 2), new(x, y, back)];
    }

    /// <summary>
    /// The engine lies along the z axis of whatever frame the caller has open. The black core, 1.6
    /// against a bore of 1.55, fills the pipe but ends 0.6 short of each rim, and the spinner's
    /// tips stand out 0.4 beyond it.
    /// </summary>
    private static void Engine(Site s)
    {
        s.Fine.Pipe(new(0, 0, -2.4f), new(0, 0, 2.4f), 1.9f, 1.55f, Hues.Red, 12);
        s.Fine.Cylinder(new(0, 0, -1.8f), new(0, 0, 1.8f), 1.6f, Hues.Black, 12);
        s.Fine.Lathe(default, Outline.Of(0, -2.8f, 0.6f, -1.8f, 0.6f, 1.8f, 0, 2.8f), Hues.Steel, 8, Vector3.Forward);
    }

    private static void ControlTower(Site s, float x, float z)
    {
        using var frame = s.At(x, z, -25);
        s.Highrise(0, 0, 0, Hues.White, 1, 18, 12);
        s.Bulk.Banded(default, 3.8f, 3, 25, 5, Hues.Red, Hues.White, 8);
        // The parts are stacked by height: this collar starts at 24, inside the shaft that ends at
        // 25, so no gap shows. The glass then runs from 27 to 31 and the roof starts there.
        s.Bulk.Lathe(default, Outline.Of(3, 24, 6.6f, 26, 6.6f, 27), Hues.White, 8);
        s.Bulk.Lathe(default, Outline.Of(5.2f, 27, 6.4f, 31), Paint.Metal(0x3C8CA0), 8);
        s.Bulk.Lathe(default, Outline.Of(7, 31, 7, 31.7f, 0.2f, 33, 0.1f, 38), Hues.White, 8);
    }

    private static void Windsock(Site s, float x, float z)
    {
        s.Fine.Rod(new(x, 0, z), new(x, 9, z), 0.14f, Hues.White, 5);
        // A turn of 90 would hold the sock level; 104 lets it droop by 14 degrees, so its end
        // hangs about 1.1 below the mount.
        using var frame = s.Tilted(new(x, 8.4f, z), new(0, 0, 104));
        s.Fine.Banded(default, 0.75f, 0.3f, 4.5f, 5, Hues.Orange, Hues.White, 7);
    }
}
