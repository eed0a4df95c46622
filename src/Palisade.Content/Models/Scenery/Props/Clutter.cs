/*
 * Places loose props on a Site: stacks, drums, rubbish and field defences. A prop usually opens a
 * frame, draws its detail into the Fine builder and registers one simple box through Solid for the
 * whole group, so detail and box have to be kept in step by hand when sizes change. Small flat
 * things such as luggage and planks, and the wire, register no box. Bales and Logs share Pile,
 * Crates are made by Crate, and many headings come from the Site's random source, so adding or
 * moving a draw shifts the later ones.
 */
namespace Palisade.Content.Models;

/// <summary>Cargo, rubbish and what the defenders left behind.</summary>
public static class Clutter
{
    extension(Site s)
    {
        /// <summary>Freight containers along X, one on another for each paint.</summary>
        public void Containers(float x, float z, float yaw, params ReadOnlySpan<uint> paints)
        {
            for (int level = 0; level < paints.Length; level++)
            {
                // Levels are 4 apart, the height of a container, and odd ones are twisted by 3
                // degrees so the stack looks set down by hand.
                using var frame = s.At(x, z, yaw + level % 2 * 3, y: level * 4);
                // Copied out of the span because a lambda can't capture a ReadOnlySpan.
                Paint paint = paints[level];
                s.Mass(default, new(10, 4, 4), paint, Substance.Metal);
                s.Walls(10, 4, (side, length) =>
                {
                    s.Ribs(length - 0.6f, 0.3f, 3.4f, paint, side % 2 == 0 ? 0.7f : 0.85f);
                    s.Fine.Plate(0, 3.86f, -0.03f, length, 0.28f, paint.Shade(0.75f));
                    // Even sides are the long ones, and only they draw a name; the two ends make
                    // no draw.
                    s.Fine.Legend(
                        side % 2 == 0 ? s.Random.Pick("NORDA", "KELP", "", "ORCA") : "", 1.2f, 2.4f, -0.05f, 0.95f, Hues.White);
                });
            }
        }

        public void Crates(float x, float z, float yaw, uint paint = Hues.Wood)
        {
            using var frame = s.At(x, z, yaw);
            // The box spans the two lower crates, up to 1.8, which is also where the third crate
            // stands.
            s.Solid(default, new(3.8f, 1.8f, 1.9f), Substance.Wood);
            s.Crate(new(-1, 0, 0), 0, 1.8f, paint);
            s.Crate(new(1, 0, 0.1f), 12, 1.6f, paint);
            s.Crate(new(-0.8f, 1.8f, 0), 25, 1.3f, paint);
        }

        public void Pallets(float x, float z, int count = 4)
        {
            for (int level = 0; level < count; level++)
            {
                // A pallet is 0.22 of base and 0.09 of slats, so steps of 0.32 leave a gap of 0.01
                // between them.
                using var frame = s.At(x, z, s.Random.Range(10f, 30f), y: level * 0.32f);
                s.Fine.Block(default, new(2, 0.22f, 2), Hues.DarkWood);
                // Slats lie at -0.9, -0.3, 0.3 and 0.9, with 0.18 of open space between them.
                s.Fine.Repeat(4, new(0.6f, 0, 0), _ => s.Fine.Block(new(-0.9f, 0.22f, 0), new(0.42f, 0.09f, 2.3f), Hues.Wood));
            }

            // Added after the loop, outside the pallets' frames, so the box isn't twisted. Four
            // pallets make it 1.28 high.
            s.Solid(new(x, 0, z), new(2.2f, count * 0.32f, 2.2f), Substance.Wood);
        }

        public void Tyres(float x, float z)
        {
            // Three tyres are stacked 0.45 apart, slightly off centre, and a fourth lies beside
            // them, outside the box below.
            foreach (var foot in (Vector3[])[new(x, 0, z), new(x + 0.1f, 0.45f, z), new(x - 0.1f, 0.9f, z + 0.1f),
                new(x + 1.5f, 0, z - 0.5f)])
            {
                s.Fine.Pipe(foot, foot + Vector3.Up * 0.42f, 0.75f, 0.38f, 0x33343A, 8);
            }

            s.Solid(new(x, 0, z), new(1.4f, 1.3f, 1.4f), Substance.Wood);
        }

