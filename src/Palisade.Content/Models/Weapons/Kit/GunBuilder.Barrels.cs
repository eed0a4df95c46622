/*
 * Draws barrels and muzzle devices, and keeps the muzzle field at the front end of whatever was
 * drawn last. Barrel, or MuzzleAt alone, sets the muzzle first; a device reads it through Crown,
 * draws from slightly behind it to hide the joint, and ends in Bore, which moves it to the new
 * front. Devices can therefore be chained, but one called before the muzzle is set starts from the
 * wrong place.
 */
using static Palisade.Content.Models.GunPaints;

namespace Palisade.Content.Models;

// Barrels, and what is screwed to their ends. Each device starts where the muzzle is and moves it on.
internal sealed partial class GunBuilder
{
    /// <summary>
    /// Dividing by Unit turns the stored point back into drawing units. Point has already applied
    /// any At frame, so a device drawn inside such a frame would have it applied twice.
    /// </summary>
    private (float Z, float Y) Crown => (muzzle.Z / Unit, muzzle.Y / Unit);

    public void Barrel(Paint paint, float back, float front, float y, float radius)
    {
        // The barrel tapers from 1.15 of its radius, then bevels over the last 2 mm. For radius 8
        // that is 9.2, 8 and 6.88, round a dark spot of 4.96.
        Turned(paint, y, [back, radius * 1.15f, front - 2, radius, front, radius * 0.86f]);
        Bore(front, y, radius * 0.62f);
    }

    /// <summary>
    /// The hole is a dark disc on the front face, not a cut.
    /// </summary>
    public void Bore(float z, float y, float radius)
    {
        Spot(Hole, z, y, radius);
        MuzzleAt(z, y);
    }

    public void MuzzleAt(float z, float y) => muzzle = Point(z, y) with { X = 0 };

    public void FlashHider(Paint paint, float radius = 12, float length = 48)
    {
        var (z, y) = Crown;
        Turned(paint, y, [z - 6, radius * 0.9f, z + 4, radius * 0.9f, z + 8, radius, z + length, radius]);
        // Equal ends and a count of 1 put the openings at one place, 60 percent along.
        Perforate(Hole, z + length * 0.6f, z + length * 0.6f, 1, y, radius, length / radius * 1.2f);
        Bore(z + length, y, radius * 0.7f);
    }

    public void Cone(Paint paint, float radius, float length)
    {
        var (z, y) = Crown;
        Turned(paint, y, [z - 8, radius * 0.7f, z + 6, radius * 0.7f, z + 8, radius * 0.55f, z + length, radius]);
        Bore(z + length, y, radius * 0.86f);
    }

    public void Brake(Paint paint, float width, float height, float length)
    {
        var (z, y) = Crown;
        var (bottom, top) = (y - height / 2, y + height / 2);
        Hull(paint, height / 5, (z - 8, bottom + 2, top - 2, height - 4), (z + 6, bottom, top, width),
            (z + length, bottom, top, width));
        Slots(Hole, z + 12, z + length - 7, 3, y - height / 4, y + height / 4, width);
        Bore(z + length, y, height / 4);
    }

    public void Suppressor(Paint paint, Paint rings, float radius, float length)
    {
        var (z, y) = Crown;
        Turned(paint, y, [z - 4, radius * 0.6f, z + 6, radius, z + length - 6, radius, z + length, radius * 0.8f]);
        Bands(rings, z + 16, z + length - 18, 2, y, radius + 0.8f, 6);
        Perforate(paint.Shade(0.6f), z + length * 0.34f, z + length * 0.66f, 2, y, radius, length / radius * 0.5f);
        Bore(z + length, y, radius * 0.3f);
    }

    /// <summary>A glowing core within rings.</summary>
    public void Coil(Paint glow, Paint rings, float back, float front, int count, float y, float radius)
    {
        Rod(glow, back, front, y, radius * 0.8f);
        // Each ring covers 0.42 of its share of the length: 100 mm with 5 rings gives 8.4 mm each.
        Bands(rings, back, front, count, y, radius, (front - back) / count * 0.42f);
    }

    /// <summary>A spinning cluster of barrels, held by clamps.</summary>
    public void RotaryBarrels(
        Paint paint, Paint clamps, int count, float back, float front, float y, float radius, Action? trim = null)
    {
        // Neighbouring barrels are 2 * orbit * sin(180 / count) apart and need two radii to clear.
        // Three at 1.55 give 2.68 radii and six at 2.7 give 2.7; eight still clear at 2.07, but
        // nine would overlap.
        var orbit = radius * (count > 3 ? 2.7f : 1.55f);
        Spin(y, () =>
        {
            // Inside Radial, heights count from the cluster's axis, hence orbit; outside it they
            // count from the gun's origin, hence y.
            Radial(count, y, () =>
            {
                Rod(paint, back, front, orbit, radius, sides: 8);
                Spot(Hole, front, orbit, radius * 0.68f);
            });
            Rod(Black, back, front - 30, y, radius * 0.8f, sides: 6);
            Bands(clamps, back + (front - back) * 0.3f, front - 34, 3, y, orbit + radius + 4, 16);
            trim?.Invoke();
        });
        MuzzleAt(front, y);
    }
}
