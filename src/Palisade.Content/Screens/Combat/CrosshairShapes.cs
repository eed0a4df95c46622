namespace Palisade.Content.Screens;

/// <summary>The pictures of the crosshairs: for each type, a part that stays and a part that widens with the recoil.</summary>
internal static class CrosshairShapes
{
    private const float Stroke = 2.4f;

    public static Sprite Dot { get; } = new VectorSprite(d => d.Circle(50, 50, 2));
    public static Sprite TargetDot { get; } = new VectorSprite(d => d.Circle(50, 50, 3.2f));
    public static Sprite ReloadRing { get; } = new VectorSprite(d => d.Ring(50, 50, 30, 4.5f));
    public static Sprite OuterReloadRing { get; } = new VectorSprite(d => d.Ring(50, 50, 37, 2));

    private static readonly Dictionary<CrosshairType, (Sprite? Inner, Sprite? Outer)> Shapes = new()
    {
        [CrosshairType.CROSS] = (null, Ticks(4, 12, 25)),
        [CrosshairType.CIRCLE] = (null, new VectorSprite(d => d.Ring(50, 50, 32, Stroke))),
        [CrosshairType.TRIANGLE] = (null, Ticks(3, 12, 25)),
        [CrosshairType.ANGULAR] = (new VectorSprite(DropMarks), Sides([28, 38, 18, 50, 28, 62])),
        [CrosshairType.RECTANGULAR] = (null, Corners(19)),
        [CrosshairType.HORIZONTAL_ROW_7] = (new VectorSprite(PelletRow), Sides([8, 40, 3, 40, 3, 60, 8, 60])),
        [CrosshairType.NONE] = (null, null),
        [CrosshairType.HORIZONTAL_THIN] = (null, Sides([8, 50, 32, 50])),
        [CrosshairType.CIRCLE_PARTED] = (null, new VectorSprite(d => d.Around(4, arc => arc.Arc(50, 50, 24, Stroke, 16, 74)))),
        [CrosshairType.CROSS_RECTANGLE] = (Ticks(4, 8, 16), Corners(27)),
    };

    public static (Sprite? Inner, Sprite? Outer) Of(CrosshairType type) => Shapes[type];

    private static VectorSprite Ticks(int count, float from, float to) =>
        new(d => d.Around(count, tick => tick.Line(Stroke, [50, 50 - from, 50, 50 - to])));

    private static VectorSprite Sides(float[] line) => new(d => d.Around(2, side => side.Line(Stroke, line)));

    private static VectorSprite Corners(float reach)
    {
        var edge = 50 - reach;
        return new VectorSprite(d => d.Around(4, corner => corner.Line(Stroke, [edge, edge + 9, edge, edge, edge + 9, edge])));
    }

    private static void DropMarks(VectorDrawing d) => d.Line(2, [42, 64, 58, 64]).Line(2, [44, 76, 56, 76]).Line(2, [47, 88, 53, 88]);

    private static void PelletRow(VectorDrawing d)
    {
        for (var pellet = -3; pellet <= 3; pellet++)
        {
            d.Circle(50 + pellet * 12.8f, 50, 1.8f);
        }
    }
}
