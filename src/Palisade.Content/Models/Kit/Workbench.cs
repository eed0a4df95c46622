namespace Palisade.Content.Models;

/// <summary>
/// Builds machines that point along +Z from their side view: places are given as (Z, Y), then a width across X, all in a
/// unit that keeps the numbers whole. Finished meshes have worn, lighter edges.
/// </summary>
internal class Workbench
{
    protected const int RoundSides = 12;

    // Markings float this far over their surface.
    private const float Lift = 0.3f;

    // Keeps dark steel readable at night.
    private const float OwnLight = 0.12f;

    public Workbench(float unit)
    {
        Unit = unit;
        Shapes.At(Matrix4x4.CreateScale(unit));
    }

    /// <summary>The mesh in the making, for what the side view cannot say.</summary>
    public MeshBuilder Shapes { get; private set; } = new() { Variation = 0.015f };

    protected float Unit { get; }

    public static Mesh Make(float unit, Action<Workbench> build)
    {
        var bench = new Workbench(unit);
        build(bench);
        return bench.Finish();
    }

    /// <summary>Makes the shapes a mesh of their own.</summary>
    public Mesh Apart(Action build)
    {
        var outer = Shapes;
        Shapes = new MeshBuilder { Variation = outer.Variation };
        Shapes.At(outer.Frame);
        build();
        var mesh = Finish();
        Shapes = outer;
        return mesh;
    }

    /// <summary>Where a place of the current frame lies in the finished mesh.</summary>
    public Vector3 Point(float z, float y, float x = 0) => Vector3.Transform(new Vector3(x, y, z), Shapes.Frame);

