/*
 * Gathers the shared paints that the shape builders take as arguments. MeshBuilder copies a
 * paint's colour, gloss and glow into each corner of a face, and varies the brightness a little
 * from face to face, by up to 3.5% either way by default. A changed value therefore shows only in
 * meshes built after it. No paint refers to another, so their order is free.
 */
namespace Palisade.Content.Models;

/// <summary>The finishes of weapons and turrets. Even the blacks are greys, so that their forms show at dusk.</summary>
internal static class GunPaints
{
    /// <summary>
    /// A bare number converts to a Paint by itself, without a second figure.
    /// </summary>
    public static readonly Paint Hole = 0x111316;
    public static readonly Paint Rubber = 0x232529;
    public static readonly Paint Polymer = Paint.Metal(0x3A3D44, 0.15f);
    public static readonly Paint Black = Paint.Metal(0x33373F, 0.45f);
    /// <summary>
    /// Leaves out the second argument and so takes the default of Metal; the other metals set
    /// theirs, from 0.15 up to 1 for Gold.
    /// </summary>
    public static readonly Paint Blued = Paint.Metal(0x485261);
    public static readonly Paint Gunmetal = Paint.Metal(0x565C64, 0.5f);
    public static readonly Paint Steel = Paint.Metal(0x858D96, 0.7f);
    public static readonly Paint Nickel = Paint.Metal(0xA3AAB2, 0.9f);
    public static readonly Paint Brass = Paint.Metal(0xAE8A42, 0.8f);
    public static readonly Paint Copper = Paint.Metal(0xB5623A, 0.8f);
    public static readonly Paint Gold = Paint.Metal(0xD19E30, 1);

    public static readonly Paint Walnut = Paint.Metal(0x5A3A27, 0.2f);
    public static readonly Paint Maple = Paint.Metal(0x7C5E3A, 0.2f);
    public static readonly Paint Redwood = Paint.Metal(0x723826, 0.25f);
    public static readonly Paint Ivory = Paint.Metal(0xE4DAC0, 0.3f);

    public static readonly Paint Olive = Paint.Metal(0x58633F, 0.15f);
    public static readonly Paint Forest = Paint.Metal(0x3F5240, 0.15f);
    public static readonly Paint Tan = Paint.Metal(0x9E8A66, 0.15f);
    public static readonly Paint Slate = Paint.Metal(0x66727F, 0.25f);
    public static readonly Paint White = Paint.Metal(0xD9DDE0, 0.35f);
    public static readonly Paint Midnight = Paint.Metal(0x2C3F72, 0.45f);
    public static readonly Paint Teal = Paint.Metal(0x1F8C8C, 0.35f);
    public static readonly Paint Crimson = Paint.Metal(0xA82028, 0.45f);
    /// <summary>
    /// These four are bare colours again, not made through Metal like those above.
    /// </summary>
    public static readonly Paint Red = 0xC8402F;
    public static readonly Paint Orange = 0xE87F22;
    public static readonly Paint Yellow = 0xE8BC2C;
    public static readonly Paint Chalk = 0xC9CBC4;

    /// <summary>
    /// Made through Light, which is given a colour only.
    /// </summary>
    public static readonly Paint GreenGlow = Paint.Light(0x8CFF6B);
    public static readonly Paint AmberGlow = Paint.Light(0xFFA630);
    public static readonly Paint EmberGlow = Paint.Light(0xFF5A26);
    public static readonly Paint CyanGlow = Paint.Light(0x52E3FF);
    public static readonly Paint BlueGlow = Paint.Light(0x4FA8FF);
    public static readonly Paint VioletGlow = Paint.Light(0xC072FF);
}
