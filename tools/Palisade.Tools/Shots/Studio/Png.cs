/*
 * Flips a texture's rows and writes them as an RGBA file, creating the folder first if needed.
 */
using StbImageWriteSharp;

namespace Palisade.Tools;

/// <summary>Writes textures as PNG files.</summary>
public static class Png
{
    public static void Write(string path, Texture picture)
    {
        int stride = picture.Width * 4;
        var topDown = new byte[picture.Pixels.Length];
        for (int row = 0; row < picture.Height; row++)
        {
            // Textures keep the bottom row first and PNG the top: at height 720, row 0 moves to
            // row 719.
            Array.Copy(picture.Pixels, row * stride, topDown, (picture.Height - 1 - row) * stride, stride);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using FileStream file = File.Create(path);
        new ImageWriter().WritePng(topDown, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
