/*
 * Builds roadside props from simple shapes in a local frame, whose front is -Z. Most methods open
 * that frame with At or Tilted and hold it in a using variable, so everything up to the end of the
 * scope is placed, turned and scaled together. Visible parts go to the Fine or Bulk builder, while
 * Solid separately records a plain box for collisions, which need not match the shape. Lit parts
 * read IsDark while they are built, so a prop is made for either day or night.
 */
namespace Palisade.Content.Models;

/// <summary>Lamps, signs and the small things that stand beside roads.</summary>
public static class StreetFurniture
{
    extension(Site s)
    {
        /// <summary>A street lamp whose arm reaches to the front.</summary>
        public void Lamp(float x, float z, float yaw, uint color = Hues.Lamplight)
        {
            using var frame = s.At(x, z, yaw);
            // Only the post is solid; the arm overhead is not.
            s.Solid(default, new(0.4f, 9, 0.4f), Substance.Metal);
            s.Fine.Tube([default, new(0, 1.4f, 0), new(0, 8.4f, 0), new(0, 9.5f, -0.8f), new(0, 9.7f, -2.4f)],
                [0.3f, 0.17f, 0.13f], Hues.Iron, 5);
            s.Fine.Box(new(0, 9.7f, -2.9f), new(0.8f, 0.25f, 1.5f), Hues.Iron);
            // The panel sits just under its housing and glows only after dark.
            s.Fine.Box(new(0, 9.48f, -2.9f), new(0.6f, 0.22f, 1.2f), Paint.Light(color, s.IsDark ? 1 : 0));
            s.Bulb(new(0, 9.3f, -2.9f), color, 1);
            s.Lamplight(new(0, 5, -2.9f), 13, color);
        }

        /// <summary>A mast with a bank of lamps that shine to the front.</summary>
        public void Floodlight(float x, float z, float yaw, float height = 14)
        {
            const uint Daylight = 0xF4F4E0;
            // Everything is laid out for a mast of 14 and scaled to fit, so a height of 7 halves
            // each measure.
            using var frame = s.At(x, z, yaw, height / 14);
            s.Solid(default, new(0.9f, 14, 0.9f), Substance.Openwork);
            s.Bulk.Truss(default, new(0, 13, 0), 1, 0.45f, 6, Hues.Steel, 0.08f);
            s.Bulk.Box(new(0, 13.8f, -0.3f), new(3.4f, 1.9f, 0.3f), Hues.Iron);
            for (int i = 0; i < 8; i++)
            {
                // Two rows of four: the remainder gives x from -1.2 to 1.2, and the integer
                // division picks a height of 13.38 or 14.22. The plates stand 0.05 before the
                // housing so that the surfaces do not coincide.
                s.Bulk.Plate(
                    i % 4 * 0.8f - 1.2f, 13.38f + i / 4 * 0.84f, -0.5f, 0.62f, 0.62f, Paint.Light(Daylight, s.IsDark ? 1 : 0.2f));
            }

            // Effect passes the position through the frame but stores the scale as given, so the
            // height has to be worked in here; 14 gives about 2.33.
            s.Bulb(new(0, 13.8f, -1), Daylight, height / 6);
            s.Lamplight(new(0, 5, -8), height * 1.2f, Daylight);
        }

        /// <summary>The halo of a lamp after dark.</summary>
        public void Bulb(Vector3 position, uint color, float scale)
        {
            if (s.IsDark)
            {
                // The maker is stored and not run here, but the position is fixed at once, so call
                // this while the lamp's frame is open.
                s.Effect((parent, place, size) => AmbientEffects.LampHalo(parent, place, color, size), position, scale);
            }
        }

        /// <summary>A board on two legs with lines of text.</summary>
        public void Signboard(float x, float z, float yaw, float scale, Paint board, uint letters, params string[] lines)
        {
            using var frame = s.At(x, z, yaw, scale);
            // The longest line sets the width: two lines of at most 10 letters need a board of 5.7
            // by 2. At least one line is required, as Max throws on an empty array.
            var (width, height) = (lines.Max(line => line.Length) * 0.5f + 0.7f, lines.Length * 0.8f + 0.4f);
            s.Bulk.Mirror(() => s.Bulk.Block(new(width * 0.35f, 0, 0.15f), new(0.16f, 2.2f + height, 0.16f), Hues.Iron));
            // This backing is 0.2 larger than the plate before it, so it shows as a border in the
            // colour of the letters.
            s.Bulk.Box(new(0, 2.2f + height / 2, 0), new(width + 0.2f, height + 0.2f, 0.12f), letters);
            s.Bulk.Plate(0, 2.2f + height / 2, -0.08f, width, height, board);
            // The solid begins at the board's lower edge and leaves the legs out. At scale 1 its
            // foot is too high for DistanceToSolid to count, so it casts no shade on the ground.
            s.Solid(new(0, 2.2f, 0), new(width, height, 0.2f), Substance.Metal);
            for (int i = 0; i < lines.Length; i++)
            {
                // Lines step down by 0.8 and stay centred on the board: two lines sit at 3.6 and
                // 2.8 on a board from 2.2 to 4.2.
                s.Fine.Legend(lines[i], 0, 1.6f + height - i * 0.8f, -0.1f, 0.5f, Paint.Light(letters, s.IsDark ? 0.8f : 0.2f));
            }
        }

