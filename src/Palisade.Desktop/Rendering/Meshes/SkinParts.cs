namespace Palisade.Desktop.Rendering;

/// <summary>
/// A skinned mesh's triangles in short runs, in their own order, each with the bones that move it and the box that its
/// corners fill at rest. However it is posed, a run stays within the boxes of its bones moved as they are, so a run whose
/// boxes all lie outside the view can be left undrawn without a pixel changing: most of an arm that reaches out of the
/// picture, or of a character at its edge, whose corners a software driver would otherwise pose and light for nothing.
/// </summary>
public sealed class SkinParts
{
    private const int RunTriangles = 32;

    private readonly (ulong Bones, Bounds AtRest)[] runs;
    private readonly int indexCount;
    private readonly List<(int First, int Count)> spans = [];

    private SkinParts((ulong, Bounds)[] runs, int indexCount) => (this.runs, this.indexCount) = (runs, indexCount);

    /// <summary>Null where there is nothing to gain: a mesh of a few runs, or one with more bones than a run can name.</summary>
    public static SkinParts? TryMake(Mesh shape)
    {
        int[] indices = shape.Indices;
        int triangles = indices.Length / 3;
        if (triangles < 4 * RunTriangles)
        {
            return null;
        }

        var runs = new (ulong, Bounds)[(triangles + RunTriangles - 1) / RunTriangles];
        for (int run = 0; run < runs.Length; run++)
        {
            ulong bones = 0;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            int end = Math.Min(indices.Length, (run + 1) * RunTriangles * 3);
            for (int i = run * RunTriangles * 3; i < end; i++)
            {
                Vertex corner = shape.VertexAt(indices[i]);
                // A corner that blends follows a mix of its two bones' moves, which lies between where each would take it;
                // one at either end of the blend follows one bone alone.
                bool first = corner.BoneBlend != 1, second = corner.BoneBlend != 0;
                if ((first && corner.Bone0 >= 64) || (second && corner.Bone1 >= 64))
                {
                    return null;
                }

                bones |= first ? 1UL << corner.Bone0 : 0;
                bones |= second ? 1UL << corner.Bone1 : 0;
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
            }

            runs[run] = (bones, Bounds.FromCorners(min, max));
        }

        return new SkinParts(runs, indices.Length);
    }

    /// <summary>
    /// The spans of indices, in order, whose triangles may show in a view with the mesh posed so; neighbouring runs that
    /// show make one span. They are valid until the next call.
    /// </summary>
    public ReadOnlySpan<(int First, int Count)> Select(ReadOnlySpan<Matrix4x4> bones, in Frustum view)
    {
        spans.Clear();
        for (int run = 0; run < runs.Length; run++)
        {
            if (!Shows(runs[run], bones, view))
            {
                continue;
            }

            int first = run * RunTriangles * 3;
            int count = Math.Min(RunTriangles * 3, indexCount - first);
            if (spans.Count > 0 && spans[^1].First + spans[^1].Count == first)
            {
                spans[^1] = (spans[^1].First, spans[^1].Count + count);
            }
            else
            {
                spans.Add((first, count));
            }
        }

        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(spans);
    }

    private static bool Shows((ulong Bones, Bounds AtRest) run, ReadOnlySpan<Matrix4x4> bones, in Frustum view)
    {
        // Between two boxes that lie outside on different sides a blending corner could still cross the view, so the test
        // is of one box round them all.
        Bounds? posed = null;
        for (ulong left = run.Bones; left != 0; left &= left - 1)
        {
            int bone = System.Numerics.BitOperations.TrailingZeroCount(left);
            if (bone >= bones.Length)
            {
                // A bone that the renderer lacks is left to the driver, as the whole mesh would be.
                return true;
            }

            Bounds moved = run.AtRest.Transformed(bones[bone]);
            posed = posed is { } sum ? sum.Including(moved) : moved;
        }

        return posed is not { } box || view.Touches(box);
    }
}
