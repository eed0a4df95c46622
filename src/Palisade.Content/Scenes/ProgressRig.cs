namespace Palisade.Content.Scenes;

/// <summary>Adds what carries the player from day to day: the save, the settings, achievements, daily tasks and the tutorial.</summary>
public static class ProgressRig
{
    public static void Build(MainSceneParts scene, PlayerParts player, InterfaceParts ui)
    {
        Entity root = scene.Root;
        var notices = ui.Root.Overlay("Progress notices", Depth.Notices).With(new UIAchievementsCanvas());
        TrophyRows.Toast(notices);
        TrophyRows.Trackers(notices);
        TrophyScreen.Build(ui);

        root.Add(new DataManager { m_Notice = SaveNoticeStrip.Build(notices) });
        root.Add(new PlayerPrefsManager());
        root.Add(new AchievementManager { achievementDict = [.. AssetStore.LoadAll<AchievementTrack>("Achievements")] });
        root.Add(new DailyTaskManager());

        StillCamera(scene.MenuCamera, BlurredStills.Map).Add(new MenuScreenBlurCamera { m_BlurTexture = BlurredStills.Map });
        StillCamera(player.Camera, BlurredStills.Battlefield).Add(new PauseScreenBlurCamera());
        TutorialRig.Build(root, ui);
    }

    /// <summary>A second camera that sees what the first one does.</summary>
    private static Entity StillCamera(Camera view, RenderTexture still)
    {
        Entity entity = view.Entity.Child("Blur camera");
        entity.Add(new Camera
        {
            FieldOfView = view.FieldOfView,
            Near = view.Near,
            Far = view.Far,
            CullingMask = view.CullingMask,
            Target = still,
            Enabled = false,
        });
        return entity;
    }
}
