/*
 * Launches the real game with bad options, without a display or on a folder already in use, and
 * checks its exit code and what it prints. Launches go through RunningProgram.Game, where null
 * stands for no display, and a test waits for the exit before it reads the output. The crash
 * report test launches nothing: it calls CrashReport.Write directly and passes a StringWriter as
 * the console.
 */
namespace Palisade.Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--size 800", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--seed many", "many")]
    [InlineData("--data-dir --fullscreen", "--data-dir")]
    public void A_wrong_option_is_named_above_the_usage(string commandLine, string named)
    {
        using var game = RunningProgram.Game(null, commandLine.Split(' '));

        Assert.Equal(ExitCode.Usage, game.WaitForExit());
        // Only the first line counts: the usage below may name the option itself, as the help does
        // with --data-dir, and a match there would prove nothing.
        Assert.Contains(named, game.Errors.Split('\n')[0]);
        Assert.Contains("Usage:", game.Errors);
    }

    [Fact]
    public void Help_needs_no_display_and_writes_nothing()
    {
        using var game = RunningProgram.Game(null, "--help");

        Assert.Equal(ExitCode.Success, game.WaitForExit());
        Assert.Contains("--data-dir", game.Output);
        Assert.False(Directory.Exists(game.DataFolder));
    }

    [Theory]
    [InlineData("--seed 1", "needs a display")]
    [InlineData("--data-dir /dev/null/saves", "/dev/null/saves cannot be written")]
    public void What_the_machine_lacks_is_told_in_one_line(string commandLine, string message)
    {
        using var game = RunningProgram.Game(null, commandLine.Split(' '));

        Assert.Equal(ExitCode.Failure, game.WaitForExit());
        // Trim drops the closing line break, which would otherwise count as a second, empty line
        // and fail Assert.Single.
        Assert.Contains(message, Assert.Single(game.Errors.Trim().Split('\n')));
    }

    [Fact]
    public void A_second_copy_on_one_data_folder_says_so_and_leaves_the_first_alone()
    {
        using var display = new VirtualDisplay(640, 360);
        using var first = RunningProgram.Game(display, "--size", "640x360");
        // Without this wait either copy could be the first to take the folder, and the wrong one
        // might be turned away.
        first.WaitUntil(() => first.LogText.Contains("Ready"));

        using var second = RunningProgram.Game(display, "--data-dir", first.DataFolder);

        Assert.Equal(ExitCode.Failure, second.WaitForExit());
        Assert.Contains("already running", second.Errors);
        Assert.Contains("Ready", first.LogText);
    }

    [Fact]
    public void A_crash_report_holds_the_error_and_the_log_and_is_printed_when_it_cannot_be_kept()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("palisade-");
        var console = new StringWriter();
        Log.Info("The last thing that happened");

        CrashReport.Write(folder.FullName, new InvalidOperationException("Out of luck"), console);
        string path = Assert.Single(folder.GetFiles()).FullName;
        Assert.Contains(path, console.ToString());
        // (?s) lets the dots cross line breaks, so the pattern also fixes the order: version,
        // system, error, log.
        Assert.Matches(@"(?s)Palisade \d.*linux.*Out of luck.*The last thing that happened", File.ReadAllText(path));

        // With its folder gone the report has nowhere to be kept, so the log must reach the
        // console instead.
        folder.Delete(recursive: true);
        CrashReport.Write(folder.FullName, new InvalidOperationException("Out of luck"), console);
        Assert.Contains("The last thing that happened", console.ToString());
    }
}