        /// <summary>Harmless drums. They are never red, which is the colour of those that explode.</summary>
        public void Drums(float x, float z, uint paint = Hues.Blue)
        {
            using var frame = s.At(x, z, s.Random.Range(0f, 360f));
            // Drums 0.75 from the middle have their centres 1.3 apart. They are 1.16 across, so
            // they stand close without touching.
            s.Fine.Around(3, Vector3.Up, _ =>
                s.Fine.Banded(new(0.75f, 0, 0), 0.58f, 0.58f, 1.6f, 3, paint, ((Paint)paint).Shade(0.8f), 8));
            s.Solid(default, new(2.2f, 1.6f, 2.2f), Substance.Metal);
        }

        public void Brazier(float x, float z)
        {
            s.Fine.Pipe(new(x, 0, z), new(x, 1.5f, z), 0.6f, 0.5f, Hues.Iron, 8);
            s.Solid(new(x, 0, z), new(1, 1.5f, 1), Substance.Metal);
            // The fire burns day and night, just under the rim at 1.5, while Lamplight adds its
            // glow only after dark.
            s.Effect(AmbientEffects.Fire, new(x, 1.4f, z), 0.75f);
            s.Lamplight(new(x, 3, z), 10, 0xFFA050);
        }

        public void Dumpster(float x, float z, float yaw)
        {
            using var frame = s.At(x, z, yaw);
            s.Solid(default, new(3.6f, 2.2f, 2.2f), Substance.Metal);
            // The taper widens the top to about 3.63 by 2.19, which the lid of 3.7 by 2.3 still
            // covers.
            s.Fine.Block(default, new(3.3f, 2, 1.9f), Hues.Green).Taper(1.1f, 1.15f);
            s.Fine.Box(new(0, 2.25f, 0), new(3.7f, 0.15f, 2.3f), Hues.Black).Rotate(12, 0, 0);
            s.Fine.Repeat(2, new(0.7f, 0, -0.7f), _ =>
                s.Fine.Sphere(new(2.3f, 0.4f, -0.3f), 0.62f, Paint.Metal(0x33363E, 0.4f), 6).Jitter(0.1f));
        }

        public void Luggage(float x, float z)
        {
            for (int i = 0; i < 3; i++)
            {
                using var frame = s.At(x + s.Random.Range(-1.3f, 1.3f), z + i * 0.9f, s.Random.Range(0f, 180f));
                s.Fine.Box(new(0, 0.14f, 0), new(1.1f, 0.38f, 0.75f),
                    s.Random.Pick<uint>(Hues.Rust, Hues.Teal, Hues.Cream, Hues.Blue), 0.07f);
                // The strap is 0.35 tall and the case tops out at 0.33, so it shows as a thin band
                // over the top and down both sides.
                s.Fine.Block(default, new(0.12f, 0.35f, 0.8f), Hues.Black);
            }
        }

        public void Planks(float x, float z)
        {
            for (int i = 0; i < 2; i++)
            {
                using var frame = s.At(x + i * 0.4f, z, s.Random.Range(0f, 180f));
                // The second plank is 0.13 thick against 0.06, so its top stays above the first
                // where they cross and the surfaces don't coincide.
                s.Fine.Block(default, new(2.6f, 0.06f + i * 0.07f, 0.36f), ((Paint)Hues.Wood).Shade(1 - i * 0.18f));
            }
        }

        /// <summary>Round bales of hay.</summary>
        public void Bales(float x, float z, float yaw, int rows = 1)
        {
            using var frame = s.At(x, z, yaw);
            s.Pile(rows, 1.25f, 2.3f, 0xCFA545, 0xECCB72);
        }

        public void Logs(float x, float z, float yaw, int rows = 3, float length = 10)
        {
            using var frame = s.At(x, z, yaw);
            s.Pile(rows, 0.7f, length, Hues.DarkWood, 0xE2BE84);
        }

