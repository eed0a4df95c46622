using System.Text.RegularExpressions;

namespace Palisade.Desktop.Tests;

public sealed class MouseTests
{
    /// <summary>What 240 counts turn at the default sensitivity, which is a look speed of 7.38.</summary>
    private const float ExpectedTurn = 240 * 7.38f / 60;

    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    public void An_instant_click_fires_once_and_a_movement_turns_the_same_angle_at_any_frame_rate(int frameRate)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("palisade-");
        string logPath = Path.Combine(folder.FullName, Log.FileName);
        string[] Logged(string pattern) =>
            File.Exists(logPath) ? [.. Regex.Matches(File.ReadAllText(logPath), pattern).Select(match => match.Groups[1].Value)] : [];

        using var display = new VirtualDisplay(480, 270);
        using var range = RunningProgram.Tools(display, "range", $"{frameRate}", "--size", "480x270", "--data-dir", folder.FullName);
        display.FocusGame();
        range.WaitUntil(() => Logged("range is open").Length > 0);

        for (int step = 0; step < 4; step++)
        {
            display.Xdotool("mousemove_relative", "60", "0");
        }

        range.WaitUntil(() => Logged(@"Heading (\S+)") is [.., var heading] && float.Parse(heading) > ExpectedTurn - 1);
        display.Xdotool("click", "1");
        range.WaitUntil(() => Logged("Shot").Length > 0);

        Assert.Equal(0, range.EndWith("TERM"));
        Assert.Equal(ExpectedTurn, float.Parse(Logged(@"Heading (\S+)")[^1]), 0.1);
        Assert.Equal(["11"], Logged(@"Shot, (\d+) left"));
        folder.Delete(recursive: true);
    }
}
