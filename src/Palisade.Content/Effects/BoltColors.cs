namespace Palisade.Content.Effects;

/// <summary>The colours that an energy weapon's muzzle, bolt and impact share.</summary>
internal static class BoltColors
{
    public const uint Gauss = 0x9FE8FF;
    public const uint Blue = 0x2E9BFF;
    public const uint Red = 0xFF3A30;
    public const uint Violet = 0xB04CFF;
    public const uint Pulse = 0x46F08C;
}
