/*
 * Puts plants, rocks and earthworks on a site by adding shapes to its two mesh builders: large
 * forms go to Bulk, which shows from afar, and small ones to Fine. What should block movement is
 * also recorded through Solid, and ploughed ground goes into Paved. Kinds, colours and shapes come
 * from the site's biome and its one seeded random stream, so a new draw or a changed order of
 * calls alters what is drawn after it.
 */
namespace Palisade.Content.Models;

/// <summary>Trees, bushes, rocks and crops.</summary>
public static class Plants
{
    extension(Site s)
    {
        /// <summary>Trees of the site's own country, at pairs of x and z.</summary>
        public void Trees(params ReadOnlySpan<float> pairs)
        {
            foreach (var spot in Outline.Of(pairs))
            {
                s.Tree(spot.X, spot.Y, s.Random.Pick<TreeKind>(s.Biome.Trees));
            }
        }

        public void Trees(TreeKind kind, params ReadOnlySpan<float> pairs)
        {
            foreach (var spot in Outline.Of(pairs))
            {
                s.Tree(spot.X, spot.Y, kind);
            }
        }

        public void Tree(float x, float z, TreeKind kind, float scale = 1.1f)
        {
            // The scale reaches the model alone; the solid stays 1 by 6 by 1 at the trunk, so
            // walkers can pass under the crown.
            TreeModels.Plant(s.Bulk, new(x, 0, z), kind, s.Random.Pick<uint>(s.Biome.Leaves), scale, isPlain: false);
            s.Solid(new(x, 0, z), new(1, 6, 1), Substance.Wood);
        }

        public void Bush(float x, float z, float size = 1.5f)
        {
            Paint leaves = s.Random.Pick<uint>(s.Biome.Leaves);
            for (int i = 0; i < 3; i++)
            {
                float radius = size * (1 - i * 0.2f);
                // The factor is 0 for the first clump and 1 for the others, so one stays in the
                // middle and two sit 0.8 of the size away. With size 1.5 the radii are 1.5, 1.2
                // and 0.9, and the offset is 1.2.
                var center = new Vector3(x, radius * 0.45f, z) + (s.Random.OnSphere.Flat.Normalized * size * 0.8f * Math.Min(i, 1));
                s.Fine.Ellipsoid(center, new(radius, radius * 0.8f, radius), leaves.Shade(0.85f + i * 0.1f), 6)
                    .Jitter(size * 0.16f).Gradient(0.7f, 1.1f);
            }
        }

        /// <summary>A boulder with smaller ones at its foot. A large one is solid.</summary>
        public void Rock(float x, float z, float size)
        {
            // The frame carries the size, so the numbers below describe a boulder of size 1.
            // Measure scales the solid too: at size 2 it is 3 by 2 by 2.4.
            using var frame = s.At(x, z, s.Random.Range(0f, 360f), size);
            s.Bulk.Ellipsoid(new(0, 0.3f, 0), new(1.1f, 0.95f, 0.85f), s.Biome.Rock, 6).Jitter(0.22f).Gradient(0.75f, 1.1f);
            s.Fine.Ellipsoid(new(1, 0.1f, 0.5f), new(0.5f, 0.4f, 0.45f), s.Biome.Rock, 5).Jitter(0.12f);
            if (size > 1.2f)
            {
                s.Solid(default, new(1.5f, 1, 1.2f), Substance.Earth);
            }
        }

