/*
 * Assembles a power station in a yellow-green haze, with towers, pylons, transformers and leaking
 * drums on a paved yard. Build places the stock buildings and calls helpers for the rest; most of
 * them open a frame at the given spot, while PipeBridge adds its z to each point and so works in
 * whatever frame is current. Repeated parts are drawn once in a callback and copied by Repeat,
 * Around or Mirror, so the numbers inside a callback describe the first copy.
 */
namespace Palisade.Content.Scenes;

/// <summary>Cooling towers and leaking drums in a sulphurous haze.</summary>
public sealed class PowerStation : Place
{
    public override Vector2 Center => new(-340, 135);

    public override Biome Biome => Biome.Waste;

    public override Atmosphere Hour => Hours.Afternoon with
    {
        SunHeading = 125,
        SunElevation = 24,
        SunColor = Color.Hex(0xFFE4C0),
        Zenith = Color.Hex(0x3C6E6C),
        Horizon = Color.Hex(0xD4D488),
        SkyLight = Color.Hex(0x8CA0B4),
        CloudColor = Color.Hex(0xC8C890),
        CloudCover = 0.65f,
        FogEnd = 320,
    };

    public override string Ambience => "ambience/industry";

    public override void Build(Site s)
    {
        s.Yard(0, 30, 88, 84, 0x8E8C8C, slab: 4);
        s.Lines(0, 32, 0, 48, 2, 13, 0.4f, Hues.Yellow);
        CoolingTower(s, -30, 92);
        CoolingTower(s, 14, 104);
        s.Warehouse(36, 66, 25, Hues.Teal, "TURBINES", 24, 22, 14);
        s.Smokestack(54, 56, 46, Hues.White, Hues.Red);
        s.Silo(-50, 40, 8, 13, Hues.White, Hues.Steel);
        s.Silo(-52, 18, 6, 10, Hues.Yellow, Hues.Steel);
        s.Highrise(54, 12, 85, Hues.Concrete, 2);
        Pylon(s, 40, 32);
        Pylon(s, -40, -6);
        PipeBridge(s, 56);
        Transformer(s, -10, 48, -10);
        Transformer(s, 11, 47, 15);
        Transformer(s, -25, 35, -40);
        Transformer(s, 25, 36, 35);
        s.Van(27, 18, 30, Hues.White, "VOLT", Hues.Orange);
        s.WireFence(-34, 14, -22, 18);
        s.Signboard(-17, 19, -30, 0.85f, Hues.Yellow, Hues.Black, "HIGH", "VOLTAGE");
        // Each point places drums, and the spill and its glow go 2 nearer in z with x scaled by
        // 0.8, towards the centre line. Drums at (12, 21) leak at (9.6, 19).
        foreach (var leak in Outline.Of(12, 21, -13, 26, 34, 26))
        {
            s.Drums(leak.X, leak.Y, Hues.Yellow);
            s.Blot(leak.X * 0.8f, leak.Y - 2, 3.2f, Paint.Light(0x9CF03C, 0.96f));
            s.Light(new(leak.X * 0.8f, 2, leak.Y - 2), 0xA8FF50, 7);
        }

        // The sparks belong to the transformer placed at (11, 47); move the two together.
        s.Effect(AmbientEffects.Sparks, new(11, 6, 46), 2);
        s.Puddles(8);
        s.Pallets(-20, 13);
        s.Cones(5, 17, -5, 20, 7, 26);
        s.Barrels(-7.5f, 30, 8, 33, -19, 29, 19, 29);
    }

