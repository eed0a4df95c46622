using System.Buffers.Binary;
using System.Diagnostics;

namespace Palisade.Desktop.Tests;

/// <summary>
/// An X server of a test's own, with a mouse and keyboard to work and pixels to read. Points count from its top left.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("palisade-display-");
    private readonly Process server;
    private bool isEnded;

    /// <summary>A window of the same size fills it exactly.</summary>
    /// <param name="withoutRawMotion">Leaves out the input extension, through which raw mouse motion comes.</param>
    public VirtualDisplay(int width, int height, bool withoutRawMotion = false)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-noreset"];
        if (withoutRawMotion)
        {
            arguments = [.. arguments, "-extension", "XInputExtension"];
        }

        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("Xvfb did not start.");
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb found no free display."));
    }

    public string Name { get; }

    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "click", "1");

    public void Press(string key) => Xdotool("key", key);

    /// <summary>
    /// Does what a window manager would, of which the display has none. Focusing a window that is not shown yet fails, so the
    /// search waits until it is shown.
    /// </summary>
    public void FocusGame() => Xdotool("search", "--sync", "--onlyvisible", "--name", "^Palisade$", "windowfocus", "--sync");

    public void ResizeGame(int width, int height) =>
        Xdotool("search", "--sync", "--name", "^Palisade$", "windowsize", "--sync", $"{width}", $"{height}");

    public void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } });
        Assert.NotNull(tool);
        if (!tool.WaitForExit(RunningProgram.Patience))
        {
            tool.Kill();
            Assert.Fail($"xdotool {string.Join(' ', arguments)} did not finish.");
        }

        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Reads a pixel from the window dump in which the server keeps its screen.</summary>
    public Color PixelAt(int x, int y)
    {
        const int ColorMapEntrySize = 12;
        using var dump = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var header = new byte[100];
        RandomAccess.Read(dump, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
        (int headerSize, int bytesPerLine, int colorMapEntries) = (Field(0), Field(12), Field(19));

        var pixel = new byte[4];
        RandomAccess.Read(dump, pixel, headerSize + colorMapEntries * ColorMapEntrySize + y * bytesPerLine + x * 4);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));
    }

    /// <summary>Ends the server; a test may do so early, to take the display away from a program.</summary>
    public void Dispose()
    {
        if (isEnded)
        {
            return;
        }

        isEnded = true;

        // Asked to end, rather than killed, it removes its socket.
        RunningProgram.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
