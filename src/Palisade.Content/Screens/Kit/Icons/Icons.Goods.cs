/*
 * Maps the names of currencies, prizes and purchases to drawing functions. Goods holds the table;
 * Banknote and Gem take a position, so that piles and groups can be built from them. Callers paint
 * from back to front, and what is drawn last lies on top.
 */
namespace Palisade.Content.Screens;

// Currencies, prizes and what is bought.
public static partial class Icons
{
    /// <summary>
    /// "money-stack" shows its lower notes as strips: the boxes end at 94, 83, 79 and 67 and the
    /// front note at 63, so each leaves only the foot of the one before in view. "star" and
    /// "star-empty" use the same outer star and line up when one replaces the other. The half
    /// shades of "star", "heart" and "shield" overshoot the figure and rely on Shade colouring only
    /// what is already drawn.
    /// </summary>
    private static Dictionary<string, Action<VectorDrawing>> Goods() => new()
    {
        ["money"] = d => Banknote(d.Turn(-12).Ink(Mid).Box(7, 34, 88, 48, 7), 18),
        ["money-stack"] = d => Banknote(d.Ink(Mid).Box(3, 50, 92, 44, 7).Ink(Dark).Box(3, 38, 92, 45, 7)
            .Ink(Light).Box(3, 35, 92, 44, 7).Ink(Dark).Box(3, 22, 92, 45, 7), 7),
        ["diamond"] = d => Gem(d, 50, 52, 1),
        ["diamonds"] = d => Gem(Gem(Gem(d, 23, 23, 0.46f), 77, 23, 0.46f), 50, 70, 0.7f),
        ["energy"] = d => d.Polygon([60, 4, 18, 56, 45, 56, 38, 96, 82, 41, 54, 41], 2)
            .Shade(Light).Polygon([45, 56, 90, 38, 36, 104]),
        ["ticket"] = d => d.Turn(-20).Box(4, 26, 92, 48, 6).Erase().Circle(3, 50, 9).Circle(97, 50, 9)
            .Shade(Dark).Polygon(StarPoints(41, 51, 17, 7.5f, 5)).Line(3, [70, 31, 70, 37]).Line(3, [70, 47, 70, 53])
            .Line(3, [70, 63, 70, 69]),
        ["star"] = d => d.Polygon(StarPoints(50, 53, 46, 21, 5), 3).Shade(Light).Box(50, 0, 54, 100),
        ["star-empty"] = d => d.Polygon(StarPoints(50, 53, 46, 21, 5), 3).Erase().Polygon(StarPoints(50, 53, 31, 14, 5)),
        ["trophy"] = d => d.Ink(Mid).Ring(22, 30, 14, 7).Ring(78, 30, 14, 7).Box(43, 56, 14, 26)
            .Ink().Box(23, 6, 54, 30, 3).Circle(50, 36, 27)
            .Box(27, 79, 46, 15, 4).Shade(Dark).Polygon(StarPoints(50, 33, 15, 6.5f, 5)),
        ["medal"] = d => d.Ink(Mid).Polygon([20, 3, 42, 3, 60, 42, 40, 42]).Ink(Light).Polygon([80, 3, 58, 3, 40, 42, 60, 42])
            .Ink().Circle(50, 66, 31).Shade(Dark).Polygon(StarPoints(50, 67, 20, 9, 5)),
        ["crown"] = d => d.Polygon([8, 28, 30, 48, 50, 16, 70, 48, 92, 28, 82, 70, 18, 70], 3).Ink(Mid).Box(16, 78, 68, 11, 3),
        ["gift"] = d => d.Ink(Mid).Ring(36, 18, 10, 7).Ring(64, 18, 10, 7).Ink(Light).Box(13, 48, 74, 47, 5)
            .Ink().Box(6, 28, 88, 22, 4)
            .Shade(Dark).Box(42, 29, 16, 70),
        ["crate"] = d => d.Box(6, 12, 88, 78, 5).Shade(Dark).Box(18, 24, 64, 54)
            .Shade(Light).Line(10, [20, 26, 80, 76]).Line(10, [80, 26, 20, 76]),
        ["cart"] = d => d.Line(8, [6, 14, 19, 14, 33, 68, 82, 68]).Polygon([25, 27, 92, 27, 83, 53, 31, 55], 3)
            .Ink(Light).Circle(38, 86, 9).Circle(77, 86, 9),
        ["heart"] = d => d.Circle(29, 36, 25).Circle(71, 36, 25).Polygon([12, 52, 50, 32, 88, 52, 50, 90], 1.5f)
            .Shade(Light).Box(50, 0, 54, 100),
        ["medkit"] = d => d.Ink(Mid).Box(31, 10, 38, 26, 7).Erase().Box(39, 18, 22, 14, 2).Ink().Box(4, 26, 92, 64, 10)
            .Erase().Box(42, 37, 16, 42, 2).Box(29, 50, 42, 16, 2),
        ["shield"] = d => d.Polygon([50, 6, 66, 14, 86, 18, 85, 48, 79, 66, 67, 82, 50, 94, 33, 82, 21, 66, 15, 48, 14, 18, 34, 14], 3)
            .Shade(Mid).Box(50, -4, 54, 108),
        ["wrench"] = d => d.Turn(45).Circle(50, 17, 23).Box(40, 24, 20, 84, 10)
            .Erase().Box(41, -14, 18, 35, 4).Circle(50, 97, 4.5f),
        ["base"] = d => d.Ink(Mid).Box(2, 44, 96, 10).Box(2, 72, 96, 10)
            .Ink().Polygon([8, 30, 19, 14, 30, 30, 30, 92, 8, 92], 1)
            .Polygon([39, 22, 50, 5, 61, 22, 61, 92, 39, 92], 1).Polygon([70, 30, 81, 14, 92, 30, 92, 92, 70, 92], 1),
        ["tasks"] = d => d.Box(14, 12, 72, 84, 8).Ink(Mid).Box(33, 4, 34, 18, 5).Shade(Dark)
            .Line(6, [25, 43, 31, 49, 41, 37]).Line(6, [52, 44, 74, 44]).Line(6, [25, 72, 31, 78, 41, 66])
            .Line(6, [52, 73, 74, 73]),
    };