    private static void CoolingTower(Site s, float x, float z)
    {
        using var frame = s.At(x, z);
        s.Solid(default, new(28, 44, 28), Substance.Stone);
        s.Bulk.Cylinder(default, new(0, 4, 0), 17, Hues.Black, 12);
        // The shell starts at height 4 on the legs, narrows to 11.2 at height 33 and ends at 39
        // with radius 11.3, where the striped rim takes over.
        s.Bulk.Lathe(default, Outline.Of(19, 4, 15.4f, 14, 12.6f, 24, 11.2f, 33, 11.3f, 39), 0xCBC6B8, 20).Gradient(0.8f);
        s.Bulk.Banded(new(0, 39, 0), 11.3f, 12.4f, 7.5f, 3, Hues.Red, Hues.White, 20);
        // Each mirrored pair of rods forms a V. The tops lie about 9 degrees to either side, half
        // the 18 degrees between copies, so neighbouring legs meet in a zigzag. Their ends at 4.2
        // sink into the shell.
        s.Bulk.Around(20, Vector3.Up, _ =>
            s.Bulk.Mirror(() => s.Bulk.Rod(new(0, 0, 20), new(2.9f, 4.2f, 18.5f), 0.4f, Hues.Concrete)));
        s.Effect(AmbientEffects.ChimneySmoke, new(0, 44, 0), 6);
    }

    private static void Pylon(Site s, float x, float z)
    {
        using var frame = s.At(x, z, 20);
        s.Solid(default, new(6, 30, 6), Substance.Openwork);
        s.Bulk.Truss(default, new(0, 32, 0), 6, 0.6f, 8, Hues.Steel);
        // The index shortens the upper arm: the first is 7 long at height 22, the second 5 long
        // and raised by 5 to height 27. The cable takes its x from the same expression, so it
        // starts at the arm's tip.
        s.Bulk.Mirror(() => s.Bulk.Repeat(2, new(0, 5, 0), i =>
        {
            s.Bulk.Truss(new(0, 22, 0), new(7 - i * 2, 22, 0), 1.6f, 0.2f, 3, Hues.Steel, 0.12f);
            s.Fine.Cable(new(7 - i * 2, 22, 0), new(7 - i * 2, 8, 90), 3, Hues.Black, 0.07f);
        }));
    }

    private static void PipeBridge(Site s, float z)
    {
        // The second pipe is the same run moved 2 to the left, 2 up and 2 back, which keeps the
        // two parallel round the bends.
        foreach (var (offset, paint) in new (float, uint)[] { (0, Hues.Yellow), (2, Hues.Steel) })
        {
            Vector3[] run =
                [new(-48, 2, -12), new(-24, 2, 0), new(-19, 2, 0), new(-18, 3, 0), new(-18, 9, 0), new(-17, 10, 0), new(28, 10, 0)];
            s.Bulk.Tube([.. run.Select(point => point + new Vector3(-offset, offset, z + offset))], [0.9f], paint, 8);
        }

        // The trestles at x = -4 and 18 stand at z + 1, midway between the pipes, and their height
        // of 11 lies midway between the pipes' 10 and 12.
        s.Bulk.Repeat(2, new(22, 0, 0), _ => s.Bulk.Truss(new(-4, 0, z + 1), new(-4, 11, z + 1), 1.6f, 1.6f, 5, Hues.Iron, 0.13f));
    }

    private static void Transformer(Site s, float x, float z, float yaw)
    {
        using var frame = s.At(x, z, yaw);
        s.Mass(default, new(6, 3.8f, 3.6f), 0x6C8088, Substance.Metal);
        s.Fine.Repeat(7, new(0.6f, 0, 0), _ => s.Fine.Block(new(-2.4f, 0.5f, -2), new(0.2f, 2.8f, 0.7f), Hues.Slate));
        s.Fine.Repeat(3, new(1.9f, 0, 0), _ => s.Fine.Banded(new(-1.9f, 3.8f, 0), 0.45f, 0.2f, 2.4f, 4, Hues.Rust, Hues.White, 6));
        // The warning triangle sits to the right of the seven fins, which end at about x = 1.3,
        // and 0.05 in front of the case.
        s.Fine.Decal(new(2.2f, 2, -1.85f), Outline.Of(-0.6f, 0, 0.6f, 0, 0, 1.1f), Vector3.Back, Hues.Yellow);
    }
}
