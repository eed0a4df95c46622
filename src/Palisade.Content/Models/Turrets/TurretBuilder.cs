using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>
/// A kit of turret parts, in centimetres from the point that the guns turn about. Shapes belong to the head unless they are
/// made within a stand, a mount or a moving part. The level sets the stand and the size of the whole.
/// </summary>
internal sealed class TurretBuilder(int level) : Workbench(Centimetre * (0.9f + 0.05f * level))
{
    public const float Centimetre = 0.01f;

    // The turntable lies this far under the pivot.
    private const float Drop = 62;
    private const float RotorSpeed = 900;

    private readonly List<TurretPart> parts = [];
    private readonly List<Vector3> muzzles = [];
    private Mesh? stand;
    private Mesh? mount;

    private float StandHeight => 62 + 4 * level;

    public static TurretModel Build(int level, Action<TurretBuilder> describe)
    {
        var turret = new TurretBuilder(level);
        describe(turret);
        return new TurretModel
        {
            Base = turret.stand ?? throw new InvalidOperationException("A turret needs a stand."),
            PivotHeight = (turret.StandHeight + Drop) * turret.Unit,
            Mount = turret.mount ?? throw new InvalidOperationException("A turret needs a yoke."),
            Head = turret.Finish(),
            Parts = [.. turret.parts],
            Muzzles = [.. turret.muzzles],
        };
    }

    /// <summary>A tripod, then a braced post, then ever heavier pedestals with a band of the trim.</summary>
    public void Stand(Paint paint, Paint trim) => stand = Apart(() =>
    {
        if (level <= 2)
        {
            Legs(paint, count: level + 2);
        }
        else
        {
            Pedestal(paint, trim);
        }

        Shapes.All.Grounded(StandHeight, 0.72f);
    });

    /// <summary>The turntable and the two arms that carry a head of some width, with whatever else turns but stays level.</summary>
    public void Yoke(Paint paint, float width, Action? extras = null) => mount = Apart(() =>
    {
        var radius = 28 + 7 * level;
        Upright(Black, [-Drop, radius, 7 - Drop, radius, 11 - Drop, radius - 5]);
        Block(paint, -30, 26, 8 - Drop, 20 - Drop, width + 20, 4);
        Pair(width / 2 + 6, () =>
        {
            Slab(paint, 11, [-32, 12 - Drop, -17, 8, -8, 17, 8, 17, 17, 8, 28, 12 - Drop], 3);
            Axle(Black, 0, 0, 12, 15);
            Axle(Steel, 0, 0, 6, 20, sides: 6);
        });
        extras?.Invoke();
    });

    /// <summary>A barrel that kicks back at its shot, built about its own axis.</summary>
    public void Barrel(float x, float y, float tip, float recoil, Action build)
    {
        parts.Add(new TurretPart(Apart(build), Point(0, y, x), Recoil: recoil * Unit));
        Muzzle(tip, y, x);
    }

    /// <summary>A part that spins while the turret fires, built about its own axis.</summary>
    public void Rotor(float x, float y, float tip, Action build, float speed = RotorSpeed)
    {
        parts.Add(new TurretPart(Apart(build), Point(0, y, x), Spin: speed));
        Muzzle(tip, y, x);
    }

    public void Muzzle(float z, float y, float x = 0) => muzzles.Add(Point(z, y, x));

    /// <summary>A profile of (Y, radius) pairs turned about the vertical.</summary>
    public void Upright(Paint paint, float[] profile, int sides = 16)
    {
        using (At(pitch: -90))
        {
            Turned(paint, 0, profile, sides);
        }
    }

    /// <summary>A chevron for each level on a plate that faces the player, who stands behind.</summary>
    public void RankPlate(float z, float y)
    {
        const float Pitch = 5.5f;
        var height = level * Pitch + 11;
        Block(Rubber, z - 2, z + 1, y - height / 2, y + height / 2, 26, 0.8f);
        var chevron = Outline.Of(-9, -3.5f, 0, 0, 9, -3.5f, 9, 0, 0, 3.5f, -9, 0);
        foreach (var row in Spaced(-(level - 1) * Pitch / 2, (level - 1) * Pitch / 2, level))
        {
            Shapes.Decal(new(0, y + row, z - 2.5f), chevron, Vector3.Back, Yellow with { Glow = 0.5f });
        }
    }

