/*
 * Seventeen dressed bodies are described here as chains of calls on a Figure and offered by index
 * as finished meshes. A private method for each model starts from a seed, a skin paint and a
 * Girth, adds face, headgear and clothes, and hands back the unfinished Figure. The table wraps
 * each method in a Lazy, so Get runs the chain and Figure.Build on the first request and returns
 * the same mesh from then on. Figure.Build disposes its mesh builder, so a Figure can be finished
 * once, and each method therefore makes a new one. The table's order is the public numbering.
 */
namespace Palisade.Content.Models;

/// <summary>
/// The islanders as they are now. An enemy's data picks from a range of this list, so the kinds lie together, and each
/// kind has its own eyes and outline: yellow-eyed shamblers, lean red-eyed runners, helmets, vests, full armour.
/// </summary>
public static class ZombieModels
{
    /// <summary>
    /// The eye colours mark the kind, not the equipment: Dull serves indices 0 to 6 and the two
    /// helmets, Feral the runners, and Cold 12 to 15. The armoured runner at 16 takes Feral, so it
    /// still reads as a runner.
    /// </summary>
    private const uint Dull = 0xFFE25A;
    private const uint Feral = 0xFF4A2A;
    private const uint Cold = 0x8CF5FF;

    /// <summary>
    /// The five paints from here to Livid serve as skins. Models also pass their skin paint to Blot
    /// and Panel, which makes patches of cloth look like holes, so such patches must change
    /// together with the skin.
    /// </summary>
    private static readonly Paint Green = 0x8FB26A;
    private static readonly Paint Sallow = 0xA9B878;
    private static readonly Paint Drowned = 0x7FAE9E;
    private static readonly Paint Ashen = 0xA5B0A0;
    private static readonly Paint Livid = 0xB59CAC;
    private static readonly Paint Linen = 0xE4DFCE;
    private static readonly Paint Leather = 0x4A3226;
    private static readonly Paint Black = 0x26282E;
    private static readonly Paint Brass = Paint.Metal(0xE2B844);
    private static readonly Paint Reflector = Paint.Light(0xE8EDE0, 0.35f);

    /// <summary>
    /// A model's place in this list is its index, so inserting or moving one renumbers those after
    /// it and shifts the ranges that enemy data picks from. Nothing is built while the array is
    /// filled. The lambda captures its own model method, and Lazy runs it once even when several
    /// threads ask together; if it throws, the exception is kept and thrown again on later
    /// requests.
    /// </summary>
    private static readonly Lazy<Mesh>[] Meshes =
    [
        .. new Func<Figure>[]
        {
            Clerk, Patient, Farmer, Waitress, Tourist, Fisherman, Cook, // 0-6: shamblers
            Jogger, Punk, Convict, // 7-9: runners
            Builder, Firefighter, // 10-11: helmets
            Constable, Soldier, // 12-13: vests
            RiotOfficer, Sapper, // 14-15: full armour
            Linebacker, // 16: armoured runner
        }.Select(model => new Lazy<Mesh>(() => model().Build())),
    ];

    public static int Count => Meshes.Length;

    /// <summary>
    /// The first call for an index pays for building the mesh. Callers share the one instance, so a
    /// change made to it shows on every enemy using that index. An index below 0 or from Count
    /// upwards throws.
    /// </summary>
    public static Mesh Get(int index) => Meshes[index].Value;

    /// <summary>
    /// The seed, here and below, is the index plus one, which gives each figure its own random
    /// sequence and so its own pattern of dirt. The bald hair stops at 0.44 above the neck and
    /// leaves the crown bare. Both blots use the skin paint, so they read as holes in the shirt.
    /// </summary>
    private static Figure Clerk() => new Figure(1, Green, Girth.Average)
        .Body().Face(Dull, leftEye: 1.2f, rightEye: 0.75f).Hair(0x3A2C24, bald: true).Stitches()
        .Shirt(0xC9D8E4).Collar(0xDDE6EC).Sleeves(0xC9D8E4, left: 0.8f, right: 0.3f)
        .Ribs(48).Blot(Green, -44, 1.68f, 0.8f).Blot(Green, 200, 1.95f, 1.2f).Bandage(1)
        .Panel(0xC8322B, 1.74f, 2.32f, -9, 9, layer: 2.5f, rag: 0.14f)
        .Trousers(0x4A5064, right: 0.68f).Belt(Leather).Shoes(Leather, side: -1).BareFeet(1);

