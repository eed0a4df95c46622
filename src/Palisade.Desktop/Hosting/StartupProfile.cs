using System.Runtime;
using System.Security.Cryptography;
using System.Text;
using Palisade.Game.Core;

namespace Palisade.Desktop;

/// <summary>
/// What the runtime still compiles while the game starts (mostly the library's generics over the game's own types, which
/// cannot be compiled ahead) it compiles the next time on spare processors, before the game asks for it, from a list
/// kept from the last start of the same build. The first start of a build makes the list.
/// </summary>
public static class StartupProfile
{
    private const string Extension = ".jit";
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan KeptUnused = TimeSpan.FromDays(7);

    /// <summary>Begins compiling ahead and listing anew; the list is kept once <paramref name="isStarted"/> says so.</summary>
    public static void Begin(Func<bool> isStarted)
    {
        try
        {
            string folder = Folder;
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);

            // The runtime passes over a list that it cannot read whole, such as one cut short by the end of a start that was
            // writing it, and makes it anew.
            ProfileOptimization.StartProfile(BuildKey + Extension);
            new Thread(() => KeepWhenStarted(isStarted, folder)) { Name = "Start-up list", IsBackground = true }.Start();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the list the game only starts as it would without it.
            Log.Warning("The start-up list cannot be kept: " + error.Message);
        }
    }

    /// <summary>The user's cache: the list can be lost at any time, and is made again.</summary>
    private static string Folder => Path.Combine(
        OperatingSystem.IsLinux()
            ? Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache && Path.IsPathRooted(cache)
                ? cache
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Palisade"),
        OperatingSystem.IsLinux() ? "palisade" : "Cache");

    /// <summary>A list names methods by their place in the assemblies, so it holds for the build that made it alone.</summary>
    private static string BuildKey { get; } = "startup-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
        $"{typeof(StartupProfile).Module.ModuleVersionId}{typeof(GameContent).Module.ModuleVersionId}"
        + $"{typeof(Managers).Module.ModuleVersionId}{typeof(World).Module.ModuleVersionId}")))[..16];

    private static void KeepWhenStarted(Func<bool> isStarted, string folder)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!isStarted() && waited.Elapsed < LongestStart)
        {
            Thread.Sleep(100);
        }

        try
        {
            // Ends the listing and writes the list.
            ProfileOptimization.StartProfile(null);
            string kept = Path.Combine(folder, BuildKey + Extension);
            foreach (string other in Directory.EnumerateFiles(folder, "startup-*" + Extension))
            {
                if (other != kept && File.GetLastWriteTimeUtc(other) < DateTime.UtcNow - KeptUnused)
                {
                    File.Delete(other);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The start-up list cannot be kept: " + error.Message);
        }
    }
}
