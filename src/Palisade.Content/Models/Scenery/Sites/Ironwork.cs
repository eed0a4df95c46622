/*
 * Adds light-weight shapes to a mesh builder, in whatever frame is current when they are called.
 * The open-ended bar is the base of the larger ironwork: cables and girders are only runs of bars
 * between computed points. Flat signs and stripes are decals seen from -Z, and banded towers are
 * stacked lathe pieces. Nothing is kept between calls.
 */
namespace Palisade.Content.Models;

/// <summary>Thin and cheap shapes that scenery needs by the hundred.</summary>
public static class Ironwork
{
    extension(MeshBuilder m)
    {
        /// <summary>A bar with open ends.</summary>
        public Piece Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 3)
        {
            // The two ends must differ, since their difference gives the direction in which the
            // ring is turned.
            var turn = Quaternion.LookRotation(to - from);
            // One ring, made about the origin, is copied to both ends, so the sides run straight
            // without a twist.
            var ring = Array.ConvertAll(Outline.Ellipse(radius, radius, sides), point => turn * point.ToVector3());
            return m.Loft(
                [Array.ConvertAll(ring, point => from + point), Array.ConvertAll(ring, point => to + point)], paint, false, false);
        }

        /// <summary>A cable that hangs between two points.</summary>
        public void Cable(Vector3 from, Vector3 to, float sag, Paint paint, float radius = 0.05f, int spans = 5)
        {
            for (int i = 0; i < spans; i++)
            {
                // Each bar starts at the point where the last one ended. The casts keep the shares
                // from being cut to 0 by integer division.
                m.Rod(Hanging(from, to, sag, (float)i / spans), Hanging(from, to, sag, (i + 1f) / spans), radius, paint);
            }
        }

        /// <summary>A square lattice girder or mast, which may narrow towards its end.</summary>
        public void Truss(Vector3 from, Vector3 to, float width, float endWidth, int bays, Paint paint, float bar = 0.2f)
        {
            var turn = Quaternion.LookRotation(to - from);
            var corners = Outline.Rectangle(1, 1);
            // The corner wraps round at 4, so callers may ask for corner + 1 on the last side. The
            // bay may be 0 to bays, and the width shrinks evenly along the way.
            Vector3 Joint(int corner, float bay) =>
                Vector3.Lerp(from, to, bay / bays) + turn * corners[corner % 4].ToVector3() * Scalar.Lerp(
                    width, endWidth, bay / bays);

            for (int corner = 0; corner < 4; corner++)
            {
                m.Rod(Joint(corner, 0), Joint(corner, bays), bar, paint, 4);
                for (int bay = 0; bay < bays; bay++)
                {
                    // Diagonals change direction with each bay and so form one zigzag: bay 0 runs
                    // from this corner to the next, and bay 1 returns from there.
                    m.Rod(Joint(corner + bay % 2, bay), Joint(corner + 1 - bay % 2, bay + 1), bar * 0.65f, paint);
                    // The crossbar closes the far end of the bay, so the start of the girder has
                    // none.
                    m.Rod(Joint(corner, bay + 1), Joint(corner + 1, bay + 1), bar * 0.65f, paint);
                }
            }
        }

        /// <summary>An upright rectangle that faces -Z.</summary>
        public Piece Plate(float x, float y, float z, float width, float height, Paint paint) =>
            m.Decal(new(x, y, z), Outline.Rectangle(width, height), Vector3.Back, paint);

        /// <summary>Lettering that faces -Z.</summary>
        public Piece Legend(string text, float x, float y, float z, float height, Paint paint) =>
            m.Text(text, new(x, y, z), height, Vector3.Back, paint);

        /// <summary>A round tower in bands of alternating paint.</summary>
        public void Banded(
            Vector3 foot, float radius, float topRadius, float height, int bands, Paint even, Paint odd, int sides = 12)
        {
            for (int band = 0; band < bands; band++)
            {
                var (low, high) = ((float)band / bands, (band + 1f) / bands);
                // Neighbouring bands share a radius where they meet. From 0.3 to 0.06 in three
                // bands, the radii are 0.3, 0.22, 0.14 and 0.06.
                var profile = Outline.Of(
                    Scalar.Lerp(radius, topRadius, low), low * height, Scalar.Lerp(radius, topRadius, high), high * height);
                m.Lathe(foot, profile, band % 2 == 0 ? even : odd, sides);
            }
        }

        /// <summary>A band of slanted warning stripes that faces -Z.</summary>
        public void Stripes(Vector3 center, float width, float height, Paint even, Paint odd)
        {
            m.Plate(center.X, center.Y, center.Z, width, height, even);
            // A slanted stripe as wide as the band is high, leaning by the same amount, so it
            // reaches one height to either side of its middle.
            var stripe = Outline.Of(-height, -height / 2, 0, -height / 2, height, height / 2, 0, height / 2);
            // Starting and stopping one height from the edges keeps whole stripes on the plate. A
            // band of 3.8 by 0.5 gets them at -1.4, -0.4 and 0.6; one narrower than twice its
            // height gets none.
            for (float x = height - width / 2; x <= width / 2 - height; x += height * 2)
            {
                // Set slightly forward, or the stripe would lie in the plane of the plate.
                m.Decal(center + new Vector3(x, 0, -0.015f), stripe, Vector3.Back, odd);
            }
        }
    }

    /// <summary>
    /// A parabola stands in for the true curve of a cable: the drop is 0 at both ends and the full
    /// sag at a share of 0.5. With a sag of 2, a share of 0.2 hangs 1.28 below the straight line.
    /// </summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) + Vector3.Down * sag * 4 * share * (1 - share);
}