        /// <summary>A flat-topped crag in layers of rock.</summary>
        public void Crag(float x, float z, float radius, float height, int layers = 5, float narrowing = 0.45f)
        {
            using var frame = s.At(x, z, s.Random.Range(0f, 360f));
            // The ragged outline is drawn once and shared, so that the layers stack as one crag.
            var plan = Array.ConvertAll(Outline.Ellipse(radius, radius, 11), point => point * s.Random.Range(0.82f, 1.12f));
            // The root makes the crag narrow quickly near its foot and slowly above. By default
            // layer 1 starts at 0.80 of the plan, and the top ends at 0.57.
            Vector2[] Shrunk(float layer) => Array.ConvertAll(plan, point => point * (1 - narrowing * MathF.Sqrt(layer / layers)));

            for (int layer = 0; layer < layers; layer++)
            {
                var paint = ((Paint)s.Biome.Rock).Mix(s.Biome.Dry, layer % 2 * 0.3f).Shade(s.Random.Range(0.9f, 1.05f));
                // Each layer starts 1 below its own level to overlap the one beneath. Its top is
                // shrunk by only 0.6 of a step, which leaves a ledge: the first layer ends at 0.84
                // and the next begins at 0.80.
                s.Bulk.Stack(paint, (Vector3.Up * (height * layer / layers - 1), Shrunk(layer)),
                    (Vector3.Up * height * (layer + 1) / layers, Shrunk(layer + 0.6f)))
                    .Jitter(0.7f).Gradient(0.85f, 1.05f);
            }

            s.Solid(default, new(radius * 1.3f, height, radius * 1.3f), Substance.Earth);
        }

        /// <summary>A heap of sand, coal, gravel or sawdust.</summary>
        public void Heap(float x, float z, float radius, Paint paint)
        {
            // The profile is pairs of distance from the axis and height. The foot is sunk by 0.4
            // to bury the rim, so a heap of radius 3 peaks at 2.
            s.Bulk.Lathe(new(x, -0.4f, z), Outline.Of(radius, 0, radius * 0.55f, radius * 0.42f, 0, radius * 0.8f), paint, 9)
                .Jitter(radius * 0.06f);
            s.Solid(new(x, 0, z), new(radius, radius * 0.4f, radius), Substance.Earth);
        }

        /// <summary>A few blades that lean apart.</summary>
        public void Tuft(Vector3 foot, float height, Paint paint, int blades = 4)
        {
            for (int i = 0; i < blades; i++)
            {
                var lean = s.Random.InsideCircle;
                var root = foot + new Vector3(lean.X * 0.3f, Site.GroundLevel, lean.Y * 0.3f);
                // The same lean moves root and tip, so blades spread outwards from the foot.
                // Height multiplies only the offset from the root.
                var tip = root + new Vector3(lean.X * 0.55f, s.Random.Range(0.6f, 1.1f), lean.Y * 0.55f) * height;
                // Blades turn their broad side to a point 8 behind the site's origin, hence the
                // use of Locate.
                var across = Vector3.Cross(Vector3.Up, s.Locate(foot) + Vector3.Forward * 8).Normalized * (0.05f + height * 0.06f);
                s.Fine.Face(paint, -s.Locate(foot) - Vector3.Forward * 8, root - across, root + across, tip)
                    .Recolor((point, color) => color.Shade(point.Y > root.Y + 0.01f ? 1.55f : 1.15f));
            }
        }

        /// <summary>A ploughed field with something planted along each furrow.</summary>
        public void Field(float x, float z, float width, float depth, float spacing, Action<Vector3> plant)
        {
            Paint soil = ((Paint)s.Biome.Soil).Shade(0.72f);
            // Marked as Earth, the soil counts for IsPaved but gives no hard ground in
            // HardGroundAt.
            s.Paved.Add((s.Measure(new(x, 0, z), new(width, 0, depth), Substance.Earth), soil));
            // Rows start half a spacing inside the edge: width 10 and spacing 2 give -4, -2, 0, 2
            // and 4 about x. The spacing must be above 0, or the loop would not end.
            for (float row = x - width / 2 + spacing / 2; row < x + width / 2; row += spacing)
            {
                // The quarter turn lays the ridge's length along z. Its frame closes before
                // planting, so that plant receives points in the caller's frame.
                using (s.At(row, z, 90))
                {
                    s.Bulk.Roof(new(0, -0.06f, 0), new(depth, 0.28f, spacing), soil, hip: 0.6f);
                }

                for (float along = z - depth / 2 + 1; along < z + depth / 2; along += spacing)
                {
                    plant(new Vector3(row, 0.15f, along + s.Random.Range(-0.5f, 0.5f)));
                }
            }
        }
    }
}
