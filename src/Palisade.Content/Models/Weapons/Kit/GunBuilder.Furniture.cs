/*
 * Draws grips, stocks and fore-ends, and records where the hands go. PistolGrip and WristStock set
 * grip for the right hand, HoldForeEnd and Foregrip set support for the left, and MountGrip sets
 * where a fitted grip hangs. Each of these fields keeps only its last value, so a gun that wants
 * another hold calls the setter after the part that set it. Stocks take the Z where they meet the
 * receiver and build backwards from there; they record no hold, except WristStock, which is also
 * the grip.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

// What the hands and the shoulder touch.
internal sealed partial class GunBuilder
{
    /// <summary>A raked grip with its trigger and guard, and panels of another paint if one is given.</summary>
    public void PistolGrip(Paint paint, Paint? panels = null, Paint? guard = null)
    {
        Carved(paint, 30, [32, 44, 27, 14, 20, -2, 19, -14, 13, -26, 9, -58, -39, -54, -33, -18, -17, 22, -27, 44], 5);
        // The panels are 32.5 wide on a 30 wide grip, so they stand 1.25 mm proud of each side.
        // Without a paint of their own they take a darker shade of the grip's.
        Slab(panels ?? paint.Shade(0.72f), 32.5f, [17, 16, 1, -46, -29, -44, -23, -14, -9, 18], 1.5f);
        Pins(Steel, 32.5f, [2, 8, -13, -36], 2.2f);
        Trigger(guard ?? Black);
        // The gun's origin is the middle of the grip, so this outline and the trigger are laid out
        // round (0, 0).
        grip = HandHold.Upright(Point(0, 0));
    }

    /// <summary>A sporting stock, held by its wrist. It meets the receiver at Z = 40.</summary>
    public void WristStock(Paint paint, Paint? pad = null, float top = 84)
    {
        // Only the front of the comb follows top; the butt and wrist stay put, and so do the
        // inlays, pad and hold that are fitted to them.
        Carved(paint, 36,
            [62, top, 8, top - 8, -44, 46, -70, 64, -280, 60, -280, -46, -84, 8, -58, -20, -24, -20, 2, 14, 24, 36, 62, 38]);
        Inlay(paint.Shade(0.8f), 36, [-90, 44, -180, 41, -262, 43, -176, 37]);
        Inlay(paint.Shade(0.82f), 36, [-100, 24, -190, 12, -266, 8, -196, 6]);
        Inlay(paint.Shade(0.68f), 36, [10, 58, -30, 28, -44, -2, -28, -8, -6, 24, 18, 46]);
        Block(pad ?? Rubber, -294, -276, -46, 61, 38, 6);
        Trigger(Black, from: 4);
        grip = HandHold.Upright(Point(-10, 18), rake: 36, width: 0.034f);
    }

    /// <summary>A full stock behind a pistol grip.</summary>
    public void FixedStock(Paint paint, float z, float top = 92, float drop = 12)
    {
        // Drop lowers the comb and toe together, so the butt keeps its slant while the front stays
        // at top. The defaults give a comb of 80 and a toe of -46.
        var (comb, toe) = (top - drop, -34 - drop);
        Carved(paint, 36, [z + 8, top, z - 60, comb, z - 90, comb + 5, z - 240, comb, z - 240, toe, z - 50, 32, z + 8, 42]);
        Inlay(paint.Shade(0.74f), 36, [z - 80, 52, z - 215, 46, z - 215, 36, z - 80, 46]);
        Block(Rubber, z - 252, z - 236, toe, comb + 1, 38, 5);
        Pins(Steel, 36, [z - 14, 66, z - 200, 0], 3.5f);
    }

    /// <summary>A stock that slides on a tube.</summary>
    public void SlidingStock(Paint paint, float z, float y = 80)
    {
        // Two radii at the same Z make a square step, here the collar on the tube's front 14 mm.
        Turned(Black, y, [z - 130, 14, z - 14, 14, z - 14, 18, z, 18]);
        Hull(paint, 11, (z - 220, y - 26, y + 19, 44), (z - 110, y - 22, y + 19, 44), (z - 76, y - 18, y + 17, 35));
        Slab(paint, 24, [z - 110, y - 18, z - 196, y - 92, z - 220, y - 96, z - 220, y - 18]);
        Inlay(Hole, 24, [z - 146, y - 34, z - 196, y - 74, z - 204, y - 34]);
        Slab(Black, 14, [z - 84, y - 16, z - 92, y - 32, z - 130, y - 38, z - 130, y - 16]);
        Block(Rubber, z - 204, z - 104, y + 16, y + 21, 19, 2);
        Slots(paint.Shade(0.6f), z - 200, z - 118, 3, y - 6, y + 2, 44);
        Block(Rubber, z - 234, z - 218, y - 98, y + 20, 40, 5);
    }

    public void WireStock(Paint paint, float z, float y = 76)
    {
        // The wires end at z - 206, inside the butt pad that spans z - 216 to z - 202, and start
        // under the block that joins them to the receiver.
        Pair(14, () => Wire(paint, 4, [z + 10, y, z - 190, y, z - 206, y - 14, z - 206, y - 86]));
        Block(Rubber, z - 216, z - 202, y - 96, y - 8, 38, 4);
        Block(Black, z - 14, z, y - 11, y + 11, 42, 3);
    }

    /// <summary>An open frame with a cheek rest.</summary>
    public void SkeletonStock(Paint paint, Paint cheek, float z, float top = 90)
    {
        Slab(paint, 26, [z + 4, top, z - 236, top, z - 236, top - 24, z - 50, top - 24, z + 4, 42], 4);
        Strap(paint, 20, 15, [z - 30, top - 26, z - 150, -14, z - 232, -18]);
        Block(paint, z - 240, z - 218, -28, top - 2, 28, 4);
        // The cheek rest is 38 wide over a 26 wide frame and rises 9 mm above top, so a sight line
        // just over top would be blocked.
        Hull(cheek, 10, (z - 196, top - 18, top + 9, 38), (z - 96, top - 18, top + 9, 38), (z - 78, top - 10, top + 4, 32));
        Block(Rubber, z - 256, z - 238, -34, top + 2, 38, 6);
        Pins(Steel, 38, [z - 170, top - 5, z - 116, top - 5], 4);
        Axle(Black, z - 14, top - 20, 9, 32);
    }

    /// <summary>A fore-end for the left hand, with room for a fitted grip at its front.</summary>
    public Piece Handguard(Paint paint, float back, float front, float bottom, float top, float width = 44, float chamfer = 10)
    {
        // The hand goes 78 mm from the back, or 84 mm short of the front on a guard under 162 mm
        // long, which keeps it 64 mm or more behind the mount. From 116 to 246 the hold is at 162
        // and the mount at 226.
        HoldForeEnd(MathF.Min(back + 78, front - 84), bottom, top, width);
        MountGrip(front - 20, bottom + 1);
        // The last 18 mm taper to a smaller front face. The hull is returned so that a caller can
        // restyle it, for example with Smooth.
        return Hull(paint, chamfer, (back, bottom, top, width), (front - 18, bottom, top, width),
            (front, bottom + 5, top - 2, width - 5));
    }

    /// <summary>A ribbed fore-end that the left hand works after every shot.</summary>
    public void PumpHandle(Paint paint, float back, float front, float y)
    {
        // Only what is drawn in here moves with the pump. The hold is recorded outside, so it
        // gives the hand's place at rest.
        Pump(62, () =>
        {
            Turned(paint, y, [back, 17, back + 8, 23, front - 10, 23, front, 17]);
            Bands(paint.Shade(0.58f), back + 26, front - 26, 7, y, 23.4f, 4);
        });
        HoldForeEnd((back + front) / 2 - 10, y - 23, y + 23, 46);
    }

    /// <summary>An upright handle for the left hand, hanging from a point.</summary>
    public void Foregrip(Paint paint, float z, float top, float rake = 0)
    {
        using (At(z, top, pitch: rake))
        {
            Carved(paint, 30, [-24, 6, 24, 6, 17, -16, 19, -60, 17, -100, -19, -100, -17, -16], 5);
            Slots(paint.Shade(0.65f), -10, 11, 3, -88, -24, 30);
            // Point has to run inside the At frame so that the hold leans with the handle. With z
            // 158, top 40 and rake 10, it lands near Z = 149, Y = -11. The rake is also passed on,
            // because a point carries no angle.
            support = HandHold.Upright(Point(0, -52), rake, depth: 0.038f);
        }
    }

    /// <summary>
    /// HandHold is in metres, so the sizes are multiplied by Unit; Point scales the centre itself.
    /// </summary>
    public void HoldForeEnd(float z, float bottom, float top, float width) =>
        support = HandHold.ForeEnd(Point(z, (bottom + top) / 2), width * Unit, (top - bottom) * Unit);

    public void MountGrip(float z, float y) => gripMount = Point(z, y);

    /// <summary>A ribbed plate on the slope at a receiver's back, which fills the view when aiming, with a pair of studs.</summary>
    public void BackPlate(Paint paint, Paint studs, float lowZ, float lowY, float highZ, float highY, float width)
    {
        var slope = new Vector2(highZ - lowZ, highY - lowY);
        // Half the slope's length, less a 3 mm margin at each end, so the slope must be longer
        // than 6 mm.
        var half = slope.Length() / 2 - 3;
        // A positive pitch lowers the front, so the slope's angle is negated. For ends at the same
        // Z, 20 mm apart, the pitch is -90: the plate stands upright with its ribs facing back,
        // half is 7 and there are 2 ribs.
        using (At((lowZ + highZ) / 2, (lowY + highY) / 2, pitch: -MathF.Atan2(slope.Y, slope.X) / Scalar.DegToRad))
        {
            Block(paint, -half, half, -3, 2, width, 1.5f);
            foreach (var z in Spaced(4 - half, half - 4, (int)(half / 3)))
            {
                TopStripe(paint.Shade(0.5f), z - 1, z + 1, 2, width * 0.4f);
            }

            // The studs stay clear of the ribs, which reach 0.2 of the width from the middle while
            // these stand at 0.34.
            Pair(width * 0.34f, () => Block(studs, 3 - half, half - 3, 1, 2.5f, 1.6f));
        }
    }

    /// <summary>A pair of legs folded forward from a hinge.</summary>
    public void Bipod(float z, float y, float length = 170)
    {
        Block(Black, z - 12, z + 12, y - 10, y + 16, 34, 3);
        Pair(17, () =>
        {
            // Upper and lower legs meet at 60 percent of the length, where the thinner one starts
            // inside the thicker, as if it slid out of it.
            Wire(Gunmetal, 5.5f, [z, y, z + length * 0.6f, y - 7]);
            Wire(Steel, 3.5f, [z + length * 0.6f, y - 7, z + length, y - 12]);
            Block(Rubber, z + length - 4, z + length + 10, y - 20, y - 5, 13);
        });
    }

    /// <summary>
    /// Only the rear end of the guard moves with from; the blade and the front of the guard are
    /// fixed, so the gun's trigger is in the same place with either grip. WristStock passes 4 to
    /// start the guard further back, inside its wrist.
    /// </summary>
    private void Trigger(Paint guard, float from = 20)
    {
        Strap(guard, 11, 3.5f, [from, 12, 38, 3, 68, 4, 78, 14, 79, 42]);
        Slab(Steel, 6, [42, 42, 43, 24, 49, 13, 55, 10, 50, 24, 52, 42], 0);
    }
}
