/*
 * Builds fences, walls, barriers and overhead lines on a Site from a list of ground points. Most
 * methods pass a span, a height, a substance and a build callback to Along, which turns the frame
 * so that +X follows the line, adds one solid per run and calls the callback once per piece with
 * that piece's real length. Callbacks therefore work from x = 0 to the length they are given, not
 * the nominal span. PowerLine and Bunting skip Along and place poles and sagging cables straight
 * from their points.
 */
namespace Palisade.Content.Models;

/// <summary>Things that run along a line, given as pairs of x and z.</summary>
public static class Fences
{
    extension(Site s)
    {
        public void RailFence(params ReadOnlySpan<float> pairs) => s.Along(pairs, 4, 1.8f, Substance.Openwork, length =>
        {
            s.Fine.Block(default, new(0.3f, 2, 0.3f), Hues.DarkWood);
            // The end post is a little smaller than the start post, so where the next piece begins
            // it is hidden inside that piece's first post. It shows only at the end of a run.
            s.Fine.Block(new(length, 0, 0), new(0.28f, 1.9f, 0.28f), Hues.DarkWood);
            // About one top rail in eight has its far end dropped almost to the ground.
            s.Fine.Rod(new(0, 1.55f, 0), new(length, s.Random.Chance(0.12f) ? 0.1f : 1.5f, 0), 0.16f, Hues.Wood, 4);
            s.Fine.Rod(new(0, 0.75f, 0), new(length, s.Random.Range(0.65f, 0.85f), 0), 0.16f, Hues.Wood, 4);
        });

        public void PicketFence(params ReadOnlySpan<float> pairs) => s.Along(pairs, 3.6f, 1.6f, Substance.Openwork, length =>
        {
            s.Fine.Rod(new(0, 0.9f, 0), new(length, 0.9f, 0), 0.1f, Hues.White);
            // Six pickets per piece, whatever its length. Stopping 0.1 short keeps a rounding
            // error from adding a seventh on top of the next piece's first.
            for (float x = 0; x < length - 0.1f; x += length / 6)
            {
                s.Fine.Sheet(Hues.White, new(x, 0, 0), new(x + 0.34f, 0, 0), new(x + 0.34f, 1.4f, 0),
                    new(x + s.Random.Value * 0.1f, 1.65f, 0));
            }
        });

        public void WireFence(params ReadOnlySpan<float> pairs) => s.Along(pairs, 5, 4, Substance.Openwork, length =>
        {
            s.Fine.Rod(default, new(0, 4.6f, 0), 0.12f, Hues.Steel, 4);
            s.Fine.Rod(new(length, 0, 0), new(length, 4.5f, 0), 0.11f, Hues.Steel, 4);
            s.Fine.Rod(new(0, 4, 0), new(length, 4, 0), 0.08f, Hues.Steel);
            for (int i = 0; i < 4; i++)
            {
                var (from, to) = (length * i / 4, length * (i + 1) / 4);
                s.Fine.Rod(new(from, 0, 0), new(to, 4, 0), 0.035f, Hues.Steel);
                s.Fine.Rod(new(to, 0, 0), new(from, 4, 0), 0.035f, Hues.Steel);
            }
        });

        public void StoneWall(float height, params ReadOnlySpan<float> pairs) =>
            s.Along(pairs, 4, height, Substance.Stone, length =>
        {
            s.Bulk.Block(new(length / 2, 0, 0), new(length, height, 0.9f), ((Paint)Hues.Stone).Shade(s.Random.Range(0.82f, 0.95f)));
            s.Fine.Box(new(length / 2, height, 0), new(length - 0.08f, 0.3f, 1.2f), Hues.Stone);
            // The pier stands at the start of each piece, wider than the coping and rising above
            // it, so it covers the joint between two pieces.
            s.Fine.Block(default, new(1.3f, height + 0.6f, 1.3f), Hues.Stone);
        });

        // Each box is 0.8 longer than its piece, so neighbours overlap and corners close up, and
        // its bottom is sunk 0.3 into the ground.
        public void Hedge(params ReadOnlySpan<float> pairs) => s.Along(pairs, 3, 2.4f, Substance.Openwork, length =>
            s.Fine.Box(new(length / 2, 1.1f, 0), new(length + 0.8f, 2.8f, 2), 0x4C7A3A, 0.55f).Jitter(0.2f).Gradient(0.75f, 1.15f));

        public void GuardRail(params ReadOnlySpan<float> pairs) => s.Along(pairs, 4, 1.3f, Substance.Openwork, length =>
        {
            s.Fine.Block(default, new(0.22f, 1.2f, 0.22f), Hues.Iron);
            s.Fine.Beam(new(0, 1, 0), new(length, 1, 0), 0.3f, 0.5f, Paint.Metal(Hues.Steel));
        });

