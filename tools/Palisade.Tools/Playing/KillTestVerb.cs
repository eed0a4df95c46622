/*
 * Wires the command line to a KillCampaign and turns the outcome into an exit code and a closing
 * line of figures. The campaign works in the folder from --data-dir, or else in a fresh temporary
 * one. A DriverException means failure: its message goes to the error stream and the folder stays
 * for study. A temporary folder is otherwise deleted at the end.
 */
using System.Diagnostics;

namespace Palisade.Tools.Playing;

public sealed class KillTestVerb : Verb
{
    private const int DefaultKills = 200;
    private const int DefaultStages = 20;

    public override string Usage => "[--kills N] [--stages N] [--seed S] [--data-dir DIR]";

    public override string Summary =>
        "Kills the bot with SIGKILL at random moments of a campaign and starts it again on the same data folder, until both "
        + "figures are reached; every start must load, and no kill may cost more than the stage being played.";

    public override int Run(string[] args)
    {
        var arguments = new Arguments(args);
        int kills = arguments.Number("--kills") ?? DefaultKills;
        int stages = arguments.Number("--stages") ?? DefaultStages;
        int seed = arguments.Number("--seed") ?? 1;
        string? kept = arguments.Text("--data-dir");
        arguments.End();
        if (kills < 1 || stages < 1)
        {
            throw new UsageException("--kills and --stages need a number above 0.");
        }

        string folder = kept ?? Directory.CreateTempSubdirectory("palisade-kills-").FullName;
        var campaign = new KillCampaign(folder, Console.Out, seed);
        var watch = Stopwatch.StartNew();
        try
        {
            campaign.Run(kills, stages);
            return ExitCode.Success;
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            Console.Error.WriteLine($"The data folder is kept: {folder}");
            // The finally block deletes the folder when kept is null, so setting it here is what
            // saves a temporary folder after a failure.
            kept = folder;
            return ExitCode.Failure;
        }
        finally
        {
            // Printed from the finally block, so a failed campaign also shows how far it got.
            Console.WriteLine(
                $"Kills: {campaign.Kills}, starts: {campaign.Starts}, stages cleared: {campaign.StagesCleared}, "
                + $"stages lost at most: {campaign.MostStagesLost}, in {watch.Elapsed:m\\:ss}.");
            if (kept is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
