namespace Palisade.Game.Core;

/// <summary>Countdowns as text.</summary>
public static class FormatUtils
{
    public static string GetHourMinSecFormat(int seconds) => $"{seconds / 3600:00}:{GetMinSecFormat(seconds % 3600)}";

    /// <summary>The minutes go past 59.</summary>
    public static string GetMinSecFormat(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