    /// <summary>
    /// The panel from 165 to 195 degrees is in the skin paint and centred on the back, as angles
    /// run from 0 at the front, so the gown seems to gape behind. The two head bands overlap
    /// between 0.47 and 0.5 and tilt opposite ways, which makes them cross like a wound bandage.
    /// </summary>
    private static Figure Patient() => new Figure(2, Ashen, Girth.Gaunt)
        .Body().Face(Dull, leftEye: 0, rightEye: 1.25f, scowl: -0.4f)
        .HeadBand(Linen, 0.4f, 0.1f, tilt: 14).HeadBand(Linen.Shade(0.88f), 0.47f, 0.06f, tilt: -8)
        .Shirt(0x86CFC4, hem: 1.46f, rag: 0).Skirt(0x86CFC4, hem: 0.92f).Sleeves(0x86CFC4, 0.2f, 0.2f).Bib().Blot(Ashen, 34, 1.66f)
        .Panel(Ashen, 1.6f, 2.2f, 165, 195).ArmBand(Linen, -1, 0.6f, width: 0.28f, layer: 1).LegBand(Linen, 1, 0.62f, width: 0.2f)
        .Trousers(Linen, 0.1f, 0.1f).BareFeet();

    /// <summary>
    /// The hat's profile is pairs of radius and height: a brim of 0.47, then a crown narrowing from
    /// 0.25 to a closed top. The band starts at radius 0.255, just outside the crown's 0.25 at the
    /// same height, so it isn't buried. The full panel ends at 1.68, where the bib and braces
    /// begin; move these together.
    /// </summary>
    private static Figure Farmer() => new Figure(3, Sallow, Girth.Average)
        .Body().Face(Dull, rightEye: 0.8f).Beard(0x8A5A30)
        .Hat(
            0xD9B65C,
            Outline.Of(0.47f, 0.02f, 0.25f, 0.05f, 0.2f, 0.24f, 0, 0.26f),
            cocked: 8,
            m => Headwear.Band(m, 0x8C2F28, 0.255f, 0.05f, 0.11f))
        .Shirt(0xB8402F, rag: 0).Sleeves(0xB8402F, 0.42f, 0.55f).ArmBand(0x5E2420, 0, 0.14f, layer: 2).Bandage(-1)
        .Panel(0x3F6396, 1.46f, 1.68f).Panel(0x3F6396, 1.68f, 2.02f, -36, 36).Braces(0x3F6396, 1.68f, layer: 2.4f)
        .Pouch(0x34527E, 0, 1.85f, new(0.2f, 0.15f, 0.03f)).Blot(Figure.Stain, 18, 1.6f, layer: 2.6f)
        .Trousers(0x3F6396).TornKnee(1).Shoes(0x5C4028, shaft: 0.26f);

    /// <summary>
    /// The with expression replaces the belly alone and keeps Gaunt's other shares. At 0.86 it is
    /// fuller than Gaunt's 0.8, yet still below 1, so Girth.Torso adds no paunch.
    /// </summary>
    private static Figure Waitress() => new Figure(4, Green.Mix(Ashen, 0.5f), Girth.Gaunt with { Belly = 0.86f })
        .Body(hands: 0.92f).Face(Dull, 1.1f, 1.1f, scowl: 0.6f, jaw: 0.9f).LongHair(0x8E3B22)
        .Shirt(0xE58AA0, hem: 1.46f, rag: 0).Collar(Linen, 0.05f).Sleeves(0xE58AA0, 0.22f, 0.16f).Skirt(0xE58AA0, hem: 0.9f)
        .Skirt(Linen, 1.04f, -50, 50, layer: 2.5f).Panel(Linen, 1.45f, 1.54f)
        .Panel(Linen, 1.54f, 1.95f, -30, 30).Blot(Figure.Stain, 8, 1.76f, 0.9f, 2.6f)
        .Bandage(1).Trousers(0xE58AA0, 0.1f, 0.1f).Shoes(0xB02A30, side: 1).BareFeet(-1);

