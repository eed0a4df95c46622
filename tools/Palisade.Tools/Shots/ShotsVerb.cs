/*
 * Picks shot sets by the start of their names and takes them one after another with a single
 * shared studio. Each set gets its own folder and a new world, and its errors are collected before
 * the next begins. The exit code reports failure if any set logged an error.
 */
namespace Palisade.Tools;

/// <summary>Takes the pictures of every shot set. A logged error fails the run, but the other sets are still taken.</summary>
public sealed class ShotsVerb : Verb
{
    public override string Usage => "DIR [--only SET[/PICTURE]]";

    public override string Summary => "Writes pictures of the screens, locations, models and effects to DIR/SET/.";

    public override int Run(string[] args)
    {
        var arguments = new Arguments(args);
        // "stage/tower" gives the set and the picture. A set matches by its beginning, so "tu"
        // chooses both the turret and the tutorial sets.
        string[] only = (arguments.Text("--only") ?? "").Split('/', 2);
        string folder = arguments.Word("The folder");
        arguments.End();

        List<ShotSet> all = Discovery.CreateAll<ShotSet>();
        List<ShotSet> chosen = all.FindAll(set => set.Name.StartsWith(only[0]));
        if (chosen.Count == 0)
        {
            throw new UsageException($"There is no set \"{only[0]}\". The sets are: {string.Join(", ", all.Select(set => set.Name))}.");
        }

        using var studio = new Studio { Only = only.ElementAtOrDefault(1) ?? "" };
        // Counting is what runs the sets, and Count visits them all even after a failure.
        int failures = chosen.Count(set => !Take(set, studio, folder));
        return failures == 0 ? ExitCode.Success : ExitCode.Failure;
    }

    private static bool Take(ShotSet set, Studio studio, string folder)
    {
        studio.Folder = Path.Combine(folder, set.Name);
        try
        {
            studio.NewWorld();
            set.Take(studio);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        // Taking the errors also empties the list, so they are not charged to the next set.
        string[] errors = studio.TakeErrors();
        foreach (string error in errors.Distinct())
        {
            Console.Error.WriteLine($"{set.Name}: {error}");
        }

        return errors.Length == 0;
    }
}
