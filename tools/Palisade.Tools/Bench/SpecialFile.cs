/*
 * Puts something other than an ordinary readable file at a path. The table gives each case a name,
 * the file name it takes over and the kind of thing to stand there, and Put turns a kind into a
 * real entry in the file system.
 */
using System.Diagnostics;

namespace Palisade.Tools.Bench;

/// <summary>What may stand where the game keeps its save or its settings, other than a file that it can read.</summary>
public static class SpecialFile
{
    public enum Kind
    {
        LinkToDevice,
        Pipe,
        Folder,
        Gigabytes,
    }

    public static readonly (string Name, string File, Kind Kind)[] All =
    [
        ("save_link_to_dev_zero", DataManager.FILE_NAME, Kind.LinkToDevice),
        ("save_pipe", DataManager.FILE_NAME, Kind.Pipe),
        ("save_folder", DataManager.FILE_NAME, Kind.Folder),
        ("save_3_gb", DataManager.FILE_NAME, Kind.Gigabytes),
        ("settings_link_to_dev_zero", Preferences.FileName, Kind.LinkToDevice),
        ("settings_pipe", Preferences.FileName, Kind.Pipe),
    ];

    /// <summary>
    /// The path must still be free, since a link cannot be made over an existing entry. The first
    /// two kinds need a Unix system: /dev/zero never ends, and mkfifo is a separate program.
    /// </summary>
    public static void Put(string path, Kind kind)
    {
        switch (kind)
        {
            case Kind.LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Kind.Pipe:
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    // Process.Start returns at once, so without this wait the caller could go on
                    // before the pipe exists.
                    mkfifo.WaitForExit();
                }

                break;
            case Kind.Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                // 3L << 30 is 3,221,225,472 bytes, more than an int can count. Without the L the
                // shift would be done in int and come out negative.
                using (var huge = File.Create(path))
                {
                    // Sparse: it takes no room on the disk.
                    huge.SetLength(3L << 30);
                }

                break;
        }
    }
}
