/*
 * Sorts the shown renderers for one camera into queues and then draws them in an order that suits
 * depth testing and blending. Draw first gathers, which fills the mesh batch, the two lists, the
 * sprites and the lamp in the uniforms; only then does it clear, upload the uniforms and draw. The
 * lists, the uniforms and the lamp score are fields that each call overwrites, so one call must
 * finish before the next begins.
 */
using Silk.NET.OpenGL;

namespace Palisade.Desktop.Rendering;

/// <summary>
/// Draws what one camera sees into the bound target: solids near to far, the sky, then the see-through far to near.
/// </summary>
internal sealed class CameraPass(GraphicsDevice device, MeshPass meshes, ShadowMap shadows, SkyPass sky)
{
    private const float LampStrength = 3;

    private readonly SpritePass sprites = new(device);
    private readonly uint uniformBuffer = device.Gl.GenBuffer();
    private readonly List<(float Distance, Renderer Renderer)> solids = [];
    private readonly List<(float Distance, Renderer Renderer)> seeThrough = [];
    private ViewUniforms uniforms;
    private float lampScore;

    public void Draw(Camera camera, int targetHeight)
    {
        Atmosphere air = camera.Atmosphere ?? Atmosphere.Current;
        uniforms = new ViewUniforms(camera, air, shadows);
        // The height in world units that one pixel covers at distance 1: a half height of 0.54 on
        // a target 1080 high gives 0.001. An orthographic view has the same pixel size at every
        // distance, so the value goes into a different slot there.
        float pixel = camera.HalfSizeAt(1).Y * 2 / targetHeight;
        var viewpoint = new Viewpoint(
            uniforms.ViewProjection,
            camera.Transform.Position,
            camera.Orthographic ? pixel : 0,
            camera.Orthographic ? 0 : pixel,
            camera.Fog ? air.FogEnd : float.PositiveInfinity);
        // Has to come before Gather, which already adds blob shadows to the sprites.
        sprites.Begin(camera, uniforms);
        Gather(camera, viewpoint);

        Clear(camera);
        device.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ViewUniforms.Slot, uniformBuffer);
        // Uploaded only after Gather, because OfferLamp writes the chosen lamp into these
        // uniforms.
        device.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);
        meshes.FlushBatch();
        foreach ((_, Renderer renderer) in solids)
        {
            DrawMesh(renderer, viewpoint);
        }

        if (camera.Clear == CameraClear.Sky)
        {
            sky.Draw(camera, air);
        }

        DrawSeeThrough(viewpoint);
    }

    private void Clear(Camera camera)
    {
        Color back = camera.Background;
        // OpenGL clears depth only while depth writes are on, and the last draw may have left them
        // off.
        device.SetDepth(test: true, write: true);
        device.Gl.ClearColor(back.R * back.A, back.G * back.A, back.B * back.A, back.A);
        // The sky pass paints the background itself, so colour is left alone for it. Clearing
        // depth only keeps the picture just for a camera without a target of its own; one with a
        // target has its colour cleared too.
        bool keepsPicture = camera.Clear == CameraClear.Sky || (camera.Clear == CameraClear.Depth && camera.Target is null);
        device.Gl.Clear(ClearBufferMask.DepthBufferBit | (keepsPicture ? 0 : ClearBufferMask.ColorBufferBit));
    }

    private void Gather(Camera camera, in Viewpoint viewpoint)
    {
        solids.Clear();
        seeThrough.Clear();
        lampScore = 0;
        var frustum = new Frustum(viewpoint.ViewProjection);
        for (int i = 0; i < Renderer.Shown.Count; i++)
        {
            Renderer renderer = Renderer.Shown[i];
            // A surface that shows this camera's own target is skipped, since a texture cannot be
            // read while it is being drawn into.
            if (!camera.Sees(renderer.Entity.Layer) || (camera.Target is not null && renderer.Material.Texture == camera.Target))
            {
                continue;
            }

            Bounds bounds = renderer.Bounds;
            float distance = viewpoint.DistanceTo(bounds);
            if (frustum.Touches(bounds) && !(renderer.Material.Fog && viewpoint.IsFogged(bounds, distance)))
            {
                Queue(renderer, bounds, distance, viewpoint);
            }
        }

        // Near solids go first so that the depth test rejects what they hide; see-through things
        // go far to near so that each blends over what lies behind it. The sort keeps no fixed
        // order among equal distances.
        solids.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    /// <summary>
    /// The order of the cases matters: a mesh that is too far or too small is dropped before
    /// TryBatch can take it, and only what the batch refuses reaches the lists.
    /// </summary>
    private void Queue(Renderer renderer, in Bounds bounds, float distance, in Viewpoint viewpoint)
    {
        float toMiddle = Vector3.Distance(bounds.Center, viewpoint.Eye);
        switch (renderer)
        {
            case BlobShadow shadow:
                sprites.Add(shadow);
                break;
            case ParticleEmitter emitter:
                // Mesh particles and lamps are collected now, ahead of the batch flush and the
                // upload; the emitter itself waits its turn among the see-through.
                GatherSolidsAndLamps(emitter, viewpoint.Eye);
                seeThrough.Add((Vector3.Distance(emitter.Transform.Position, viewpoint.Eye), renderer));
                break;
            case MeshRenderer mesh when distance > mesh.DrawDistance || bounds.Size.Length() < viewpoint.SmallestAt(distance):
                break;
            case MeshRenderer mesh when meshes.TryBatch(mesh):
                break;
            // Half the diagonal is added to the distance: a crate 10 away with a diagonal of 2
            // sorts at 11, ground underfoot with a diagonal of 200 at 100.
            case MeshRenderer or SkinnedRenderer when renderer.Material is { Blend: Blend.Opaque, DepthTest: true }:
                // What is wide lies under the rest: ground and sea go last, when most of them is already hidden.
                solids.Add((renderer.Material.Water ? float.MaxValue : distance + bounds.Size.Length() / 2, renderer));
                break;
            default:
                // Without a depth test the key is -1, below any real distance, so the renderer is
                // drawn last and lies on top.
                seeThrough.Add((renderer.Material.DepthTest ? toMiddle : -1, renderer));
                break;
        }
    }

    private void GatherSolidsAndLamps(ParticleEmitter emitter, Vector3 eye)
    {
        foreach (ParticleCloud cloud in emitter.Clouds)
        {
            if (cloud.Layer.Mesh is { } mesh)
            {
                foreach (ParticleLook look in new ParticleLooks(emitter, cloud))
                {
                    meshes.Batch(mesh, look.Model, look.Color, look.Glow);
                }
            }
            else if (cloud.Layer.Shape == ParticleShape.Light)
            {
                foreach (ParticleLook look in new ParticleLooks(emitter, cloud))
                {
                    OfferLamp(look, eye);
                }
            }
        }
    }

    /// <summary>A pass has one lamp: the one that matters most to the picture.</summary>
    private void OfferLamp(in ParticleLook lamp, Vector3 eye)
    {
        // The 10 keeps the divisor above zero and tempers nearness: at full alpha, size 4 at
        // distance 10 scores 0.2, as does size 2 at distance 0. On a tie the first one stays. A
        // lamp of size 0 scores 0 and never gets as far as the division by its size.
        float score = lamp.Color.A * lamp.Size / (Vector3.Distance(lamp.Position, eye) + 10);
        if (score > lampScore)
        {
            lampScore = score;
            uniforms.LampPosition = new Vector4(lamp.Position, 1 / (lamp.Size * lamp.Size));
            uniforms.LampLight = ViewUniforms.Linear(lamp.Color) * lamp.Color.A * LampStrength;
        }
    }

    private void DrawSeeThrough(in Viewpoint viewpoint)
    {
        foreach ((_, Renderer renderer) in seeThrough)
        {
            switch (renderer)
            {
                case ParticleEmitter emitter:
                    sprites.Add(emitter);
                    break;
                case LineRenderer line:
                    sprites.Add(line);
                    break;
                default:
                    // Sprites gathered so far lie farther away than this mesh, so they must be
                    // drawn before it.
                    sprites.Flush();
                    DrawMesh(renderer, viewpoint);
                    break;
            }
        }

        // Also needed when the list is empty, for the blob shadows added while gathering.
        sprites.Flush();
    }

    /// <summary>
    /// Draws nothing for a renderer without a mesh, or for a skinned one without bones.
    /// </summary>
    private void DrawMesh(Renderer renderer, in Viewpoint viewpoint)
    {
        if (renderer is MeshRenderer { Mesh: { } rigid })
        {
            meshes.Draw(rigid, renderer.Transform.LocalToWorld, renderer.Material, renderer.Tint, viewpoint);
        }
        else if (renderer is SkinnedRenderer { Mesh: { } skin, Bones.Length: > 0 } skinned)
        {
            meshes.Draw(skin, skinned);
        }
    }
}
