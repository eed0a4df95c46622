namespace Palisade.Engine.UI;

/// <summary>
/// The one texture that holds every glyph and icon drawn so far: colour in RGB, and in alpha the distance to the outline,
/// which keeps edges sharp at any size. It lasts for the process.
/// </summary>
public static class FieldAtlas
{
    public const int Size = 2048;

    /// <summary>Alpha runs from 0, this many texels outside the outline, to 1, as many inside it.</summary>
    public const int Spread = 8;

    private const int ShelfStep = 16;

    private static readonly Dictionary<int, (int X, int Y)> OpenShelves = [];
    private static readonly List<(int X, int Y, int Width, int Height, byte[] Pixels)> Added = [];
    private static int nextShelf;

    /// <summary>The RGBA patches, top row first, in the order they were added; a renderer uploads those it has not seen.</summary>
    public static IReadOnlyList<(int X, int Y, int Width, int Height, byte[] Pixels)> Patches => Added;

    /// <summary>Adds a patch and returns its texels, upside down, so that <c>Min</c> is the picture's bottom left.</summary>
    internal static Rect Add(int width, int height, byte[] pixels)
    {
        var shelfHeight = (height / ShelfStep + 1) * ShelfStep;
        if (!OpenShelves.TryGetValue(shelfHeight, out var place) || place.X + width > Size)
        {
            if (nextShelf + shelfHeight > Size)
            {
                throw new InvalidOperationException("The atlas of glyphs and icons is full.");
            }

            place = (0, nextShelf);
            nextShelf += shelfHeight;
        }

        OpenShelves[shelfHeight] = (place.X + width + 1, place.Y);
        Added.Add((place.X, place.Y, width, height, pixels));
        return Rect.FromCorners(new Vector2(place.X, place.Y + height), new Vector2(place.X + width, place.Y));
    }
}
