namespace Palisade.Content;

/// <summary>The way into the game for every host: all that is authored in code, and the first scene.</summary>
public static class GameContent
{
    public const string MainSceneName = "Main";

    private static bool registered;
    private static Task? preparation;

    /// <summary>Begins building the main scene's models on other threads. A host may call it before it has a window or a world.</summary>
    public static Task Prepare()
    {
        Register();
        return preparation ??= Task.Run(WarmUp.MainScene);
    }

    /// <summary>Loads the main scene, whose root object does the rest. In real time the cover picture goes up first.</summary>
    public static void Start()
    {
        Prepare();
        SceneLoader.Load(World.IsStepped ? MainSceneName : CoverScene.Name);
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
        CoverScene.Register();
        MainScene.Register();
        IslandScenes.Register();
    }
}
