/*
 * Checks when preferences reach the disk and what becomes of a settings file that cannot be used.
 * ResetWorld(Folder) starts a new world over the same folder, so values read after it have come
 * through the file. Two small components act from inside a frame, where Flush is put off to the
 * frame's end but a shutdown writes immediately. Unusable files are set beside the original under
 * a ".damaged-" name with a number, and the settings fall back to their defaults.
 */
namespace Palisade.Engine.Tests;

public class PreferencesTests : WorldTest
{
    [Fact]
    public void Values_are_written_at_pause_and_at_quit()
    {
        ResetWorld(Folder);
        Preferences.SetInt("music", -1);
        App.SetPaused(true);
        ResetWorld(Folder);
        Preferences.SetFloat("sensitivity", 0.35f);
        App.Shutdown();
        ResetWorld(Folder);

        // The integer was saved by the pause in an earlier world, so the write at quit must also
        // have kept what was loaded from the file.
        Assert.Equal((-1, 0.35f), (Preferences.GetInt("music"), Preferences.GetFloat("sensitivity")));
    }

    [Fact]
    public void What_a_frame_flushes_is_written_once_at_its_end()
    {
        ResetWorld(Folder);
        var settings = new Entity("Settings").Add(new ChangesSettings());
        Step();

        Assert.False(settings.WasWrittenDuringTheFrame);
        ResetWorld(Folder);
        Assert.Equal((-1, 0.35f), (Preferences.GetInt("music"), Preferences.GetFloat("sensitivity")));
    }

    [Fact]
    public void A_quit_in_the_middle_of_a_frame_writes_at_once()
    {
        // As when the display goes away while a frame is drawn: the process ends before the frame does.
        ResetWorld(Folder);
        var quits = new Entity("Quits").Add(new QuitsMidFrame());
        Step();

        Assert.True(quits.WasWrittenBeforeTheFrameEnded);
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("folder")]
    [InlineData("gigabytes long")]
    public void What_cannot_be_read_as_a_file_is_moved_aside_and_the_settings_are_stored_again(string kind)
    {
        string path = Path.Combine(Folder, Preferences.FileName);
        using (PutInPlace(path, kind))
        {
            // The obstacle is held only while the world starts. Kinds that need no holding give
            // back null, which using accepts.
            ResetWorld(Folder);
        }

        // The fallback differs from the -1 inside the locked file, so 1 shows that nothing was
        // read from it.
        Assert.Equal(1, Preferences.GetInt("music", 1));
        Preferences.SetInt("music", -1);
        Preferences.Flush();
        ResetWorld(Folder);

        Assert.Equal(-1, Preferences.GetInt("music"));
        string aside = path + ".damaged-1";
        Assert.True(File.Exists(aside) || Directory.Exists(aside));
        if (kind == "gigabytes long")
        {
            // The full length shows that the file itself was moved, not cut down or partly copied.
            Assert.Equal(3L << 30, new FileInfo(aside).Length);
        }
    }

    [Fact]
    public void A_byte_order_mark_before_the_settings_is_not_damage()
    {
        File.WriteAllBytes(Path.Combine(Folder, Preferences.FileName), [0xEF, 0xBB, 0xBF, .. "{\"music\": \"-1\"}"u8]);

        ResetWorld(Folder);

        Assert.Equal(-1, Preferences.GetInt("music"));
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged-*"));
    }

    [Fact]
    public void Each_damaged_file_is_kept_and_the_defaults_apply()
    {
        // An empty file, JSON that breaks off, and sound JSON that is a list instead of an object.
        // The second still shows a value of -1, but the default of 1 must apply: nothing is
        // salvaged from a broken file.
        string[] damaged = ["", "{\"music\": \"-1\", \"cut", "[1, 2]"];
        foreach (string content in damaged)
        {
            File.WriteAllText(Path.Combine(Folder, Preferences.FileName), content);
            ResetWorld(Folder);
            Assert.Equal(1, Preferences.GetInt("music", 1));
            Preferences.SetInt("music", 1);
            Preferences.Flush();
        }

        // Sorting by name gives the order of damage as long as the numbers have one digit; a tenth
        // file would sort before the second.
        Assert.Equal(damaged, Directory.GetFiles(Folder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    /// <summary>Puts something other than a readable settings file at the path; what is given back holds it so while the world starts.</summary>
    private static IDisposable? PutInPlace(string path, string kind)
    {
        switch (kind)
        {
            case "locked":
                File.WriteAllText(path, "{\"music\": \"-1\"}");
                // FileShare.None makes other attempts to open the file fail until the stream is
                // disposed.
                return File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            case "pipe":
                // Opening a pipe for reading blocks until a writer comes, so a plain read would
                // hang the start.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path))
                {
                    mkfifo.WaitForExit();
                }

                return null;
            case "link to a device":
                // The device never reaches an end, so reading to the end would not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case "folder":
                Directory.CreateDirectory(path);
                return null;
            default:
                using (var huge = File.Create(path))
                {
                    // 3 GiB is 3,221,225,472 bytes, more than an int or a single byte array can
                    // hold. The L is needed because the shift would overflow as an int. Setting
                    // the length spares writing the content.
                    huge.SetLength(3L << 30);
                }

                return null;
        }
    }

    private sealed class ChangesSettings : Component
    {
        public bool WasWrittenDuringTheFrame { get; private set; }

        protected override void OnUpdate()
        {
            Preferences.SetInt("music", -1);
            Preferences.Flush();
            Preferences.SetFloat("sensitivity", 0.35f);
            Preferences.Flush();
            // Looked up after both flushes, while the frame is still running, so a file found here
            // would have been written too early.
            WasWrittenDuringTheFrame |= File.Exists(Path.Combine(World.Options.DataFolder!, Preferences.FileName));
        }
    }

    private sealed class QuitsMidFrame : Component
    {
        public bool WasWrittenBeforeTheFrameEnded { get; private set; }

        protected override void OnUpdate()
        {
            Preferences.SetInt("music", -1);
            App.Shutdown();
            // Read inside OnUpdate as soon as Shutdown returns, before the frame has had a chance
            // to write anything at its end.
            WasWrittenBeforeTheFrameEnded = File.Exists(Path.Combine(World.Options.DataFolder!, Preferences.FileName));
        }
    }
}
