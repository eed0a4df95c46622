using System.Buffers.Binary;
using System.Diagnostics;
using StbImageWriteSharp;

namespace Palisade.Tools.Window;

/// <summary>
/// A virtual X display on a free number, worked through xdotool as a player's mouse and keyboard, whose screen can be
/// saved as a picture. Points count from its top left.
/// </summary>
public sealed class XServer : IDisposable
{
    private const int ColorMapEntrySize = 12;
    private static readonly TimeSpan ToolPatience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("palisade-display-");
    private readonly Process server;
    private int isEnded;

    public XServer(int width, int height)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
            ?? throw new DriverException("Xvfb did not start.");
        _ = server.StandardError.ReadToEndAsync();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new DriverException("Xvfb found no free display."));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and says whether it succeeded.</summary>
    public bool Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new DriverException("xdotool did not start.");
        _ = tool.StandardOutput.ReadToEndAsync();
        _ = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(ToolPatience))
        {
            tool.Kill();
            throw new DriverException($"xdotool {string.Join(' ', arguments)} did not finish.");
        }

        return tool.ExitCode == 0;
    }

    /// <summary>Gives the game's window the keyboard, as a window manager would; the display has none.</summary>
    public bool FocusGame() => Xdotool("search", "--sync", "--name", "^Palisade$", "windowfocus", "--sync");

    /// <summary>Saves what the display shows as a PNG file.</summary>
    public void SaveScreen(string path)
    {
        using var dump = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var header = new byte[100];
        RandomAccess.Read(dump, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
        (int headerSize, int width, int height, int bytesPerLine, int colorMapEntries) =
            (Field(0), Field(4), Field(5), Field(12), Field(19));
        var rows = new byte[bytesPerLine * height];
        RandomAccess.Read(dump, rows, headerSize + colorMapEntries * ColorMapEntrySize);

        var pixels = new byte[width * height * 3];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int from = y * bytesPerLine + x * 4;
                int to = (y * width + x) * 3;
                pixels[to] = rows[from + 2];
                pixels[to + 1] = rows[from + 1];
                pixels[to + 2] = rows[from];
            }
        }

        using var file = File.Create(path);
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlue, file);
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref isEnded, 1) == 1)
        {
            return;
        }

        // Asked to end, rather than killed, it removes its socket.
        using (var end = Process.Start("kill", ["-s", "TERM", $"{server.Id}"]))
        {
            end.WaitForExit();
        }

        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
