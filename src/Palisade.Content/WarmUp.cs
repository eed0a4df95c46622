namespace Palisade.Content;

/// <summary>
/// Builds on other threads what would otherwise hold up a frame at its first use. Nothing depends on it: whatever is
/// not ready in time is built by whoever needs it.
/// </summary>
internal static class WarmUp
{
    private const long MostScrapBytes = 24 << 20;

    /// <summary>What the main scene and its pools are made of, on all processors.</summary>
    public static void MainScene() => Parallel.Invoke(
        () => AssetStore.LearnTypes(typeof(WeaponInfo).Assembly),
        AssetStore.ParseAll,
        Theme.BodyFont.Prepare,
        Theme.TitleFont.Prepare,

        // The serializer works out each type the first time it meets one, slowly: here those of the reminders' schedule.
        () => _ = JsonLinesFile.Line("", new { channel = default(NotificationChannel), notification = default(ScheduledNotification) }),
        () => _ = Reticles.FullScope,
        () => _ = (ZombieAnimations.Fighter, ZombieAnimations.Wanderer, ZombieAnimations.Feeder),
        () => _ = (PostModel.Mesh, TurretPad.Plinth, TurretPad.Marker, BarrelModel.Whole),
        BuildAll<WeaponModel>,
        BuildAll<AttachmentModel>,
        BuildAll<TurretModel>,
        BuildAll<Texture>,
        () => Parallel.For(0, ZombieModels.Count, model => ZombieModels.Get(model)));

    /// <summary>
    /// The rest of what the menu shows and plays, on one thread; call it once the main scene is there. What only a stage or
    /// a screen further in needs is left to its first use: a sound is then made on a worker while it waits in silence, and
    /// an icon is drawn as it first shows, but for the armory's. So is each song, which is large and rendered only as its
    /// turn comes.
    /// </summary>
    public static void Remainder()
    {
        var shown = World.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>();

        // What leaves the most scraps comes first, while the loading screen hides the pauses for sweeping them up.
        Action[] jobs =
        [
            () => _ = Island.Model,
            .. shown.Concat(ArmoryIcons().OfType<Sprite>()).Select<Sprite, Action>(sprite => sprite.Prepare),
            .. Sounds(key => !key.StartsWith("ambience/") && !key.StartsWith("music/")),
            () => _ = (BossModels.Brute, BossModels.Butcher, BossAnimations.Brute, BossAnimations.Butcher),
            Compact,
        ];
        new Thread(() => RunTidily(jobs)) { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>
    /// The armory fills its lists only as it first opens, and painting their icons then held that frame up by a tenth of a
    /// second, and the turret tab's by a fifth. Kept deflated until they show, they take about a megabyte.
    /// </summary>
    private static IEnumerable<Sprite?> ArmoryIcons() =>
    [
        .. WeaponInfo.dict.Values.Select(weapon => weapon.weaponIcon),
        .. World.Find<InventoryManager>(includeInactive: true)?.m_WeaponClassDatas.Select(group => group.weaponClassSprite) ?? [],
        .. TurretInfo.dict.TryGetValue(0, out var turret) ? turret.StoreInfos.Select(offer => offer.Icon) : [],
    ];

    /// <summary>Once, at the end, so that the scraps of all the building above give their memory back.</summary>
    private static void Compact() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static IEnumerable<Action> Sounds(Func<string, bool> isChosen) =>
        Catalog.Keys<SoundClip>().Where(isChosen).Select<string, Action>(key => () => _ = Catalog.Get<SoundClip>(key).Samples);

    private static void BuildAll<T>() where T : class => Parallel.ForEach(Catalog.Keys<T>(), key => Catalog.Get<T>(key));

    /// <summary>Left to itself, the collector lets these jobs' large arrays pile up to hundreds of megabytes.</summary>
    private static void RunTidily(Action[] jobs)
    {
        long sweptAt = 0;
        foreach (var job in jobs)
        {
            job();
            if (GC.GetTotalAllocatedBytes() - sweptAt < MostScrapBytes)
            {
                continue;
            }

            // In the background: a blocking sweep stops the game's thread too, and while it starts each of its frames counts. The
            // thorough kind, which gives memory back to the system, comes once at the end.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            sweptAt = GC.GetTotalAllocatedBytes();
        }
    }
}
