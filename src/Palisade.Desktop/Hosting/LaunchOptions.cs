/*
 * Turns the command line into one immutable record of settings. Parse reads each option from the
 * Arguments it is given and puts a default where one was left out, while ParseSize splits and
 * range-checks the window size and ends the parse with a UsageException when it does not fit.
 */
namespace Palisade.Desktop;

/// <summary>What the game's command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, int Width, int Height, bool FullScreen, int Seed, bool TestMode)
{
    public const string Usage = """
        Usage: Palisade.Desktop [options]
          --data-dir DIR   where the save, the settings and the log are kept
          --size WxH       the window's size, from 320x240 to 8192x8192 (default 1280x720)
          --fullscreen     fill the display; F11 switches while playing
          --seed N         the seed of the game's random numbers
          --test-mode      switch on the development aids and their log lines
          --help           show this text
        """;

    /// <summary>The platform's own place for an application's data; on Linux, under XDG_DATA_HOME.</summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Palisade");

    public static LaunchOptions Parse(Arguments arguments)
    {
        (int width, int height) = ParseSize(arguments.Text("--size") ?? "1280x720");
        // The folder is made absolute here, so a later change of the working directory cannot move
        // it. Without --seed, each start draws a new non-negative one.
        var options = new LaunchOptions(
            Path.GetFullPath(arguments.Text("--data-dir") ?? DefaultDataFolder),
            width,
            height,
            arguments.Flag("--fullscreen"),
            arguments.Number("--seed") ?? Random.Shared.Next(),
            arguments.Flag("--test-mode"));
        arguments.End();
        return options;
    }

    private static (int Width, int Height) ParseSize(string text)
    {
        const int Largest = 8192;
        // The split must give exactly two parts, each a whole number in range: 320x240 passes,
        // while 319x240, 1280x720x1 and 1280X720 all end in the exception.
        if (text.Split('x') is [var first, var second]
            && int.TryParse(first, out int width) && width is >= GameWindow.MinWidth and <= Largest
            && int.TryParse(second, out int height) && height is >= GameWindow.MinHeight and <= Largest)
        {
            return (width, height);
        }

        throw new UsageException($"--size needs a size such as 1920x1080, not \"{text}\".");
    }
}
