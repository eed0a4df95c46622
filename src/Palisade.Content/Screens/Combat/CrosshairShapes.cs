/*
 * Draws the crosshair parts as vectors around the point 50, 50 and keeps them in a table by type.
 * The helpers describe a mark for a given stroke width, and Outlined runs each description twice
 * with different widths. Of returns the pair for a type and throws for one without an entry;
 * either half may be null, and for NONE both are.
 */
namespace Palisade.Content.Screens;

/// <summary>The pictures of the crosshairs: for each type, a part that stays and a part that widens with the recoil.</summary>
internal static class CrosshairShapes
{
    private const float Stroke = 4.2f;
    private const float Rim = 1.5f;

    public static Sprite Dot { get; } = Outlined((d, stroke) => d.Circle(50, 50, stroke / 2 + 0.6f));
    public static Sprite TargetDot { get; } = Outlined((d, stroke) => d.Circle(50, 50, stroke / 2 + 1.6f));
    public static Sprite ReloadRing { get; } = new VectorSprite(d => d.Ring(50, 50, 30, 4.5f));
    public static Sprite OuterReloadRing { get; } = new VectorSprite(d => d.Ring(50, 50, 37, 2));

    private static readonly Dictionary<CrosshairType, (Sprite? Inner, Sprite? Outer)> Shapes = new()
    {
        [CrosshairType.CROSS] = (null, Ticks(4, 12, 25)),
        [CrosshairType.CIRCLE] = (null, Outlined((d, stroke) => d.Ring(50, 50, 32, stroke))),
        [CrosshairType.TRIANGLE] = (null, Ticks(3, 12, 25)),
        [CrosshairType.ANGULAR] = (Outlined(DropMarks), Sides([28, 38, 18, 50, 28, 62])),
        [CrosshairType.RECTANGULAR] = (null, Corners(19)),
        [CrosshairType.HORIZONTAL_ROW_7] = (Outlined(PelletRow), Sides([9, 40, 4, 40, 4, 60, 9, 60])),
        [CrosshairType.NONE] = (null, null),
        [CrosshairType.HORIZONTAL_THIN] = (null, Sides([8, 50, 32, 50])),
        [CrosshairType.CIRCLE_PARTED] = (null, Outlined(PartedRing)),
        [CrosshairType.CROSS_RECTANGLE] = (Ticks(4, 8, 16), Corners(27)),
    };

    public static (Sprite? Inner, Sprite? Outer) Of(CrosshairType type) => Shapes[type];

    /// <summary>Draws a mark over a wider, dark copy of itself, so that it shows against snow and sky as well as at night.</summary>
    private static VectorSprite Outlined(Action<VectorDrawing, float> drawWithStroke) => new(d =>
    {
        // The dark copy goes first, or it would cover the light one. It is 4.2 + 2 * 1.5 = 7.2
        // wide under a stroke of 4.2, which leaves a rim of 1.5 on each side.
        drawWithStroke(d.Ink(0.06f), Stroke + 2 * Rim);
        drawWithStroke(d.Ink(), Stroke);
    });

    /// <summary>
    /// The first tick points straight out from the centre, for 12 and 25 from y 38 to y 25, and
    /// Around repeats it at equal turns.
    /// </summary>
    private static VectorSprite Ticks(int count, float from, float to) =>
        Outlined((d, stroke) => d.Around(count, tick => tick.Line(stroke, [50, 50 - from, 50, 50 - to])));

    private static VectorSprite Sides(float[] line) => Outlined((d, stroke) => d.Around(2, side => side.Line(stroke, line)));

    private static VectorSprite Corners(float reach)
    {
        // A reach of 19 puts the edge at 31, and the line runs (31, 40), (31, 31), (40, 31): one
        // corner with arms of 9, repeated four times.
        var edge = 50 - reach;
        return Outlined((d, stroke) => d.Around(4, corner => corner.Line(stroke, [edge, edge + 9, edge, edge, edge + 9, edge])));
    }

    private static void PartedRing(VectorDrawing d, float stroke) => d.Around(4, arc => arc.Arc(50, 50, 24, stroke, 18, 72));

    private static void DropMarks(VectorDrawing d, float stroke) =>
        d.Line(stroke, [42, 64, 58, 64]).Line(stroke, [44, 76, 56, 76]).Line(stroke, [47, 88, 53, 88]);

    private static void PelletRow(VectorDrawing d, float stroke)
    {
        for (var pellet = -3; pellet <= 3; pellet++)
        {
            // Seven dots in steps of 12.8, from 11.6 to 88.4 across.
            d.Circle(50 + pellet * 12.8f, 50, stroke / 2 + 0.4f);
        }
    }
}
