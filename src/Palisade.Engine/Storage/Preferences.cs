using System.Text.Json;

namespace Palisade.Engine.Storage;

/// <summary>
/// Small named values that outlive the process. Written on <see cref="Flush"/>, at pause and at quit; a flush during a
/// frame is written at its end, after the end-of-frame routines, and a quit writes at once.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far above the few hundred bytes that the settings take.</summary>
    private const int MaxBytes = 1024 * 1024;

    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    private static SortedDictionary<string, string> values = [];
    private static string? path;
    private static bool changed;
    private static bool isWriteDue;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), out float value) && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetFloat(string key, float value) => SetString(key, value.ToString("R"));

    public static void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>A failed write is logged and tried again at the next flush.</summary>
    public static void Flush()
    {
        // Each write waits for the disk, and settings often change several at once, as when the first start stores each
        // default: all that a frame flushes goes in one write.
        if (World.IsInFrame)
        {
            isWriteDue = true;
            return;
        }

        Write();
    }

    internal static void WriteIfDue()
    {
        if (isWriteDue)
        {
            isWriteDue = false;
            Write();
        }
    }

    /// <summary>Writes what has changed now, even in the middle of a frame.</summary>
    internal static void Write()
    {
        if (!changed || path is null)
        {
            return;
        }

        try
        {
            AtomicFile.Write(path, Serialize());
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }

    internal static void Load(string? folder)
    {
        values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        changed = isWriteDue = false;
        path = folder is null ? null : Path.Combine(folder, FileName);
        if (path is null)
        {
            return;
        }

        StoredFile.State state = StoredFile.Read(path, MaxBytes, out byte[] content);
        if (state == StoredFile.State.Missing)
        {
            return;
        }

        if (state == StoredFile.State.Read && TryParse(content))
        {
            return;
        }

        // Whatever stands there is kept under another name, and this run's settings can be stored in its place.
        values.Clear();
        try
        {
            Log.Warning($"The preferences were damaged or unreadable and are kept as {StoredFile.SetAside(path)}; the defaults apply.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            path = null;
            Log.Warning($"The preferences could not be read or moved, so the defaults apply and are not stored: {exception.Message}");
        }
    }

    private static bool TryParse(byte[] content)
    {
        try
        {
            // Editors may put a byte-order mark before the text, which the parser does not take.
            ReadOnlyMemory<byte> text = content.AsSpan().StartsWith(Utf8Bom) ? content.AsMemory(Utf8Bom.Length) : content;
            using var document = JsonDocument.Parse(text);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ToString();
            }

            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private static byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WriteString(key, value);
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
