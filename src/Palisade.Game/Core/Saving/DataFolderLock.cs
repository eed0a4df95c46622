namespace Palisade.Game.Core;

/// <summary>
/// Keeps a second copy of the game off the data folder, where the two would overwrite each other's saves. The system
/// releases the lock however the process ends.
/// </summary>
public static class DataFolderLock
{
    public const string FILE_NAME = "game.lock";

    private static FileStream? held;

    static DataFolderLock() => World.OnReset(Release);

    /// <summary>False when another copy of the game holds the folder.</summary>
    public static bool TryAcquire(string folder)
    {
        string path = Path.Combine(folder, FILE_NAME);
        try
        {
            Directory.CreateDirectory(folder);
            held ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        catch (Exception failure) when (SaveFile.IsFileFailure(failure))
        {
            // A folder that cannot be written has no save to protect, and the first save will tell the player.
            return true;
        }
    }

    public static string InUseMessage(string folder) => $"Palisade is already running with the data folder {folder}.";

    private static void Release()
    {
        held?.Dispose();
        held = null;
    }
}