    /// <summary>The camera by which the turret finds its targets.</summary>
    public void Sensor(float z, float y, float x, Paint lens)
    {
        using (At(z, y, x))
        {
            Block(Black, -4, 4, -2, 10, 7);
            Block(Polymer, -15, 15, 8, 24, 18, 3);
            Sleeve(Black, 14, 23, 16, 7.5f, 6, sides: 8);
            Spot(lens, 16, 16, 6);
            Spot(GreenGlow, -15, 16, 2.6f, facesBack: true);
        }
    }

    public void Aerial(float z, float y, float x, float height)
    {
        using (At(z, y, x))
        {
            Upright(Black, [0, 4, 10, 3, 12, 1.3f, height, 0.9f], sides: 5);
            Shapes.Sphere(new(0, height, 0), 3, EmberGlow, sides: 5);
        }
    }

    /// <summary>Cooling slots across a level top.</summary>
    public void Grille(Paint paint, float back, float front, int count, float y, float width)
    {
        foreach (var z in Spaced(back, front, count))
        {
            TopStripe(paint, z - 2, z + 2, y, width);
        }
    }

    /// <summary>Two armour plates that lean back and sweep away from a gap for the guns.</summary>
    public void Shield(Paint paint, float z, float gap, float width, float bottom, float top) => Pair(gap / 2, () =>
    {
        using (Shapes.At(new Vector3(0, 0, z), new Vector3(-12, 0, 0)))
        using (Shapes.At(Vector3.Zero, yaw: 106))
        {
            Slab(paint, 6, [0, bottom, width - 8, bottom, width, bottom + 10, width, top - 26, width - 22, top, 0, top], 2);
            Stripe(Hole, 12, width - 22, top - 22, top - 16, 6);
            Slots(Yellow, 5, width - 14, 4, bottom + 6, bottom + 16, 6, slant: 6);
            Pins(Steel, 6, [7, top - 7, 7, bottom + 26, width - 8, bottom + 26, width - 8, top - 30], 2.4f);
        }
    });

    private void Legs(Paint paint, int count)
    {
        var top = StandHeight;
        Upright(Gunmetal, [16, 11, top - 24, 11], sides: 8);
        Upright(paint, [top - 26, 18, top - 6, 21, top, 28]);
        Upright(Black, [14, 15, 24, 15], sides: 8);
        using (Shapes.At(Vector3.Zero, yaw: count == 4 ? 45 : 0))
        {
            Shapes.Around(count, Vector3.Up, _ =>
            {
                Strap(paint, 15, 13, [12, top - 14, 62, top - 30, 100, 6]);
                Wire(Steel, 3.2f, [10, 19, 80, 22]);
                Axle(Black, 62, top - 30, 9, 19);
                Block(Black, 86, 118, 0, 7, 28, 2);
            });
        }
    }

    private void Pedestal(Paint paint, Paint trim)
    {
        var (top, radius) = (StandHeight, 44f + 8 * level);
        var louvres = trim.Glow > 0 ? trim : Steel;
        Shapes.Lathe(Vector3.Zero, Outline.Of(radius + 12, 0, radius + 12, 10, radius + 6, 14), Black, sides: 8);
        Shapes.Lathe(Vector3.Zero, Outline.Of(radius, 12, radius - 4, top - 30, radius - 22, top - 12), paint, sides: 8);
        Upright(trim, [top - 13, radius - 25, top - 7, radius - 25]);
        Upright(Gunmetal, [top - 7, radius - 21, top, radius - 21]);
        Shapes.Around(4, Vector3.Up, _ =>
        {
            Block(Hole, radius * 0.8f, radius * 0.92f, 22, top - 38, 30);
            Shapes.Repeat(3, Vector3.Up * (top - 62) / 3, _ => Block(louvres, radius * 0.8f, radius * 0.94f, 24, 26.5f, 28));
        });
        using (Shapes.At(Vector3.Zero, yaw: 45))
        {
            Shapes.Around(4, Vector3.Up, _ =>
            {
                var width = 6 * level;
                Slab(paint.Shade(0.85f), width, [radius - 24, 4, radius - 24, top - 18, radius, top - 24, 114, 18, 116, 4], 3);
                Block(Black, 94, 124, 0, 8, width + 10, 2);
                Pins(Steel, width, [radius + 2, 28, 104, 15], 3.5f);
            });
        }
    }
}
