/*
 * Adds to Site the helpers that dress the outer skin of buildings and vehicles. Walls opens a
 * frame on each side in turn and hands control to a callback, which can call the other helpers
 * there. In such a frame X runs along the wall, Y goes up and a more negative z lies nearer the
 * viewer, so the small z offsets decide which layer covers which. Glass in windows, doors and
 * glazing comes from Pane, which decides whether it is lit.
 */
namespace Palisade.Content.Models;

/// <summary>What goes on a wall. The wall is the plane z = 0 of the current frame, seen from -Z.</summary>
public static class Facades
{
    extension(Site s)
    {
        /// <summary>
        /// Visits the four walls of a building about the origin, the front first, with each one's number and length.
        /// </summary>
        public void Walls(float width, float depth, Action<int, float> dress)
        {
            for (int wall = 0; wall < 4; wall++)
            {
                // The turn comes first, so the shift below follows the turned axes and carries the
                // frame out to that wall. Both frames close before the next pass.
                using var turned = s.At(0, 0, wall * 90);
                // Even walls span the width and lie half the depth out, odd ones the reverse. For
                // 10 by 6, wall 0 is 3 out and 10 long, wall 1 is 5 out and 6 long.
                using var moved = s.At(0, -(wall % 2 == 0 ? depth : width) / 2);
                dress(wall, wall % 2 == 0 ? width : depth);
            }
        }

        // The dark test comes first, so by day no random number is drawn and the glass is plain.
        public Paint Pane(float litShare = 0.55f) =>
            s.IsDark && s.Random.Chance(litShare) ? Paint.Light(s.Random.Pick<uint>(0xFFD27A, 0xFFC060, 0xFFE6B0)) : Hues.Glass;

        /// <summary>A framed window; some are boarded up.</summary>
        public void Window(float x, float y, float width = 1.8f, float height = 2.2f, uint shutters = 0)
        {
            var m = s.Fine;
            m.Plate(x, y, -0.04f, width + 0.45f, height + 0.45f, Hues.White);
            m.Plate(x, y, -0.07f, width, height, s.Pane()).Gradient(0.85f, 1.3f);
            m.Plate(x, y, -0.1f, 0.12f, height, Hues.White);
            m.Plate(x, y + height * 0.12f, -0.1f, width, 0.12f, Hues.White);
            if (shutters != 0)
            {
                // Shutters lie behind the white frame at -0.04 but are 1.35 wider, so about 0.68
                // shows on either side.
                m.Plate(x, y, -0.02f, width + 1.8f, height + 0.1f, shutters);
            }

            if (y < 4 && s.Random.Chance(0.35f))
            {
                m.Plate(x, y + 0.4f, -0.14f, width + 0.9f, 0.42f, Hues.Wood).Rotate(0, 0, 14);
                m.Plate(x, y - 0.4f, -0.17f, width + 0.9f, 0.42f, Hues.Wood).Rotate(0, 0, -10);
            }
        }

        /// <summary>Windows spread evenly along a wall, leaving the middle free if there is a door.</summary>
        public void Windows(float length, float y, bool hasDoor = false, uint shutters = 0)
        {
            // A wall of 14 gets three windows, at -4.67, 0 and 4.67, and a door removes the middle
            // one. A wall of 6 gets a single window at 0, so with a door it has none.
            int count = Math.Max(1, (int)(length / 4.2f));
            for (int i = 0; i < count; i++)
            {
                float x = (i + 0.5f) * length / count - length / 2;
                if (!hasDoor || MathF.Abs(x) > 2)
                {
                    s.Window(x, y, shutters: shutters);
                }
            }
        }

        /// <summary>A band of plain panes, as offices and factories have.</summary>
        public void Glazing(float length, float y, float height, float pane = 2.4f, float litShare = 0.45f)
        {
            int count = Math.Max(1, (int)(length / pane));
            s.Bulk.Plate(0, y, -0.06f, length + 0.3f, height + 0.3f, Hues.Iron);
            for (int i = 0; i < count; i++)
            {
                // Panes are 0.25 narrower than their pitch, so the iron plate behind shows through
                // as glazing bars.
                s.Fine.Plate((i + 0.5f) * length / count - length / 2, y, -0.11f, length / count - 0.25f, height,
                    s.Pane(litShare)).Gradient(0.85f, 1.45f);
            }
        }

