/*
 * Paints the cover from shapes and gradients, back to front: sky, two ranges of hills, a far
 * horde, the field, a tree, a near horde, the tower and the wall of stakes. Each layer relies on
 * later ones to cover its lower edge, so the order of calls in Paint matters. Positions are
 * measured from the bottom centre of the parent, and one seeded generator is passed through the
 * layers that scatter things. BakeShapesAside can prepare the vector shapes before Paint needs
 * them.
 */
namespace Palisade.Content.Screens;

/// <summary>The game's cover picture: the dead coming over the hills at sunset, seen from behind a wall of stakes.</summary>
internal static class TitleArt
{
    /// <summary>
    /// Width over which things are scattered, centred on the picture: from -1500 to 1500.
    /// </summary>
    private const float Span = 3000;
    /// <summary>
    /// Height of the skyline above the bottom edge. Hills, hordes, field and tree are placed
    /// relative to it; the sun, stars and tower have fixed heights and would not follow a change.
    /// </summary>
    private const float Horizon = 250;

    private static readonly Color Night = Color.Hex(0x0B0D13);
    private static readonly Color Dusk = Color.Hex(0x2B1A26);

    /// <summary>
    /// Points are pairs of x and y, with y growing downwards: the tip is at 50, 1 and the foot at
    /// 104.
    /// </summary>
    private static readonly Sprite Stake = new VectorSprite(d => d.Polygon([43, 104, 43, 17, 50, 1, 57, 17, 57, 104]));

    private static readonly Sprite Tower = new VectorSprite(d => d
        .Polygon([28, 13, 50, 1, 72, 13]).Box(34, 12, 2, 14).Box(64, 12, 2, 14).Box(31, 23, 38, 10).Box(28, 32, 44, 2)
        .Line(2.6f, [36, 33, 27, 102]).Line(2.6f, [64, 33, 73, 102]).Line(1.6f, [36, 35, 67, 57, 33, 57, 64, 35])
        .Line(1.6f, [33, 57, 70, 82, 30, 82, 67, 57]).Circle(51, 17.5f, 2).Box(48.4f, 19, 5.2f, 6, 2).Line(1.3f, [50, 21, 39, 19.5f]));

    /// <summary>
    /// Three poses without a colour of their own; Horde takes them in turn and tints them, so both
    /// hordes share the same shapes.
    /// </summary>
    private static readonly Sprite[] Walkers =
    [
        new VectorSprite(d => d.Circle(61, 13, 7.5f).Line(15, [52, 27, 46, 52]).Line(5.5f, [55, 27, 69, 35, 84, 33])
            .Line(5, [52, 30, 63, 43, 78, 44]).Line(8, [47, 54, 56, 74, 55, 97]).Line(8, [44, 54, 39, 76, 26, 95])),
        new VectorSprite(d => d.Circle(45, 11, 7.5f).Line(16, [50, 27, 51, 52]).Line(5.5f, [42, 26, 34, 42, 33, 60])
            .Line(5.5f, [58, 23, 70, 33, 80, 22]).Line(8, [47, 55, 45, 76, 39, 97]).Line(8, [55, 55, 59, 75, 63, 97])),
        new VectorSprite(d => d.Circle(68, 23, 7.5f).Line(16, [56, 31, 44, 54]).Line(5.5f, [59, 33, 65, 50, 70, 66])
            .Line(5, [54, 31, 52, 50, 57, 66]).Line(8, [44, 56, 55, 75, 50, 97]).Line(8, [42, 56, 34, 77, 20, 92])),
    ];

    private static readonly Sprite DeadTree = new VectorSprite(d => d.Line(6, [50, 102, 48, 62]).Line(4, [48, 64, 56, 40, 52, 14])
        .Line(3, [48, 66, 32, 46, 28, 24]).Line(2.4f, [56, 42, 72, 30, 78, 14]).Line(2, [33, 47, 16, 40]).Line(2, [54, 30, 42, 18]));

    private static readonly Sprite Crow =
        new VectorSprite(d => d.Polygon([4, 36, 30, 38, 50, 54, 72, 34, 96, 28, 72, 46, 50, 68, 28, 48]));

