/*
 * Builds vehicles on a Site from boxes, extruded outlines and shared parts. A typical method opens
 * a frame at the given place and yaw, then calls parts that assume the vehicle's centre is the
 * origin, with the ground at y = 0 and the front at +Z. Cars, pickups and vans combine Chassis
 * with Cabin; lorries, tankers and army trucks load something onto Flatbed. Flanks and
 * Facades.Walls turn a side into a wall frame, so stripes, lettering, windows and doors are drawn
 * as on a building. Chassis and Flatbed add their own solids, while other bodies add theirs
 * directly.
 */
namespace Palisade.Content.Models;

/// <summary>Abandoned road vehicles. All point along +Z at yaw 0.</summary>
public static class Motors
{
    private static readonly uint[] Paints =
        [Hues.Red, Hues.Blue, Hues.Teal, Hues.Cream, Hues.Yellow, Hues.Sky, Hues.Orange, Hues.Mint, Hues.White];

    extension(Site s)
    {
        /// <summary>A saloon or an estate, in any colour unless one is given.</summary>
        public void Car(float x, float z, float yaw, uint color = 0)
        {
            using var frame = s.At(x, z, yaw);
            // The cabin's rear edge alone separates the two: -2.9 carries the roof almost to the
            // tail for an estate, -2 leaves a boot.
            s.Saloon(s.Coachwork(color), Hues.Glass, s.Random.Chance(0.35f) ? -2.9f : -2);
        }

        public void PoliceCar(float x, float z, float yaw)
        {
            using var frame = s.At(x, z, yaw);
            s.Saloon(Paint.Metal(0x2A3550, 0.4f), Hues.Glass, -2);
            // The white panel is 0.06 wider than the body, so it stands 0.03 proud of both doors,
            // and it ends below the bonnet line.
            s.Fine.Box(new(0, 1.05f, -0.1f), new(2.86f, 0.7f, 2.6f), Hues.White);
            s.Fine.Box(new(-0.45f, 2.55f, -0.4f), new(0.8f, 0.25f, 0.4f), Paint.Light(0xFF4030));
            s.Fine.Box(new(0.45f, 2.55f, -0.4f), new(0.8f, 0.25f, 0.4f), Paint.Light(0x3C8CFF));
            s.Lamplight(new(0, 3.5f, 0), 9, 0x6CA0FF);
        }

        /// <summary>A burnt-out car, which may still be alight.</summary>
        public void Wreck(float x, float z, float yaw, bool isBurning = false)
        {
            // The scorch mark is laid before the tilted frame opens, so it stays flat on the
            // ground and uses the caller's x and z.
            s.Blot(x, z, 4.2f, 0x45403E);
            using var frame = s.Tilted(new(x, -0.2f, z), new(3, yaw, 5));
            // The group catches the whole car because Saloon and the parts it calls draw only
            // through s.Fine. A part moved to s.Bulk would miss both the denting and the soot.
            s.Fine.Group(() => s.Saloon(Hues.Rust, Hues.Black, -2)).Jitter(0.11f)
                .Recolor((point, color) => Color.Lerp(color, Color.Hex(0x35302F), Mottle.At(point.XZ, 1.6f) * 1.1f - 0.1f));
            // The bonnet, standing open: it rises from just in front of the windscreen to 2.5 at
            // its free edge.
            s.Fine.Beam(new(0, 1.55f, 1.5f), new(0, 2.5f, 2.8f), 2.3f, 0.08f, Hues.Rust);
            if (isBurning)
            {
                s.Effect(AmbientEffects.Fire, new(0, 1.5f, 0.4f), 1.9f);
                s.Lamplight(new(0, 3.5f, 0), 13, 0xFF9A48);
            }
        }

        public void Pickup(float x, float z, float yaw, uint color = 0)
        {
            using var frame = s.At(x, z, yaw);
            var paint = s.Coachwork(color);
            s.Chassis(paint, 7.2f, 1.8f);
            s.Cabin(paint, Hues.Glass, 1.8f, -0.6f, 1.8f);
            // The bed is not hollow. A dark rectangle 0.02 above the body's top suggests it, and
            // the crate below is sunk 0.3 into the body.
            s.Fine.Decal(new(0, 1.82f, -2.05f), Outline.Rectangle(2.2f, 2.5f), Vector3.Up, paint.Shade(0.4f));
            s.Fine.Block(new(0.3f, 1.5f, -2), new(1.2f, 1, 1.3f), Hues.Wood);
        }

