/*
 * Repeats one cycle until enough stages are cleared: the bot plays the furthest stage, its record
 * becomes a table row, and bonus modes that have opened get their single run. Progress is read
 * from the game itself, so a game already under way continues from its own stage. A lost stage
 * ends the campaign at once, without the shutdown and memory report.
 */
namespace Palisade.Tools.Playing;

/// <summary>Has a <see cref="Bot"/> play stage after stage, and each bonus mode once, and prints how each went.</summary>
public sealed class Campaign(GameDriver game, TextWriter output, bool shops = true)
{
    private const int FirstMeasuredStage = 2;
    /// <summary>
    /// Shared by the heading and the rows, so both must pass ten values in this order. Negative
    /// widths align left.
    /// </summary>
    private const string Columns = "{0,-11}{1,6}{2,7}{3,7}{4,8}{5,6}{6,6}{7,9}  {8,-17}{9}";

    private static readonly FillableResourceType[] BonusModes =
        [FillableResourceType.HELICOPTER_TICKET, FillableResourceType.SNIPER_TICKET, FillableResourceType.ENDLESS_WAVE_TICKET];

    private readonly Bot bot = new(game, shops);
    private readonly HashSet<FillableResourceType> playedModes = [];

    private static int ClearedStages => Managers.StageController.FrontierStageIndex;

    /// <summary>Plays until this many stages are cleared. False if one of them proved too hard.</summary>
    public bool Play(int stages)
    {
        output.WriteLine(Columns, "stage", "time", "health", "damage", "repairs", "tries", "idle", "money", "weapon", "bought");
        long? earlyMemory = null;
        while (ClearedStages < stages)
        {
            // Taken before playing, because a win moves the count: with 3 stages cleared, this run
            // is stage 4.
            string name = $"{ClearedStages + 1}";
            RunRecord run = bot.PlayStage();
            Print(name, run);
            if (!run.IsWon)
            {
                output.WriteLine($"Lost stage {name}.");
                return false;
            }

            // Measured once, as ??= skips the right side when a value is held. If the campaign
            // ends before stage 2 is cleared, it stays null and no memory line is printed.
            earlyMemory ??= ClearedStages >= FirstMeasuredStage ? MeasureMemory() : null;
            PlayNewBonusModes();
        }

        App.Shutdown();
        if (earlyMemory is { } early)
        {
            output.WriteLine($"Memory: {early >> 20} MB after stage {FirstMeasuredStage}, {MeasureMemory() >> 20} MB after the last.");
        }

        return true;
    }

    private void PlayNewBonusModes()
    {
        foreach (var mode in BonusModes)
        {
            var info = Managers.FillableResourceController.GetBonusFillableResourceInfo(mode);
            bool hasTicket = Managers.FillableResourceController.GetFillableResource(mode).CurrentAmount > 0;
            // Add comes last so that a mode still locked or without a ticket is not marked as
            // played and is tried again after the next stage.
            if (info.IsActive && hasTicket && playedModes.Add(mode))
            {
                Print(info.missionName, bot.PlayBonusMode(mode));
            }
        }
    }

    private long MeasureMemory()
    {
        // Empties the driver's event log and releases its capacity, so that its growth does not
        // count as the game's memory.
        game.Events.Clear();
        game.Events.TrimExcess();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void Print(string name, RunRecord run) => output.WriteLine(
        Columns,
        name,
        $"{TimeSpan.FromSeconds(run.Seconds):m\\:ss}",
        run.HealthLeft,
        run.DamageTaken,
        run.Repairs,
        run.Attempts,
        $"{run.IdleSeconds / run.Seconds * 100:0}%",
        Managers.EconomyManager.CurrentMoney,
        run.Weapon,
        string.Join(", ", run.Purchases.CountBy(item => item).Select(Counted)));

    private static string Counted(KeyValuePair<string, int> item) => item.Value > 1 ? $"{item.Key} x{item.Value}" : item.Key;
}
