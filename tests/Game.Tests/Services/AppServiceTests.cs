/*
 * Checks the services around the game by the files they leave in the data folder: analytics,
 * crashes, notifications, reviews and the remote configuration. The tests drive the game or send
 * an event, then read the files back through Lines, which parses one JSON value per line, or
 * through Events, which turns a line into a name and its parameters. Where a file or a failure has
 * to be in place beforehand, the driver is constructed without Boot and run afterwards.
 */
using System.Text.Json.Nodes;

namespace Palisade.Game.Tests;

public class AppServiceTests
{
    [Fact]
    public void A_played_stage_with_a_purchase_reaches_both_services()
    {
        using var game = GameDriver.Boot(new GameSetup { Stage = 2, Money = 50_000 });
        TurretInfo turret = TurretInfo.dict[0];
        EventManager.NotifyEvent(UIEvents.UI_TOGGLE_MUSIC, true);
        game.StartStage();
        EventManager.NotifyEvent(TurretEvents.TURRET_PURCHASED, turret);
        game.WinStage();
        AdManager.Instance.ShowRewarded(null);
        game.Step(3);
        App.Shutdown();

        // The purchase reports wave 1 although the stage's waves are reported as 4 to 6, so the
        // two numbers are counted differently. The money is still the 50000 of the setup, as the
        // purchase is only announced by an event.
        string[] expected =
        [
            """music_toggled {"is_on":true}""",
            """level_start {"level":2}""",
            $$"""turret_purchased {"turret_name":"{{turret.Name}}","level":2,"wave":1,"owned_money":50000}""",
            """wave_start {"wave":4}""",
            """wave_finish {"wave":6,"result":"win","remaining_health":100}""",
            """level_finish {"level":2,"result":"win"}""",
        ];
        string[] first = Events("analytics/events.jsonl");
        string[] second = Events("analytics/app-events.jsonl");
        // Intersect keeps the order of the log and drops the rest, so the expected lines must
        // occur in this order while other events may stand between them. It also merges equal
        // lines, so a repeat goes unnoticed here.
        Assert.Equal(expected, first.Intersect(expected));
        // Both services must log the same events in the same order; only ad_impression is peculiar
        // to the second one, which also writes the values of ordinary events as strings.
        Assert.Equal(first.Select(NameOf), second.Select(NameOf).Where(name => name != "ad_impression"));
        Assert.Contains("""music_toggled {"is_on":"True"}""", second);
        Assert.Contains("""wave_finish {"wave":"6","result":"win","remaining_health":"100"}""", second);
        Assert.EndsWith("\"ad_format\":\"REWARDED\",\"value\":0,\"currency\":\"USD\"}", second[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Failing_services_and_unwritable_files_never_disturb_play(bool servicesFail)
    {
        using var game = new GameDriver(new GameSetup { Stage = 3 });
        if (servicesFail)
        {
            // The ad service is spared. The others fail, and the crash log must then exist, as the
            // last assertion checks.
            World.FindAll<LocalService>().ToList().ForEach(service => service.Fails = service is not LocalAdService);
        }
        else
        {
            // A plain file with the folder's name keeps the folder from being created, so nothing
            // can be logged, not even a crash.
            File.WriteAllText(Path.Combine(game.DataFolder, "analytics"), "in the way of the folder");
            File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteConfig.FILE_NAME), "{ not JSON");
        }

        game.RunToMenu().StartStage();
        game.KillUntil(game.Next(MissionEvents.WAVE_CLEARED));

        Assert.Equal(7, Managers.MissionManager.CurrentPlayedWave);
        Assert.Equal(servicesFail, File.Exists(Path.Combine(game.DataFolder, "analytics", "crashes.jsonl")));
    }

    [Fact]
    public void A_log_keeps_only_its_last_two_files()
    {
        using var game = new GameDriver();
        var log = new JsonLinesFile("logs/test.jsonl");
        // Writes at least 50 / 8 = 6.25 times the limit, enough to replace the file several times.
        for (int line = 0; line < 50; line++)
        {
            log.Append(new string('x', JsonLinesFile.MAX_BYTES / 8));
        }

        long bytes = new DirectoryInfo(Path.Combine(game.DataFolder, "logs")).GetFiles().Sum(file => file.Length);
        // Two files of about the limit each make the upper bound; the extra 0.3 leaves room for a
        // last line that runs over it and for what surrounds the text in a line.
        Assert.InRange(bytes, JsonLinesFile.MAX_BYTES, 2.3 * JsonLinesFile.MAX_BYTES);
    }

    [Fact]
    public void The_remote_configuration_overrides_its_default()
    {
        using var game = new GameDriver();
        const string key = FirebaseRemoteConfigController.ZOMBIE_HEALTH_INCREASE_KEY;
        // The file is written before the first frame, yet the default "0" still holds until a few
        // frames have run. The number 25 comes back as the string "25".
        File.WriteAllText(Path.Combine(game.DataFolder, LocalRemoteConfig.FILE_NAME), $$"""{ "{{key}}": 25 }""");
        Assert.Equal("0", FirebaseRemoteConfigController.Instance?.TryGetValue(key));

        game.Step(5);

        Assert.Equal("25", FirebaseRemoteConfigController.Instance?.TryGetValue(key));
    }

    [Fact]
    public void Each_start_schedules_two_reminders_from_the_next_day_but_never_from_a_friday()
    {
        using var game = GameDriver.Boot();
        List<string> days = [];
        for (int day = 0; day < 7; day++)
        {
            DateTime[] times = [.. Lines("notifications.jsonl")
                .Select(line => line["parameters"]?["notification"]?["FireTime"]?.GetValue<DateTime>() ?? default)];
            // Comparing the whole sequence also proves that the file holds exactly two entries, so
            // a new schedule replaces the one before it.
            Assert.Equal(["14:00", "18:55"], times.Select(time => $"{time:HH:mm}"));
            days.Add($"{Clock.Now:ddd}>{times[0]:ddd d}");
            Clock.SkipCalendar(TimeSpan.FromDays(1));
            // Schedules again from the new day, as a start would; the first pass of the loop reads
            // what Boot scheduled.
            World.FindAll<NotificationController>().Single().SetNotificationsState(true);
        }

        // On Thursday the reminder skips Friday and lands on Saturday, the same day that Friday
        // itself leads to.
        Assert.Equal(["Mon>Tue 3", "Tue>Wed 4", "Wed>Thu 5", "Thu>Sat 7", "Fri>Sat 7", "Sat>Sun 8", "Sun>Mon 9"], days);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 1)]
    public void A_review_is_requested_ten_seconds_into_three_of_the_stages(int stage, int requests)
    {
        using var game = GameDriver.BootAtStage(stage);
        EventManager.NotifyEvent(StageEvents.STAGE_STARTED);
        // The stage is only announced, not played, so time is set running by hand for the ten
        // seconds to pass.
        Clock.Scale = 1;

        game.RunFor(9.5f);
        Assert.Empty(Lines("reviews.jsonl"));
        game.RunFor(1);
        Assert.Equal(requests, Lines("reviews.jsonl").Length);
    }

