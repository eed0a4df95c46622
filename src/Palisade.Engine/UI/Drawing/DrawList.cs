using System.Runtime.InteropServices;

namespace Palisade.Engine.UI;

/// <summary>The interface as quads of four vertices each, in batches. Its storage is reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private InterfaceVertex[] vertices = new InterfaceVertex[4096];

    public int QuadCount { get; private set; }

    public ReadOnlySpan<InterfaceVertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        QuadCount = 0;
        batches.Clear();
    }

    /// <summary>Makes room for a quad and returns its four corners, to be filled in order around it.</summary>
    internal Span<InterfaceVertex> AddQuad(QuadKind kind, Texture? texture, Rect clip, bool isOnTop, bool hasEffects)
    {
        if (batches is [.., var last]
            && last.Kind == kind && last.Texture == texture && last.Clip == clip && last.IsOnTop == isOnTop
            && last.HasEffects == hasEffects)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new DrawBatch(kind, texture, clip, isOnTop, hasEffects, QuadCount, 1));
        }

        if (vertices.Length == QuadCount * 4)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        return vertices.AsSpan(QuadCount++ * 4, 4);
    }
}
