namespace Palisade.Content;

/// <summary>The way into the game for every host: all that is authored in code, and the first scene.</summary>
public static class GameContent
{
    public const string MainSceneName = "Main";

    private static bool registered;

    /// <summary>Loads the main scene into the current world; its root object does the rest.</summary>
    public static void Start()
    {
        Register();
        if (!World.IsStepped)
        {
            SoundBank.WarmUp();
            ArsenalWarmUp.Start();
        }

        SceneLoader.Load(MainSceneName);
    }

    /// <summary>Names every scene and catalogue entry, once for the process. Nothing is built until it is used.</summary>
    public static void Register()
    {
        if (registered)
        {
            return;
        }

        registered = true;
        ZombieTemplates.Register();
        BossTemplates.Register();
        WeaponModels.Register();
        PlayerRig.Register();
        TurretModels.Register();
        ProjectileTemplates.Register();
        SoundBank.Register();
        Icons.Register();
        MainScene.Register();
        IslandScenes.Register();
    }
}
