/*
 * Builds a container quay with a moored ship and two cranes. Build lays water, paving and the quay
 * edge, then calls Ship and Crane, and fills the yard with cargo and props. Ship stacks its hull
 * upward from the keel, and opens a second frame at deck height for the things on board. Crane
 * sets its boom across the quay edge, so the positions of cranes, quay and ship depend on one
 * another.
 */
namespace Palisade.Content.Scenes;

/// <summary>The container quay at sundown, with the last ship still at her berth.</summary>
public sealed class Harbour : Place
{
    public override Vector2 Center => new(-255, 290);

    public override Biome Biome => Biome.Shore;

    public override Atmosphere Hour =>
        Hours.Golden with { SunHeading = 248, SunElevation = 24, Horizon = Color.Hex(0xFFBE7C), SkyLight = Color.Hex(0x94A8CC) };

    public override string Ambience => "ambience/sea";

    public override void Build(Site s)
    {
        s.Water(-90, 92, 70, 92, 34);
        s.Yard(0, 24, 116, 80, 0x9C9EA0, slab: 4);
        // The edge runs from z 58 to 64 and ends flush with the paving, which is 80 deep about z
        // 24.
        s.Bulk.Box(new(0, -2.1f, 61), new(116, 4, 6), Hues.Concrete);
        s.Lines(0, 62.5f, 90, 116, width: 0.8f, paint: Hues.Yellow);
        s.Lines(0, 30, 0, 46, 2, 12, 0.35f, Hues.Yellow);
        s.GroundText("DOCK 4", 0, 18, 1.7f);
        // Ten bollards in steps of 12 span x -54 to 54, so they stay inside the quay's half width
        // of 58.
        s.Fine.Repeat(10, new(12, 0, 0), _ =>
            s.Fine.Lathe(new(-54, 0, 63), Outline.Of(0.5f, 0, 0.4f, 0.9f, 0.7f, 1.1f, 0.4f, 1.4f), Hues.Black, 6));
        Ship(s, 30, 80);
        Crane(s, -30, 57);
        Crane(s, 30, 57);

        s.Containers(-10, 47, -8, Hues.Blue);
        s.Containers(11, 46, 12, Hues.Orange);
        s.Containers(-26, 34, -40, Hues.Teal);
        s.Containers(27, 33, 45, Hues.Green);
        s.Containers(44, 20, 80, Hues.Rust, Hues.Blue, Hues.White);
        s.Containers(42, 6, 90, Hues.Teal, Hues.Red);
        s.Containers(50, 38, 70, Hues.White, Hues.Orange, Hues.Blue);
        s.Warehouse(-52, 8, -88, Hues.Blue, "CUSTOMS");
        s.Dinghy(-16, 22, 40, Hues.Red);
        s.Crates(14, 22, 25);
        s.Pallets(19, 19);
        s.Drums(-24, 17);
        s.Tyres(-36, 26);
        s.Lamp(22, 13, 70);
        s.Puddles(12);
        s.Barrels(-7.5f, 27, 8, 33, -17, 34, 18, 30);
    }

    private static void Ship(Site s, float x, float z)
    {
        uint[] cargo = [Hues.Red, Hues.Blue, Hues.Yellow, Hues.Teal, Hues.Orange, Hues.White];
        using var frame = s.At(x, z);
        var deck = Outline.Of(-48, 0, -34, -9, 42, -9, 45, -5, 45, 5, 42, 9, -34, 9);
        // ConvertAll returns a new array and leaves deck unchanged. Because the keel is the deck
        // scaled point by point, the two outlines have matching corners for the sides that join
        // them.
        var keel = Array.ConvertAll(deck, point => point * new Vector2(0.9f, 0.9f));
        // The hull's heights chain together: the red part rises from -3 to 1.5, the sides go on to
        // 9, and the white rim ends at 9.8, which is the height of the frame opened for the cargo.
        s.Bulk.Prism(Vector3.Down * 3, keel, 4.5f, Hues.Red);
        s.Bulk.Stack(0x2F5C8C, (Vector3.Up * 1.5f, keel), (Vector3.Up * 9, deck));
        s.Bulk.Prism(Vector3.Up * 9, deck, 0.8f, Hues.White);
        s.Fine.Legend("MARIGOLD", -21, 7, -9.05f, 1.8f, Hues.White);
        s.Solid(default, new(84, 9, 18), Substance.Metal);
        using var aboard = s.At(0, 0, y: 9.8f);
        for (int bay = 0; bay < 5; bay++)
        {
            // The remainder varies the number of colours handed over: bays 0 to 4 get 2, 1, 3, 2
            // and 1. Their x runs from -27 to 15 and stops short of the deckhouse at 31.
            s.Containers(
                bay * 10.5f - 27, -5, 0, [.. Enumerable.Range(0, 1 + (bay * 2 + 1) % 3).Select(_ => s.Random.Pick<uint>(cargo))]);
        }

        s.Highrise(31, 0, 0, Hues.White, 3, 14, 15);
        s.Bulk.Banded(new(34, 14, 0), 2.8f, 2.4f, 8, 3, Hues.Red, Hues.White);
        s.Bulk.Rod(new(-39, 0, 0), new(-39, 13, 0), 0.3f, Hues.White);
    }

    private static void Crane(Site s, float x, float z)
    {
        using var frame = s.At(x, z);
        foreach (var leg in Outline.Rectangle(12, 8))
        {
            s.Mass(new(leg.X, 0, leg.Y), new(1.3f, 27, 1.3f), Hues.Red, Substance.Metal);
        }

        // The callback takes the side's length, so the same bracing fits the sides of 12 and of 8.
        // The mirrored rod makes two braces that meet in the middle at height 26.
        s.Walls(12, 8, (_, length) =>
        {
            s.Bulk.Repeat(2, new(0, 12, 0), _ => s.Bulk.Box(new(0, 14.5f, 0), new(length, 1.4f, 1), Hues.Red));
            s.Bulk.Mirror(() => s.Bulk.Rod(new(length / 2, 15, 0), new(0, 26, 0), 0.4f, Hues.Red, 4));
        });
        // The boom is 3 thick about height 28.5, so its underside rests on the legs at 27. From a
        // crane at z 57 it reaches z 95, past the far side of the ship at 89.
        s.Bulk.Truss(new(0, 28.5f, -14), new(0, 28.5f, 38), 3, 3, 14, Hues.White, 0.28f);
        s.Bulk.Truss(new(0, 28, 0), new(0, 40, 2), 7, 0.8f, 3, Hues.Red, 0.3f);
        s.Bulk.Rod(new(0, 40, 2), new(0, 30, 34), 0.15f, Hues.Black);
        s.Bulk.Rod(new(0, 40, 2), new(0, 30, -13), 0.15f, Hues.Black);
        s.Bulk.Box(new(0, 30, -9), new(6, 4.4f, 7), Hues.White, 0.2f);
        // The ropes end at height 17, above the container that is hung from a frame at height 13
        // and the same z of -8. Move the ropes and that frame together.
        s.Fine.Mirror(() => s.Fine.Rod(new(1, 28, -8), new(4, 17, -8), 0.08f, Hues.Black));
        using var hoisted = s.At(0, -8, y: 13);
        s.Containers(0, 0, 10, Hues.Yellow);
    }
}