    public MeshBuilder.FrameScope At(float z = 0, float y = 0, float x = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Shapes.At(new Vector3(x, y, z), new Vector3(pitch, 0, roll), new Vector3(scale));

    /// <summary>Builds the shapes at a distance to the right, and their mirror image to the left.</summary>
    public void Pair(float x, Action build) => Shapes.Mirror(() =>
    {
        using (At(x: x))
        {
            build();
        }
    });

    /// <summary>Builds the shapes several times round the line along Z at a height; within, that line is at Y = 0.</summary>
    public void Radial(int count, float y, Action build, float roll = 0)
    {
        using (At(y: y, roll: roll))
        {
            Shapes.Around(count, Vector3.Forward, _ => build());
        }
    }

    /// <summary>Evenly spaced places from one to another, both included.</summary>
    public static IEnumerable<float> Spaced(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => from + (to - from) * i / Math.Max(1, count - 1));

    /// <summary>A side profile of (Z, Y) pairs, with bevelled edges.</summary>
    public Piece Slab(Paint paint, float width, float[] profile, float bevel = 2.5f, float x = 0) =>
        Shapes.Extrude(Outline.Of(profile), width, paint, bevel, x).Gradient(0.84f, 1.03f);

    /// <summary>A slab with rounded corners and flanks, as carved wood and moulded plastic are.</summary>
    public Piece Carved(Paint paint, float width, float[] profile, float bevel = 7) =>
        Shapes.Extrude(Outline.Rounded(Outline.Of(profile), bevel * 1.3f), width, paint, bevel).Gradient(0.8f, 1.05f).Smooth();

    public Piece Block(Paint paint, float back, float front, float bottom, float top, float width, float bevel = 0, float x = 0) =>
        Shapes.Box(new(x, (bottom + top) / 2, (back + front) / 2), new(width, top - bottom, front - back), paint, bevel);

    /// <summary>A body through cross-sections from back to front, its long edges and both its ends chamfered.</summary>
    public Piece Hull(Paint paint, float chamfer, params (float Z, float Bottom, float Top, float Width)[] sections)
    {
        Vector3[] Ring((float Z, float Bottom, float Top, float Width) section, float shift = 0, float inset = 0)
        {
            var (width, height) = (section.Width - 2 * inset, section.Top - section.Bottom - 2 * inset);
            var center = new Vector3(0, (section.Bottom + section.Top) / 2, section.Z + shift);
            var cut = MathF.Min(chamfer - inset / 2, 0.4f * MathF.Min(width, height));
            return Array.ConvertAll(Outline.Chamfered(width, height, cut), point => center + point.ToVector3());
        }

        var edge = MathF.Min(chamfer / 2, 2.5f);
        Vector3[][] rings =
        [
            Ring(sections[0], 0, edge), Ring(sections[0], edge), .. sections[1..^1].Select(section => Ring(section)),
            Ring(sections[^1], -edge), Ring(sections[^1], 0, edge),
        ];
        return Shapes.Loft(rings, paint).Gradient(0.84f, 1.03f);
    }

    /// <summary>A profile of (Z, radius) pairs turned about the line along Z at a height.</summary>
    public Piece Turned(Paint paint, float y, float[] profile, int sides = RoundSides)
    {
        var radii = Array.ConvertAll(Outline.Of(profile), point => new Vector2(point.Y, point.X));
        return Shapes.Lathe(new(0, y, 0), radii, paint, sides, Vector3.Forward).Smooth();
    }

    public Piece Rod(Paint paint, float back, float front, float y, float radius, int sides = RoundSides) =>
        Turned(paint, y, [back, radius, front, radius], sides);

    /// <summary>A rod that is open from end to end.</summary>
    public Piece Sleeve(Paint paint, float back, float front, float y, float radius, float bore, int sides = RoundSides) =>
        Turned(paint, y, [back, bore, back, radius, front, radius, front, bore, back, bore], sides);

    public void Bands(Paint paint, float back, float front, int count, float y, float radius, float length)
    {
        foreach (var z in Spaced(back, front, count))
        {
            Rod(paint, z - length / 2, z + length / 2, y, radius);
        }
    }

    /// <summary>A cylinder that lies across the machine.</summary>
    public Piece Axle(Paint paint, float z, float y, float radius, float width, float x = 0, int sides = 10) =>
        Shapes.Cylinder(new(x - width / 2, y, z), new(x + width / 2, y, z), radius, paint, sides).Smooth();

    /// <summary>A round bar bent through (Z, Y) pairs.</summary>
    public Piece Wire(Paint paint, float radius, float[] path) => Shapes.Tube(Path(path), [radius], paint).Smooth();

    /// <summary>A flat bar bent through (Z, Y) pairs.</summary>
    public Piece Strap(Paint paint, float width, float thickness, float[] path) =>
        Shapes.Sweep(Path(path), _ => Outline.Rectangle(width, thickness), paint);

    /// <summary>A flat marking of (Z, Y) pairs on both flanks of a body of some width.</summary>
    public void Inlay(Paint paint, float width, float[] outline) => Inlay(paint, width, Outline.Of(outline));

    public void Stripe(Paint paint, float back, float front, float bottom, float top, float width, float slant = 0) =>
        Inlay(paint, width, [back, bottom, front, bottom, front + slant, top, back + slant, top]);

    /// <summary>A row of slots, ribs or serrations on both flanks.</summary>
    public void Slots(Paint paint, float back, float front, int count, float bottom, float top, float width, float slant = 0)
    {
        var length = (front - back) / (count * 1.6f - 0.6f);
        foreach (var z in Spaced(back, front - length, count))
        {
            Stripe(paint, z, z + length, bottom, top, width, slant);
        }
    }

    /// <summary>A flat marking on a level top.</summary>
    public void TopStripe(Paint paint, float back, float front, float y, float width) =>
        Shapes.Decal(new(0, y + Lift, (back + front) / 2), Outline.Rectangle(width, front - back), Vector3.Up, paint);

    /// <summary>A round spot on a face that looks forward, or back.</summary>
    public void Spot(Paint paint, float z, float y, float radius, bool facesBack = false)
    {
        var facing = facesBack ? Vector3.Back : Vector3.Forward;
        Shapes.Decal(new Vector3(0, y, z) + facing * Lift, Outline.Ellipse(radius, radius, 8), facing, paint);
    }

    /// <summary>Six rows of holes round a turned jacket.</summary>
    public void Perforate(Paint paint, float back, float front, int count, float y, float radius, float stretch = 1.2f)
    {
        var hole = Outline.Ellipse(radius * 0.25f, radius * 0.25f * stretch, 6);
        var flat = radius * MathF.Cos(MathF.PI / RoundSides) + Lift;
        foreach (var z in Spaced(back, front, count))
        {
            Radial(6, y, () => Shapes.Decal(new(0, flat, z), hole, Vector3.Up, paint));
        }
    }

    /// <summary>The heads of pins through a body, at (Z, Y) pairs.</summary>
    public void Pins(Paint paint, float width, float[] places, float radius = 2.6f)
    {
        foreach (var place in Outline.Of(places))
        {
            Axle(paint, place.X, place.Y, radius, width + radius * 0.7f, sides: 6);
        }
    }

    /// <summary>Lettering on both flanks.</summary>
    public void Stamp(Paint paint, string text, float z, float y, float height, float width)
    {
        foreach (var side in (Vector3[])[Vector3.Left, Vector3.Right])
        {
            Shapes.Text(text, new Vector3(0, y, z) + side * (width / 2 + 2 * Lift), height, side, paint);
        }
    }

    /// <summary>The shapes as a finished mesh. The builder then gives its memory back, and takes no more shapes.</summary>
    protected Mesh Finish()
    {
        var mesh = Shapes.Build(WearAll);
        Shapes.Dispose();
        return mesh;
    }

    protected void Inlay(Paint paint, float width, Vector2[] outline) => Shapes.Mirror(() =>
        Shapes.Face(paint, Vector3.Right, Array.ConvertAll(outline, point => new Vector3(width / 2 + Lift, point.Y, point.X))));

    private static Vector3[] Path(float[] pairs) => Array.ConvertAll(Outline.Of(pairs), point => new Vector3(0, point.Y, point.X));

    /// <summary>
    /// Wears the finished corners in place. A large mesh keeps its corners only in the device's form, to a byte, and they are
    /// worn as it keeps them.
    /// </summary>
    private static void WearAll(Span<Vertex> corners)
    {
        bool isCompact = corners.Length > Mesh.MostWholeVertices;
        foreach (ref var vertex in corners)
        {
            vertex = Worn(isCompact ? CompactVertex.From(vertex).ToVertex() : vertex);
        }
    }

    /// <summary>Faces that are slanted towards a flank are bevels. Lightening them draws the form even in flat light.</summary>
    private static Vertex Worn(Vertex vertex)
    {
        var slant = 1 - MathF.Abs(2 * vertex.Normal.X * vertex.Normal.X - 1);
        var wear = slant * Scalar.Clamp01(vertex.Normal.Y * 1.2f + 0.45f) * (1 - vertex.Glow);
        var color = Color.Lerp(vertex.Color.Shade(1 + 0.14f * wear), Color.White, wear * (0.02f + 0.12f * vertex.Gloss));
        return vertex with { Color = color, Glow = MathF.Max(vertex.Glow, OwnLight) };
    }
}