    /// <summary>
    /// The coloured blots have layer 2.2, between the shirt's 1.5 and the straps' 2.4, so they
    /// pattern the shirt but pass under the straps. The dark skin blot at layer 0.6 belongs to the
    /// belly that the open front shows. The small metal box shares the larger one's place and needs
    /// its layer of 9 to stand out in front.
    /// </summary>
    private static Figure Tourist() => new Figure(5, Green, Girth.Stout)
        .Body(hands: 1.1f).Face(Dull, 0.8f, 1.15f, scowl: 0.2f, jaw: 1.15f)
        .Hat(
            Linen,
            Outline.Of(0.33f, -0.02f, 0.25f, 0.06f, 0.21f, 0.2f, 0, 0.21f),
            cocked: -10,
            m => Headwear.Band(m, 0x1F9FB4, 0.255f, 0.05f, 0.1f))
        .Shirt(0x1F9FB4, hem: 1.52f, open: 26, layer: 1.5f).Collar(0x1F9FB4, 0.05f).Sleeves(0x1F9FB4, 0.3f, 0.34f)
        .Blot(0xFFB23E, 48, 2.05f, 0.55f, 2.2f).Blot(0xFF6F5E, -50, 1.95f, 0.6f, 2.2f).Blot(0xFFB23E, -58, 1.64f, 0.5f, 2.2f)
        .Blot(0xFF6F5E, 62, 1.7f, 0.5f, 2.2f).Blot(0xFFB23E, 160, 2, 0.6f, 2.2f)
        .Blot(0xFF6F5E, 205, 1.76f, 0.6f, 2.2f).Blot(Green.Shade(0.5f), 0, 1.6f, 0.22f, 0.6f)
        .Braces(Black, 2.02f, layer: 2.4f, width: 4).Pouch(Black, 0, 1.98f, new(0.3f, 0.17f, 0.1f))
        .Pouch(Paint.Metal(0x7F98A8), 0, 1.98f, new(0.1f, 0.1f, 0.06f), 9)
        .Trousers(0xC7AE78, 0.38f, 0.42f).Shoes(0x7A5434).LegBand(Linen, 0, 0.8f, width: 0.2f);

    /// <summary>
    /// The coat is a second shirt at layer 2.4, open by 16 degrees, over a closed one. The skirt
    /// runs from 16 to 344 at the same layer, so the opening carries on below the hem; change these
    /// angles together. The hat's band begins at height 0, below the cap's lowest ring at 0.08, and
    /// so forms its cuff.
    /// </summary>
    private static Figure Fisherman() => new Figure(6, Drowned, Girth.Burly with { Arms = 1.05f })
        .Body().Face(Dull, leftEye: 0.7f).Beard(0xC9CCC4)
        .Hat(
            0x2C4468,
            Outline.Of(0.26f, 0.08f, 0.21f, 0.2f, 0.07f, 0.27f),
            cocked: 6,
            m => Headwear.Band(m, 0x3A5884, 0.275f, 0, 0.09f))
        .Shirt(0x3B4652, rag: 0)
        .Shirt(new Paint(Color.Hex(0xEDB92E), 0.3f), hem: 1.46f, open: 16, layer: 2.4f, rag: 0).Collar(0xD8A524, 0.14f)
        .Skirt(0xEDB92E, 1, 16, 344, layer: 2.4f).Sleeves(0xEDB92E, 0.85f, 0.5f).Ribs(-52, layer: 3).Bandage(1)
        .Trousers(0x3B4652).Shoes(0x2F5A3E, shaft: 0.46f);

    /// <summary>
    /// Belly 1.38 gives a paunch of 0.38 × 0.17, about 0.065, against 0.105 for plain Stout. The
    /// bald hair ends at 0.44, which is about where the hat starts, so no crown of hair fills the
    /// hat.
    /// </summary>
    private static Figure Cook() => new Figure(7, Sallow, Girth.Stout with { Belly = 1.38f })
        .Body(hands: 1.1f).Face(Dull, 0.85f, 0.85f, scowl: 1.3f, jaw: 1.2f).Hair(Black, bald: true)
        .Hat(Linen, Outline.Of(0.245f, 0.01f, 0.235f, 0.16f, 0.32f, 0.27f, 0.27f, 0.39f, 0, 0.42f), cocked: 13)
        .Shirt(Linen, hem: 1.46f, rag: 0).Collar(0xC8322B, 0.06f)
        .Sleeves(Linen, 0.5f, 0.45f).Skirt(Linen.Shade(0.9f), 0.9f, -70, 70)
        .Bib().Blot(Figure.Stain, -22, 1.7f).Blot(Figure.Stain, 44, 1.9f, 0.6f).Bandage(-1)
        .Trousers(0x3C3F48).Shoes(Black);