        public void Van(float x, float z, float yaw, uint color = 0, string livery = "", uint stripe = Hues.Red)
        {
            using var frame = s.At(x, z, yaw);
            var paint = s.Coachwork(color);
            s.Chassis(paint, 7.4f, 1.9f);
            s.Cabin(paint, Hues.Glass, 1.9f, 0, 2.7f);
            s.Fine.Box(new(0, 2.4f, -1.3f), new(3, 2.9f, 4.8f), paint, 0.2f);
            // The solid from Chassis is only 2.2 high, so the load space, which reaches 3.85,
            // needs one of its own.
            s.Solid(new(0, 0, -1.3f), new(3, 3.8f, 4.8f), Substance.Metal);
            s.Flanks(3, -1.3f, () =>
            {
                s.Fine.Plate(0, 1.8f, -0.02f, 4.4f, 0.45f, stripe);
                // Long names shrink to stay about 4 wide: ten letters are 0.4 high, four are 1,
                // and one or two keep the full 1.4.
                s.Fine.Legend(livery, 0, 2.9f, -0.03f, MathF.Min(1.4f, 4f / Math.Max(1, livery.Length)), stripe);
            });
        }

        public void Bus(float x, float z, float yaw, Paint paint, string livery = "")
        {
            using var frame = s.At(x, z, yaw);
            s.Solid(default, new(3.6f, 4.6f, 15), Substance.Metal);
            s.Bulk.Box(new(0, 2.6f, 0), new(3.6f, 4, 15), paint, 0.35f);
            s.Fine.Box(new(0, 4.6f, 0), new(3, 0.3f, 14), Hues.White, 0.12f);
            s.Axles(3.6f, 0.85f, -4.6f, 4.8f);
            s.Ends(3.6f, 15, 1.5f);
            // Walls 1 and 3 are the long sides, since Walls gives odd numbers the depth as their
            // length. They get eight panes and the livery; the two ends get one pane and no name.
            s.Walls(3.6f, 15, (side, length) =>
            {
                s.Glazing(length - 1.1f, 3.3f, 1.3f, 1.6f, litShare: 0);
                s.Fine.Plate(0, 2.25f, -0.03f, length - 0.7f, 0.16f, Hues.Black);
                s.Fine.Legend(side % 2 == 1 ? livery : "", 0, 1.6f, -0.03f, 0.6f, Hues.Black);
            });
        }

        /// <summary>A lorry with a box body.</summary>
        public void Lorry(float x, float z, float yaw, Paint cab, Paint box, string livery = "")
        {
            using var frame = s.At(x, z, yaw);
            s.Flatbed(cab);
            // The box's underside is at 3.7 - 1.9 = 1.8, exactly the top of the bed, and its front
            // at z = 3 stops short of the cab at 3.3.
            s.Bulk.Box(new(0, 3.7f, -1.7f), new(3.7f, 3.8f, 9.4f), box, 0.1f);
            s.Flanks(3.7f, -1.7f, () =>
            {
                s.Fine.Plate(0, 2.4f, -0.03f, 9, 0.5f, cab);
                s.Fine.Legend(livery, 0, 4, -0.03f, MathF.Min(1.5f, 8f / Math.Max(1, livery.Length)), cab);
            });
        }

        public void Tanker(float x, float z, float yaw, Paint cab)
        {
            using var frame = s.At(x, z, yaw);
            s.Flatbed(cab);
            s.Cistern(new(0, 3.5f, -1.7f), 1.85f, 9.6f, Paint.Metal(0xC9CDD0));
            s.Flanks(3.6f, -1.7f, () => s.Fine.Legend("FUEL", 0, 3.5f, -0.04f, 0.8f, Hues.Red));
        }

        public void ArmyTruck(float x, float z, float yaw)
        {
            using var frame = s.At(x, z, yaw);
            s.Flatbed(Hues.Olive);
            s.Bulk.Box(new(0, 2.3f, -1.7f), new(3.7f, 1.1f, 9.4f), Hues.Olive);
            // Four rounded sections 2.3 apart and 2.9 long overlap by 0.6, which reads as canvas
            // sagging between hoops. Their centres run from -5.15 to 1.75, so the cover is centred
            // at -1.7 like the bed.
            s.Bulk.Repeat(4, new(0, 0, 2.3f), _ => s.Bulk.Box(new(0, 3.8f, -5.15f), new(3.6f, 3.2f, 2.9f), 0x8C8A60, 0.5f));
        }

