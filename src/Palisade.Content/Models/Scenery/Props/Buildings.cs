/*
 * Assembles whole buildings from the Site's walls, roofs, openings and solids. A building opens a
 * frame at its position and heading, raises its main volume, then has Walls call back with a side
 * number and length so that details can be laid out along that wall. Side 0 is the front, facing
 * -Z, and many methods end by opening a second frame on it for doors, signs and lamps. Frames nest
 * and close with their using, so the order of statements decides which frame a piece is measured
 * in.
 */
namespace Palisade.Content.Models;

/// <summary>The ordinary buildings of the island.</summary>
public static class Buildings
{
    public const float Storey = 4.6f;

    extension(Site s)
    {
        public void House(float x, float z, float yaw, Paint wall, Paint roof, int floors = 1, float width = 14)
        {
            const float Depth = 10;
            using var frame = s.At(x, z, yaw);
            // One floor gives walls 5.1 high, two give 9.7.
            float height = floors * Storey + 0.5f;
            // Drawn once, before the walls, so that windows and door share one colour.
            uint trim = s.Random.Pick<uint>(Hues.Green, Hues.Blue, Hues.Slate, Hues.Rust);
            s.Mass(default, new(width, height, Depth), wall);
            s.Bulk.Block(default, new(width + 0.3f, 0.8f, Depth + 0.3f), Hues.Stone);
            s.GabledRoof(new(0, height, 0), new(width, 3.8f, Depth), wall, roof);
            // The stack rises from inside the roof to height + 5.6, which is 1.8 above the ridge
            // and exactly where its cap sits.
            s.Bulk.Block(new(width * 0.28f, height + 1, 1.2f), new(1.4f, 4.6f, 1.4f), Hues.Brick);
            s.Fine.Block(new(width * 0.28f, height + 5.6f, 1.2f), new(1.8f, 0.3f, 1.8f), Hues.Stone);
            s.Walls(width, Depth, (side, length) =>
            {
                // Centred 0.2 in from the end and 0.4 wide, the strip finishes flush with the
                // corner. Negative Z points out of the wall, so -0.03 lifts it clear of the
                // surface.
                s.Fine.Plate(0.2f - length / 2, height / 2, -0.03f, 0.4f, height, Hues.White);
                s.Fine.Plate(length / 2 - 0.2f, height / 2, -0.03f, 0.4f, height, Hues.White);
                for (int floor = 0; floor < floors; floor++)
                {
                    // The flag is true only for the ground floor of the front, the wall that also
                    // takes the door.
                    s.Windows(length, 2.8f + floor * Storey, side == 0 && floor == 0, trim);
                }

                // Odd sides are the gable ends. This window is above the eaves, where the other
                // two sides have only roof.
                if (side % 2 == 1)
                {
                    s.Window(0, height + 1.2f, 1.1f, 1.1f);
                }
            });
            // From here on X runs along the front wall and negative Z leads away from it, which
            // Porch relies on.
            using var front = s.At(0, -Depth / 2);
            s.Door(0, trim, 0.4f);
            s.Porch(wall, roof);
        }

        /// <summary>A flat-roofed building with a shop window, an awning and its trade on a board.</summary>
        public void Shop(float x, float z, float yaw, string trade, Paint wall, Paint accent, int floors = 1, float width = 15)
        {
            const float Depth = 11;
            using var frame = s.At(x, z, yaw);
            float height = floors * Storey + 3;
            s.FlatRoofed(width, height, Depth, wall);
            s.Walls(width, Depth, (side, length) =>
            {
                // The front skips its ground floor, since the shop window and door fill it.
                for (int floor = side == 0 ? 1 : 0; floor < floors; floor++)
                {
                    // The shop floor is taller than those above: windows are at 2.8 on the ground
                    // floor, then at 9.2 and 13.8.
                    s.Windows(length, floor == 0 ? 2.8f : 4.6f + floor * Storey);
                }
            });
            using var front = s.At(0, -Depth / 2);
            s.Door(width / 2 - 2, accent);
            s.Awning(width - 1, 4, accent);
            // Letters shrink so that a long trade fits the board. At the default width, up to 11
            // letters keep the full 1.1 and 12 get 14 / 13, about 1.08. The added 1 also keeps the
            // divisor above zero for an empty name.
            s.Fascia(trade, new(0, 6.3f, -0.2f), MathF.Min(1.1f, (width - 1) / (trade.Length + 1)), accent);
            // The door stands near the right end, at 5.5 for the default width, so the glass is
            // shifted left to leave room. The lamp below is placed in this shifted frame too.
            using var window = s.At(-1.5f, 0);
            s.Glazing(width - 5.5f, 2.3f, 2.6f, 3, litShare: 1);
            s.Lamplight(new(0, 3, -3), 10);
        }