    /// <summary>
    /// The head band stands 0.036 off the skull, outside the ponytail's hair at 0.022 and 0.026, so
    /// it shows on top of it.
    /// </summary>
    private static Figure Jogger() => new Figure(8, Livid, Girth.Gaunt)
        .Body().Face(Feral, scowl: 1.5f, jaw: 0.92f).Ponytail(0xD8B050).HeadBand(0xE83E8C)
        .Panel(0xE83E8C, 1.8f, 2.14f, layer: 1, rag: 0.08f)
        .Braces(0xE83E8C, 2.12f, layer: 1, width: 20).Blot(Livid.Shade(0.7f), 26, 1.62f, 0.8f, 0.5f)
        .ArmBand(Linen, 0, 0.88f, layer: 1).Trousers(0x2A2F4A, 0.3f, 0.26f)
        .Shoes(0x37C2D0, sole: Linen).LegBand(Linen, 0, 0.86f, 0.12f);

    /// <summary>
    /// Mohawk draws a random lean for each of its six spikes from the figure's own sequence before
    /// Figure.Build draws the offset of the dirt. Changing the number of spikes therefore moves the
    /// stains as well.
    /// </summary>
    private static Figure Punk() => new Figure(9, Livid.Mix(Ashen, 0.4f), Girth.Gaunt)
        .Body(hands: 1.08f).Face(Feral, scowl: 1.6f).Mohawk(0xE8343C)
        .Shirt(Black, hem: 1.6f, open: 36, layer: 1.5f).Collar(Black, 0.14f).Ribs(0, layer: 1)
        .ArmBand(Paint.Metal(0x9AA0A8), 0, 0.84f, 0.1f).ArmBand(0x35506E, -1, 0.18f, 0.14f, layer: 0.5f)
        .Trousers(0x8C2630).TornKnee(0).Belt(Black).Shoes(Black, shaft: 0.36f);

    /// <summary>
    /// Arms of 0.95 thicken the elbow from Gaunt's 0.071 to 0.082, but the shoulder stays at 0.14,
    /// because Girth.Arm divides that ring by any share below 1.
    /// </summary>
    private static Figure Convict() => new Figure(10, Livid, Girth.Gaunt with { Chest = 1, Arms = 0.95f })
        .Body(hands: 1.08f).Face(Feral, rightEye: 0.7f, scowl: 1.6f).Stitches()
        .Shirt(0xF07A22, hem: 1.48f, open: 12, rag: 0).Collar(0xF07A22, 0.06f).Sleeves(0xF07A22, 0.3f, 0.08f).Bib().Ribs(-54)
        .Panel(Linen, 1.98f, 2.08f, 26, 56).Panel(Linen, 1.9f, 2.1f, 145, 215).ArmBand(Paint.Metal(0x8A9098), 0, 0.87f, layer: 3)
        .Trousers(0xF07A22, left: 0.6f, right: 0.82f).BareFeet();

    /// <summary>
    /// The reflective panel runs from 12 to 348 degrees to match the vest's opening of 12, and its
    /// layer of 3 puts it over the vest's 2.2.
    /// </summary>
    private static Figure Builder() => new Figure(11, Green, Girth.Burly)
        .Body(hands: 1.12f).Face(Dull, jaw: 1.15f)
        .Hat(Paint.Metal(0xFFC61A, 0.4f), Outline.Of(0.33f, 0, 0.28f, 0.04f, 0.26f, 0.17f, 0.15f, 0.28f, 0, 0.3f), cocked: 5, m =>
        {
            Headwear.Peak(m, 0xF0B410);
            // The radius of 0.315 is a little more than the helmet's height of 0.3, so the ridge
            // rises above the dome instead of vanishing inside it.
            m.Extrude(Outline.Arc(Vector2.Zero, 0.315f, 20, 160, 5), 0.08f, 0xF0B410);
        })
        .Shirt(0x6E7780).Sleeves(0x6E7780, 0.26f, 0.3f).Shirt(0xFF6A1E, hem: 1.56f, open: 12, layer: 2.2f, rag: 0.06f)
        .Panel(Reflector, 1.7f, 1.78f, 12, 348, layer: 3).Braces(Reflector, 1.78f, layer: 3, width: 11).Bandage(-1)
        .Trousers(0x3D5577).TornKnee(-1).Belt(Leather)
        .Pouch(0x9A6A38, 70, 1.38f, new(0.16f, 0.22f, 0.1f)).Shoes(0xA8763A, shaft: 0.2f);

