/*
 * Covers the ground round the post, which stands at the origin with the battlefield towards +Z.
 * Outpost sets fixed gear on both flanks, while Overgrow, Puddles and FallenLeaves hand small
 * placing methods to Scatter. Scatter proposes random spots and passes on those that IsOpenGround
 * accepts, and the placing method may still turn one down by its paving, biome or position. Counts
 * are therefore tries, not results, and the order of calls decides which random numbers each one
 * gets.
 */
namespace Palisade.Content.Models;

/// <summary>What every battlefield gets once its own things stand: a worn camp round the post, weeds, cracks and litter.</summary>
public static class Dressing
{
    extension(Site s)
    {
        /// <summary>Everything within the turrets' ring is flat; the sandbags and wire stand outside it, on the flanks.</summary>
        public void Outpost()
        {
            s.Blot(0, 0, 11, s.Biome.Soil, isUnderPaving: true);
            // Multiplying by side mirrors positions and headings about the Z axis. The hedgehogs
            // draw their own place on each side, so they don't match.
            foreach (int side in (int[])[-1, 1])
            {
                s.SandbagWall(side * 16.5f, -3, side * 100, 6);
                s.Crates(side * 15, -8.5f, side * 30);
                s.RazorWire(side * 19.5f, -4, side * 100, 9);
                s.Hedgehog(side * s.Random.Range(15f, 17f), s.Random.Range(5f, 9f));
            }

            s.Scatter(3, 10, 24, spot => s.Planks(spot.X, spot.Z));
        }

        public void Overgrow()
        {
            s.Scatter(26, 8, 60, spot => s.Blot(spot.X, spot.Z, s.Random.Range(1.5f, 4.5f), s.GroundPatch(), isUnderPaving: true));
            s.Scatter(420, 7, 34, s.Weed);
            // A second, thinner pass over a much larger ring; the two overlap between 30 and 34.
            s.Scatter(200, 30, 62, s.Weed);
            s.Scatter(90, 7, 40, s.Litter);
            s.Scatter(70, 8, 42, s.Wear);
            s.Scatter(34, 26, 66, s.Shrub);
        }

        /// <summary>Visits open spots within a ring about the post, all but those right behind it.</summary>
        public void Scatter(int tries, float from, float to, Action<Vector3> place)
        {
            for (int i = 0; i < tries; i++)
            {
                // Even tries stay within 60 degrees of straight ahead and odd ones within 150, so
                // the front is denser and the 60 degrees behind the post stay empty. Distance is
                // drawn evenly, which also crowds spots towards the inner edge.
                float bearing = s.Random.Range(-1f, 1f) * (i % 2 == 0 ? 60 : 150);
                var spot = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * s.Random.Range(from, to);
                if (s.IsOpenGround(spot))
                {
                    place(spot);
                }
            }
        }

        public void Puddles(int count) => s.Scatter(count, 9, 42, spot =>
            s.Blot(spot.X, spot.Z, s.Random.Range(0.9f, 2.4f), Paint.Metal(0x7C93A6, 1)));

        public void FallenLeaves(int count) =>
            s.Scatter(count, 7, 38, spot => s.Scrap(spot, 0.3f, s.Random.Pick<uint>(s.Biome.Leaves)));

        private Paint GroundPatch() =>
            ((Paint)s.Biome.Turf).Mix(s.Random.Chance(0.5f) ? s.Biome.Soil : s.Biome.Dry, s.Random.Range(0.4f, 0.9f));

        private void Weed(Vector3 spot)
        {
            // Grass gathers in drifts, and only a little of it gets through paving.
            bool isPaved = s.IsPaved(spot);
            // Off paving the chance runs from 0.25 to 1.25 before Lushness scales it. At Lushness
            // 1, noise above 0.75 makes a tuft certain, and that forms drifts about 6 units
            // across.
            if (!s.Random.Chance((isPaved ? 0.04f : 0.25f + Mottle.At(spot.XZ, 6)) * s.Biome.Lushness))
            {
                return;
            }

            // Distance adds height: 0.4 at 50 units.
            float height = s.Random.Range(0.4f, 0.85f) + spot.Length() * 0.008f;
            s.Tuft(spot, height, ((Paint)(s.Biome.Blades ?? s.Biome.Turf)).Mix(0xA8A050, s.Random.Value * 0.5f), 5);
            if (!isPaved && s.Biome.Lushness == 1 && s.Random.Chance(0.14f))
            {
                var bloom = Paint.Light(s.Random.Pick<uint>(Hues.White, Hues.Yellow, 0xE8664C), 0.2f);
                // The normal is up minus the outward direction, so the flower leans 45 degrees
                // towards the post. Scatter's inner radius keeps spot away from zero, where it has
                // no direction.
                s.Fine.Decal(
                    spot + Vector3.Up * height * 0.8f, Outline.Ellipse(0.13f, 0.13f, 5), Vector3.Up - spot.Normalized, bloom);
            }
        }

