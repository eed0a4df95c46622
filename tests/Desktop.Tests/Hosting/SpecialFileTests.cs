/*
 * Puts something unreadable where a data file belongs before the game starts, then checks that the
 * game reaches its menu, sets the obstacle aside as ".damaged-1" and writes a proper file again.
 * Cases lists one locked file and then what SpecialFile.All holds, with each kind passed as a
 * string. PutInPlace turns that string back into an obstacle.
 */
using Palisade.Tools.Bench;

namespace Palisade.Desktop.Tests;

/// <summary>What stands where the save or the settings should be is not always a file that can be read.</summary>
public sealed class SpecialFileTests
{
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string> { { "GameData.dat", "locked by another program" } };
        foreach (var (_, file, kind) in SpecialFile.All)
        {
            cases.Add(file, kind.ToString());
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_reaches_its_menu_moves_the_thing_aside_and_saves_again(string name, string kind)
    {
        FileStream? lockHolder = null;
        using var display = new VirtualDisplay(960, 540);
        using (var game = RunningProgram.Game(display, folder => lockHolder = PutInPlace(Path.Combine(folder, name), kind), "--size", "960x540"))
        {
            game.WaitUntil(() => game.LogText.Split('\n').Any(line => line.StartsWith("Ready")));
            // The lock lasts through the whole start and is let go before the end, so the save on
            // exit can succeed.
            lockHolder?.Dispose();
            Assert.Equal(0, game.EndWith("TERM"));

            string path = Path.Combine(game.DataFolder, name);
            string aside = path + ".damaged-1";
            Assert.True(File.Exists(aside) || Directory.Exists(aside), $"{name} was not set aside.\n{game.LogText}");
            // LinkTarget must be null, so a link left in place does not pass for a file written
            // again.
            Assert.True(new FileInfo(path) is { Exists: true, Length: > 0, LinkTarget: null }, $"{name} was not written again.");
            if (kind == nameof(SpecialFile.Kind.Gigabytes))
            {
                // 3L << 30 is 3,221,225,472 bytes; as an int the shift would overflow.
                Assert.Equal(3L << 30, new FileInfo(aside).Length);
            }
        }
    }

    private static FileStream? PutInPlace(string path, string kind)
    {
        // "locked by another program" names no Kind, so parsing fails and the code below makes the
        // lock, which lasts until the caller disposes the stream.
        if (Enum.TryParse(kind, out SpecialFile.Kind special))
        {
            SpecialFile.Put(path, special);
            return null;
        }

        File.WriteAllBytes(path, [1, 2, 3]);
        return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }
}
