namespace Palisade.Engine.UI;

/// <summary>A square icon drawn from shapes. It is baked into the <see cref="FieldAtlas"/> when it is first shown.</summary>
public sealed class VectorSprite(Action<VectorDrawing> draw) : Sprite
{
    private const int Resolution = 104;
    private const int Padded = Resolution + 2 * FieldAtlas.Spread;

    private readonly Lazy<byte[]> pixels = new(() => Bake(draw));
    private Rect? texels;

    public override void Prepare() => _ = pixels.Value;

    internal override void Paint(Painter painter, Rect area, Color tint, bool hasShadow)
    {
        texels ??= FieldAtlas.Add(Padded, Padded, pixels.Value);
        var square = area.Fit(1);
        var padded = square.Grow(square.Width * FieldAtlas.Spread / Resolution);
        if (hasShadow)
        {
            var shade = Color.Black.WithAlpha(0.55f * tint.A);
            painter.Field(padded.Move(new Vector2(0, -square.Height * 0.035f)), texels.Value, shade, grow: 2, blur: 9);
        }

        painter.Field(padded, texels.Value, tint);
    }

    private static byte[] Bake(Action<VectorDrawing> draw)
    {
        const float unitsPerTexel = VectorDrawing.Size / Resolution;
        var drawing = new VectorDrawing();
        draw(drawing);
        var pixels = new byte[Padded * Padded * 4];
        for (var texel = 0; texel < Padded * Padded; texel++)
        {
            var (row, column) = Math.DivRem(texel, Padded);
            var point = (new Vector2(column, row) + new Vector2(0.5f - FieldAtlas.Spread)) * unitsPerTexel;
            var (distance, tone) = drawing.Sample(point, FieldAtlas.Spread * unitsPerTexel);
            pixels.AsSpan(texel * 4, 3).Fill(ToByte(tone));
            pixels[texel * 4 + 3] = ToByte(0.5f - distance / unitsPerTexel / (2 * FieldAtlas.Spread));
        }

        return pixels;
    }

    private static byte ToByte(float value) => (byte)(Scalar.Clamp01(value) * 255 + 0.5f);
}
