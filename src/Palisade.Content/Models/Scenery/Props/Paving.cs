/*
 * Lays flat surfaces on a Site and records where they are. Yards and lines take a level from
 * NextPavingLevel, so the order of calls decides what covers what, while painted marks use fixed
 * levels close to zero. Roads, streets, tracks and rails go through Lay, which clears the ground,
 * records footprints and returns the smoothed centre line from Curve. Strip then draws bands at
 * sideways offsets from that line, and Worn wraps the drawing to mottle its colour.
 */
namespace Palisade.Content.Models;

/// <summary>Roads, yards, rails and paint on the ground. Each paving covers those laid before it.</summary>
public static class Paving
{
    private const float MarkLevel = -0.008f;
    private const float Stride = 3.5f;

    extension(Site s)
    {
        /// <summary>A rectangle of tarmac or gravel; with a slab size, of slabs or cobbles.</summary>
        public void Yard(float x, float z, float width, float depth, Paint paint, float yaw = 0, float slab = 0)
        {
            using var frame = s.At(x, z, yaw);
            float level = s.NextPavingLevel();
            float size = slab > 0 ? slab : Stride;
            // Rounding up and then dividing makes the tiles fit exactly and never exceed the asked
            // size: a width of 10 at 3.5 gives 3 columns of 3.33. Both sides must be above zero.
            var (columns, rows) = ((int)MathF.Ceiling(width / size), (int)MathF.Ceiling(depth / size));
            var tile = Outline.Rectangle(width / columns, depth / rows);
            s.Worn(slab > 0 ? 0.05f : 0, () =>
            {
                for (int i = 0; i < columns * rows; i++)
                {
                    var center = new Vector3(
                        (i % columns + 0.5f) * width / columns - width / 2, level, (i / columns + 0.5f) * depth / rows - depth / 2);
                    s.Bulk.Decal(center, tile, Vector3.Up, paint);
                }
            });
            s.Paved.Add((s.Measure(default, new(width, 0, depth), Substance.Paving), paint));
            // The solid starts one unit down and is one high, so its top is level with the ground.
            s.Solid(Vector3.Down, new(width, 1, depth), Substance.Paving);
            // The clearing runs along the longer axis: 20 by 8 gives a line from -6 to 6 with
            // radius 4.96, and a square shrinks to a single point. Locate is needed because the
            // swath is stored outside this frame.
            var half = new Vector3(MathF.Max(0, width - depth), 0, MathF.Max(0, depth - width)) / 2;
            s.Clearings.Add(new Swath(s.Locate(-half).XZ, s.Locate(half).XZ, MathF.Min(width, depth) * 0.62f));
        }

        /// <summary>A marked tarmac road that curves through pairs of x and z.</summary>
        public void Road(float width, params ReadOnlySpan<float> pairs)
        {
            var line = s.Lay(width, Outline.Of(pairs), Substance.Paving);
            float level = s.NextPavingLevel();
            Paint tarmac = Hues.Asphalt;
            s.Worn(0, () =>
            {
                s.Strip(line, -width / 2 - 1, -width / 2, level, s.Biome.Soil);
                s.Strip(line, width / 2, width / 2 + 1, level, s.Biome.Soil);
                // Four strips of the same tarmac instead of one give the mottling in Worn more
                // edges to vary across the road.
                for (int lane = 0; lane < 4; lane++)
                {
                    s.Strip(line, width * (lane - 2) / 4, width * (lane - 1) / 4, level, tarmac);
                }

                s.Strip(line, -width / 2 + 0.4f, -width / 2 + 0.65f, level + 0.0015f, Hues.White);
                s.Strip(line, width / 2 - 0.65f, width / 2 - 0.4f, level + 0.0015f, Hues.White);
                // Drawing one stride in two leaves the centre line dashed. The extra 0.0015 keeps
                // paint above the tarmac but within this road's level.
                s.Strip(line, -0.16f, 0.16f, level + 0.0015f, Hues.Yellow, every: 2);
            });
        }

        /// <summary>A road between kerbs and pavements.</summary>
        public void Street(float width, params ReadOnlySpan<float> pairs)
        {
            // Road lays the same points again, so this wider earth footprint is recorded before
            // the road's own. Both calls get the same curve, which keeps the kerbs on the road's
            // edges.
            var line = s.Lay(width + 7, Outline.Of(pairs), Substance.Earth);
            s.Road(width, pairs);
            foreach (int side in (int[])[-1, 1])
            {
                s.Strip(line, side * (width / 2 + 0.4f), side * (width / 2 + 3.6f), 0.02f, Hues.Concrete);
                for (int i = 1; i < line.Length; i++)
                {
                    var lift = Vector3.Up * 0.04f;
                    // The kerb is 0.8 wide and centred on the road's edge, so it reaches 0.4
                    // outwards, exactly where the pavement begins.
                    s.Fine.Beam(Beside(line, i - 1, side * width / 2) + lift, Beside(line, i, side * width / 2) + lift, 0.8f,
                        0.24f, 0xC9C5BA);
                }
            }
        }