        /// <summary>A lorry's cab and empty bed, which is 1.8 high and centred at z = -1.7.</summary>
        public void Flatbed(Paint cab)
        {
            // Opens no frame of its own, so the caller must have placed one. This solid covers cab
            // and bed over the full length, and the loads above add none.
            s.Solid(default, new(3.6f, 4.6f, 13), Substance.Metal);
            s.Fine.Box(new(0, 1.4f, -0.2f), new(3.3f, 0.8f, 12.4f), Hues.Iron);
            s.Bulk.Extrude(Outline.Of(3.3f, 0.9f, 6.5f, 0.9f, 6.5f, 2.9f, 6.1f, 4.6f, 3.3f, 4.6f), 3.5f, cab, 0.18f);
            s.Fine.Extrude(Outline.Of(4.4f, 3, 6.2f, 3, 5.9f, 4.2f, 4.4f, 4.2f), 3.56f, Hues.Glass);
            // The windscreen follows the slope of the cab's front, about 0.01 ahead of it, so it
            // must move with the outline above.
            s.Fine.Beam(new(0, 3.1f, 6.46f), new(0, 4.25f, 6.19f), 2.9f, 0.08f, Hues.Glass);
            s.Axles(3.5f, 0.9f, -4.8f, -2.8f, 4.7f);
            s.Ends(3.5f, 13, 1.7f);
        }

        /// <summary>A tank with rounded ends that lies along Z.</summary>
        public void Cistern(Vector3 center, float radius, float length, Paint paint)
        {
            float half = length / 2;
            // Pairs are radius and position along the axis. The ends narrow to 0.6 of the radius
            // over the last 0.7, so the length must be more than 1.4 to leave a straight middle.
            s.Bulk.Lathe(center, Outline.Of(radius * 0.6f, -half, radius, 0.7f - half, radius, half - 0.7f, radius * 0.6f,
                half), paint, 10, Vector3.Forward);
            s.Fine.Cylinder(center, center + Vector3.Up * (radius + 0.4f), 0.6f, Hues.Iron, 6);
        }

        public void Tractor(float x, float z, float yaw, Paint paint)
        {
            using var frame = s.At(x, z, yaw);
            s.Solid(default, new(3.2f, 2.4f, 5.4f), Substance.Metal);
            s.Fine.Box(new(0, 1.8f, 0.9f), new(1.6f, 1.4f, 3.6f), paint, 0.2f);
            s.Fine.Box(new(0, 1.8f, 2.7f), new(1.1f, 0.9f, 0.1f), Hues.Black);
            s.Fine.Box(new(0, 1.9f, -1.4f), new(2.6f, 1.6f, 2), paint, 0.3f);
            s.Fine.Truss(new(0, 2.6f, -1.3f), new(0, 4.4f, -1.3f), 1.9f, 1.7f, 1, Hues.Black, 0.08f);
            s.Fine.Box(new(0, 4.5f, -1.3f), new(2.3f, 0.25f, 2.3f), Hues.White, 0.1f);
            s.Fine.Rod(new(0.5f, 2.4f, 1.6f), new(0.5f, 4.2f, 1.6f), 0.12f, Hues.Iron, 5);
            // Two calls, because the rear wheels are larger and set wider than the front ones.
            s.Axles(3.6f, 1.4f, -1.4f);
            s.Axles(2.6f, 0.8f, 1.9f);
        }

        public void Caravan(float x, float z, float yaw, Paint stripe)
        {
            using var frame = s.At(x, z, yaw);
            s.Solid(default, new(4, 4.6f, 10), Substance.Metal);
            s.Bulk.Extrude(Outline.Of(-4.6f, 0.7f, 4.4f, 0.7f, 5.1f, 2, 4.7f, 3.9f, 3.5f, 4.7f, -4, 4.7f, -5, 3.8f, -5, 1.4f),
                4, Hues.White, 0.25f);
            s.Fine.Beam(new(0, 0.8f, 4), new(0, 0.1f, 7), 0.3f, 0.3f, Hues.Iron);
            s.Axles(4, 0.7f, -0.6f);
            s.Flanks(4, 0, () =>
            {
                s.Fine.Plate(0, 1.7f, -0.02f, 9.2f, 0.9f, stripe);
                s.Window(-2.6f, 3.2f, 2, 1.1f);
                s.Window(2.8f, 3.2f, 1.4f, 1.1f);
                s.Door(0.4f, stripe, 0.6f);
                // The dress callback runs once per side, so both flanks get the door, windows and
                // awning.
                s.Awning(5, 3.7f, stripe, 2.2f);
            });
            s.Lamplight(new(0, 5, 0), 10);
        }

