namespace Palisade.Tools;

/// <summary>Every step of the tutorial at every window shape: for a mouse on the wide ones and a finger on the tablets.</summary>
public sealed class TutorialShots : ShotSet
{
    public override void Take(Studio studio)
    {
        Take(studio, "mouse-16x9", 1280, 720);
        Take(studio, "mouse-21x9", 1680, 720);
        Take(studio, "touch-16x10", 1280, 800);
        Take(studio, "touch-4x3", 1024, 768);
    }

    private static void Take(Studio studio, string device, int width, int height)
    {
        if (!studio.Wants(device))
        {
            return;
        }

        using var game = GameDriver.Boot(new GameSetup { Tutorial = true, Width = width, Height = height });
        using var sheet = studio.Sheet(device, columns: 4);
        foreach (TutorialStep step in new TutorialRun(game, byTouch: device.StartsWith("touch")).Steps())
        {
            game.RunFor(0.4f);
            Texture picture = studio.Capture();
            studio.Save($"{device}-{step.Id:00}-{step.localizationKey.Split('.')[1]}", picture);
            sheet.Add(picture);
        }
    }
}