        /// <summary>An earth track with two ruts.</summary>
        public void Track(float width, params ReadOnlySpan<float> pairs)
        {
            var line = s.Lay(width, Outline.Of(pairs), Substance.Earth);
            float level = s.NextPavingLevel();
            Paint soil = s.Biome.Soil;
            s.Worn(0.015f, () =>
            {
                s.Strip(line, -width / 2, width / 2, level, soil, ragged: 1.6f);
                // The ruts keep a fixed distance from the centre whatever the width, so a track
                // should be wider than 3.8 to hold them.
                s.Strip(line, -1.9f, -1.1f, level + 0.0015f, soil.Shade(0.84f), ragged: 0.5f);
                s.Strip(line, 1.1f, 1.9f, level + 0.0015f, soil.Shade(0.84f), ragged: 0.5f);
            });
        }

        public void Rails(params ReadOnlySpan<float> pairs)
        {
            var line = s.Lay(5, Outline.Of(pairs), Substance.Earth);
            s.Worn(0.02f, () => s.Strip(line, -2.7f, 2.7f, s.NextPavingLevel(), 0x6F6A66, ragged: 0.7f));
            for (int i = 1; i < line.Length; i++)
            {
                foreach (float side in (float[])[-1.15f, 1.15f])
                {
                    var lift = Vector3.Up * 0.14f;
                    s.Fine.Rod(Beside(line, i - 1, side) + lift, Beside(line, i, side) + lift, 0.14f, Paint.Metal(0xA9A39C), 4);
                }

                // The frame stands at the end of the stride facing along the line, so the sleepers
                // are repeated backwards, a third of the stride apart.
                using var frame = s.At(line[i].X, line[i].Z, Heading(line[i] - line[i - 1]));
                float gap = Vector3.Distance(line[i], line[i - 1]) / 3;
                s.Fine.Repeat(3, Vector3.Back * gap, _ =>
                    s.Fine.Decal(Vector3.Up * 0.03f, Outline.Rectangle(3.7f, 0.5f), Vector3.Up, 0x47362B));
            }
        }

        /// <summary>A painted line, or a row of them side by side: bays, crossings, runway bars.</summary>
        public void Lines(float x, float z, float yaw, float length, int count = 1, float gap = 4.4f, float width = 0.22f,
            uint paint = Hues.White)
        {
            using var frame = s.At(x, z, yaw);
            for (int i = 0; i < count; i++)
            {
                // Centres the row on the origin: three lines fall at -4.4, 0 and 4.4, two at -2.2
                // and 2.2. Dividing by 2f keeps the half for even counts.
                s.Fine.Decal(new((i - (count - 1) / 2f) * gap, MarkLevel, 0), Outline.Rectangle(width, length), Vector3.Up, paint);
            }
        }

        public void GroundText(string text, float x, float z, float height, uint paint = Hues.White)
        {
            // Tilting by 90 lays the upright plane of the lettering flat on the ground.
            using var frame = s.Tilted(new(x, MarkLevel, z), new(90, 0, 0));
            s.Fine.Legend(text, 0, 0, 0, height, paint);
        }

        public void Ring(float x, float z, float radius, float width, uint paint) =>
            s.Strip([.. Outline.Arc(new(x, z), radius, 0, 360, 28).Select(point => new Vector3(point.X, 0, point.Y))], 0, width,
                MarkLevel, paint);

        /// <summary>A pair of black tyre marks that curve through pairs of x and z.</summary>
        public void Skid(params ReadOnlySpan<float> pairs)
        {
            // Uses Curve without Lay, so tyre marks neither clear the ground nor count as paving.
            var line = Curve(Outline.Of(pairs));
            s.Strip(line, -1.3f, -0.9f, MarkLevel + 0.001f, 0x4A4A50, ragged: 0.2f);
            s.Strip(line, 0.9f, 1.3f, MarkLevel + 0.001f, 0x4A4A50, ragged: 0.2f);
        }

