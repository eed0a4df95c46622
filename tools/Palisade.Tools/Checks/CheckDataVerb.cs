/*
 * Runs the data checks one after another and prints, for each, ok or the number of errors with the
 * errors below. The asset root is settled first, then the content is registered, and only then do
 * the checks run. The running total decides both whether the checks that play the game are run and
 * which exit code is returned.
 */
namespace Palisade.Tools;

public sealed class CheckDataVerb : Verb
{
    public override string Usage => "[--data-dir DIR]";

    public override string Summary => "Loads every asset, sound, scene and text key, checks the rules between files, and lists every error.";

    public override int Run(string[] args)
    {
        switch (args)
        {
            case []:
                break;
            case ["--data-dir", var folder] when Directory.Exists(folder):
                AssetStore.Root = Path.GetFullPath(folder);
                break;
            default:
                throw new UsageException("check-data takes at most --data-dir and a folder of data files.");
        }

        GameContent.Register();
        int total = 0;
        // False sorts before true, so the checks that only read data come first and their errors
        // are in the total by the time a check wants to play.
        foreach (var check in Discovery.CreateAll<DataCheck>().OrderBy(check => check.PlaysTheGame))
        {
            if (check.PlaysTheGame && total > 0)
            {
                Console.WriteLine($"{Discovery.NameOf(check, "Check")}: not run, since the game cannot start on the data above");
                continue;
            }

            var errors = ErrorsOf(check);
            Console.WriteLine($"{Discovery.NameOf(check, "Check")}: {(errors.Count == 0 ? "ok" : $"{errors.Count} wrong")}");
            errors.ForEach(error => Console.WriteLine($"  {error}"));
            total += errors.Count;
        }

        return total == 0 ? ExitCode.Success : ExitCode.Failure;
    }

    private static List<string> ErrorsOf(DataCheck check)
    {
        // Each check gets a fresh world whose clock is stepped from a fixed date, so nothing
        // carries over from the check before it.
        World.Reset(new HostOptions { SteppedFrom = DateTime.UnixEpoch });
        List<string> errors = [];
        try
        {
            foreach (string error in check.Run())
            {
                // Adding one at a time keeps the errors a check has yielded before it throws.
                errors.Add(error);
            }
        }
        catch (Exception exception)
        {
            // The message of an asset error is enough to go by; any other exception keeps its
            // stack trace.
            errors.Add(exception is AssetException ? exception.Message : exception.ToString());
        }

        // The log is read last, because a lazy check logs while the loop above walks through it.
        return [.. errors, .. Log.TakeErrors()];
    }
}
