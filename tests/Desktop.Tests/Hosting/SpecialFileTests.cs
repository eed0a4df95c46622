using System.Diagnostics;

namespace Palisade.Desktop.Tests;

/// <summary>What stands where the save or the settings should be is not always a file that can be read.</summary>
public sealed class SpecialFileTests
{
    private const string Save = "GameData.dat";
    private const string Settings = "preferences.json";

    [Theory]
    [InlineData(Save, "a link to an endless device")]
    [InlineData(Save, "a pipe")]
    [InlineData(Save, "a folder")]
    [InlineData(Save, "gigabytes long")]
    [InlineData(Save, "locked by another program")]
    [InlineData(Settings, "a link to an endless device")]
    [InlineData(Settings, "a pipe")]
    public void The_game_reaches_its_menu_moves_the_thing_aside_and_saves_again(string name, string kind)
    {
        FileStream? lockHolder = null;
        using var display = new VirtualDisplay(960, 540);
        using (var game = RunningProgram.Game(display, folder => lockHolder = PutInPlace(Path.Combine(folder, name), kind), "--size", "960x540"))
        {
            game.WaitUntil(() => game.LogText.Split('\n').Any(line => line.StartsWith("Ready")));
            lockHolder?.Dispose();
            Assert.Equal(0, game.EndWith("TERM"));

            string path = Path.Combine(game.DataFolder, name);
            string aside = path + ".damaged-1";
            Assert.True(File.Exists(aside) || Directory.Exists(aside), $"{name} was not set aside.\n{game.LogText}");
            Assert.True(new FileInfo(path) is { Exists: true, Length: > 0, LinkTarget: null }, $"{name} was not written again.");
            if (kind == "gigabytes long")
            {
                Assert.Equal(3L << 30, new FileInfo(aside).Length);
            }
        }
    }

    private static FileStream? PutInPlace(string path, string kind)
    {
        switch (kind)
        {
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    mkfifo.WaitForExit();
                }

                return null;
            case "a folder":
                Directory.CreateDirectory(path);
                return null;
            case "gigabytes long":
                using (var huge = File.Create(path))
                {
                    huge.SetLength(3L << 30);
                }

                return null;
            default:
                File.WriteAllBytes(path, [1, 2, 3]);
                return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
    }
}