    /// <summary>
    /// The two arcs sweep 245 degrees each and meet at (49, top + 28), the middle of the note. The
    /// upper one ends at 425, which is 65 past a full turn. Together they form an S, and the two
    /// short strokes make it a dollar sign.
    /// </summary>
    private static VectorDrawing Banknote(VectorDrawing d, float top) => d.Ink().Box(3, top, 92, 56, 7)
        .Shade(Mid).Circle(18, top + 28, 6).Circle(80, top + 28, 6)
        .Shade(0.3f).Arc(49, top + 20.5f, 7.5f, 6.5f, 180, 425).Arc(49, top + 35.5f, 7.5f, 6.5f, 0, 245)
        .Line(5, [49, top + 7, 49, top + 12]).Line(5, [49, top + 44, 49, top + 49]);

    private static VectorDrawing Gem(VectorDrawing d, float x, float y, float scale)
    {
        // Takes x, y pairs relative to the gem's middle: even indexes are placed from x and odd
        // ones from y. With x and y at 23 and a scale of 0.46, (-26, -38) lands at about (11.0,
        // 5.5).
        float[] Placed(float[] points) => [.. points.Select((value, i) => (i % 2 == 0 ? x : y) + value * scale)];

        // The facets reach past the outline, to -50 and 52 where it ends at -47 and 47, so the
        // shading meets the edge without a rim of bare ink.
        return d.Ink(Light).Polygon(Placed([-26, -38, 26, -38, 47, -12, 0, 41, -47, -12]), 1.5f)
            .Shade(1).Polygon(Placed([-14, -41, 14, -41, 22, -12, -22, -12])).Polygon(Placed([-50, -12, -22, -12, 0, 43]))
            .Shade(Mid).Polygon(Placed([22, -12, 52, -12, 1, 45]));
    }
}