        /// <summary>Flats or offices.</summary>
        public void Highrise(float x, float z, float yaw, Paint wall, int floors, float width = 20, float depth = 14)
        {
            using var frame = s.At(x, z, yaw);
            s.FlatRoofed(width, floors * Storey + 1, depth, wall);
            s.Walls(width, depth, (_, length) =>
            {
                for (int floor = 0; floor < floors; floor++)
                {
                    // Bands are 2 tall and one storey apart, and stop 1.5 short of each corner.
                    s.Glazing(length - 3, 2.9f + floor * Storey, 2, 3);
                }
            });
        }

        /// <summary>A ribbed hall with its gable and doors to the front.</summary>
        public void Warehouse(
            float x, float z, float yaw, Paint wall, string name = "", float width = 20, float depth = 24, float height = 9)
        {
            using var frame = s.At(x, z, yaw);
            s.Mass(default, new(width, height, depth), wall, Substance.Metal);
            s.Bulk.Block(default, new(width + 0.15f, 1.4f, depth + 0.15f), Hues.Concrete);
            // GabledRoof puts its gables at the ends of its local X, so a quarter turn brings one
            // to the front. Width and depth swap places in the size for the same reason. The frame
            // must close before Walls, which measures the hall unturned.
            using (s.At(0, 0, 90))
            {
                s.GabledRoof(new(0, height, 0), new(depth, width * 0.2f, width), wall, Hues.Slate);
            }

            s.Walls(width, depth, (side, length) =>
            {
                // Ribs start at 1.4, on top of the concrete base, and run up to the eaves.
                s.Ribs(length, 1.4f, height - 1.4f, wall);
                if (side % 2 == 1)
                {
                    s.Glazing(length - 4, height - 2.2f, 1.6f);
                }
            });
            using var front = s.At(0, -depth / 2);
            s.RollerDoor(0, width * 0.4f, height * 0.65f, Hues.Steel);
            // The roller door reaches 0.2 of the width from the middle, so at 0.35 this door
            // stands clear of it.
            s.Door(width * 0.35f, Hues.Iron);
            s.Lamplight(new(0, height * 0.7f, -3), 13);
            if (name.Length > 0)
            {
                s.Fascia(name, new(0, height - 0.5f, -0.3f), 1.3f, Hues.White, Hues.Red);
            }
        }

        // A default value must be a constant, which is why roof is a uint here and not a Paint.
        public void Shed(float x, float z, float yaw, Paint wall, uint roof = Hues.Rust)
        {
            using var frame = s.At(x, z, yaw);
            s.Mass(default, new(7, 4.2f, 5), wall, Substance.Wood);
            s.GabledRoof(new(0, 4.2f, 0), new(7, 1.6f, 5), wall, roof);
            s.Walls(7, 5, (_, length) => s.Ribs(length, 0, 4.2f, wall, 0.8f));
            using var front = s.At(0, -2.5f);
            s.Door(-1.6f, Hues.DarkWood);
            s.Window(1.5f, 2.5f, 1.5f, 1.3f);
        }

