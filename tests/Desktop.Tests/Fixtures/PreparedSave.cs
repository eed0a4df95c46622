using Palisade.Tools.Driving;

namespace Palisade.Desktop.Tests;

/// <summary>A data folder whose player has been through the tutorial, and whose save a test then shapes.</summary>
public static class PreparedSave
{
    public static string PathIn(string folder) => Path.Combine(folder, DataManager.FILE_NAME);

    /// <summary>Plays the tutorial without a window, in a window's size, and lets the test change the records saved after it.</summary>
    public static void PastTheTutorial(string folder, int width, int height, Action<Dictionary<string, object?>> shape)
    {
        using var game = new GameDriver(new GameSetup { Tutorial = true, DataFolder = folder, Width = width, Height = height });
        game.RunToMenu();
        _ = new TutorialRun(game).Steps().ToList();
        App.Shutdown();

        var records = SaveSerializer.Deserialize(File.ReadAllBytes(PathIn(folder))).Records;
        shape(records);
        File.WriteAllBytes(PathIn(folder), SaveSerializer.Serialize(records));
    }
}