        /// <summary>Concrete road barriers.</summary>
        public void Barriers(params ReadOnlySpan<float> pairs) => s.Along(pairs, 3.8f, 1.4f, Substance.Stone, length =>
        {
            using var frame = s.At(length / 2, 0, s.Random.Range(-6f, 6f));
            s.Fine.Extrude(Outline.Of(-0.6f, 0, 0.6f, 0, 0.6f, 0.3f, 0.24f, 0.65f, 0.24f, 1.45f, -0.24f, 1.45f, -0.24f, 0.65f,
                -0.6f, 0.3f), length - 0.3f, Hues.Concrete);
            // The stripes sit 0.02 in front of the barrier's neck, and the half turn repeats them
            // on the other face.
            s.Fine.Around(2, Vector3.Up, _ => s.Fine.Stripes(new(0, 1.08f, -0.26f), length - 0.6f, 0.45f, Hues.White, Hues.Red));
        });

        /// <summary>Telegraph poles at the points, with wires between them.</summary>
        public void PowerLine(params ReadOnlySpan<float> pairs)
        {
            var poles = Array.ConvertAll(Outline.Of(pairs), pole => new Vector3(pole.X, 12, pole.Y));
            // All crossarms share one direction, square to the line from the first pole to the
            // last, so wires stay parallel through slight bends. The list must not be empty, and
            // its two ends must lie apart.
            var arm = Vector3.Cross(Vector3.Up, poles[^1] - poles[0]).Normalized * 1.6f;
            for (int i = 0; i < poles.Length; i++)
            {
                s.Bulk.Rod(poles[i].Flat, poles[i] + Vector3.Up, 0.28f, Hues.DarkWood, 5);
                s.Fine.Beam(poles[i] - arm * 1.2f, poles[i] + arm * 1.2f, 0.25f, 0.25f, Hues.DarkWood);
                s.Solid(poles[i].Flat, new(0.5f, 12, 0.5f), Substance.Wood);
                // The test on i skips the first pole, which has none before it to be wired to.
                for (int wire = -1; i > 0 && wire <= 1; wire += 2)
                {
                    s.Fine.Cable(poles[i - 1] + arm * wire, poles[i] + arm * wire, 1.4f, Hues.Black);
                }
            }
        }

        /// <summary>A string of pennants, or after dark of coloured bulbs, between two poles.</summary>
        public void Bunting(float x, float z, float toX, float toZ, float height = 9)
        {
            uint[] colors = [Hues.Red, Hues.Yellow, Hues.Teal, Hues.White, Hues.Orange];
            Vector3 from = new(x, height, z), to = new(toX, height, toZ);
            s.Fine.Rod(from.Flat, from, 0.14f, Hues.White, 4);
            s.Fine.Rod(to.Flat, to, 0.14f, Hues.White, 4);
            s.Fine.Cable(from, to, 1.6f, Hues.Black, 0.04f, 8);
            // Poles less than 1.3 apart get no pennants. At 14 apart there are 10, each with a
            // slot of 1.4.
            int count = (int)(Vector3.Distance(from, to) / 1.3f);
            for (int i = 0; i < count; i++)
            {
                // The sag of 1.6 must match the cable above, or the pennants would float off it.
                // Each fills the middle 70% of its slot.
                var (left, right) =
                    (Ironwork.Hanging(from, to, 1.6f, (i + 0.15f) / count), Ironwork.Hanging(from, to, 1.6f, (i + 0.85f) / count));
                if (s.IsDark)
                {
                    s.Fine.Sphere(left + Vector3.Down * 0.2f, 0.22f, Paint.Light(colors[i % colors.Length]).Shade(1.35f), 4);
                }
                else
                {
                    s.Fine.Sheet(Paint.Light(colors[i % colors.Length], 0.3f), left, right, (left + right) / 2 + Vector3.Down);
                }
            }
        }

        /// <summary>Cuts a line into spans of about a length and builds each along +X from its start.</summary>
        private void Along(ReadOnlySpan<float> pairs, float span, float height, Substance substance, Action<float> build)
        {
            var points = Outline.Of(pairs);
            for (int i = 1; i < points.Length; i++)
            {
                var run = points[i] - points[i - 1];
                // Heading gives the yaw that turns +Z into the run. Pieces are built along +X,
                // which is itself at heading 90, so 90 is taken off.
                using var frame = s.At(points[i - 1].X, points[i - 1].Y, Paving.Heading(new(run.X, 0, run.Y)) - 90);
                s.Solid(new(run.Length() / 2, 0, 0), new(run.Length(), height, 0.6f), substance);
                // Rounding picks the piece length nearest the span that fills the run exactly: a
                // run of 10 with span 3.6 gives 3 pieces of 3.33. A very short run still gets one.
                int count = Math.Max(1, (int)MathF.Round(run.Length() / span));
                for (int piece = 0; piece < count; piece++)
                {
                    using var step = s.At(run.Length() * piece / count, 0);
                    build(run.Length() / count);
                }
            }
        }
    }
}