    /// <summary>Paints the picture over the whole of its parent.</summary>
    public static void Paint(IElement parent)
    {
        // The fixed seed gives the same picture each time it is painted. As the layers draw from
        // one sequence, one more or one fewer random call in a layer shifts everything scattered
        // after it.
        var random = new SeededRandom(7);
        Sky(parent, random);
        Hills(parent, Color.Hex(0x8A3F35), Horizon + 70, 90, random);
        Hills(parent, Color.Hex(0x55282F), Horizon + 20, 70, random);
        // Has the colour of the nearer hills, so that the far figures merge with the ridge into
        // one silhouette.
        Horde(parent, Color.Hex(0x55282F), Horizon + 10, 74, 34, random);
        // Reaches 4 units above the ground line of the far horde (264 against 260), which hides
        // where their feet end. The near horde is painted after it and stays whole.
        parent.Image("Field", new BoxSprite(Dusk, Night, 0)).DockBottom(Horizon + 14);
        parent.Image("Tree", DeadTree, Dusk).At(Anchor.Bottom, -730, Horizon, 330, 330);
        Horde(parent, Dusk, Horizon, 150, 13, random);
        parent.Image("Tower", Tower, Night).At(Anchor.Bottom, 760, 60, 560, 560);
        Stakes(parent, random);
    }

    /// <summary>
    /// Bakes the picture's shapes on a thread of their own, which would otherwise take most of the time of the first frame
    /// that shows them. A shape that is not done when it is painted is waited for.
    /// </summary>
    public static void BakeShapesAside()
    {
        // Has to list each vector shape of the picture; one left out is prepared only when it is
        // first painted.
        Sprite[] shapes = [Stake, Tower, .. Walkers, DeadTree, Crow];
        // As a background thread it does not keep the process alive if the game quits before the
        // shapes are done.
        new Thread(() => Array.ForEach(shapes, shape => shape.Prepare())) { Name = "Cover shapes", IsBackground = true }.Start();
    }

    /// <summary>The game's name in stencil letters between two rules, with its motto.</summary>
    public static void Logo(IElement parent)
    {
        var logo = parent.Element("Logo").At(Anchor.Center, 0, 215, 1400, 330);
        // A darker copy of the title, 10 units lower, gives the letters a thick edge. Size and
        // tracking must match the copy above, or the letters drift apart; the upper one drops its
        // shadow so that none falls on this edge.
        logo.Title("menu.title", 236, Theme.Danger.Shade(0.55f)).At(Anchor.Top, 0, 10, 1400, 260).Tracking = 0.03f;
        var name = logo.Title("menu.title", 236).At(Anchor.Top, 0, 0, 1400, 260);
        name.Tracking = 0.03f;
        name.HasShadow = false;
        var motto = logo.Row("Motto", 28, 0.5f).DockBottom(56, 10);
        motto.Image("Rule", Skin.Disc, Theme.Accent).Size(150, 5);
        motto.Text("menu.tagline", 42, Color.Hex(0xFFD9A0)).Uppercase().Shadowed().Hug().Tracking = 0.14f;
        motto.Image("Rule", Skin.Disc, Theme.Accent).Size(150, 5);
    }

