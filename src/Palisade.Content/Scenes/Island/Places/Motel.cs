/*
 * Lays out a motel court at night, with two gallery wings, a neon sign and a pool around a marked
 * yard. Build passes each helper a position, and the helper opens a frame there and draws in local
 * coordinates, with fronts facing -z. Wing is used twice with different room counts and derives
 * its length from them. Coloured lights are placed beside the glowing surfaces, because the paint
 * and the light are set by separate calls.
 */
namespace Palisade.Content.Scenes;

/// <summary>A roadside motel by moonlight, its neon still burning.</summary>
public sealed class Motel : Place
{
    public override Vector2 Center => new(-170, -185);

    public override Biome Biome => Biome.Shore;

    public override Atmosphere Hour =>
        Hours.Night with { SunHeading = 338, SunElevation = 21, SunStrength = 0.6f, SkyLight = Color.Hex(0x6C78B0) };

    public override bool IsDark => true;

    public override string Ambience => "ambience/night";

    public override void Build(Site s)
    {
        s.Yard(0, 26, 84, 76, 0x7C7C86);
        s.Lines(-4, 50, 0, 8, 11);
        s.Lines(-33, 28, 90, 8, 8);
        s.Lines(4, 19, 0, 7, 9, paint: Hues.Yellow);
        Wing(s, -6, 66, 0, rooms: 9);
        Wing(s, -48, 30, -90, rooms: 7);
        NeonSign(s, 26, 47);
        s.Shop(46, 28, 70, "OFFICE", Hues.Pink, Hues.Teal);
        s.Shop(47, 2, 95, "BAR", Hues.Teal, Hues.Red);
        Pool(s, -19, 21);

        s.Van(-11, 48, 60, Hues.Teal);
        s.Van(10, 50, 120, Hues.Cream);
        s.Car(-32, 34, 85, Hues.Red);
        s.Car(-22, 44, 20, Hues.White);
        s.PoliceCar(13, 26, 225);
        s.Wreck(28, 28, 140, isBurning: true);
        s.Dumpster(20, 40, 20);
        s.Skid(2, 16, 8, 20, 13, 26);
        s.Luggage(4, 14);
        s.Lamp(-13, 33, -70);
        s.Lamp(11, 39, 70);
        s.Lamp(15, 13, 70);
        s.Lamp(-22, 6, -110);
        s.Trees(TreeKind.Palm, -30, 14, -36, 56, 36, 58, 42, 48, 30, 10, 28, 70, -34, 72, 54, 16);
        s.Puddles(10);
        s.Barrels(-7, 27, 7.5f, 33, -18, 35, 21, 31);
    }

    /// <summary>Two floors of rooms behind a gallery.</summary>
    private static void Wing(Site s, float x, float z, float yaw, int rooms)
    {
        const float Room = 6;
        // Everything along the wing is centred on x = 0: nine rooms give 54, so the walls run from
        // -27 to 27.
        float length = rooms * Room;
        using var frame = s.At(x, z, yaw);
        s.Solid(default, new(length, 10, 10), Substance.Stone);
        // The first block is centred half a room in from the left end, at -24 for nine rooms, and
        // each copy moves one room to the right.
        s.Bulk.Repeat(rooms, new(Room, 0, 0), _ => s.Bulk.Block(new((Room - length) / 2, 0, 0), new(Room, 10, 10), 0xE8B8A0));
        s.Bulk.Roof(new(0, 10, -1.2f), new(length + 3, 3, 15), Hues.Teal, hip: 5);
        // The gallery floor's top is at 5.1, the height given to the upper doors below; the upper
        // windows are raised by the same 5.1.
        s.Bulk.Box(new(0, 4.9f, -6.4f), new(length, 0.4f, 2.8f), Hues.White);
        s.Fine.Box(new(0, 9.85f, -8.7f), new(length + 3, 0.25f, 0.2f), Paint.Light(0xFF5FA8));
        s.Fine.Rod(new(-length / 2, 6.6f, -7.7f), new(length / 2, 6.6f, -7.7f), 0.12f, Hues.White);
        for (int room = 0; room < rooms; room++)
        {
            // Opens a frame at the middle of the room's front wall: room 0 of nine gives 3 - 27 =
            // -24, in line with its block. It is disposed on each pass, so the offsets do not add
            // up from room to room.
            using var front = s.At((room + 0.5f) * Room - length / 2, -5);
            // At -2.7 from the wall the post stands at z = -7.7, in line with the gallery rail.
            s.Fine.Rod(new(-3, 0, -2.7f), new(-3, 10, -2.7f), 0.18f, Hues.White, 4);
            s.Door(-1.4f, Hues.Teal);
            s.Door(-1.4f, Hues.Teal, 5.1f);
            s.Window(1.3f, 2.6f, 2, 1.7f);
            s.Window(1.3f, 7.7f, 2, 1.7f);
            s.Light(new(0, 4, -4), room % 2 == 0 ? Hues.Lamplight : 0xFF9CC0, 8.5f);
        }
    }

