/*
 * Maps the names of arrows, marks and menu signs to drawing functions in the table that Signs
 * builds. Chevron serves the four direction icons, which differ only in the turn applied before
 * it. Where a sign has a hole, the solid shape comes first and the hole is erased from it.
 */
namespace Palisade.Content.Screens;

// Arrows, marks and the signs of menus.
public static partial class Icons
{
    /// <summary>
    /// "lock" hollows the shackle before the body goes on, since the erased box reaches down to 66
    /// and the body starts at 42; the keyhole comes last. In "gear" the teeth start 28 from the
    /// middle, inside the disc's radius of 35, so they join it without a gap. "restart" ends its
    /// arc at 350 degrees, near (44, 20), on the arrowhead's back edge. "power" leaves 38 degrees
    /// open on either side of the top for the upright stroke.
    /// </summary>
    private static Dictionary<string, Action<VectorDrawing>> Signs() => new()
    {
        ["plus"] = d => d.Box(39, 8, 22, 84, 5).Box(8, 39, 84, 22, 5),
        ["minus"] = d => d.Box(8, 39, 84, 22, 5),
        ["close"] = d => d.Line(17, [18, 18, 82, 82]).Line(17, [82, 18, 18, 82]),
        ["check"] = d => d.Line(17, [12, 54, 38, 79, 88, 23]),
        ["up"] = d => Chevron(d),
        ["right"] = d => Chevron(d.Turn(90)),
        ["down"] = d => Chevron(d.Turn(180)),
        ["left"] = d => Chevron(d.Turn(270)),
        ["back"] = d => d.Line(16, [44, 16, 10, 50, 44, 84]).Line(16, [14, 50, 91, 50]),
        ["arrow"] = d => d.Polygon([50, 6, 88, 50, 63, 50, 63, 92, 37, 92, 37, 50, 12, 50], 3),
        ["pointer"] = d => d.Polygon([50, 8, 90, 88, 50, 68, 10, 88], 3).Shade(Light).Box(50, 0, 54, 100),
        ["upgrade"] = d => d.Polygon([50, 6, 88, 36, 88, 54, 50, 26, 12, 54, 12, 36], 2)
            .Ink(Light).Polygon([50, 46, 88, 76, 88, 94, 50, 66, 12, 94, 12, 76], 2),
        ["play"] = d => d.Polygon([24, 13, 86, 50, 24, 87], 6),
        ["pause"] = d => d.Box(18, 12, 23, 76, 5).Box(59, 12, 23, 76, 5),
        ["fast-forward"] = d => d.Polygon([8, 22, 47, 50, 8, 78], 4).Polygon([54, 22, 93, 50, 54, 78], 4),
        ["restart"] = d => d.Arc(50, 54, 35, 13, 60, 350).Polygon([44, 2, 72, 20, 46, 39], 2),
        ["lock"] = d => d.Ink(Mid).Box(25, 5, 50, 70, 25).Erase().Box(36, 16, 28, 50, 14).Ink().Box(13, 42, 74, 53, 8)
            .Erase().Circle(50, 63, 8).Box(46, 63, 8, 20, 3),
        ["unlock"] = d => d.Ink(Mid).Arc(70, 28, 19, 11, -90, 100).Line(11, [51, 28, 51, 46]).Ink().Box(5, 42, 70, 53, 8)
            .Erase().Circle(40, 63, 8).Box(36, 63, 8, 20, 3),
        ["gear"] = d => d.Circle(50, 50, 35).Around(8, tooth => tooth.Polygon([44, 5, 56, 5, 60, 22, 40, 22], 2))
            .Shade(Mid).Circle(50, 50, 22).Erase().Circle(50, 50, 14),
        ["clock"] = d => d.Ring(50, 50, 41, 10).Line(9, [50, 26, 50, 52, 68, 62]),
        ["info"] = d => d.Circle(50, 50, 46).Erase().Circle(50, 27, 7.5f).Line(13, [50, 47, 50, 74]),
        ["warning"] = d => d.Polygon([50, 13, 90, 84, 10, 84], 7).Erase().Line(10, [50, 36, 50, 58]).Circle(50, 75, 6),
        ["home"] = d => d.Polygon([50, 8, 94, 50, 81, 50, 81, 90, 19, 90, 19, 50, 6, 50], 2).Erase().Box(40, 60, 20, 40, 3),
        ["map"] = d => d.Circle(50, 37, 33).Polygon([23, 54, 77, 54, 50, 95], 1).Erase().Circle(50, 37, 13),
        ["globe"] = d => d.Ring(50, 50, 43, 7).Ink(Light).Arc(84, 50, 53, 6, 220, 320).Arc(16, 50, 53, 6, 40, 140)
            .Line(6, [12, 36, 88, 36]).Line(6, [12, 64, 88, 64]),
        ["power"] = d => d.Arc(50, 55, 36, 12, 38, 322).Line(12, [50, 8, 50, 48]),
        ["trash"] = d => d.Ink(Light).Polygon([22, 34, 78, 34, 73, 92, 27, 92], 3)
            .Ink().Box(11, 15, 78, 11, 4).Box(36, 5, 28, 14, 4)
            .Erase().Line(6, [40, 46, 41, 81]).Line(6, [60, 46, 59, 81]),
        ["save"] = d => d.Polygon([12, 12, 72, 12, 88, 28, 88, 88, 12, 88], 4)
            .Shade(Dark).Box(26, 6, 40, 28, 3).Box(24, 54, 52, 30, 3),
    };

    /// <summary>
    /// Points up unless turned. Its heights of 31 and 67 lie almost evenly about the middle of the
    /// field, at 49, so quarter turns keep it centred.
    /// </summary>
    private static VectorDrawing Chevron(VectorDrawing d) => d.Line(18, [15, 67, 50, 31, 85, 67]);
}
