/*
 * Maps the names of sound, screen and pointing icons to functions that draw them. Devices holds
 * the table, while Speaker and Mouse draw the bodies that two icons each share. These helpers
 * return the drawing, so an entry can add its own marks on top.
 */
namespace Palisade.Content.Screens;

// Sound, screens and ways of pointing.
public static partial class Icons
{
    /// <summary>
    /// In "no-ads" the erased line of 15 under the bar of 8 leaves a gap of 3.5 on either side, and
    /// it is cut before the ring is drawn so that the ring stays whole. In "ambience" the arcs meet
    /// their lines: radius 14 round y 24 touches the line at y 38.
    /// </summary>
    private static Dictionary<string, Action<VectorDrawing>> Devices() => new()
    {
        ["ad"] = d => d.Box(3, 17, 94, 66, 13).Erase().Polygon([41, 35, 66, 50, 41, 65], 3),
        ["no-ads"] = d => d.Ink(Light).Polygon([38, 31, 72, 50, 38, 69], 3).Erase().Line(15, [22, 22, 78, 78])
            .Ink().Ring(50, 50, 42, 9).Line(8, [22, 22, 78, 78]),
        ["sound"] = d => Speaker(d).Ink(Light).Arc(48, 50, 23, 8, 52, 128).Arc(48, 50, 43, 8, 48, 132),
        ["mute"] = d => Speaker(d).Ink(Light).Line(8, [66, 36, 93, 64]).Line(8, [93, 36, 66, 64]),
        ["music"] = d => d.Circle(23, 79, 16).Circle(73, 69, 16).Box(30, 20, 9, 60).Box(80, 10, 9, 60)
            .Polygon([31, 16, 88, 5, 88, 24, 31, 35], 1),
        ["ambience"] = d => d.Line(8, [6, 38, 52, 38]).Arc(52, 24, 14, 8, -80, 180).Line(8, [14, 56, 79, 56])
            .Arc(79, 42, 14, 8, -50, 180)
            .Ink(Light).Line(8, [6, 73, 56, 73]).Arc(56, 83, 10, 8, 0, 240),
        ["bell"] = d => d.Ink(Mid).Circle(50, 85, 11)
            .Ink().Circle(50, 40, 28).Circle(50, 10, 6).Polygon([24, 42, 76, 42, 78, 64, 89, 77, 11, 77, 22, 64], 2),
        ["hand"] = d => d.Box(30, 2, 17, 64, 8.5f).Box(46, 33, 15, 36, 7.5f).Box(60, 38, 15, 34, 7.5f).Box(74, 44, 14, 32, 7)
            .Box(30, 52, 58, 38, 17)
            .Line(16, [16, 55, 40, 80]).Ink(Mid).Box(38, 87, 42, 12, 3)
            .Shade(Mid).Line(2.5f, [46.5f, 41, 46.5f, 56]).Line(2.5f, [60.5f, 45, 60.5f, 57])
            .Line(2.5f, [74.5f, 50, 74.5f, 59]),
        ["mouse"] = d => Mouse(d),
        ["mouse-left"] = d => Mouse(d).Shade(Dark).Polygon([43, 14, 43, 38, 28, 38, 29, 27, 34, 18], 1),
        ["move"] = d => d.Around(4, arm => arm.Polygon([50, 3, 67, 22, 33, 22], 1).Box(45, 20, 10, 32)),
        ["eye"] = d => d.Arc(50, 78, 53, 8, -58, 58).Arc(50, 22, 53, 8, 122, 238).Circle(50, 50, 15),
    };

    private static VectorDrawing Speaker(VectorDrawing d) => d.Polygon([6, 37, 23, 37, 48, 15, 48, 85, 23, 63, 6, 63], 3);

    /// <summary>
    /// The wheel spans x 45 to 55 across the slit at 48 to 52, so it must be drawn after the
    /// erasing, or the slit would split it.
    /// </summary>
    private static VectorDrawing Mouse(VectorDrawing d) =>
        d.Box(20, 4, 60, 92, 30).Erase().Box(48, 0, 4, 45).Box(16, 43, 68, 4).Ink(Mid).Box(45, 17, 10, 19, 5);
}