    [Fact]
    public void The_rating_popup_can_be_submitted_once_a_star_is_chosen_and_opens_empty_again()
    {
        using var game = GameDriver.Boot();
        var popup = World.FindAll<RatePopupController>().Single();
        popup.Show();
        game.Step();
        Assert.False(game.CanTap("Rate"));

        game.Tap("Star 3");
        // Choosing the third star has to light the two before it as well.
        Assert.Equal(3, popup.GetAllInChildren<RateStarButtonController>().Count(star => star.buttonImage.Color == star.m_SelectedColor));
        game.Tap("Rate");
        Assert.False(popup.IsVisible);

        popup.Show();
        Assert.Equal(0, popup.StarCount);
    }

    private static string NameOf(string line) => line.Split(' ')[0];

    /// <summary>
    /// Gives lines such as: level_start {"level":2}. They are compared as text, so the order and
    /// the type of the parameters count.
    /// </summary>
    private static string[] Events(string file) =>
        [.. Lines(file).Select(line => $"{line["name"]} {line["parameters"]?.ToJsonString()}")];

    /// <summary>
    /// A file that doesn't exist yet gives an empty array, which lets a test assert that nothing
    /// was written. A line holding only a JSON null is dropped.
    /// </summary>
    private static JsonNode[] Lines(string file)
    {
        string path = Path.Combine(App.DataFolder, file);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)).OfType<JsonNode>()] : [];
    }
}