        /// <summary>Cylinders along Z, stacked in a pyramid.</summary>
        public void Pile(int rows, float radius, float length, Paint side, Paint end)
        {
            s.Solid(default, new(rows * radius * 2, rows * radius * 1.5f, length), Substance.Wood);
            var cut = Outline.Ellipse(radius * 0.85f, radius * 0.85f, 8);
            for (int row = 0; row < rows; row++)
            {
                for (int i = 0; i < rows - row; i++)
                {
                    // With 3 rows the bracket gives -2, 0, 2 for the first, -1, 1 for the next and
                    // 0 for the top, so a cylinder rests over the gap between two. The lowest sink
                    // into the ground by 0.15 of their radius. The random Z, up to 4% of the
                    // length, makes the ends uneven.
                    var center = new Vector3((2 * i + 1 + row - rows) * radius * 0.94f, radius * (0.85f + row * 1.6f),
                        s.Random.Range(-0.04f, 0.04f) * length);
                    var half = Vector3.Forward * length / 2;
                    s.Fine.Cylinder(center - half, center + half, radius, side.Shade(s.Random.Range(0.88f, 1.12f)));
                    // The factor 1.005 puts the cut face just beyond the cylinder's own end, which
                    // would otherwise coincide with it.
                    s.Fine.Decal(center - half * 1.005f, cut, Vector3.Back, end);
                    s.Fine.Decal(center + half * 1.005f, cut, Vector3.Forward, end);
                }
            }
        }

        public void SandbagWall(float x, float z, float yaw, int bags = 6)
        {
            using var frame = s.At(x, z, yaw, 1.5f);
            s.Solid(default, new(bags * 0.8f, 0.8f, 0.5f), Substance.Earth);
            for (int row = 0; row < 3; row++)
            {
                // Rows shorten by one bag as they rise, 6, 5 and 4 by default, so fewer than 3
                // bags would leave the top row with none.
                PostModel.Sandbags(s.Fine, new(0, row * 0.25f - 0.04f, 0), bags - row);
            }
        }

        public void RazorWire(float x, float z, float yaw, float length)
        {
            using var frame = s.At(x, z, yaw);
            // A point on a helix along X. Steps of 0.9 radians make a loop about every 7 points,
            // or 0.77 units, and the lowest points dip 0.08 into the ground.
            Vector3 Coil(int i) => new(i * 0.11f - length / 2, 0.6f + 0.68f * MathF.Sin(i * 0.9f), 0.68f * MathF.Cos(i * 0.9f));

            // Rods share their end points, so the wire has no breaks. A length of 9 takes 82 of
            // them.
            for (int i = 0; i < length / 0.11f; i++)
            {
                s.Fine.Rod(Coil(i), Coil(i + 1), 0.035f, Hues.Steel);
            }
        }

        /// <summary>Three crossed girders.</summary>
        public void Hedgehog(float x, float z)
        {
            // The girders repeat every 120 degrees, so a wider range of headings would give no new
            // look.
            using var frame = s.At(x, z, s.Random.Range(0f, 120f));
            // Setting each girder 0.1 to one side lets the three pass beside one another at the
            // crossing.
            s.Fine.Around(3, Vector3.Up, _ => s.Fine.Beam(new(-0.9f, -0.1f, 0.1f), new(0.8f, 1.4f, 0.1f), 0.2f, 0.2f, 0x6A5246));
            s.Solid(default, new(0.8f, 1.2f, 0.8f), Substance.Openwork);
        }

        private void Crate(Vector3 foot, float yaw, float size, Paint paint)
        {
            // The frame scales by size, so everything below is measured on a crate of 1 x 1 x 1.
            using var frame = s.Tilted(foot, new(0, yaw, 0), size);
            s.Fine.Block(default, Vector3.One, paint);
            s.Walls(1, 1, (_, _) =>
            {
                s.Fine.Plate(0, 0.5f, -0.01f, 0.76f, 0.76f, paint.Shade(0.74f));
                // The brace runs from corner to corner of the inset panel, whose diagonal is about
                // 1.07, and lies 0.01 in front of it.
                s.Fine.Plate(0, 0.5f, -0.02f, 1.1f, 0.13f, paint).Rotate(0, 0, 45);
            });
        }
    }
}