    /// <summary>
    /// The tank is built through OnTorso, so its coordinates are the body's, not a joint's, and it
    /// bends with the spine: its foot at 1.6 follows the belly by 0.75 and the hips by the rest.
    /// Its front reaches about -0.29, while the upper back swells to -0.38, so the two overlap
    /// without a gap.
    /// </summary>
    private static Figure Firefighter() => new Figure(12, Ashen, Girth.Burly)
        .Body(gloves: Leather, hands: 1.1f).Face(Dull, leftEye: 0.75f)
        .Hat(Paint.Metal(0xD42A24, 0.45f), Outline.Of(0.39f, -0.02f, 0.28f, 0.05f, 0.25f, 0.19f, 0.13f, 0.29f, 0, 0.3f), trim: m =>
        {
            Headwear.Badge(m, Brass, 0.18f, 0.3f, 0.105f);
            m.Extrude(Outline.Arc(Vector2.Zero, 0.35f, 45, 165, 4), 0.05f, 0xB02220);
        })
        .Shirt(0xA88A54, hem: 1.46f, rag: 0).Skirt(0xA88A54, 1.14f).Collar(Black, 0.13f).Sleeves(0xA88A54, 0.9f, 0.62f)
        .Panel(Paint.Light(0xE4F03C, 0.3f), 1.82f, 1.92f)
        .ArmBand(Paint.Light(0xE4F03C, 0.3f), 0, 0.3f).Braces(Black, 1.5f, layer: 2.8f, width: 10)
        .OnTorso(
            m => m.Lathe(new(0, 1.6f, -0.43f), Outline.Of(0.14f, 0, 0.14f, 0.6f, 0.04f, 0.72f), Paint.Metal(0xC9CDD2), sides: 6))
        .Trousers(0x8C7346).LegBand(Paint.Light(0xE4F03C, 0.3f), 0, 0.62f).Shoes(Black, shaft: 0.3f);

    private static Figure Constable() => new Figure(13, Sallow, Girth.Burly)
        .Body().Face(Cold, rightEye: 0.8f).Hair(0x3A2C24)
        .Hat(0x232F4E, Outline.Of(0.255f, 0.02f, 0.255f, 0.11f, 0.33f, 0.19f, 0, 0.23f), cocked: -7, m =>
        {
            Headwear.Peak(m, Black);
            Headwear.Band(m, Linen, 0.265f, 0.04f, 0.1f);
            // Badge makes a cylinder from 0.06 behind z up to z, here 0.25 to 0.31. The cap's
            // radius at this height is about 0.283, so the badge is rooted inside and stands out
            // by 0.027.
            Headwear.Badge(m, Brass, 0.14f, 0.31f);
        })
        .Shirt(0x7FA6D6, rag: 0).Collar(0x7FA6D6).Sleeves(0x7FA6D6, 0.34f, 0.3f).Bandage(1)
        .ArmourVest(0x263252, Black).Panel(Reflector, 1.95f, 2.05f, -34, 34, layer: 6)
        .Panel(Reflector, 1.9f, 2.05f, 140, 220, layer: 6)
        .Trousers(0x2C3858).Belt(Black).Shoes(Black);

