/*
 * Starts the game through a stepped driver and judges loading by what it leaves behind: the order
 * of names in the event log, the recorded progress pairs, the loaded scenes and the failure text.
 * Recorders are attached before the run they watch. Each test owns its driver and disposes it on
 * leaving.
 */
namespace Palisade.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void Start_up_reports_its_steps_in_order_and_ends_on_the_map()
    {
        using var game = new GameDriver();
        var progress = game.Record<int, int>(LoadingEvents.LOADING_PROGRESS);
        game.RunToMenu();

        string[] steps =
        [
            "LOADING_STARTED", "LOADING_SAVE_COMPLETED", "SCENE_LOAD_STARTED", "SCENE_LOAD_FINISHED",
            "MAIN_SCENE_LOAD_FINISHED", "LOADING_FINISHED",
        ];
        // Filtering the log by the expected names keeps order and repeats, so a missing, doubled
        // or swapped step fails while unrelated events are ignored.
        Assert.Equal(steps, game.Events.Where(steps.Contains));
        // Counting from the end pins the jump from 15 of 18 straight to the closing (1, 1).
        Assert.Equal([(3, 18), (15, 18), (1, 1)], [progress[0], progress[^2], progress[^1]]);
        Assert.Equal(["Main", "StagedMap", "GameScene_1"], SceneLoader.Loaded.Select(scene => scene.Name));
        Assert.Equal("MenuCamera", Assert.Single(Camera.All, camera => camera.Target is null).Name);
        Assert.Equal(1, Mixer.MasterVolume);
    }

    [Fact]
    public void A_manager_that_fails_to_start_ends_the_game_and_is_named()
    {
        using var game = new GameDriver();
        game.ExpectError("No loaded scene has an object named \"WeaponCamera\"");
        game.ExpectError("MissionManager failed to start");
        // The rename must come after the driver has set up the scene and before it runs, so that
        // the lookup by name fails during startup.
        SceneObjects.Require(SceneObjects.WEAPON_CAMERA).Name = "Mislaid";

        game.RunUntil(() => App.QuitRequested, timeout: 2);

        Assert.Contains(nameof(MissionManager), App.Failure);
    }

    [Fact]
    public void A_scene_swap_holds_the_loading_screen_for_three_seconds_and_never_fills_its_bar()
    {
        using var game = GameDriver.Boot();
        var progress = game.Record<int, int>(LoadingEvents.LOADING_PROGRESS);
        float start = Clock.Time;

        Managers.Instance.StartRoutine(Managers.SceneController.UnloadCurrentAndLoadNew(0, 1, responsibleForLoading: true));
        game.RunUntilEvent(LoadingEvents.LOADING_FINISHED);

        Assert.Equal(3, Clock.Time - start, tolerance: 0.1);
        // The last pair is 200 of 250, so the bar stops at four fifths.
        Assert.Equal((200, 250), progress[^1]);
        Assert.Equal(["Main", "StagedMap", "GameScene_16"], SceneLoader.Loaded.Select(scene => scene.Name));
    }
}
