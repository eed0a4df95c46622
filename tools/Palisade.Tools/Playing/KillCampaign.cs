namespace Palisade.Tools.Playing;

/// <summary>
/// Plays a campaign in bot processes that it kills at random moments, each time starting again on the same data folder, and
/// checks that every start loads and that no kill costs more than the stage being played.
/// </summary>
public sealed class KillCampaign(string dataFolder, TextWriter output, int seed)
{
    private static readonly TimeSpan LoadTimeout = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan ClearTimeout = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    /// <summary>A save asked for at a clear is written at the end of that frame, long before this.</summary>
    private static readonly TimeSpan SaveGrace = TimeSpan.FromSeconds(0.5);

    /// <summary>How long after a clear the kills that follow one come: the popup, the way back to the map, the next shopping.</summary>
    private static readonly TimeSpan AfterClear = TimeSpan.FromSeconds(2);

    /// <summary>While a stage still has kills to take, most of them come before its clear.</summary>
    private const double Hurry = 0.7;

    private readonly Random random = new(seed);
    private readonly Dictionary<int, int> killsAtStage = [];

    /// <summary>Seconds from a start to its first clear, as seen so far.</summary>
    private double timeToClear = 6;

    private int held;

    /// <summary>What the last bot that was killed had cleared, until a start shows what of it was kept.</summary>
    private (int Cleared, bool IsRecent)? pending;

    public int Kills { get; private set; }
    public int Starts { get; private set; }
    public int MostStagesLost { get; private set; }
    public int StagesCleared => held;

    /// <summary>Kills until both figures are reached. Throws a <see cref="DriverException"/> at the first fault.</summary>
    public void Run(int kills, int stages)
    {
        int perStage = Math.Max(1, (kills + stages - 1) / stages);
        while (Kills < kills || held < stages)
        {
            using var bot = new BotProcess(dataFolder, seed: Starts + seed);
            Starts++;
            int atStage = killsAtStage.GetValueOrDefault(held);
            TimeSpan killAt = atStage < perStage ? TimeSpan.FromSeconds(random.NextDouble() * Hurry * timeToClear) : TimeSpan.MaxValue;
            WaitFor(bot, () => bot.Age >= killAt || (killAt == TimeSpan.MaxValue && bot.LastClear is not null));
            if (killAt == TimeSpan.MaxValue)
            {
                Thread.Sleep(random.NextDouble() * AfterClear);
            }

            var killedAt = bot.Kill();
            Kills++;
            killsAtStage[held] = atStage + 1;
            Check(bot, killedAt);
        }

        // The last kill must be survived as well.
        using var last = new BotProcess(dataFolder, seed: Starts + seed);
        Starts++;
        WaitFor(last, () => last.Loaded is not null);
        Check(last, last.Age);
    }

    /// <summary>Takes what the killed bot had done, and compares it with what the next start loads.</summary>
    private void Check(BotProcess bot, TimeSpan killedAt)
    {
        if (bot.Loaded is { } loaded)
        {
            Compare(bot, loaded);
        }

        if (bot.LastClear is { } clear && bot.Loaded is { } first && bot.Cleared > first)
        {
            timeToClear = (timeToClear + clear.TotalSeconds) / 2;
        }

        int cleared = bot.Cleared ?? held;
        if (cleared > held)
        {
            // The clear that came just before the kill may be lost with its frame; any earlier one may not.
            bool isRecent = bot.LastClear is { } last && killedAt - last < SaveGrace;
            pending = (cleared, isRecent);
            output.WriteLine($"Stage {cleared} cleared, after {Kills} kills and {Starts} starts.");
        }
    }

    private void Compare(BotProcess bot, int loaded)
    {
        if (pending is var (cleared, isRecent))
        {
            int lost = cleared - loaded;
            MostStagesLost = Math.Max(MostStagesLost, lost);
            if (lost > 1 || (lost == 1 && !isRecent))
            {
                throw new DriverException($"A kill lost {lost} cleared stages: {cleared} were cleared, {loaded} loaded.\n{bot.Tail}");
            }

            pending = null;
        }

        if (loaded < held)
        {
            throw new DriverException($"The save fell back from {held} cleared stages to {loaded}.\n{bot.Tail}");
        }

        held = loaded;
        if (Directory.GetFiles(dataFolder, "*.damaged-*") is [var damaged, ..])
        {
            throw new DriverException($"A kill left a damaged save: {Path.GetFileName(damaged)}.\n{bot.Tail}");
        }
    }

    private static void WaitFor(BotProcess bot, Func<bool> condition)
    {
        while (!condition())
        {
            if (bot.HasExited)
            {
                throw new DriverException($"The bot ended by itself, with exit code {bot.ExitCode}.\n{bot.Tail}");
            }

            if (bot.Age > LoadTimeout && bot.Loaded is null)
            {
                throw new DriverException($"The game did not load in {LoadTimeout.TotalSeconds} s.\n{bot.Tail}");
            }

            if (bot.Age > LoadTimeout + ClearTimeout)
            {
                throw new DriverException($"No stage was cleared in {ClearTimeout.TotalMinutes} minutes.\n{bot.Tail}");
            }

            Thread.Sleep(Poll);
        }
    }
}