        /// <summary>A half-round hut or hangar, its open end to the front.</summary>
        public void Hangar(float x, float z, float yaw, Paint paint, float radius, float depth, string mark = "")
        {
            using var frame = s.At(x, z, yaw);
            // The solid is a plain box, a little narrower and lower than the arch: for radius 10
            // it is 18 wide and 8 high, against 20 and 10.
            s.Solid(default, new(radius * 1.8f, radius * 0.8f, depth), Substance.Metal);
            using (s.At(0, 0, 90))
            {
                s.Bulk.Extrude(Outline.Arc(default, radius, 0, 180, 9), depth, paint);
                // Extrude runs along local X, hence the quarter turn above. The step spaces five
                // ribs from end to end: for depth 20 they stand at -9.7, -4.875, -0.05, 4.775 and
                // 9.6. Depth must exceed 0.7 for the step to be positive.
                for (float rib = -depth / 2 + 0.3f; rib < depth / 2; rib += (depth - 0.7f) / 4)
                {
                    s.Fine.Extrude(Outline.Arc(default, radius + 0.2f, 0, 180, 9), 0.4f, paint.Shade(0.75f), x: rib);
                }
            }

            using var front = s.At(0, -depth / 2);
            s.RollerDoor(0, radius * 1.1f, radius * 0.56f, paint.Shade(0.7f));
            s.Fine.Legend(mark, 0, radius * 0.77f, -0.1f, radius * 0.17f, Hues.White);
        }

        public void Tent(float x, float z, float yaw, Paint canvas, bool isMedical = false)
        {
            // The canvas is extruded along X, so the extra 90 degrees lay the tent along its
            // heading. The turn of -90 further down undoes this for the doorway.
            using var frame = s.At(x, z, yaw + 90);
            s.Solid(default, new(9, 3.6f, 7), Substance.Wood);
            s.Bulk.Extrude(Outline.Of(-3.8f, 0, -3.4f, 2.8f, 0, 5, 3.4f, 2.8f, 3.8f, 0), 9, canvas);
            // Three pairs of guy ropes, at -4.4, 0 and 4.4, run from the eaves to the ground 2
            // units further out.
            s.Fine.Repeat(3, new(4.4f, 0, 0), _ =>
            {
                s.Fine.Rod(new(-4.4f, 2.8f, -3.4f), new(-4.4f, 0, -5.4f), 0.05f, Hues.Cream);
                s.Fine.Rod(new(-4.4f, 2.8f, 3.4f), new(-4.4f, 0, 5.4f), 0.05f, Hues.Cream);
            });
            using var turned = s.At(4.5f, 0, -90);
            // The doorway is a flat shape tapering from 2.6 wide to 1, held 0.04 in front of the
            // canvas. After dark it takes a pane's paint in place of black.
            s.Fine.Decal(new(0, 0, -0.04f), Outline.Of(-1.3f, 0, 1.3f, 0, 0.5f, 3, -0.5f, 3), Vector3.Back,
                s.IsDark ? s.Pane(1) : Hues.Black);
            if (isMedical)
            {
                s.Fine.Legend("+", 0, 3.8f, -0.05f, 1.5f, Hues.Green);
            }
        }

        /// <summary>A round store for grain, oil or gas.</summary>
        public void Silo(float x, float z, float radius, float height, Paint paint, Paint cap)
        {
            using var frame = s.At(x, z);
            s.Solid(default, new(radius * 1.7f, height, radius * 1.7f), Substance.Metal);
            s.Bulk.Banded(default, radius, radius, height, (int)(height / 3), paint, paint.Shade(0.92f), 14);
            // The cap's rise grows with the radius but stops at 3: radius 3 gives 2.1, radius 5
            // gives 3. The outline lists pairs of radius and height, from an overhanging rim in to
            // the point.
            float rise = MathF.Min(radius * 0.7f, 3);
            s.Bulk.Lathe(new(0, height, 0), Outline.Of(radius + 0.25f, 0, radius * 0.7f, rise * 0.65f, 0, rise), cap, 14);
            s.Fine.Truss(
                new(0, 0, -radius - 0.4f), new(0, height, -radius - 0.4f), 0.8f, 0.8f, (int)(height / 3), Hues.Iron, 0.08f);
        }