        /// <summary>A pair of wheels at each distance along Z.</summary>
        public void Axles(float width, float radius, params float[] places) => s.Fine.Mirror(() =>
        {
            foreach (float z in places)
            {
                // The hub is at 0.85 of the radius, so the tyre sinks slightly into the ground
                // instead of touching it at a point. Only the +X wheel is described here; Mirror
                // supplies its partner.
                var hub = new Vector3(width / 2 + 0.06f, radius * 0.85f, z);
                s.Fine.Cylinder(hub + Vector3.Left * radius * 0.75f, hub, radius, Hues.Black);
                s.Fine.Decal(
                    hub + Vector3.Right * 0.02f, Outline.Ellipse(radius * 0.52f, radius * 0.52f, 6), Vector3.Right, Hues.Concrete);
            }
        });

        /// <summary>Dresses both long sides of a vehicle as walls.</summary>
        public void Flanks(float width, float z, Action dress)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // The yaw turns the frame's -Z outwards on both sides: on the right, yaw -90 sends
                // -Z to +X. That is the viewer's side in Facades, so negative z offsets stand
                // proud of the bodywork.
                using var frame = s.At(side * width / 2, z, -90 * side);
                dress();
            }
        }

        // Zero means no colour was given and draws one at random, so pure black cannot be asked
        // for through this parameter.
        private Paint Coachwork(uint color) => Paint.Metal(color == 0 ? s.Random.Pick<uint>(Paints) : color, 0.35f);

        private void Saloon(Paint paint, Paint glass, float cabinRear)
        {
            s.Chassis(paint, 6.6f, 1.5f);
            s.Cabin(paint, glass, 1.5f, cabinRear, 1.5f);
        }

        private void Chassis(Paint paint, float length, float height)
        {
            float end = length / 2;
            s.Solid(default, new(2.8f, height + 0.3f, length), Substance.Metal);
            var side =
                Outline.Of(-end, 0.4f, end, 0.4f, end, height - 0.22f, end - 1.7f, height, 0.2f - end, height, -end, height - 0.2f);
            s.Fine.Extrude(side, 2.8f, paint, 0.14f);
            s.Axles(2.8f, 0.6f, 1.3f - end, end - 1.25f);
            s.Ends(2.8f, length, height - 0.52f);
        }

        private void Cabin(Paint paint, Paint glass, float foot, float rear, float front)
        {
            var (middle, length, top) = ((rear + front) / 2, front - rear, foot + 0.85f);
            // The glass tapers upwards: its top is 1.1 shorter and its centre 0.15 further back,
            // so the windscreen leans 0.7 and the rear window 0.4. For a saloon from -2 to 1.5 the
            // top runs from -1.6 to 0.8. Front minus rear must exceed 1.1.
            s.Fine.Stack(glass, (new(0, foot - 0.1f, middle), Outline.Rectangle(2.5f, length)),
                (new(0, top, middle - 0.15f), Outline.Rectangle(2.1f, length - 1.1f)));
            s.Fine.Box(new(0, top + 0.03f, middle - 0.15f), new(2.25f, 0.14f, length - 0.95f), paint);
            s.Fine.Mirror(() =>
            {
                // The pillars repeat the glass's lean, 0.7 in front and 0.4 behind, and must
                // change with it to stay on its corners.
                s.Fine.Rod(new(1.24f, foot - 0.1f, front), new(1.05f, top, front - 0.7f), 0.11f, paint);
                s.Fine.Rod(new(1.24f, foot - 0.1f, middle), new(1.05f, top, middle - 0.1f), 0.11f, paint);
                s.Fine.Rod(new(1.24f, foot - 0.1f, rear), new(1.05f, top, rear + 0.4f), 0.15f, paint);
            });
        }

        /// <summary>Bumpers, lamps and the grille.</summary>
        private void Ends(float width, float length, float lampHeight)
        {
            float end = length / 2 + 0.02f;
            var lamp = Outline.Rectangle(0.5f, 0.3f);
            // One long bar makes both bumpers. It is narrower than the body, so it is hidden along
            // the sides and sticks out 0.2 at either end.
            s.Fine.Box(new(0, lampHeight - 0.45f, 0), new(width - 0.1f, 0.26f, length + 0.4f), Hues.Steel);
            s.Fine.Decal(new(0, lampHeight, end), Outline.Rectangle(width - 1.7f, 0.34f), Vector3.Forward, Hues.Black);
            s.Fine.Mirror(() =>
            {
                s.Fine.Decal(new(width / 2 - 0.5f, lampHeight, end), lamp, Vector3.Forward, Paint.Light(0xFFF0C8, 0.5f));
                s.Fine.Decal(new(width / 2 - 0.5f, lampHeight, -end), lamp, Vector3.Back, Paint.Light(0xC82A20, 0.5f));
            });
        }
    }
}
