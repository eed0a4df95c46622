/*
 * Plays the game from the command line, either with the bot's Campaign or with a MonkeyRun, on one
 * GameDriver that is disposed at the end. Both modes start from the menu, so a failure to get
 * there is reported like one during play. With --progress, marked lines go to standard output
 * among the other output, for a program that reads along.
 */
namespace Palisade.Tools.Playing;

public sealed class PlayVerb : Verb
{
    private const int DefaultStages = 3;
    private const int DefaultMinutes = 10;

    /// <summary>Starts the lines that <see cref="Progress"/> prints, among the rows of the table.</summary>
    public const string Marker = "#";

    public override string Usage =>
        "[--stages N] [--seed S] [--data-dir DIR] [--no-shopping] [--progress] [--monkey [--minutes M]]";

    public override string Summary =>
        "A bot plays a new game without a window, or goes on with the one in the data folder, and prints a row a stage; "
        + "or a monkey tries to break it. --progress also prints the cleared stages when loaded and at each first clear.";

    public override int Run(string[] args)
    {
        var arguments = new Arguments(args);
        int stages = arguments.Number("--stages") ?? DefaultStages;
        int minutes = arguments.Number("--minutes") ?? DefaultMinutes;
        int seed = arguments.Number("--seed") ?? 1;
        var setup = new GameSetup { Tutorial = true, Seed = seed, DataFolder = arguments.Text("--data-dir") };
        bool shops = !arguments.Flag("--no-shopping");
        bool isMonkey = arguments.Flag("--monkey");
        bool showsProgress = arguments.Flag("--progress");
        // Comes after all the options have been read, and before any check of their values.
        arguments.End();
        if (stages < 1 || minutes < 1)
        {
            throw new UsageException("--stages and --minutes need a number above 0.");
        }

        using var game = new GameDriver(setup);
        try
        {
            game.RunToMenu();
            if (showsProgress)
            {
                // Printed before the listener is added, so the loaded count comes ahead of any
                // line for a clear.
                Progress("loaded");
                EventManager.AddListener<int>(MissionEvents.ON_REACHED_MAX_WAVE_CHANGED, _ => Progress("cleared"));
            }

            if (isMonkey)
            {
                new MonkeyRun(game, Console.Out).Run(TimeSpan.FromMinutes(minutes));
                return ExitCode.Success;
            }

            return new Campaign(game, Console.Out, shops).Play(stages) ? ExitCode.Success : ExitCode.Failure;
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            // The Wayfinder describes where the game stood, which is asked for only once the
            // managers are up; a failure during loading prints just the message.
            if (Managers.GameInit)
            {
                Console.Error.WriteLine(new Wayfinder(game).Describe());
            }

            return ExitCode.Failure;
        }
    }

    /// <summary>A line for whoever watches the bot, such as the kill test: the stages cleared so far, as the game holds them.</summary>
    private static void Progress(string moment)
    {
        // Gives a line such as "#cleared 4", which a reader can tell from a table row by its first
        // character.
        Console.WriteLine($"{Marker}{moment} {Managers.StageController.FrontierStageIndex}");
        // A reader at the other end of a pipe gets the line at once, even if this process is
        // killed right after.
        Console.Out.Flush();
    }
}
