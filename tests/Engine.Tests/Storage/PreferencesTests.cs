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

        Assert.Equal((-1, 0.35f), (Preferences.GetInt("music"), Preferences.GetFloat("sensitivity")));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_as_it_is()
    {
        string path = Path.Combine(Folder, Preferences.FileName);
        File.WriteAllText(path, "{\"music\": \"-1\"}");
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            ResetWorld(Folder);
        }

        Preferences.SetInt("music", 1);
        App.Shutdown();
        ResetWorld(Folder);

        Assert.Equal(-1, Preferences.GetInt("music"));
    }

    [Fact]
    public void Each_damaged_file_is_kept_and_the_defaults_apply()
    {
        string[] damaged = ["", "{\"music\": \"-1\", \"cut", "[1, 2]"];
        foreach (string content in damaged)
        {
            File.WriteAllText(Path.Combine(Folder, Preferences.FileName), content);
            ResetWorld(Folder);
            Assert.Equal(1, Preferences.GetInt("music", 1));
            Preferences.SetInt("music", 1);
            Preferences.Flush();
        }

        Assert.Equal(damaged, Directory.GetFiles(Folder, "*.damaged-*").Order().Select(File.ReadAllText));
    }
}