        private void Litter(Vector3 spot)
        {
            // On paving about a third of the spots get a scrap; the rest, like spots on soft
            // ground, fall through to a stone.
            if (s.IsPaved(spot) && s.Random.Chance(0.35f))
            {
                s.Scrap(spot, 0.45f, s.Random.Pick<uint>(Hues.White, Hues.White, Hues.Cream, Hues.Wood));
                return;
            }

            float size = s.Random.Range(0.12f, 0.32f);
            // The prism starts 0.1 underground and is 0.1 taller to make up for it, leaving 0.6 of
            // size in view.
            s.Fine.Prism(spot + Vector3.Down * 0.1f, Outline.Ellipse(size * 1.2f, size, 5), size * 0.6f + 0.1f, s.Biome.Rock)
                .Taper(0.6f, 0.6f).Jitter(size * 0.3f);
        }

        private void Scrap(Vector3 spot, float size, Paint paint)
        {
            // At 12 degrees the largest scrap dips about 0.034 at its edge, so a lift of 0.04
            // keeps it out of the ground.
            using var frame = s.Tilted(spot + Vector3.Up * 0.04f, new(s.Random.Range(-12f, 12f), s.Random.Range(0f, 360f), 0));
            s.Fine.Decal(default, Outline.Rectangle(size, size * 0.72f), Vector3.Up, paint);
        }

        /// <summary>A stain, a drain or a crack, where the ground is hard.</summary>
        private void Wear(Vector3 spot)
        {
            if (s.HardGroundAt(spot) is not { } paving)
            {
                return;
            }

            // One draw splits three ways: 30% stains, 4% drains, 66% cracks.
            float kind = s.Random.Value;
            if (kind < 0.3f)
            {
                s.Blot(spot.X, spot.Z, s.Random.Range(0.6f, 2), paving.Shade(s.Random.Range(0.76f, 0.9f)));
            }
            else if (kind < 0.34f)
            {
                // The lid lies 0.004 above the wider disc, which shows round it as a rim of 0.17.
                s.Fine.Decal(spot + Vector3.Up * 0.012f, Outline.Ellipse(0.85f, 0.85f, 10), Vector3.Up, paving.Shade(1.15f));
                s.Fine.Decal(spot + Vector3.Up * 0.016f, Outline.Ellipse(0.68f, 0.68f, 10), Vector3.Up, Hues.Iron);
            }
            else
            {
                s.Crack(spot, paving.Shade(0.58f));
            }
        }

        private void Crack(Vector3 spot, Paint paint)
        {
            var heading = s.Random.OnSphere.Flat.Normalized;
            for (int i = 0; i < 4; i++)
            {
                // The wobble is shorter than the heading, so a step can't shrink to zero and the
                // cross product below keeps a direction.
                var next = spot + (heading + s.Random.OnSphere.Flat * 0.9f) * 0.7f;
                var across = Vector3.Cross(Vector3.Up, next - spot).Normalized * 0.06f;
                // Each piece narrows from 0.12 to about 0.05, and the next begins where it ended.
                s.Fine.Face(paint, Vector3.Up, spot - across, spot + across, next + across * 0.4f, next - across * 0.4f);
                spot = next;
            }
        }

        /// <summary>Bushes and stones keep to the flanks and the far edge, out of the lanes.</summary>
        private void Shrub(Vector3 spot)
        {
            // Ground ahead of the post is left open out to 52 units: a spot at (0, 0, 40) is
            // refused, while (30, 0, 5) and (0, 0, 55) pass.
            if (s.IsPaved(spot, 2) || (spot.Z > 8 && spot.Length() < 52))
            {
                return;
            }

            if (s.Random.Chance(0.7f))
            {
                s.Bush(spot.X, spot.Z, s.Random.Range(1.1f, 2));
            }
            else
            {
                s.Rock(spot.X, spot.Z, s.Random.Range(0.7f, 1.2f));
            }
        }
    }
}
