using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

/// <summary>
/// A kit of gun parts, in millimetres from the middle of the pistol grip. The trigger is at (50, 22) and a receiver's underside
/// at Y = 38. Parts note the points of the <see cref="WeaponModel"/> that they stand for: a barrel its muzzle, a rail its mount.
/// </summary>
internal sealed partial class GunBuilder() : Workbench(Millimetre)
{
    public const float Millimetre = 0.001f;

    private readonly List<MovingPart> parts = [];
    private HandHold? grip;
    private HandHold? support;
    private Vector3 muzzle;
    private Vector3 shellPort;
    private Vector3 rearSight;
    private Vector3 sightMount;
    private Vector3 gripMount;
    private Vector3[] belt = [];
    private Vector3 hipOffset;

    public static WeaponModel Build(Action<GunBuilder> describe)
    {
        var gun = new GunBuilder();
        describe(gun);
        return new WeaponModel
        {
            Body = gun.Finish(),
            Parts = [.. gun.parts],
            Grip = gun.grip ?? throw new InvalidOperationException("A weapon needs a pistol grip or a stock with a wrist."),
            Support = gun.support,
            Muzzle = gun.muzzle,
            ShellPort = gun.shellPort,
            RearSight = gun.rearSight,
            SightMount = gun.sightMount,
            GripMount = gun.gripMount,
            Belt = gun.belt,
            HipOffset = gun.hipOffset,
        };
    }

    public void ShiftAtHip(float z = 0, float y = 0, float x = 0) => hipOffset = Point(z, y, x);

    public void Slide(float travel, Action build) => parts.Add(MovingPart.Slide(Apart(build), travel * Unit));

    public void Bolt(float travel, Action build) => parts.Add(MovingPart.Bolt(Apart(build), travel * Unit));

    public void Pump(float travel, Action build) => parts.Add(MovingPart.Pump(Apart(build), travel * Unit));

    public void Swing(float z, float y, Vector3 angles, Action build) =>
        parts.Add(MovingPart.Swing(Apart(build), Point(z, y), angles));

    public void Index(float z, float y, Vector3 angles, Action build) =>
        parts.Add(MovingPart.Index(Apart(build), Point(z, y), angles));

    public void Spin(float y, Action build) => parts.Add(MovingPart.Spin(Apart(build), Point(0, y)));

    public void Round(Action build) => parts.Add(MovingPart.Round(Apart(build)));

    /// <summary>A handle on the left flank that runs back in its slot.</summary>
    public void ChargingHandle(Paint paint, float z, float y, float width, float travel = 60)
    {
        Block(Hole, z - travel - 6, z + 8, y - 2.5f, y + 2.5f, 1.4f, x: -width / 2);
        Bolt(travel, () =>
        {
            Block(Steel, z - 22, z + 6, y - 2, y + 2, 3, x: -width / 2);
            Axle(Steel, z, y, 3, 12, -width / 2 - 5, sides: 6);
            Block(paint, z - 5, z + 5, y - 6, y + 6, 13, 2.5f, -width / 2 - 14);
        });
    }

    /// <summary>A bolt worked by hand, with its knob on the left where the player sees it.</summary>
    public void TurnBolt(Paint knob, float z, float y, float reach = 44) => Bolt(55, () =>
    {
        Turned(Nickel, y, [z - 34, 5, z - 28, 9, z - 8, 10.5f, z - 8, 8, z + 70, 8]);
        Spot(Red, z - 34, y, 3, facesBack: true);
        Shapes.Tube([new(0, y, z), new(-reach * 0.6f, y - 2, z), new(-reach, y - 16, z - 8)], [3.5f], Nickel).Smooth();
        Shapes.Sphere(new(-reach, y - 18, z - 9), 9, knob).Smooth();
    });

    /// <summary>A cocked hammer that stands on its pivot.</summary>
    public void Hammer(Paint paint, float z, float y, float x = 0) => Swing(z, y, new Vector3(38, 0, 0), () =>
    {
        using (At(z, y, x))
        {
            Slab(paint, 7, [5, -3, 2, 12, -4, 19, -10, 15, -20, 18, -21, 13, -8, 7, -5, -3], 1);
        }
    });

    /// <summary>The opening on the right flank that shells leave by.</summary>
    public void Port(float z, float y, float width, float length = 56)
    {
        Block(Hole, z - length / 2, z + length / 2, y - 7, y + 7, 1.6f, x: width / 2);
        Block(Steel, z - length / 2 + 3, z + length / 2 - 10, y - 4, y + 4, 2.4f, x: width / 2);
        shellPort = Point(z, y, width / 2);
    }

    /// <summary>The fire selector, magazine catch and pins of a receiver.</summary>
    public void Controls(float width, float y = 52)
    {
        Pins(Steel, width, [-14, y + 6, 44, y - 4, 66, y - 4]);
        Axle(Black, 14, y, 6, width + 4);
        Slab(Gunmetal, width + 7, [12, y - 3, 34, y - 7, 35, y - 2, 14, y + 3], 1);
        Stripe(Red, 21, 25, y + 7, y + 10, width);
        Stripe(Chalk, 3, 7, y + 7, y + 10, width);
        Block(Black, 80, 90, y - 6, y + 6, width + 5, 1.5f);
    }
}