    /// <summary>
    /// The beret is widest, 0.32, at height 0.1, so the badge must reach z 0.32 to show at all. The
    /// large pouch at 180 degrees is a pack on the back.
    /// </summary>
    private static Figure Soldier() => new Figure(14, Ashen, Girth.Burly)
        .Body().Face(Cold, leftEye: 0, scowl: 1.3f)
        .Hat(
            0x9C2630,
            Outline.Of(0.25f, 0.02f, 0.32f, 0.1f, 0.2f, 0.19f, 0, 0.2f),
            cocked: -16,
            m => Headwear.Badge(m, Brass, 0.09f, 0.32f, 0.04f))
        .Shirt(0x667544, rag: 0).Collar(0x667544).Sleeves(0x667544, 0.5f, 0.82f)
        .ArmBand(0x424E2E, 0, 0.16f, 0.1f, layer: 2).Bandage(-1)
        .ArmourVest(0xB59E6C, 0x8A764C).Blot(Figure.Stain, 20, 2, 0.8f, layer: 5.6f)
        .Pouch(0x55603A, 180, 1.9f, new(0.46f, 0.5f, 0.22f), layer: 5)
        .Trousers(0x667544).LegBand(0x424E2E, 0, 0.22f, 0.14f).Belt(Leather).Shoes(Leather, shaft: 0.32f);

    private static Figure RiotOfficer()
    {
        Paint plate = Paint.Metal(0x56647C, 0.5f);
        // Chest also widens the shoulders once it passes 1: 1.2 gives a half-width of 0.492,
        // against 0.467 for plain Burly. The helmet is open at the front below the brow, and the
        // cage's two bars cross that gap.
        return new Figure(15, Ashen, Girth.Burly with { Chest = 1.2f })
            .Body(gloves: Black, hands: 1.15f).Face(Cold, 1.15f, 1.15f, scowl: 1.4f)
            .FullHelmet(plate, Reflector).FaceCage(plate.Shade(1.5f), 0.17f, 0.05f)
            .Shirt(0x272E3E, rag: 0).Sleeves(0x272E3E, 0.95f, 0.95f, rag: 0)
            .ArmourVest(plate, Black).Panel(Reflector, 1.94f, 2.04f, -40, 40, layer: 6)
            .Pauldrons(plate, Reflector, 1.05f).Guards(plate)
            .Skirt(plate, 1.16f, -24, 24, layer: 2).Trousers(0x272E3E).Shoes(Black);
    }

    private static Figure Sapper()
    {
        Paint plate = Paint.Metal(0x77824E, 0.3f);
        Paint hazard = 0xF2B81E;
        // The skin is a shade of Black, so whatever Figure.Build finds bare on the trunk and arms
        // looks like part of the dark suit.
        return new Figure(16, Black.Shade(1.5f), Girth.Stout with { Chest = 1.2f, Belly = 1.3f })
            .Body(gloves: Black, hands: 1.2f).Face(Cold, 1.45f, 1.45f, scowl: 0.5f)
            .FullHelmet(plate, hazard).GasMask(Black, Paint.Metal(0xA8ADA0))
            .Shirt(0x4A5434, rag: 0).Collar(plate, 0.16f).Sleeves(0x4A5434, 0.95f, 0.95f, rag: 0).ArmourVest(plate, 0x3A4128)
            .Panel(hazard, 1.92f, 2.02f, layer: 6).Pauldrons(plate, hazard, 1.15f)
            .Guards(plate).Skirt(plate, 1.1f, -40, 40, layer: 2)
            .Trousers(0x4A5434).Shoes(Black);
    }

    private static Figure Linebacker()
    {
        Paint team = Paint.Metal(0xC9252E, 0.4f);
        // Belly 1 removes Burly's slight paunch while the chest grows. The last three panels are
        // the shirt's number: one upright stands alone, and the bar meets the other at 14 degrees
        // and at height 2.12, joining them into a single digit.
        return new Figure(17, Livid, Girth.Burly with { Chest = 1.22f, Belly = 1 })
            .Body(hands: 1.15f).Face(Feral, 1.15f, 1.15f, scowl: 1.6f).FullHelmet(team, Linen).FaceCage(Linen, 0.18f, 0.08f, -0.02f)
            .Shirt(0xC9252E, hem: 1.62f).Pauldrons(team, Linen, 1.3f).ArmBand(Linen, 0, 0.82f, 0.14f, layer: 1)
            .Panel(Linen, 1.8f, 2.12f, -26, -14).Panel(Linen, 1.8f, 2.12f, 14, 26).Panel(Linen, 2.05f, 2.12f, -4, 14)
            .Trousers(Linen, 0.55f, 0.55f).Belt(Black).LegBand(0xC9252E, 0, 0.68f, 0.34f).Shoes(Black, sole: Linen);
    }
}