    private static void Sky(IElement parent, SeededRandom random)
    {
        Color[] bands = [Color.Hex(0xFFB04A), Color.Hex(0xE2683A), Color.Hex(0x8C3A45), Color.Hex(0x3A2642), Color.Hex(0x141827)];
        // The height at which each band has its pure colour, so both arrays need the same length.
        // Above the last height the plain night image shows.
        float[] heights = [Horizon, 430, 610, 830, 1090];
        parent.Image("Night", color: bands[^1]);
        for (var i = 1; i < bands.Length; i++)
        {
            // Blends from the colour below to the one above. The first strip runs from 250 up to
            // 430 and is 182 high: the 2 extra units overlap the next strip, so that no seam
            // shows.
            parent.Image("Sky", new BoxSprite(bands[i], bands[i - 1], 0)).DockBottom(heights[i] - heights[i - 1] + 2, heights[i - 1]);
        }

        for (var i = 0; i < 70; i++)
        {
            var size = random.Range(2f, 4.5f);
            parent.Image("Star", Skin.Disc, Theme.Text.WithAlpha(random.Range(0.15f, 0.6f)))
                .At(Anchor.Bottom, random.Range(-Span, Span) / 2, random.Range(880, 1440), size, size);
        }

        parent.Image("Halo", new BoxSprite(Color.Hex(0xFFC15E, 0.5f), BoxSprite.Round) { Blur = 520 })
            .At(Anchor.Bottom, 0, 40, 900, 560);
        // Spans heights 150 to 550. The field, painted later up to 264, covers its lower part and
        // makes it a setting sun.
        parent.Image("Sun", new BoxSprite(Color.Hex(0xFFF0B8), Color.Hex(0xFFB347), BoxSprite.Round))
            .At(Anchor.Bottom, 0, 150, 400, 400);
        var cloud = new BoxSprite(Color.Hex(0x7A3440, 0.42f), BoxSprite.Round) { Blur = 10 };
        for (var i = 0; i < 16; i++)
        {
            parent.Image("Cloud", cloud)
                .At(Anchor.Bottom, random.Range(-Span, Span) / 2, random.Range(400, 600), random.Range(200, 620), random.Range(8, 22));
        }

        // The crows circle just over the dead tree, whose top is at 580.
        for (var i = 0; i < 6; i++)
        {
            var size = random.Range(26, 52);
            parent.Image("Crow", Crow, Dusk).At(Anchor.Bottom, random.Range(-940, -660), random.Range(590, 700), size, size)
                .Rotated(random.Range(-25, 25));
        }
    }

    // Tilted slabs whose upper corners make a ridge; the nearer layers cover the rest of them.
    private static void Hills(IElement parent, Color color, float height, float variation, SeededRandom random)
    {
        const float size = 700;
        for (var x = -Span / 2; x < Span / 2; x += random.Range(240, 380))
        {
            // The random part grows with the distance from the middle: nothing at 0, full at 450
            // and 1.8 times from 810 outwards. This keeps the ridge low in front of the sun and
            // lets it rise at the sides.
            var peak = height - 60 + random.Range(0, variation) * MathF.Min(1.8f, MathF.Abs(x) / 450);
            var hill = parent.Element("Hill").At(Anchor.Bottom, x, peak, 0, 0);
            // The squash sits on the parent so that it acts after the slab's turn of 45 degrees,
            // and flattens the upright corner into a gentle slope.
            hill.LocalScale = new Vector3(1, 0.3f, 1);
            hill.Image("Slope", color: color).At(Anchor.Center, 0, -size / 2, size, size).Rotated(45);
        }
    }

    private static void Horde(IElement parent, Color color, float ground, float height, int count, SeededRandom random)
    {
        const float width = 1150;
        for (var i = 0; i < count; i++)
        {
            var size = height * random.Range(0.8f, 1.15f);
            // Each walker keeps to its own slot and is shifted only within it, so the horde looks
            // uneven but has no large gaps. The row runs from about -644 to 506, a little left of
            // the middle; with 13 walkers the first stands between -635 and -564.
            var x = width * ((i + random.Range(0.1f, 0.9f)) / count - 0.56f);
            parent.Image("Walker", Walkers[i % Walkers.Length], color).At(Anchor.Bottom, x, ground, size, size);
        }
    }

    /// <summary>
    /// Within 420 of the middle the tips lie between 215 and 251; from there they rise, by the full
    /// 150 at 980 and beyond.
    /// </summary>
    private static void Stakes(IElement parent, SeededRandom random)
    {
        const float size = 420;
        for (var x = -Span / 2; x < Span / 2; x += random.Range(56, 64))
        {
            // The wall dips in the middle, to leave the view open.
            var top = 215 + random.Range(0, 36) + 150 * Scalar.Clamp01((MathF.Abs(x) - 420) / 560);
            // The position is that of the picture's lower edge, hence top - size; for a top of 215
            // it is -205, well below the screen. The pictures overlap widely, as the stake fills
            // only a narrow strip of each.
            parent.Image("Stake", Stake, Night).At(Anchor.Bottom, x, top - size, size, size).Rotated(random.Range(-2.5f, 2.5f));
        }

        // Closes the gaps between the stakes up to 150, which stays below the lowest tips.
        parent.Image("Wall", color: Night).DockBottom(150);
    }
}
