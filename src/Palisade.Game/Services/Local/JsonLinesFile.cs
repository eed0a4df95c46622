using System.Text.Json;

namespace Palisade.Game.Services;

/// <summary>
/// A log of one JSON object a line in the data folder. A full file replaces its one predecessor, so the log is bounded;
/// lines that cannot be written are dropped with a single warning.
/// </summary>
public sealed class JsonLinesFile(string relativePath)
{
    public const int MAX_BYTES = 512 * 1024;

    private bool m_HasWarned;

    public string FullPath => Path.Combine(App.DataFolder, relativePath);

    public static string Line(string name, object? parameters = null) =>
        JsonSerializer.Serialize(new { time = Clock.UtcNow, name, parameters });

    public void Append(params IEnumerable<string> lines) => Write(file =>
    {
        if (file is { Exists: true, Length: >= MAX_BYTES })
        {
            File.Move(FullPath, FullPath + ".1", overwrite: true);
        }

        File.AppendAllLines(FullPath, lines);
    });

    public void Clear() => Write(file => file.Delete());

    private void Write(Action<FileInfo> write)
    {
        try
        {
            var file = new FileInfo(FullPath);
            file.Directory?.Create();
            write(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!m_HasWarned)
            {
                m_HasWarned = true;
                Log.Warning($"Cannot write {relativePath}: {failure.Message}");
            }
        }
    }
}
