/*
 * Maps icon names to functions that draw weapons, enemies and game modes. Arms only builds the
 * table; the shapes are drawn when an entry is called with a drawing. Later shapes cover or erase
 * earlier ones, so their order is part of the picture. Cartridge and Skull draw figures that
 * several icons repeat at other sizes and places, and return the drawing so that calls can be
 * nested or continued.
 */
namespace Palisade.Content.Screens;

// Weapons, enemies and game modes.
public static partial class Icons
{
    /// <summary>
    /// Coordinates span about 100 by 100 with y downward; arc angles run clockwise in degrees from
    /// the top. In "reload" the arc ends at 345 degrees, near (40, 13), the middle of the
    /// arrowhead's back edge from (39, 0) to (41, 27), so the two must move together. In "gun" the
    /// trigger guard is hollowed before the grip and slide are drawn, or the erasing could cut
    /// them. In "turret" Turn follows the legs, so only the gun tilts.
    /// </summary>
    private static Dictionary<string, Action<VectorDrawing>> Arms() => new()
    {
        ["gun"] = d => d.Ink(Light).Box(38, 42, 28, 20, 8).Erase().Box(46, 45, 15, 12, 4)
            .Ink(Light).Polygon([16, 40, 88, 40, 88, 44, 43, 44, 33, 83, 9, 83, 19, 50], 2)
            .Ink().Box(8, 20, 88, 20, 3).Box(85, 15, 6, 8, 1).Box(13, 15, 8, 8, 1)
            .Shade(Dark).Box(17, 25, 3, 11).Box(24, 25, 3, 11).Box(31, 25, 3, 11),
        ["rifle"] = d => d.Turn(-35).Ink(Light).Polygon([48, 52, 59, 52, 66, 76, 55, 79], 1)
            .Polygon([30, 52, 38, 52, 33, 70, 24, 68], 1)
            .Polygon([-6, 43, 22, 42, 22, 51, -4, 63], 1).Box(84, 42, 26, 6).Box(95, 34, 4, 10).Box(33, 30, 24, 6, 2)
            .Ink().Box(20, 38, 44, 16, 2).Box(60, 39, 29, 12, 2),
        ["turret"] = d => d.Ink(Mid).Line(8, [18, 90, 42, 64, 66, 90]).Box(35, 48, 14, 22).Turn(-12)
            .Ink(Light).Box(60, 25, 34, 7).Box(60, 38, 34, 7)
            .Ink().Box(14, 17, 52, 36, 8).Box(89, 21, 11, 28, 3).Shade(Dark).Circle(38, 35, 8),
        ["grenade"] = d => d.Ink(Mid).Ring(24, 18, 10, 5)
            .Ink(Light).Line(7, [50, 9, 66, 11, 83, 36, 86, 62]).Box(35, 6, 24, 26, 3)
            .Ink().Box(18, 29, 58, 68, 29).Shade(Dark).Box(10, 50, 68, 4).Box(10, 71, 68, 4).Box(34, 32, 4, 66)
            .Box(56, 32, 4, 66),
        ["bullet"] = d => Cartridge(d.Turn(45), 50, 15, -8, 106),
        ["ammo"] = d => Cartridge(Cartridge(Cartridge(d, 19, 11, 8, 92), 50, 11, 8, 92), 81, 11, 8, 92),
        ["reload"] = d => Cartridge(d.Arc(50, 52, 40, 9, 50, 345).Polygon([39, 0, 62, 12, 41, 27], 1), 50, 9, 31, 76),
        ["aim"] = d => d.Ring(50, 50, 34, 8).Circle(50, 50, 7).Around(4, arm => arm.Line(8, [50, 5, 50, 28])),
        ["sniper"] = d => d.Ring(50, 50, 43, 8).Circle(50, 50, 4).Around(4, arm => arm.Polygon([45, 8, 55, 8, 51, 38, 49, 38]))
            .Ink(Mid).Around(4, arm => arm.Arc(50, 50, 25, 4, 22, 68)),
        ["scope"] = d => d.Ink(Mid).Box(28, 54, 10, 18).Box(56, 54, 10, 18).Box(22, 68, 50, 8, 2).Box(41, 26, 13, 14, 2).Ink()
            .Polygon([3, 34, 18, 34, 26, 40, 64, 40, 78, 29, 97, 29, 97, 65, 78, 65, 64, 55, 26, 55, 18, 60, 3, 60], 1),
        ["red-dot"] = d => d.Ink(Light).Box(16, 14, 68, 56, 20).Erase().Box(25, 23, 50, 40, 13)
            .Ink().Circle(50, 43, 6).Box(10, 64, 80, 16, 3).Ink(Mid).Box(22, 80, 56, 8, 2),
        ["iron-sight"] = d => d.Ink(Light).Ring(50, 38, 24, 9).Ink().Box(46, 38, 8, 30, 2).Polygon([30, 62, 70, 62, 86, 78, 14, 78], 2)
            .Ink(Mid).Box(22, 80, 56, 8, 2),
        ["grip"] = d => d.Ink(Mid).Box(18, 8, 64, 14, 3).Ink().Polygon([34, 22, 66, 22, 62, 88, 38, 88], 4)
            .Shade(Dark).Box(30, 42, 40, 4).Box(30, 55, 40, 4).Box(30, 68, 40, 4),
        ["skull"] = d => Skull(d, 50, 50, 1),
        ["headshot"] = d => Skull(d.Ink(Mid).Ring(50, 50, 41, 6).Around(4, arm => arm.Line(6, [50, 2, 50, 14])), 50, 51, 0.6f),
        ["boss"] = d => Skull(
            d.Ink(Mid).Polygon([6, 4, 18, 22, 34, 28, 22, 48, 6, 30], 1)
                .Polygon([94, 4, 82, 22, 66, 28, 78, 48, 94, 30], 1), 50, 58, 0.84f),
        ["horde"] = d => Skull(Skull(Skull(d, 22, 27, 0.52f, Light), 78, 27, 0.52f, Light)
            .Erase().Circle(50, 66, 31), 50, 69, 0.64f),
        ["helicopter"] = d => d.Ink(Light).Line(5, [20, 20, 97, 20]).Box(55, 20, 7, 16).Line(5, [38, 83, 86, 83, 93, 78])
            .Line(4, [50, 70, 48, 82]).Line(4, [74, 70, 76, 82])
            .Ink().Box(34, 33, 60, 39, 19).Polygon([6, 43, 44, 42, 44, 62, 8, 50], 1)
            .Polygon([2, 28, 8, 28, 16, 46, 7, 52], 1)
            .Shade(Dark).Polygon([68, 41, 79, 41, 87, 54, 68, 54], 1).Box(49, 40, 13, 15, 2),
        ["explosion"] = d => d.Ink(Mid).Polygon(StarPoints(50, 51, 48, 27, 9), 1).Turn(20)
            .Ink().Polygon(StarPoints(50, 51, 29, 15, 7), 1),
        ["flame"] = d => d.Circle(50, 65, 31).Polygon([19, 62, 25, 34, 36, 45, 40, 20, 55, 3, 60, 26, 75, 42, 81, 62])
            .Shade(Mid).Circle(50, 75, 14).Polygon([37, 70, 52, 47, 63, 70]),
        ["speed"] = d => d.Arc(50, 60, 42, 10, -115, 115).Ink(Light).Circle(50, 62, 10).Polygon([44, 57, 76, 34, 56, 68], 1),
        ["flag"] = d => d.Ink(Mid).Line(8, [17, 7, 17, 94]).Ink().Polygon([23, 11, 88, 11, 73, 33, 88, 55, 23, 55], 2),
    };