        /// <summary>Traffic cones at pairs of x and z; some have been knocked over.</summary>
        public void Cones(params ReadOnlySpan<float> pairs)
        {
            foreach (var spot in Outline.Of(pairs))
            {
                bool isDown = s.Random.Chance(0.3f);
                // The cone narrows by 0.24 over 1.05, a slope of about 13 degrees, so a pitch of
                // 90 + 13 lays its side level, and the lift of 0.3 brings that side to the ground.
                // The frame closes at the end of each pass, so cones do not build on one another.
                using var frame =
                    s.Tilted(new(spot.X, isDown ? 0.3f : 0, spot.Y), new(isDown ? 103 : 0, s.Random.Range(0f, 360f), 0));
                s.Fine.Box(new(0, 0.02f, 0), new(0.75f, 0.12f, 0.75f), Hues.Orange);
                s.Fine.Banded(default, 0.3f, 0.06f, 1.05f, 3, 0xFF7A28, Hues.White, 6);
            }
        }

        public void Trestle(float x, float z, float yaw)
        {
            using var frame = s.At(x, z, yaw);
            s.Solid(default, new(3.4f, 1.6f, 0.6f), Substance.Openwork);
            // Stripes face one way only, so a second copy, half a turn round, covers the back. The
            // leaning legs of both copies form an A.
            s.Fine.Around(2, Vector3.Up, _ =>
            {
                s.Fine.Stripes(new(0, 1.4f, -0.12f), 3.8f, 0.5f, Hues.Yellow, Hues.Black);
                s.Fine.Mirror(() => s.Fine.Rod(new(1.5f, 0, -0.6f), new(1.5f, 1.6f, 0), 0.1f, Hues.White, 4));
            });
        }

        public void Bench(float x, float z, float yaw)
        {
            using var frame = s.At(x, z, yaw);
            s.Solid(default, new(3.4f, 1.2f, 1), Substance.Openwork);
            s.Fine.Box(new(0, 0.8f, 0), new(3.4f, 0.14f, 1), Hues.Wood);
            // The back rest stands at +Z, so the sitter faces the front.
            s.Fine.Repeat(2, new(0, 0.42f, 0.06f), _ => s.Fine.Box(new(0, 1.2f, 0.5f), new(3.4f, 0.3f, 0.1f), Hues.Wood));
            s.Fine.Mirror(() => s.Fine.Block(new(1.4f, 0, 0.1f), new(0.15f, 0.8f, 1), Hues.Iron));
        }

        /// <summary>A round table under a striped sunshade.</summary>
        public void Parasol(float x, float z, Paint paint)
        {
            using var frame = s.At(x, z);
            s.Solid(default, new(1.8f, 1.2f, 1.8f), Substance.Openwork);
            s.Fine.Rod(default, new(0, 4.4f, 0), 0.08f, Hues.White, 4);
            s.Fine.Cylinder(new(0, 1.1f, 0), new(0, 1.22f, 0), 1.1f, Hues.White);
            // At 2.41 from the pole a half width of 1 spans 22.5 degrees each way, so eight panels
            // close the circle. Their even number keeps the colours alternating all round.
            s.Fine.Around(8, Vector3.Up, i =>
                s.Fine.Sheet(i % 2 == 0 ? paint : Hues.White, new(0, 4.6f, 0), new(-1, 3.7f, 2.41f), new(1, 3.7f, 2.41f)));
        }

        public void Flag(float x, float z, float height, Paint cloth)
        {
            // The origin is the top of the pole: the cloth hangs from 0 and the pole runs down by
            // its height.
            using var frame = s.At(x, z, -15, y: height);
            s.Fine.Rod(Vector3.Down * height, default, 0.13f, Hues.White, 5);
            for (int fold = 0; fold < 4; fold++)
            {
                // Each fold starts where the last one ended. Depth swings between 0 and 0.4 to
                // ripple the cloth, and the free end droops by 0.6 in all.
                Vector3 from = new(fold, -0.15f * fold, fold % 2 * 0.4f),
                    to = new(fold + 1, -0.15f * (fold + 1), (fold + 1) % 2 * 0.4f);
                s.Fine.Sheet(cloth, from, to, to + Vector3.Down * 2.3f, from + Vector3.Down * 2.3f);
            }
        }

        /// <summary>A rowing boat pulled up on land, or with a lower level afloat.</summary>
        public void Dinghy(float x, float z, float yaw, Paint paint, float y = 0)
        {
            // The roll of 9 degrees leans the hull to one side. Measure keeps only the turn about
            // the vertical, so the solid stays upright.
            using var frame = s.Tilted(new(x, y, z), new(0, yaw, 9));
            var plan = Outline.Of(-1.1f, -3, 1.1f, -3, 1.45f, 0, 1, 2.2f, 0, 3.6f, -1, 2.2f, -1.45f, 0);
            s.Solid(default, new(2.6f, 1.3f, 6), Substance.Wood);
            s.Fine.Stack(paint, (Vector3.Down * 0.2f, Outline.Inset(plan, 0.6f)), (Vector3.Up * 1.1f, plan));
            s.Fine.Prism(Vector3.Up * 1.1f, plan, 0.2f, Hues.White);
            // The floor lies just above the rim's top at 1.3, so the two do not share a plane.
            s.Fine.Decal(Vector3.Up * 1.32f, Outline.Inset(plan, 0.2f), Vector3.Up, Hues.DarkWood);
            s.Fine.Repeat(2, new(0, 0, 2.2f), _ => s.Fine.Box(new(0, 1.34f, -1.3f), new(2.3f, 0.1f, 0.6f), Hues.Wood));
        }
    }
}
