namespace Palisade.Game.Core;

/// <summary>Diagnostic lines, written only in test mode.</summary>
public static class LogUtils
{
    private const string PREFIX = "[LOG] ";

    /// <summary>Whether lines are written; busy code asks first, so that it builds no text that nobody reads.</summary>
    public static bool IsEnabled => Managers.Instance is { isTest: true };

    public static void Log(string text)
    {
        if (IsEnabled)
        {
            Engine.Log.Info(PREFIX + text);
        }
    }

    public static void LogWarning(string text)
    {
        if (IsEnabled)
        {
            Engine.Log.Warning(PREFIX + text);
        }
    }

    public static void LogError(string text)
    {
        if (IsEnabled)
        {
            Engine.Log.Error(PREFIX + text);
        }
    }
}
