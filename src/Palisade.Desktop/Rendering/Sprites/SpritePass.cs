/*
 * Gathers quads in world space and draws them with one shader and one atlas texture. Begin must
 * come first for each view, as the Add methods place, light, fog and cull by the camera values it
 * stores. They write corners into the batch, with colours packed by Shade, and Flush then sets the
 * drawing state and draws. Additive and ordinary sprites can share the batch because they differ
 * only in the colour they carry.
 */
namespace Palisade.Desktop.Rendering;

/// <summary>Turns flat particles, ribbons and blob shadows into one batch of premultiplied quads.</summary>
internal sealed class SpritePass
{
    /// <summary>How far level patches float, to clear the roads and markings that lie on the ground.</summary>
    private const float GroundLift = 0.1f;

    private readonly GraphicsDevice device;
    private readonly ShaderProgram program;
    private readonly GeometryBatch<SpriteVertex> batch;
    private ViewUniforms view;
    private Vector3 dustLight;
    private Vector3 eye;
    private Vector3 right;
    private Vector3 up;
    private Vector3 forward;
    /// <summary>
    /// The world height the view covers at a depth is Fixed + PerDepth * depth; one of the two is
    /// zero, by the kind of camera.
    /// </summary>
    private (float Fixed, float PerDepth) viewHeight;
    private Frustum frustum;

    public SpritePass(GraphicsDevice device)
    {
        this.device = device;
        program = ShaderProgram.Load(device, "Sprite");
        program.BindBlock("View", ViewUniforms.Slot);
        batch = new(device, VertexAttribute.Floats(3), VertexAttribute.Floats(2), VertexAttribute.Bytes4);
    }

