/*
 * Writes an uncaught exception, the versions in use and the log's tail to a time-stamped file.
 * GameHost calls it after trying to save, or from its handler for unhandled exceptions, and then
 * ends with a failure code.
 */
using System.Runtime.InteropServices;

namespace Palisade.Desktop;

/// <summary>Leaves a file about an uncaught error in the data folder, and tells the player where it is.</summary>
public static class CrashReport
{
    public static void Write(string folder, Exception error, TextWriter console)
    {
        string path = Path.Combine(folder, $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.txt");
        // Built before the try, so that the catch can still print it whole when the file cannot be
        // written.
        string report = $"""
            Palisade {typeof(CrashReport).Assembly.GetName().Version?.ToString(3)}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription}

            {error}

            The end of the log:
            {string.Join(Environment.NewLine, Log.Tail)}

            """;
        try
        {
            File.WriteAllText(path, report);
            console.WriteLine($"Palisade has crashed: {error.Message} A report is in {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"Palisade has crashed, and {path} could not be written.");
            console.Write(report);
        }
    }
}
