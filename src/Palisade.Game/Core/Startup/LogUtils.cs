namespace Palisade.Game.Core;

/// <summary>Diagnostic lines, written only in test mode.</summary>
public static class LogUtils
{
    private const string PREFIX = "[LOG] ";

    private static bool IsEnabled => Managers.Instance is { isTest: true };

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
