/*
 * Names the palette as plain 0xRRGGBB numbers, which convert to Paint where a shape needs one.
 * Being constants, they can also serve as default arguments, as Lamplight does for street lamps.
 * Changing one recolours everything that uses it.
 */
namespace Palisade.Content.Models;

/// <summary>The colours that the whole island shares, so that its places look like one country.</summary>
public static class Hues
{
    public const uint White = 0xECE6D8;
    public const uint Cream = 0xE8D5A8;
    public const uint Yellow = 0xF0B92E;
    public const uint Orange = 0xE27A2C;
    public const uint Red = 0xBC3A2C;
    public const uint Brick = 0xA8573F;
    public const uint Rust = 0x8C4E32;
    public const uint Pink = 0xE39A8E;
    public const uint Blue = 0x3C72A8;
    public const uint Sky = 0x8DB8D2;
    public const uint Teal = 0x3A9490;
    public const uint Mint = 0x9CC7A8;
    public const uint Green = 0x3E7A4C;
    public const uint Olive = 0x667044;
    public const uint Slate = 0x4E5866;
    public const uint Steel = 0x9AA3AA;
    public const uint Iron = 0x454A52;
    public const uint Black = 0x25272C;
    public const uint Concrete = 0xB0ACA2;
    public const uint Stone = 0xB9AB92;
    public const uint Asphalt = 0x67686E;
    public const uint Wood = 0xA87C4E;
    public const uint DarkWood = 0x664832;
    public const uint Straw = 0xE0B858;
    public const uint Lamplight = 0xFFD28A;

    /// <summary>
    /// Built by a call, so it cannot be a constant like the others; it is a Paint already and will
    /// not fit where a uint is asked for.
    /// </summary>
    public static Paint Glass => Paint.Metal(0x31475A, 0.8f);
}
