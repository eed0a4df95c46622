/*
 * Checks that an atomic write replaces its target whatever already stands at the draft's path,
 * which is the target's path plus ".tmp". A named pipe would block a plain open for writing, and a
 * link would lead the bytes into another file.
 */
using System.Diagnostics;

namespace Palisade.Engine.Tests;

public class AtomicFileTests : WorldTest
{
    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("old draft")]
    public void What_stands_where_the_draft_goes_neither_holds_up_the_write_nor_receives_it(string kind)
    {
        string path = Path.Combine(Folder, "save");
        string elsewhere = Path.Combine(Folder, "elsewhere");
        File.WriteAllText(elsewhere, "untouched");
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path + ".tmp"))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "link":
                File.CreateSymbolicLink(path + ".tmp", elsewhere);
                break;
            default:
                // Longer than the new content, so writing over it without cutting it short would
                // leave its tail behind.
                File.WriteAllText(path + ".tmp", "a longer draft that a crash left behind");
                break;
        }

        AtomicFile.Write(path, "new"u8);

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("untouched", File.ReadAllText(elsewhere));
        Assert.False(File.Exists(path + ".tmp"));
    }
}
