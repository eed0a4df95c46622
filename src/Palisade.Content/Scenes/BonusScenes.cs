namespace Palisade.Content.Scenes;

/// <summary>The three bonus scenes, and the helicopter of the first. Their grounds are part of the island.</summary>
public static class BonusScenes
{
    private const int Helicopter = 0;
    private const int Tower = 1;
    private const int Horde = 2;

    /// <summary>The spots that zombies run after, as (x, z) from the helicopter: all in full view of its left door.</summary>
    private static readonly Vector2[] ChasePoints = Outline.Of(-17, -7, -16, 3, -20, 9, -22, -3, -25, 5, -27, -8);

    public static void Register()
    {
        Catalog.RegisterTemplate("vehicles/gunship", Gunship);
        SceneLoader.Register(StageViewController.GetBonusStageSceneName(Helicopter), () => AddView("ambience/wind"));
        SceneLoader.Register(StageViewController.GetBonusStageSceneName(Tower), BuildTower);
        SceneLoader.Register(StageViewController.GetBonusStageSceneName(Horde), BuildHorde);
    }

    private static void BuildTower()
    {
        var tower = Stand(SceneObjects.SNIPER_MODE_PARENT, Tower).Child("Tower");
        tower.Add(new MeshRenderer { Mesh = WatchtowerModel.Mesh, IsStatic = true });
        AddView("ambience/wind");
    }

    private static void BuildHorde()
    {
        Post.Build(Stand(SceneObjects.ENDLESS_WAVE_MODE_PARENT, Horde));
        AddView("ambience/horde");
    }

    private static Entity Stand(string name, int bonusStage)
    {
        var stand = new Entity(name);
        stand.Transform.Position = Managers.StageController.GetBonusStageDataFromIndex(bonusStage).stageCenter;

        // The mode raises the stand's first renderer as its dome. The camera draws the sky itself, so it needs no mesh.
        var dome = stand.Child("StandDome");
        dome.Add(new MeshRenderer());
        dome.SetActive(false);
        return stand;
    }

    private static void AddView(string ambience)
    {
        var view = new Entity("StageView");
        var source = view.Add(new SoundSource { Clip = Catalog.Get<SoundClip>(ambience), Loop = true, Volume = 0.5f });
        view.Add(new StageView { ambienceSources = [source] });
    }

    private static HelicopterController Gunship()
    {
        var gunship = new Entity("Gunship");
        var (rotor, tailRotor) = HelicopterModel.AddTo(gunship);
        return gunship.Add(new HelicopterController
        {
            rotorBladeTransform = rotor,
            propellerTransform = tailRotor,
            helicopterAudioSource = gunship.Add(new SoundSource { Volume = 0.45f }),
            helicopterPropellerClip = Catalog.Get<SoundClip>("vehicle/helicopter"),
            zombieFollowTargets = [.. ChasePoints.Select(point => gunship.Child("ChasePoint", new(point.X, 0, point.Y)).Transform)],
        });
    }
}
