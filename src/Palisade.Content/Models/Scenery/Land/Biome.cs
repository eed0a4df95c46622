namespace Palisade.Content.Models;

/// <summary>The country round a place: the colours of its ground and what grows there.</summary>
/// <param name="Turf">The ground's main colour.</param>
/// <param name="Dry">The colour with which it is mottled.</param>
/// <param name="Soil">Trodden earth.</param>
/// <param name="Rock">Boulders and steep slopes.</param>
/// <param name="Trees">Picked from evenly; repeat a kind to make it commoner.</param>
/// <param name="Leaves">The colours of broadleaved trees and bushes.</param>
/// <param name="Woods">How much of the hills is forest, 0..1.</param>
/// <param name="Blades">The colour of tufts of grass, where that is not the turf's.</param>
/// <param name="Lushness">How thickly they grow, 0..1. Only lush grass has flowers in it.</param>
public sealed record Biome(
    uint Turf, uint Dry, uint Soil, uint Rock, TreeKind[] Trees, uint[] Leaves, float Woods, uint? Blades = null,
        float Lushness = 1)
{
    public static Biome Meadow { get; } = new(
        0x6F9440, 0xA3AA4C, 0xA98658, 0x98917F, [TreeKind.Oak, TreeKind.Oak, TreeKind.Poplar], [0x5C8C38, 0x7DA23C, 0x477A3C],
            0.55f);

    public static Biome Autumn { get; } = new(
        0x7F9444, 0xB3A24E, 0x9C7850, 0x968A7C, [TreeKind.Oak, TreeKind.Oak, TreeKind.Birch], [0xDB8A2C, 0xC4522C, 0xE3B53A], 0.7f);

    public static Biome Highland { get; } = new(
        0x587F48, 0x86974E, 0x94785A, 0x858A8C, [TreeKind.Pine, TreeKind.Pine, TreeKind.Pine, TreeKind.Birch],
            [0x86A844, 0xB5B545], 0.9f);

    public static Biome Desert { get; } = new(
        0xD4A468, 0xE2BE82, 0xBC8654, 0xB8683F, [TreeKind.Cactus, TreeKind.Cactus, TreeKind.Dead], [0x8A9450, 0xA39A55], 0.2f,
            0xA89A52, 0.4f);

    public static Biome Shore { get; } = new(
        0x82A050, 0xC4BC74, 0xCDB482, 0x9A948A, [TreeKind.Palm, TreeKind.Oak], [0x4E9448, 0x6BA444], 0.35f);

    public static Biome Snow { get; } = new(
        0xE4EAF2, 0xCAD6E6, 0x9C968F, 0x737B8A, [TreeKind.SnowyPine], [0xB9C8CC, 0x7F9690], 0.75f, 0x9C9270, 0.16f);

    public static Biome Waste { get; } = new(
        0x74784A, 0x9A8F5C, 0x7F705C, 0x77736E, [TreeKind.Dead, TreeKind.Pine, TreeKind.Poplar], [0x8A8A3E, 0x9C7A38], 0.45f);

    public static Biome Chalk { get; } = new(
        0xC9AE82, 0xDEC9A0, 0xAE9068, 0xCDB48C, [TreeKind.Pine], [0x7E9448], 0.3f, 0x9A9C58, 0.18f);
}
