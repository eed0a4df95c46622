/*
 * Arranges coins, cash, gems and supplies in a MeshBuilder and renders each arrangement to a
 * sprite of 480 by 340. The public properties hold the finished pictures, and the private helpers
 * place props that come from StoreGoods. Everything passes through StillLife, which wraps the
 * arrangement in a DeferredSprite, so setting up the arrays builds no mesh. StoreScreen pairs the
 * cash and diamond arrays with the offers by index, so their order and length matter there.
 */
using static Palisade.Content.Models.StoreGoods;

namespace Palisade.Content.Screens;

/// <summary>The pictures on the store's cards: small still lifes, drawn when they are first seen.</summary>
public static class StoreArt
{
    private const int Width = 480;
    private const int Height = 340;

    /// <summary>From the smallest bundle to the largest.</summary>
    public static Sprite[] Cash { get; } =
    [
        StillLife(m => WithCoins(m, 0.85f, () => CashPile(m, 1))),
        StillLife(m => WithCoins(m, 0.9f, () => CashPile(m, 2))),
        StillLife(m => WithCoins(m, 1.4f, () => CashPile(m, 4))),
        StillLife(m => WithCoins(m, 1.6f, () => Briefcase(m))),
        StillLife(m => WithCoins(m, 1.95f, () => CashPile(m, 6))),
        StillLife(m => WithCoins(m, 1.55f, () => CashChest(m))),
    ];

    /// <summary>
    /// Matched by position to the diamond offers, from a lone gem to the fullest chest. A seventh
    /// offer would index past the end of these six.
    /// </summary>
    public static Sprite[] Diamonds { get; } =
    [
        StillLife(m => Gem(m, Vector3.Zero, 1, new(0, 8, -10))),
        StillLife(m => Gems(m, 3)),
        StillLife(m => Gems(m, 7)),
        StillLife(m => GemCase(m, () => OpenCase(m, new(2.5f, 0.4f, 1.4f), 0x3A4350u, Paint.Metal(0xB8C0CA)), 0.25f, 12)),
        StillLife(m => GemCase(m, () => Chest(m, 0x7A4B2Au), 0.85f, 16)),
        StillLife(m =>
        {
            GemCase(m, () => Chest(m, 0x5B3A9Cu), 0.95f, 24);
            m.Mirror(() => GemHeap(m, new(1.5f, 0, -0.9f), new(0.6f, 0.4f, 0.4f), 7));
        }),
    ];

    public static Sprite[] Grenades { get; } = Groups(Grenade, 0.72f);

    public static Sprite[] Medkits { get; } = Groups(Medkit, 1.15f);

    public static Sprite Supplies { get; } = StillLife(m =>
    {
        SupplyCrate(m);
        Medkit(m, new(-0.4f, 1.34f, 0), 8);
        Wad(m, new(0.72f, 1.34f, -0.1f), 60);
        Grenade(m, new(1.1f, 0, -1.1f), 0);
        Grenade(m, new(-1.35f, 0, -1), 30);
    });

    /// <summary>
    /// The middle is built first, then three stacks at its sides. Reach is the distance from the
    /// centre that clears the middle, so a wider middle needs a larger one.
    /// </summary>
    private static void WithCoins(MeshBuilder m, float reach, Action middle)
    {
        middle();
        // The right stack grows with the reach, and the cast drops the fraction: 0.85 gives 3 + 2
        // = 5 coins, 1.95 gives 3 + 5 = 8.
        Coins(m, new(reach, 0, -0.35f), 3 + (int)(reach * 3));
        Coins(m, new(reach - 0.12f, 0, -0.8f), 3);
        Coins(m, new(-reach, 0, -0.55f), 4);
    }

    private static void CashChest(MeshBuilder m)
    {
        Chest(m, 0x7A4B2Au);
        // The raised and shrunken placement lasts for this block, so the two wads after it stand
        // on the ground at full size.
        using (m.At(Vector3.Up * 0.95f, 0, 0.85f))
        {
            CashPile(m, 4);
        }

        Wad(m, new(-0.5f, 0, -1.15f), 12);
        Wad(m, new(0.6f, 0, -1.2f), -18);
    }

    private static void Gems(MeshBuilder m, int count)
    {
        Vector3[] places = [new(0.5f, 0, -0.3f), new(0.8f, 0, 0.3f), new(0.18f, 0, -0.75f)];
        Gem(m, new(0, 0, 0.2f), 1.2f);
        for (var i = 1; i < count; i++)
        {
            // Gems after the first come in mirrored pairs: i = 1 and 2 give sides 1 and -1 of pair
            // 0, i = 3 and 4 those of pair 1. With three places, count can be 7 at most.
            var (side, pair) = (i % 2 * 2 - 1, (i - 1) / 2);
            Gem(m, places[pair] * new Vector3(side, 1, 1), 0.7f - 0.08f * pair, new(0, 10 * i, -side * 24));
        }
    }

    private static void GemCase(MeshBuilder m, Action container, float height, int count)
    {
        container();
        // The heap's height follows the count: 12 gems give 0.24, 24 give 0.48.
        GemHeap(m, Vector3.Up * height, new(0.95f, 0.02f * count, 0.42f), count);
    }

    /// <summary>Two, five and nine of a thing, in staggered ranks that rise towards the back.</summary>
    private static Sprite[] Groups(Action<MeshBuilder, Vector3, float> thing, float spacing) =>
    [
        .. new int[][] { [2], [2, 3], [2, 3, 4] }.Select(ranks => StillLife(m =>
        {
            foreach (var (rank, count) in ranks.Index())
            {
                for (var i = 0; i < count; i++)
                {
                    // Centres the rank on zero: three things at spacing 0.72 stand at -0.72, 0 and
                    // 0.72.
                    var across = (i - (count - 1) / 2f) * spacing;
                    thing(m, new(across - rank * 0.25f, rank * 0.22f, rank * 0.7f + across * 0.36f), m.Random.Range(-8f, 8f));
                }
            }
        })),
    ];

    private static DeferredSprite StillLife(Action<MeshBuilder> arrange) => new(() =>
    {
        var m = new MeshBuilder(5);
        arrange(m);
        return Sprite.FromTexture(MeshIcon.Render(m.Build(), Width, Height, Quaternion.Euler(-24, 0, 0) * Quaternion.Euler(0, 20, 0)));
    });
}