        public void Smokestack(float x, float z, float height, Paint even, Paint odd)
        {
            // Every radius follows from the height. A stack of 40 narrows from 2.2 to 1.4, and its
            // black lip of 1.6 stands out round the top.
            s.Bulk.Banded(new(x, 0, z), height * 0.055f, height * 0.035f, height, 8, even, odd);
            s.Bulk.Cylinder(new(x, height, z), new(x, height + 1, z), height * 0.04f, Hues.Black, 12);
            s.Solid(new(x, 0, z), new(height * 0.09f, height, height * 0.09f), Substance.Stone);
            s.Effect(AmbientEffects.SmokeColumn, new(x, height + 1, z), 0.7f);
        }

        /// <summary>A glazed room on legs: a lookout, a signal box.</summary>
        public void Lookout(float x, float z, float height, Paint paint, Paint roof)
        {
            // The origin is the floor of the room, not the ground, so the legs and their solid
            // start at Vector3.Down * height.
            using var frame = s.At(x, z, y: height);
            s.Solid(Vector3.Down * height, new(4.5f, height, 4.5f), Substance.Openwork);
            s.Bulk.Truss(Vector3.Down * height, default, 5, 3.6f, (int)(height / 3.5f), Hues.DarkWood, 0.26f);
            s.Bulk.Box(new(0, 2, 0), new(5, 4, 5), paint);
            s.Bulk.Roof(new(0, 4, 0), new(6.6f, 1.8f, 6.6f), roof, 3.3f);
            s.Walls(5, 5, (_, _) => s.Glazing(4, 2.6f, 1.5f, 2, litShare: 1));
        }

        /// <summary>Walls with a cornice, and plant on the roof.</summary>
        public void FlatRoofed(float width, float height, float depth, Paint wall)
        {
            s.Mass(default, new(width, height, depth), wall);
            s.Bulk.Box(new(0, height, 0), new(width + 0.7f, 0.6f, depth + 0.7f), wall.Mix(Hues.White, 0.6f));
            // Box is centred on its position, so the cornice tops out at height + 0.3. The roof
            // surface lies 0.04 above that, or the cornice would hide it.
            s.Bulk.Decal(new(0, height + 0.34f, 0), Outline.Rectangle(width - 0.6f, depth - 0.6f), Vector3.Up, 0x70727A);
            s.Bulk.Block(new(-width * 0.22f, height, depth * 0.1f), new(3, 2, 2.4f), Hues.Steel);
            s.Fine.Cylinder(new(width * 0.25f, height, 0), new(width * 0.25f, height + 1.8f, 0), 0.5f, Hues.Steel, 6);
        }

        /// <summary>Light that falls only after dark.</summary>
        public void Lamplight(Vector3 position, float range, uint color = Hues.Lamplight)
        {
            // By day this adds no light, so callers need no check of their own.
            if (s.IsDark)
            {
                s.Light(position, color, range);
            }
        }

        private void Porch(Paint wall, Paint roof)
        {
            s.Fine.Block(new(0, 0, -1.2f), new(4.6f, 0.4f, 2.4f), Hues.Stone);
            // One post is given at X 1.9 and Mirror supplies the other at -1.9.
            s.Fine.Mirror(() => s.Fine.Rod(new(1.9f, 0, -2), new(1.9f, 4.3f, -2), 0.2f, Hues.White, 4));
            s.Lamplight(new(0, 3.6f, -2.5f), 8);
            // Turned last, because the step, posts and lamp are laid out in the front wall's
            // frame. The quarter turn points the porch's gable outward, so 3.2 is its depth and
            // 4.4 its width.
            using var turned = s.At(0, -0.6f, 90);
            s.GabledRoof(new(0, 4.3f, 0), new(3.2f, 1.5f, 4.4f), wall.Mix(Hues.White, 0.7f), roof);
        }
    }
}
