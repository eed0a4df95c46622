/*
 * Replays the triangles of one world frame as a single flat batch. CopyFrame draws the studio once
 * with this object as witness; SeeCamera then stores the projection, SeeMesh appends corners and
 * indices, and the result is uploaded. Draw uses what was last copied, so CopyFrame has to come
 * first, and SeeMesh relies on the camera having been seen before it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Palisade.Tools.Bench;

/// <summary>
/// The least that a frame could cost: the very triangles of its meshes, already posed and projected, drawn unlit in one
/// batch. Sky, flat particles and the interface are left out.
/// </summary>
public sealed class FloorFrame(Studio studio) : IMeshWitness, IDisposable
{
    private const string VertexShader = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 color;
        out vec4 paint;
        void main() { gl_Position = position; paint = color; }
        """;

    private const string FragmentShader = """
        in vec4 paint;
        out vec4 result;
        void main() { result = paint; }
        """;

    private readonly ShaderProgram program = new(studio.Device, VertexShader, FragmentShader);
    private readonly StreamBuffer<Corner> buffer = new(studio.Device, VertexAttribute.Floats(4), VertexAttribute.Floats(4));
    private readonly Surface surface = new(studio.Device, Screen.Width, Screen.Height);
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<int, int> places = [];
    private Matrix4x4 viewProjection;

    /// <summary>Takes over the triangles of the world as it stands.</summary>
    public void CopyFrame()
    {
        corners.Clear();
        indices.Clear();
        studio.Renderer.Witness = this;
        studio.Draw();
        studio.Renderer.Witness = null;
        buffer.Upload(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices), lasting: true);
    }

    public void Draw()
    {
        var device = studio.Device;
        surface.Target.Bind(device.Gl);
        device.SetBlend(Blend.Opaque);
        device.SetDepth(test: true, write: true);
        device.SetCulling(true);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        program.Use();
        buffer.Draw(0, indices.Count);
        // Blocks until the GPU is done, so that a timing covers the drawing and not only its
        // submission.
        device.Gl.Finish();
    }

    public Engine.Graphics.Texture Capture() => surface.Read();

    public void SeeCamera(Camera camera) => viewProjection = camera.ViewProjection;

    public void SeeMesh(Mesh mesh, ReadOnlySpan<int> triangles, ReadOnlySpan<Matrix4x4> bones)
    {
        // Vertex indices belong to one mesh, so places must not carry over to the next.
        places.Clear();
        foreach (int index in triangles)
        {
            // corners.Count is the place that a new corner is about to take. Indices 7, 8, 9, 7,
            // 9, 10 in the first mesh give four corners and the indices 0, 1, 2, 0, 2, 3.
            if (places.TryAdd(index, corners.Count))
            {
                var vertex = mesh.VertexAt(index);
                // A single bone poses the whole mesh; otherwise a blend of 0 gives Bone0's matrix
                // and 1 gives Bone1's.
                var model = bones.Length == 1 ? bones[0] : Matrix4x4.Lerp(bones[vertex.Bone0], bones[vertex.Bone1], vertex.BoneBlend);
                // The position stays a Vector4, not divided by w, because the GPU does that after
                // clipping.
                corners.Add(new Corner(Vector4.Transform(Vector3.Transform(vertex.Position, model), viewProjection), vertex.Color));
            }

            indices.Add(places[index]);
        }
    }

    public void Dispose()
    {
        buffer.Dispose();
        surface.Dispose();
    }

    private readonly record struct Corner(Vector4 Position, Color Color);
}
