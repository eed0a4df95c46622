/*
 * Measures a program start, the heaviest fight and a late save, and prints each figure as a name
 * and a number. Run takes the launch first and holds its result until the fight and the save have
 * printed theirs; the optional special files come last and are compared with that normal launch.
 * MeasureFight works in passes: warm-up, drawn frames each paired with its floor, stepped frames,
 * settling, then stepped frames again.
 */
namespace Palisade.Tools.Bench;

public sealed class BenchVerb : Verb
{
    private const int DefaultStage = 13;

    /// <summary>
    /// 120 draws with half a second of fight before each make a warm-up of 60 game seconds.
    /// </summary>
    private const int WarmUpFrames = 120;
    private const float WarmUpInterval = 0.5f;
    private const int DrawnFrames = 360;
    /// <summary>
    /// One minute, at the 60 frames a second that make the settling's 36,000 frames ten minutes.
    /// </summary>
    private const int SteppedFrames = 3600;

    // Ten minutes more of the fight, by which every pool and list in it has met the most that the fight asks of it.
    private const int SettlingFrames = 36_000;
    private const int Saves = 30;
    private const int LateStage = 30;

    public override string Usage => "[--stage N] [--picture FILE] [--special-files]";

    public override string Summary => """
        Times the heaviest fight and the real program's start, and prints one figure a line. Among them:
              menu_s: real seconds from the program's start to its menu.
              parts_wait_s: the game seconds of those that the start-up spends waiting as its rules say (the loading
                screen's minimum times, the polls, the settling); a frame counts for at most 0.1 s of game time, so
                menu_s - parts_wait_s is what the program costs beyond those waits.
              fight_zombies, fight_zombies_median: the fewest and the median number of zombies standing in the
                stepped fight, which holds fewer than it asks for when the pool recycles a live one.
              alloc_bytes_per_frame: what the game's step and drawing allocated on the main thread, a frame.
              keep_up_bytes_per_frame: what the bench's own driving of the fight allocated beside it; it should be 0.
              frame_ms: the median real milliseconds of a frame of the fight, its step and its drawing to the last pixel.
              frame_vs_floor: how many times its floor a frame costs, the floor being the same triangles posed and projected
                ahead and drawn unlit in one batch, with no sky, particles or interface; each frame's floor is drawn right after
                it, and this is the median of the frames' ratios.
              step_steady_bytes_per_frame: what the game's step alone allocated on the main thread, a frame, over the same
                number of stepped frames once ten more minutes of the fight have passed, spawns, kills and effects included:
                the garbage of a fight in its steady state, with the first uses of its pools behind it.
              save_ms, save_p99_ms, save_bytes: one write of the save late in a campaign, with every weapon owned and
                fitted out: what a frame that buys, claims or clears a stage pays at its end.
              With --special-files, also a start for each thing that may stand where the save or the settings should be
                (a link to a device, a pipe, a folder, a file of gigabytes): its menu_s and its peak above the normal one.
        """;

    public override int Run(string[] args)
    {
        var arguments = new Arguments(args);
        int stage = arguments.Number("--stage") ?? DefaultStage;
        string? picture = arguments.Text("--picture");
        bool specialFiles = arguments.Flag("--special-files");
        arguments.End();
        // Thrown outside the try, so a bad stage reaches the caller as a usage error instead of
        // ending as a failed run below.
        if (stage < 1)
        {
            throw new UsageException("--stage needs a number above 0.");
        }

        try
        {
            // First, while this process is idle: the fight leaves the runtime compiling in the background.
            var launch = Launch.Measure();
            MeasureFight(stage, picture);
            MeasureSave();
            Print("first_frame_s", launch.FirstFrame.TotalSeconds, decimals: 2);
            Print("menu_s", launch.Menu.TotalSeconds, decimals: 2);
            Print("parts_wait_s", launch.WaitedSeconds, decimals: 2);
            Print("peak_rss_mb", launch.PeakBytes / 1048576.0, decimals: 0);
            if (specialFiles)
            {
                MeasureSpecialFiles(launch);
            }

            return ExitCode.Success;
        }
        catch (DriverException error)
        {
            // Only a DriverException ends here; figures already printed stay on standard output,
            // and other exceptions go on to the caller.
            Console.Error.WriteLine(error.Message);
            return ExitCode.Failure;
        }
    }

    private static void MeasureFight(int stage, string? picture)
    {
        // Disposal runs in reverse: the floor's buffers go first, then the game, and the studio
        // whose device the floor uses goes last.
        using var studio = new Studio();
        using var game = GameDriver.BootAtStage(stage);
        var fight = new HeaviestFight(game);
        studio.Renderer.FreshShadows = false;
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            // Spread over many seconds of the fight, so that every mesh and glyph in it has had its first use.
            fight.RunFor(WarmUpInterval);
            studio.Draw();
        }

