namespace Palisade.Desktop.Rendering;

/// <summary>The device's copy of a skinned mesh in the shared-corner form, where the mesh allows it.</summary>
internal sealed class DeviceSkin : IDisposable
{
    private readonly StreamBuffer<SkinCorner>? buffer;
    private readonly int indexCount;

    public DeviceSkin(GraphicsDevice device, Mesh mesh)
    {
        Shape = mesh;
        if (FacetedSkin.TryBuild(mesh) is { } skin)
        {
            buffer = new StreamBuffer<SkinCorner>(device, SkinCorner.Layout);
            buffer.Upload(skin.Corners, skin.Indices, lasting: true);
            indexCount = skin.Indices.Length;
            Shape = skin.Shape;
        }
    }

    /// <summary>Whether it is drawn from shared corners; if not, the mesh's ordinary copy draws it.</summary>
    public bool IsFaceted => buffer is not null;

    /// <summary>The triangles as they are drawn.</summary>
    public Mesh Shape { get; }

    public void Draw() => buffer?.Draw(0, indexCount);

    public void Dispose() => buffer?.Dispose();
}
