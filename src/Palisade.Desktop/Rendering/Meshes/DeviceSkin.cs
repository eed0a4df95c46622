namespace Palisade.Desktop.Rendering;

/// <summary>The device's copy of a skinned mesh in the shared-corner form, where the mesh allows it.</summary>
internal sealed class DeviceSkin : IDisposable
{
    private readonly GraphicsDevice device;
    private Task<FacetedSkin?>? building;
    private StreamBuffer<SkinCorner>? buffer;
    private int indexCount;

    /// <summary>
    /// Finding a character's shared corners takes a few milliseconds, and a stage's first frame meets several characters
    /// at once, so they are found beside the frames; until then the mesh's ordinary copy draws it.
    /// </summary>
    public DeviceSkin(GraphicsDevice device, Mesh mesh)
    {
        this.device = device;
        Shape = mesh;
        building = Task.Run(() => FacetedSkin.TryBuild(mesh));
    }

    /// <summary>Whether it is drawn from shared corners; if not, the mesh's ordinary copy draws it.</summary>
    /// <param name="waits">Waits for the corners, rather than draw the ordinary copy while they are being found.</param>
    public bool IsFaceted(bool waits)
    {
        if (building is { } built && (waits || built.IsCompleted))
        {
            building = null;
            if (built.Result is { } skin)
            {
                buffer = new StreamBuffer<SkinCorner>(device, SkinCorner.Layout);
                buffer.Upload(skin.Corners, skin.Indices, lasting: true);
                indexCount = skin.Indices.Length;
                Shape = skin.Shape;
            }
        }

        return buffer is not null;
    }

    /// <summary>The triangles as they are drawn.</summary>
    public Mesh Shape { get; private set; }

    public void Draw() => buffer?.Draw(0, indexCount);

    public void Dispose() => buffer?.Dispose();
}