        /// <summary>A ragged spot of another colour: mud, oil, sand, a puddle.</summary>
        public void Blot(float x, float z, float radius, Paint paint, bool isUnderPaving = false)
        {
            // The random height keeps overlapping blots from sharing one plane. The normal base of
            // -0.006 lies above MarkLevel, so spots cover painted lines; the other lies well
            // below.
            float level = (isUnderPaving ? -0.064f : -0.006f) + s.Random.Value * (isUnderPaving ? 0.016f : 0.014f);
            var rim = Array.ConvertAll(Outline.Ellipse(radius, radius * 0.75f, 11), point => point * s.Random.Range(0.72f, 1.1f));
            using var frame = s.At(x, z, s.Random.Range(0f, 180f));
            s.Fine.Decal(Vector3.Up * level, rim, Vector3.Up, paint);
        }

        /// <summary>Lets the sea in along a line.</summary>
        public void Water(float x, float z, float toX, float toZ, float radius)
        {
            s.Waters.Add(new Swath(new(x, z), new(toX, toZ), radius));
            using var frame = s.At((x + toX) / 2, (z + toZ) / 2, Heading(new(toX - x, 0, toZ - z)));
            // The water's top is 0.01 below ground, just under that of a yard's solid.
            s.Solid(Vector3.Down, new(radius * 2, 0.99f, Vector2.Distance(new(x, z), new(toX, toZ)) + radius), Substance.Water);
        }

        // Clears 3 beyond either edge of the straight line between the given points, then records
        // the curve as flat boxes of up to four strides. Points are stored as given, without
        // Locate, so this expects no frame to be open.
        private Vector3[] Lay(float width, Vector2[] points, Substance substance)
        {
            for (int i = 1; i < points.Length; i++)
            {
                s.Clearings.Add(new Swath(points[i - 1], points[i], width / 2 + 3));
            }

            var line = Curve(points);
            for (int i = 0; i < line.Length - 1; i += 4)
            {
                var (from, to) = (line[i], line[Math.Min(i + 4, line.Length - 1)]);
                var size = new Vector3(width, 0, Vector3.Distance(from, to));
                s.Paved.Add((new Footprint((from + to) / 2, Quaternion.LookRotation(to - from), size, substance), Hues.Asphalt));
            }

            return line;
        }

        private void Strip(Vector3[] line, float left, float right, float level, Paint paint, int every = 1, float ragged = 0)
        {
            // The raggedness depends only on the index and offset, so two neighbouring faces
            // compute the same corner and meet without a gap.
            Vector3 Edge(int i, float offset) =>
                Beside(line, i, offset + (Mottle.Corner(i, (int)(offset * 9)) - 0.5f) * ragged).WithY(level);

            for (int i = 1; i < line.Length; i += every)
            {
                s.Bulk.Face(paint, Vector3.Up, Edge(i - 1, left), Edge(i - 1, right), Edge(i, right), Edge(i, left));
            }
        }

        /// <summary>Lays a surface that is lighter here and darker there.</summary>
        private void Worn(float variation, Action lay)
        {
            // Variation belongs to the shared s.Bulk, so it is put back afterwards; otherwise
            // later shapes would inherit it. The callback must draw through s.Bulk to be mottled.
            float usual = s.Bulk.Variation;
            s.Bulk.Variation = variation;
            s.Bulk.Group(lay)
                .Recolor((point, color) => color.Shade(0.86f + 0.16f * Mottle.At(point.XZ, 13) + 0.12f * Mottle.At(point.XZ, 4)));
            s.Bulk.Variation = usual;
        }
    }

    /// <summary>The yaw that turns +Z into a direction.</summary>
    public static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadToDeg;

    /// <summary>
    /// Takes the direction from the previous point to the next, clamped at the ends, so both
    /// segments at a bend share one edge point. A positive offset lies towards +X when the line
    /// runs along +Z.
    /// </summary>
    private static Vector3 Beside(Vector3[] line, int i, float offset) =>
        line[i] + Vector3.Cross(Vector3.Up, line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized * offset;

    /// <summary>Rounds the corners of a line and cuts it into even strides.</summary>
    private static Vector3[] Curve(Vector2[] points)
    {
        // Each pass replaces a corner by points a quarter and three quarters along its segments
        // and keeps both ends. The count doubles: 3 points become 6, 12, then 24.
        for (int pass = 0; pass < 3; pass++)
        {
            var cuts = points.Zip(points.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) });
            points = [points[0], .. cuts.SelectMany(pair => pair), points[^1]];
        }

        List<Vector2> line = [points[0]];
        foreach (var point in points)
        {
            // Steps straight towards the next point while a full stride fits, and carries any
            // shorter rest on to the point after. A rest at the very end is dropped, so a straight
            // line of 10 gives points at 0, 3.5 and 7.
            while (Vector2.Distance(line[^1], point) >= Stride)
            {
                line.Add(line[^1] + (point - line[^1]).Normalized * Stride);
            }
        }

        return [.. line.Select(point => new Vector3(point.X, 0, point.Y))];
    }
}
