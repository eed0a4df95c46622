/*
 * Starts the game twice on one private cache folder, cuts the kept list to a third in between, and
 * expects the second start to log no error and write the list anew at about its full size.
 * StartAndKeep makes one start and returns the list's size, and Lists finds the files that the
 * game keeps in the cache.
 */
namespace Palisade.Desktop.Tests;

public sealed class StartupProfileTests
{
    [Fact]
    public void A_start_up_list_cut_short_on_the_disk_is_passed_over_and_made_whole_again()
    {
        DirectoryInfo cache = Directory.CreateTempSubdirectory("palisade-cache-");
        try
        {
            using var display = new VirtualDisplay(640, 360);
            var environment = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = cache.FullName };
            long whole = StartAndKeep(display, environment, cache);

            // As if the disk had lost the end of what the last start wrote.
            string kept = Assert.Single(Lists(cache));
            using (var file = File.Open(kept, FileMode.Open))
            {
                file.SetLength(whole / 3);
            }

            // The cut leaves a third, below the lower bound of a half: a list of 9,000 bytes is
            // cut to 3,000, and 4,500 to 18,000 is accepted.
            Assert.InRange(StartAndKeep(display, environment, cache), whole / 2, whole * 2);
        }
        finally
        {
            cache.Delete(recursive: true);
        }
    }

    /// <summary>Starts the game to its menu and gives the size of the list that it then keeps, the only one.</summary>
    private static long StartAndKeep(VirtualDisplay display, Dictionary<string, string> environment, DirectoryInfo cache)
    {
        // Taken before the launch, so that the list left by an earlier start is not mistaken for
        // the one this start writes.
        DateTime before = DateTime.UtcNow;
        using var game = RunningProgram.Game(display, environment, _ => { }, "--size", "640x360", "--seed", "1");
        game.WaitUntil(() => game.LogText.Contains("Ready"));
        game.WaitUntil(() => game.LogText.Contains("Ready") && Lists(cache) is [var list] && File.GetLastWriteTimeUtc(list) >= before && new FileInfo(list).Length > 0);
        Assert.DoesNotContain("Error", game.LogText);
        return new FileInfo(Assert.Single(Lists(cache))).Length;
    }

    /// <summary>
    /// The cache starts out empty, and GetFiles would throw while the folder is missing, so that
    /// counts as no lists yet.
    /// </summary>
    private static string[] Lists(DirectoryInfo cache) =>
        Directory.Exists(Path.Combine(cache.FullName, "palisade")) ? Directory.GetFiles(Path.Combine(cache.FullName, "palisade")) : [];
}
