namespace Palisade.Engine.Graphics;

/// <summary>A soft dark patch lying level at its transform. The tint's alpha fades it.</summary>
public sealed class BlobShadow : Renderer
{
    public BlobShadow() => Tint = Color.Black.WithAlpha(0.55f);

    public float Radius { get; set; } = 1;

    public float WorldRadius => Radius * MathF.Abs(Transform.WorldScale.X);

    public override Bounds Bounds => new(Transform.Position, new Vector3(WorldRadius * 2, 0.2f, WorldRadius * 2));
}