        var (steps, draws, floors, keepUps) = (new Timings(), new Timings(), new Timings(), new Timings());
        List<int> held = [];
        using var floor = new FloorFrame(studio);
        int drawCalls = 0;
        for (int frame = 0; frame < DrawnFrames; frame++)
        {
            // Not timed here: the cost of a step comes from the stepped pass, which separates it
            // from the bench's own work.
            fight.Step();
            draws.Time(() => studio.Draw());
            // Read before CopyFrame, which draws the world once more.
            drawCalls = Math.Max(drawCalls, studio.Device.DrawCalls);

            // Each frame's floor right after it, of the same triangles and on the same machine as it stands: the load of
            // the moment and the fight's swings then weigh on both alike.
            floor.CopyFrame();
            floors.Time(floor.Draw);
        }

        if (picture is not null)
        {
            Png.Write(picture, studio.Capture());
            // For shot.png this writes shot.floor.png. Both pictures show the last drawn frame, as
            // nothing has stepped since.
            Png.Write(Path.ChangeExtension(picture, "floor.png"), floor.Capture());
        }

        for (int frame = 0; frame < SteppedFrames; frame++)
        {
            keepUps.Time(fight.KeepUp);
            steps.Time(() => game.Step());
            // Standing was counted in KeepUp before it sent in replacements, so this is what the
            // previous step left standing.
            held.Add(fight.Standing);
        }

        held.Sort();
        for (int frame = 0; frame < SettlingFrames; frame++)
        {
            fight.Step();
        }

        var steady = new Timings();
        // Made once, so that the loop creates no delegate for each frame.
        Action step = () => game.Step();
        for (int frame = 0; frame < SteppedFrames; frame++)
        {
            fight.KeepUp();
            steady.Time(step);
        }

        double drawnFrame = steps.Median + draws.Median;
        List<double> ratios = [];
        for (int frame = 0; frame < DrawnFrames; frame++)
        {
            // Draw and floor are paired by frame, while the step, timed in another pass, enters as
            // its median. With 2 ms a step, 6 ms a draw and 4 ms a floor the ratio is (2 + 6) / 4
            // = 2.
            ratios.Add((steps.Median + draws[frame]) / floors[frame]);
        }

        ratios.Sort();
        Print("step_ms", steps.Median, decimals: 3);
        Print("step_p99_ms", steps.Percentile(99), decimals: 3);
        Print("fight_zombies", held[0], decimals: 0);
        Print("fight_zombies_median", held[held.Count / 2], decimals: 0);
        Print("alloc_bytes_per_frame", steps.MeanBytes + draws.MeanBytes, decimals: 0);
        Print("keep_up_bytes_per_frame", keepUps.MeanBytes, decimals: 0);
        Print("step_steady_bytes_per_frame", steady.MeanBytes, decimals: 1);
        Print("draw_calls", drawCalls, decimals: 0);
        Print("frame_ms", drawnFrame, decimals: 1);
        // Of 360 sorted ratios this takes index 179, the lower of the two in the middle.
        Print("frame_vs_floor", ratios[(ratios.Count - 1) / 2], decimals: 2);
    }

    private static void MeasureSave()
    {
        using var game = GameDriver.BootAtStage(LateStage);
        foreach (var weapon in WeaponInfo.dict.Values)
        {
            Managers.InventoryManager.AddAvailableWeapon(weapon);
            // Marks every attachment as bought, in place on the entry that WeaponInfo.dict holds,
            // so that the save is that of a fully equipped player.
            Array.Fill(weapon.isPurchasedAttachmentIDs, true);
        }

        var saves = new Timings();
        for (int i = 0; i < Saves; i++)
        {
            saves.Time(Managers.DataManager.PerformSave);
        }

        Print("save_ms", saves.Median, decimals: 2);
        // With 30 samples this lies at or near the slowest write.
        Print("save_p99_ms", saves.Percentile(99), decimals: 2);
        Print("save_bytes", new FileInfo(Path.Combine(App.DataFolder, DataManager.FILE_NAME)).Length, decimals: 0);
    }

    private static void MeasureSpecialFiles(Launch normal)
    {
        foreach (var (name, file, kind) in SpecialFile.All)
        {
            var launch = Launch.Measure(folder => SpecialFile.Put(Path.Combine(folder, file), kind));
            Print($"special_{name}_menu_s", launch.Menu.TotalSeconds, decimals: 2);
            // Relative to the ordinary start, so it can be negative: 300 MB against 305 prints -5.
            Print($"special_{name}_peak_above_normal_mb", (launch.PeakBytes - normal.PeakBytes) / 1048576.0, decimals: 0);
        }
    }

    /// <summary>
    /// Rounds but does not pad, so 2.50 prints as 2.5. Halves go to the even digit, so 2.5 with no
    /// decimals prints 2.
    /// </summary>
    private static void Print(string name, double value, int decimals) => Console.WriteLine($"{name}: {Math.Round(value, decimals)}");
}
