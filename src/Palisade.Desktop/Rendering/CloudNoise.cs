/*
 * Paints one square noise texture in memory when it is first needed and keeps it for the life of
 * the process. Paint sums five layers of round heaps from AddBillows, coarse to fine, then derives
 * the slopes from the finished heights. Every index wraps at the edge, which is what makes the
 * texture tile.
 */
namespace Palisade.Desktop.Rendering;

/// <summary>The tiling noise of clouds and ripples: a height in red, and its slope along u and v in green and blue.</summary>
internal static class CloudNoise
{
    private const int Size = 512;
    /// <summary>
    /// Slopes are stored around 0.5, so with this gain a slope of 1/30 per pixel reaches the end of
    /// the 0 to 1 range.
    /// </summary>
    private const float SlopeGain = 15;

    public static Texture Texture { get; } = Paint();

    private static Texture Paint()
    {
        var heights = new float[Size, Size];
        // The fixed seed gives the same picture at every start.
        var random = new SeededRandom(7);
        foreach ((int cells, float weight) in new[] { (5, 0.46f), (11, 0.29f), (23, 0.16f), (47, 0.075f), (97, 0.03f) })
        {
            AddBillows(heights, cells, weight, random);
        }

        var texture = new Texture(Size, Size) { Repeat = true };
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // The difference spans four pixels, hence the division. Adding Size first keeps
                // the index from going negative: at x = 0 the left neighbour is 510.
                float slopeU = (heights[(x + 2) % Size, y] - heights[(x + Size - 2) % Size, y]) / 4;
                float slopeV = (heights[x, (y + 2) % Size] - heights[x, (y + Size - 2) % Size]) / 4;
                texture.SetPixel(x, y, new Color(heights[x, y], 0.5f + slopeU * SlopeGain, 0.5f + slopeV * SlopeGain));
            }
        }

        return texture;
    }

    /// <summary>Adds one round heap to each cell of a grid; heaps of several sizes pile up into cumulus.</summary>
    private static void AddBillows(float[,] heights, int cells, float weight, SeededRandom random)
    {
        var layer = new float[Size, Size];
        float cell = (float)Size / cells;
        for (int i = 0; i < cells * cells; i++)
        {
            // The shift by a whole Size keeps coordinates positive for the remainder below, as no
            // radius exceeds 98 pixels.
            var center = new Vector2(i % cells + random.Value, i / cells + random.Value) * cell + new Vector2(Size);
            float radius = cell * random.Range(0.55f, 0.95f);
            float peak = random.Range(0.45f, 1f);
            for (int x = (int)(center.X - radius); x <= center.X + radius; x++)
            {
                for (int y = (int)(center.Y - radius); y <= center.Y + radius; y++)
                {
                    float height = peak * (1 - Vector2.DistanceSquared(center, new Vector2(x, y)) / (radius * radius));
                    ref float highest = ref layer[x % Size, y % Size];
                    // Only the rise above the layer's highest heap so far is added, so heaps merge
                    // by their maximum: after 0.3, a height of 0.5 adds 0.2 times the weight, and
                    // a later 0.4 adds nothing.
                    heights[x % Size, y % Size] += MathF.Max(0, height - highest) * weight;
                    highest = MathF.Max(highest, height);
                }
            }
        }
    }
}
