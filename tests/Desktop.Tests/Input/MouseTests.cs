using System.Text.RegularExpressions;

namespace Palisade.Desktop.Tests;

public sealed class MouseTests
{
    /// <summary>The default sensitivity is a look speed of 7.38, which turns this far for each count of the mouse.</summary>
    private const float DegreesPerCount = 7.38f / 60;

    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    public void An_instant_click_fires_once_and_a_movement_turns_the_same_angle_at_any_frame_rate(int frameRate)
    {
        const float ExpectedTurn = 240 * DegreesPerCount;
        using var range = new Range(frameRate);
        for (int step = 0; step < 4; step++)
        {
            range.Display.Xdotool("mousemove_relative", "60", "0");
        }

        range.Program.WaitUntil(() => range.Turned > ExpectedTurn - 1);
        range.Display.Xdotool("click", "1");
        range.Program.WaitUntil(() => range.Logged("Shot").Length > 0);

        Assert.Equal(0, range.Program.EndWith("TERM"));
        Assert.Equal(ExpectedTurn, range.Turned, 0.1);
        Assert.Equal(["11"], range.Logged(@"Shot, (\d+) left"));
    }

    /// <summary>
    /// The hidden pointer soon reaches the screen's edge, where it stays; the look must not stop there, whether or not the
    /// display delivers raw motion.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_whole_turns_of_the_mouse_turn_the_view_twenty_times(bool withoutRawMotion)
    {
        const int Counts = 120;
        const int Moves = 488;
        const float ExpectedTurn = Counts * Moves * DegreesPerCount;
        using var range = new Range(60, withoutRawMotion);
        string[] moves = [.. Enumerable.Range(0, Moves).SelectMany(_ => new[] { "mousemove_relative", $"{Counts}", "0", "sleep", "0.03" })];
        range.Display.Xdotool(moves);

        range.Program.WaitUntil(() => range.Turned > ExpectedTurn - 1);
        Assert.Equal(0, range.Program.EndWith("TERM"));
        Assert.True(ExpectedTurn > 20 * 360);
        Assert.Equal(ExpectedTurn, range.Turned, 0.5);
    }

    [Fact]
    public void A_movement_right_after_Alt_is_let_go_turns_the_view()
    {
        const int Rounds = 5;
        using var range = new Range(60);
        for (int round = 0; round < Rounds; round++)
        {
            range.Display.Xdotool("keydown", "alt", "sleep", "0.3", "keyup", "alt", "mousemove_relative", "60", "0", "sleep", "0.3");
        }

        // The xdotool call returns when the last movement has been sent; a lost one never arrives.
        const float ExpectedTurn = Rounds * 60 * DegreesPerCount;
        range.Program.WaitUntil(() => range.Turned > ExpectedTurn - 1);
        Assert.Equal(0, range.Program.EndWith("TERM"));
        Assert.Equal(ExpectedTurn, range.Turned, 0.1);
    }

    /// <summary>The firing range in a real window that fills a display of its own.</summary>
    private sealed class Range : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("palisade-");

        public Range(int frameRate, bool withoutRawMotion = false)
        {
            Display = new VirtualDisplay(480, 270, withoutRawMotion);
            Program = RunningProgram.Tools(Display, "range", $"{frameRate}", "--size", "480x270", "--data-dir", folder.FullName);
            Display.FocusGame();
            Program.WaitUntil(() => Logged("range is open").Length > 0);
        }

        public VirtualDisplay Display { get; }

        public RunningProgram Program { get; }

        /// <summary>Degrees turned to the right since the range opened, over whole turns.</summary>
        public float Turned => Logged(@"turned (\S+)") is [.., var last] ? float.Parse(last) : 0;

        public string[] Logged(string pattern)
        {
            string path = Path.Combine(folder.FullName, Log.FileName);
            return File.Exists(path) ? [.. Regex.Matches(File.ReadAllText(path), pattern).Select(match => match.Groups[1].Value)] : [];
        }

        public void Dispose()
        {
            Program.Dispose();
            Display.Dispose();
            folder.Delete(recursive: true);
        }
    }
}
