namespace Palisade.Content.Models;

/// <summary>The shapes that models are made of.</summary>
public static class Solids
{
    extension(MeshBuilder m)
    {
        public Piece Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0)
        {
            var (bottom, top) = (center.Y - size.Y / 2, center.Y + size.Y / 2);
            bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
            if (bevel <= 0)
            {
                var plan = Outline.Rectangle(size.X, size.Z);
                return m.Loft([Level(plan, center.WithY(bottom)), Level(plan, center.WithY(top))], paint);
            }

            var side = Outline.Chamfered(size.X, size.Z, bevel);
            var end = Outline.Chamfered(size.X - 2 * bevel, size.Z - 2 * bevel, 0);
            return m.Loft(
                [
                    Level(end, center.WithY(bottom)), Level(side, center.WithY(bottom + bevel)),
                    Level(side, center.WithY(top - bevel)), Level(end, center.WithY(top)),
                ],
                paint);
        }

        /// <summary>A box that stands on a point. It has no underside.</summary>
        public Piece Block(Vector3 foot, Vector3 size, Paint paint) => m.Prism(foot, Outline.Rectangle(size.X, size.Z), size.Y, paint);

        /// <summary>A floor plan of (X, Z) points raised to a height. It has no underside.</summary>
        public Piece Prism(Vector3 foot, Vector2[] plan, float height, Paint paint) =>
            m.Loft([Level(plan, foot), Level(plan, foot + Vector3.Up * height)], paint, capStart: false);

        /// <summary>A side profile of (Z, Y) points, given a width along X about <paramref name="x"/>.</summary>
        public Piece Extrude(Vector2[] profile, float width, Paint paint, float bevel = 0, float x = 0)
        {
            Vector3[] Side(Vector2[] outline, float offset)
            {
                var side = new Vector3[outline.Length];
                for (int i = 0; i < outline.Length; i++)
                {
                    side[i] = new Vector3(x + offset, outline[i].Y, outline[i].X);
                }

                return side;
            }

            float half = width / 2;
            bevel = MathF.Min(bevel, half * 0.98f);
            var inner = Outline.Inset(profile, bevel);
            return bevel <= 0
                ? m.Loft([Side(profile, -half), Side(profile, half)], paint)
                : m.Loft([Side(inner, -half), Side(profile, bevel - half), Side(profile, half - bevel), Side(inner, half)], paint);
        }

        /// <summary>A profile of (radius, distance along the axis) points turned about the axis, which is up unless given.</summary>
        public Piece Lathe(Vector3 origin, Vector2[] profile, Paint paint, int sides = 10, Vector3? axis = null)
        {
            var along = (axis ?? Vector3.Up).Normalized;
            var turn = Quaternion.LookRotation(along);
            bool isRing = profile[0] == profile[^1];
            var rings = new Vector3[profile.Length][];
            for (int i = 0; i < profile.Length; i++)
            {
                rings[i] = Across(Outline.Ellipse(profile[i].X, profile[i].X, sides), origin + along * profile[i].Y, turn);
            }

            return m.Loft(rings, paint, !isRing, !isRing);
        }

        /// <summary>A cylinder, or with another radius at its end a cone or part of one.</summary>
        public Piece Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8, float? endRadius = null) =>
            m.Lathe(from, Outline.Of(radius, 0, endRadius ?? radius, Vector3.Distance(from, to)), paint, sides, to - from);

        /// <summary>A hollow cylinder.</summary>
        public Piece Pipe(Vector3 from, Vector3 to, float radius, float bore, Paint paint, int sides = 10)
        {
            float length = Vector3.Distance(from, to);
            return m.Lathe(from, Outline.Of(bore, 0, radius, 0, radius, length, bore, length, bore, 0), paint, sides, to - from);
        }

        /// <summary>A plank or girder between two points.</summary>
        public Piece Beam(Vector3 from, Vector3 to, float width, float height, Paint paint) =>
            m.Sweep([from, to], _ => Outline.Rectangle(width, height), paint);

        public Piece Sphere(Vector3 center, float radius, Paint paint, int sides = 8) => m.Ellipsoid(center, new Vector3(radius), paint, sides);

        public Piece Ellipsoid(Vector3 center, Vector3 radii, Paint paint, int sides = 8)
        {
            var meridian = Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, sides * 2 / 3));
            var rings = new Vector3[meridian.Length][];
            for (int i = 0; i < meridian.Length; i++)
            {
                var p = meridian[i];
                rings[i] = Level(Outline.Ellipse(radii.X * p.X, radii.Z * p.X, sides), center + Vector3.Up * radii.Y * p.Y);
            }

            return m.Loft(rings, paint);
        }

        /// <summary>A round limb, cable or branch through points. The last radius given holds for the remaining points.</summary>
        public Piece Tube(Vector3[] path, float[] radii, Paint paint, int sides = 6) => m.Sweep(
            path, i => radii[Math.Min(i, radii.Length - 1)] is var radius ? Outline.Ellipse(radius, radius, sides) : [], paint);

        /// <summary>Carries a cross-section (across, up), which may differ from point to point, along a path without twisting.</summary>
        public Piece Sweep(Vector3[] path, Func<int, Vector2[]> section, Paint paint)
        {
            var turn = Quaternion.LookRotation(path[1] - path[0]);
            var rings = new Vector3[path.Length][];
            for (int i = 0; i < path.Length; i++)
            {
                var heading = (path[i] - path[Math.Max(i - 1, 0)]).Normalized + (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
                turn = Quaternion.FromTo(turn * Vector3.Forward, heading) * turn;
                rings[i] = Across(section(i), path[i], turn);
            }

            return m.Loft(rings, paint);
        }

        /// <summary>Level cross-sections of (X, Z) points, each about its own centre, joined in order: torsos, heads, hulls, towers.</summary>
        public Piece Stack(Paint paint, params (Vector3 Center, Vector2[] Plan)[] levels) =>
            m.Loft([.. levels.Select(level => Level(level.Plan, level.Center))], paint);

        /// <summary>A pitched roof on a rectangle, its ridge along X. A hip shortens the ridge at both ends.</summary>
        public Piece Roof(Vector3 foot, Vector3 size, Paint paint, float hip = 0) => m.Stack(
            paint, (foot, Outline.Rectangle(size.X, size.Z)), (foot + Vector3.Up * size.Y, Outline.Rectangle(MathF.Max(0, size.X - 2 * hip), 0)));

        /// <summary>A flat figure of (across, up) points seen from one side: windows, markings, puddles. Facing up, its points are (X, Z).</summary>
        public Piece Decal(Vector3 center, Vector2[] outline, Vector3 facing, Paint paint) =>
            m.Face(paint, facing, Across(outline, center, Quaternion.LookRotation(-facing)));

        /// <summary>A thin polygon seen from both sides: leaves, cloth, grass.</summary>
        public Piece Sheet(Paint paint, params Vector3[] corners) => m.Group(() =>
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            m.Face(paint, normal, corners);
            m.Face(paint, -normal, corners);
        });
    }

    private static Vector3[] Level(Vector2[] plan, Vector3 center)
    {
        var level = new Vector3[plan.Length];
        for (int i = 0; i < plan.Length; i++)
        {
            level[i] = center + new Vector3(plan[i].X, 0, plan[i].Y);
        }

        return level;
    }

    private static Vector3[] Across(Vector2[] section, Vector3 center, Quaternion turn)
    {
        var across = new Vector3[section.Length];
        for (int i = 0; i < section.Length; i++)
        {
            across[i] = center + turn * section[i].ToVector3();
        }

        return across;
    }
}