    /// <summary>
    /// Sets its own ink first, so the nested calls of "ammo" do not disturb one another, but leaves
    /// Shade(Dark) set for whatever follows. "bullet" runs from -8 to 106, beyond the field,
    /// because it is turned 45 degrees and lies along the longer diagonal.
    /// </summary>
    private static VectorDrawing Cartridge(VectorDrawing d, float x, float halfWidth, float top, float bottom)
    {
        var (length, neck) = (bottom - top, halfWidth * 0.72f);
        var (left, right) = (x - halfWidth, x + halfWidth);
        // These heights are shares of the length, so they keep their proportions at any size. In
        // "ammo", top 8 and bottom 92 give a length of 84 and put nose, mouth and shoulder at
        // about 18.9, 38.2 and 45.8.
        var (nose, mouth, shoulder) = (top + length * 0.13f, top + length * 0.36f, top + length * 0.45f);
        return d.Ink(Light)
            .Polygon([x, top, x + neck * 0.7f, nose, x + neck, mouth, x - neck, mouth, x - neck * 0.7f, nose], 0.5f)
            .Ink()
            .Polygon([x - neck, mouth, x + neck, mouth, right, shoulder, right, bottom, left, bottom, left, shoulder], 0.5f)
            .Shade(Dark).Box(left - 2, bottom - length * 0.13f, 2 * halfWidth + 4, length * 0.045f)
            .Box(left, mouth - 1, 2 * halfWidth, 2);
    }

    /// <summary>
    /// The figure is 82 * s wide and 92 * s high about (x, y): at scale 1 in the middle it covers 9
    /// to 91 across and 4 to 96 down. The gaps between the teeth are erased down to 48 * s, past
    /// the jaw's end at 46 * s, so they stay open below. It returns with Erase set, so choose an
    /// ink before adding shapes.
    /// </summary>
    private static VectorDrawing Skull(VectorDrawing d, float x, float y, float s, float tone = 1) => d.Ink(tone)
        .Box(x - 41 * s, y - 46 * s, 82 * s, 74 * s, 35 * s).Box(x - 24 * s, y + 10 * s, 48 * s, 36 * s, 7 * s)
        .Erase().Circle(x - 17 * s, y - 3 * s, 12 * s).Circle(x + 17 * s, y - 3 * s, 12 * s)
        .Polygon([x, y + 11 * s, x + 6 * s, y + 22 * s, x - 6 * s, y + 22 * s], s)
        .Line(5 * s, [x - 8.5f * s, y + 35 * s, x - 8.5f * s, y + 48 * s])
        .Line(5 * s, [x + 8.5f * s, y + 35 * s, x + 8.5f * s, y + 48 * s]);
}