    private static void NeonSign(Site s, float x, float z)
    {
        const uint Neon = 0xFF5FA8;
        using var frame = s.At(x, z, 18);
        s.Mass(default, new(1, 12, 1), Hues.White, Substance.Metal);
        s.Bulk.Box(new(0, 20, 0), new(5.6f, 19, 1), Paint.Light(0x5CF0E8), 0.3f);
        // The sign is layered towards the viewer: box front at -0.5, this panel at -0.56, letters
        // at -0.64 and arrow at -0.8. Keep the gaps, or the layers will fight or hide one another.
        s.Bulk.Plate(0, 20, -0.56f, 4.8f, 18.2f, Paint.Light(0x2A1844));
        for (int i = 0; i < 5; i++)
        {
            // Takes one letter as a string and steps it down by 3.5, from 27 to 13, centred on the
            // board at 20. The loop's count must match the length of the word; a shorter word
            // would make the range throw.
            s.Fine.Legend("MOTEL"[i..(i + 1)], 0, 27 - i * 3.5f, -0.64f, 2.6f, Paint.Light(Neon));
        }

        var arrow = Outline.Of(0, 0.8f, 0, 2, -3.4f, 0, 0, -2, 0, -0.8f, 9, -0.8f, 9, 0.8f);
        s.Fine.Decal(new(-5, 10, -0.8f), arrow, Vector3.Back, Paint.Light(0xFFD84A));
        s.Fascia("VACANCY", new(0, 6.8f, -0.7f), 0.9f, Hues.Black, 0x5CF0E8);
        s.Bulb(new(0, 20, -1.5f), Neon, 5);
        s.Light(new(0, 5, -4), Neon, 19);
    }

    private static void Pool(Site s, float x, float z)
    {
        using var frame = s.At(x, z, -20);
        s.Solid(default, new(9, 0.6f, 12), Substance.Openwork);
        s.Fine.Prism(default, Outline.Chamfered(10, 13, 2), 0.3f, Hues.White);
        // The water lies 0.02 above the rim slab and is 2 smaller each way, leaving a white border
        // of 1. Shading runs along z from about 0.74 at one end to 1.07 at the other.
        s.Fine.Decal(new(0, 0.32f, 0), Outline.Chamfered(8, 11, 1.6f), Vector3.Up, Paint.Light(0x3CC8DC, 0.96f))
            .Recolor((point, color) => color.Shade(0.9f + point.Z * 0.03f));
        s.Fine.Pipe(new(1, 0.3f, -1), new(1, 0.6f, -1), 0.9f, 0.45f, Hues.Pink);
        s.Parasol(-6.5f, 3, Hues.Pink);
        s.Light(new(0, 3, 0), 0x5CE0F0, 13);
    }
}