    public void Begin(Camera camera, in ViewUniforms uniforms)
    {
        view = uniforms;
        frustum = new Frustum(uniforms.ViewProjection);
        dustLight = uniforms.DustLight;
        // For a parallel view this lies 1000 units behind the camera, so the lines of sight from
        // it are nearly parallel.
        eye = uniforms.Eye.AsVector3();
        (right, up, forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        float height = camera.HalfSizeAt(1).Y * 2;
        viewHeight = camera.Orthographic ? (height, 0) : (0, height);
    }

    public void Add(BlobShadow shadow)
    {
        Vector3 center = shadow.Transform.Position + Vector3.Up * GroundLift;
        uint color = Shade(shadow.Tint, center, glow: 1, additive: 0);
        AddQuad(ParticleShape.Blob, center, Vector3.Right * shadow.WorldRadius, Vector3.Forward * shadow.WorldRadius, color);
    }

    public void Add(LineRenderer line)
    {
        Rect cell = ParticleAtlas.CellOf(ParticleShape.Dot);
        float middle = cell.Y + cell.Height / 2;
        float additive = line.Material.Blend == Blend.Additive ? 1 : 0;
        // A line of fewer than two points makes no segments, so the division by last below never
        // meets zero.
        int last = line.Points.Count - 1;
        for (int segment = 0; segment < last; segment++)
        {
            Span<SpriteVertex> corners = batch.Add(4, [0, 1, 3, 0, 3, 2]);
            for (int end = 0; end < 2; end++)
            {
                int index = segment + end;
                float along = (float)index / last;
                Vector3 point = line.WorldPoint(index);
                // Runs between the point's two neighbours, so the segments that meet there get the
                // same edge and join without a gap. An end point stands in for its missing
                // neighbour.
                Vector3 way = line.WorldPoint(Math.Min(last, index + 1)) - line.WorldPoint(Math.Max(0, index - 1));
                Vector3 side = SideOf(way, point) * Scalar.Lerp(line.StartWidth, line.EndWidth, along) / 2;
                Color tint = Color.Lerp(line.StartColor, line.EndColor, along) * line.Tint * line.Material.Color;
                uint color = Shade(tint, point, line.Material.Unlit ? 1 : additive, additive);
                // Both ends take the middle row of the cell, so the picture varies across the
                // ribbon but not along it.
                corners[end * 2] = new(point - side, new Vector2(cell.X, middle), color);
                corners[end * 2 + 1] = new(point + side, new Vector2(cell.X + cell.Width, middle), color);
            }
        }
    }

    public void Add(ParticleEmitter emitter)
    {
        foreach (ParticleCloud cloud in emitter.Clouds)
        {
            if (cloud.Layer is { Mesh: null, Shape: not ParticleShape.Light } layer)
            {
                foreach (ParticleLook look in new ParticleLooks(emitter, cloud))
                {
                    Add(layer, look);
                }
            }
        }
    }

    public void Flush()
    {
        if (!batch.IsEmpty)
        {
            program.Use();
            device.Textures.Bind(ParticleAtlas.Texture);
            device.SetBlend(Blend.Premultiplied);
            device.SetDepth(test: true, write: false);
            device.SetCulling(false);
            batch.Flush();
        }
    }

    private void Add(ParticleLayer layer, in ParticleLook look)
    {
        float depth = Vector3.Dot(look.Position - eye, forward);
        // Keeps distant particles from shrinking below a share of the view's height: with
        // MinScreenSize 0.01, PerDepth 1.2 and depth 50 the full size is at least 0.6, so half is
        // at least 0.3.
        float half = MathF.Max(look.Size, layer.MinScreenSize * (viewHeight.Fixed + viewHeight.PerDepth * depth)) / 2;
        Vector3 center = look.Position;
        Color color = look.Color;
        (Vector3 across, Vector3 along) = (right, up);
        switch (layer.Facing)
        {
            case ParticleFacing.Streak or ParticleFacing.Jet:
                AddStretched(layer, look, half);
                return;
            case ParticleFacing.Ground:
                (across, along) = (Vector3.Right, Vector3.Forward);
                // Sets the height outright, whatever the particle's own, unlike blob shadows,
                // which are lifted from theirs.
                center.Y = GroundLift;
                break;
            case ParticleFacing.Across:
                // A nearly vertical direction is crossed with Right, since its product with Up
                // would be close to zero and have no dependable direction.
                across = Vector3.Cross(look.Direction, MathF.Abs(look.Direction.Y) > 0.9f ? Vector3.Right : Vector3.Up).Normalized;
                along = Vector3.Cross(look.Direction, across);
                break;
            case ParticleFacing.Camera when !layer.Attached:
                // It fades rather than fill the view, and slides up the line of sight so the ground does not cut it.
                color.A *= Scalar.InverseLerp(half, half * 3, depth);
                // With half 1 and depth 10 this is 0.92; taking the depth as at least half * 2
                // keeps it from falling below 0.6. Scaling half by it too leaves the size on
                // screen unchanged.
                float nearer = 1 - half * 0.8f / MathF.Max(depth, half * 2);
                center = eye + (center - eye) * nearer;
                half *= nearer;
                break;
        }

        (float sin, float cos) = MathF.SinCos(look.Angle);
        uint shaded = Shade(color, center, look.Glow, layer.Additive);
        AddQuad(layer.Shape, center, (across * cos + along * sin) * half, (along * cos - across * sin) * half, shaded);
    }

    private void AddStretched(ParticleLayer layer, in ParticleLook look, float halfWidth)
    {
        // A streak's picture is upside down, so that a flame shape has its round end in front and its tip behind.
        float length = look.Size * layer.Length;
        // A streak trails back no farther than its flight so far plus its size: at speed 10, age
        // 0.1 and size 0.2, at most 1.2. A jet reaches forward at full length from the start.
        Vector3 reach = layer.Facing == ParticleFacing.Jet
            ? look.Direction * length
            : -look.Velocity.Normalized * MathF.Min(length, look.Size + look.Velocity.Length() * look.Age);
        Vector3 center = look.Position + reach / 2;
        uint color = Shade(look.Color, center, look.Glow, layer.Additive);
        AddQuad(layer.Shape, center, SideOf(reach, center) * halfWidth, reach / 2, color);
    }

    /// <summary>
    /// Square to both the direction and the line of sight, so the strip turns its broad side to the
    /// eye.
    /// </summary>
    private Vector3 SideOf(Vector3 direction, Vector3 point) => Vector3.Cross(direction.Normalized, point - eye).Normalized;

    /// <summary>
    /// Additive 1 gives an alpha of 0, which under premultiplied blending adds the colour and keeps
    /// what lies behind. Its fog therefore fades to black, as adding the horizon's colour would
    /// brighten the picture.
    /// </summary>
    private uint Shade(Color color, Vector3 point, float glow, float additive)
    {
        Vector3 lit = color.ToVector3() * Vector3.Lerp(dustLight, Vector3.One, glow);
        Vector3 fogged = Vector3.Lerp(lit, view.Horizon.AsVector3() * (1 - additive), view.FogAt(point));
        return PackedColor.From(new Vector4(fogged, 1 - additive) * color.A);
    }

    /// <summary>
    /// A colour of zero would leave the picture unchanged under premultiplied blending, so such a
    /// quad is dropped before it takes room in the batch.
    /// </summary>
    private void AddQuad(ParticleShape shape, Vector3 center, Vector3 halfWidth, Vector3 halfHeight, uint color)
    {
        // What lies wholly outside the view the driver would only clip away, once it had shaded the corners.
        if (color == 0 || !frustum.Touches(new Bounds(center, (Vector3.Abs(halfWidth) + Vector3.Abs(halfHeight)) * 2)))
        {
            return;
        }

        Rect cell = ParticleAtlas.CellOf(shape);
        Span<SpriteVertex> corners = batch.Add(4, [0, 1, 2, 0, 2, 3]);
        corners[0] = new(center - halfWidth - halfHeight, new Vector2(cell.X, cell.Y), color);
        corners[1] = new(center - halfWidth + halfHeight, new Vector2(cell.X, cell.Y + cell.Height), color);
        corners[2] = new(center + halfWidth + halfHeight, new Vector2(cell.X + cell.Width, cell.Y + cell.Height), color);
        corners[3] = new(center + halfWidth - halfHeight, new Vector2(cell.X + cell.Width, cell.Y), color);
    }

    private readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, uint Color);
}