        public void Door(float x, Paint paint, float foot = 0)
        {
            s.Fine.Plate(x, foot + 1.85f, -0.04f, 2.2f, 3.7f, Hues.White);
            s.Fine.Plate(x, foot + 1.75f, -0.08f, 1.7f, 3.4f, paint);
            s.Fine.Plate(x, foot + 2.6f, -0.11f, 0.9f, 0.8f, s.Pane());
        }

        public void RollerDoor(float x, float width, float height, Paint paint)
        {
            s.Bulk.Plate(x, height / 2 + 0.15f, -0.12f, width + 0.7f, height + 0.3f, Hues.Iron);
            for (float y = 0.4f; y < height; y += 0.8f)
            {
                s.Fine.Plate(x, y, -0.17f, width, 0.72f, paint);
            }
        }

        /// <summary>Upright boards or corrugations.</summary>
        public void Ribs(float length, float foot, float height, Paint paint, float gap = 1.2f)
        {
            // Starts half a gap in from the left end. The gap must be above zero, or x would not
            // advance.
            for (float x = gap / 2 - length / 2; x < length / 2; x += gap)
            {
                s.Fine.Plate(x, foot + height / 2, -0.02f, gap * 0.22f, height, paint.Shade(0.82f));
            }
        }

        /// <summary>A board with lettering, which shines after dark.</summary>
        public void Fascia(string text, Vector3 center, float height, Paint board, uint letters = Hues.White)
        {
            s.Bulk.Box(center, new((text.Length + 0.8f) * height, height * 1.7f, 0.4f), board);
            s.Fine.Legend(text, center.X, center.Y, center.Z - 0.25f, height, Paint.Light(letters, s.IsDark ? 1 : 0.3f));
        }

        public void Awning(float length, float y, Paint paint, float reach = 2.4f)
        {
            // Setting the lowest bit makes the count odd, so the awning begins and ends with a
            // painted strip. A length of 5 gives 4, then 5; anything under 1.1 gives 1.
            int count = (int)(length / 1.1f) | 1;
            for (int i = 0; i < count; i++)
            {
                var (left, right) = (length * i / count - length / 2, length * (i + 1) / count - length / 2);
                var cloth = i % 2 == 0 ? paint : Hues.White;
                s.Fine.Sheet(cloth, new(left, y + 1.1f, 0), new(right, y + 1.1f, 0), new(right, y, -reach), new(left, y, -reach));
                s.Fine.Plate((left + right) / 2, y - 0.22f, -reach, right - left, 0.44f, cloth);
            }
        }

        /// <summary>Two overhanging slopes and the gables beneath them, with the ridge along X.</summary>
        public void GabledRoof(Vector3 foot, Vector3 size, Paint gable, Paint tiles)
        {
            const int Courses = 4;
            s.Bulk.Roof(foot, size, gable);
            var ridge = new Vector3(0, size.Y + 0.15f, 0);
            foreach (int side in (int[])[-1, 1])
            {
                // One course's step down the slope. The stretch factor carries the eaves 0.8
                // beyond the wall whatever the depth: with size.Z = 8 and size.Y = 4 it is 1.2, so
                // each step is 1.2 down and 1.2 out, and four steps reach 4.8 from the ridge line.
                var slope = new Vector3(0, -size.Y, side * size.Z / 2) * (1 + 1.6f / size.Z) / Courses;
                for (int course = 0; course < Courses; course++)
                {
                    var top = foot + ridge + slope * course;
                    // The upper end is pushed down and the lower end up, so each course overlaps
                    // the top of the one below like tiles.
                    s.Bulk.Beam(top + Vector3.Down * 0.08f, top + slope + Vector3.Up * 0.08f, size.X + 1.3f, 0.3f,
                        tiles.Shade(1.05f - course * 0.04f));
                }
            }
        }
    }
}
