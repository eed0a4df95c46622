namespace Palisade.Engine.UI;

/// <summary>What groups and controls do to the graphics under them.</summary>
/// <param name="Alpha">Multiplies opacity.</param>
/// <param name="Light">Above 0 blends towards white, below 0 towards black.</param>
/// <param name="IsGrey">Drains most of the colour.</param>
/// <param name="Sink">Moves the picture down by this many pixels.</param>
internal readonly record struct Shading(float Alpha, float Light, bool IsGrey, float Sink)
{
    private const float KeptSaturation = 0.15f;

    public static readonly Shading Plain = new(1, 0, false, 0);

    public Vector4 Apply(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        if (IsGrey)
        {
            rgb = Vector3.Lerp(new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f))), rgb, KeptSaturation);
        }

        return new Vector4(Vector3.Lerp(rgb, Light > 0 ? Vector3.One : Vector3.Zero, MathF.Abs(Light)), color.A * Alpha);
    }
}
