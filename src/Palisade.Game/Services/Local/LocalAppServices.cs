/*
 * Answers the dependency check a frame later, reading Fails only then, and hands out the analytics
 * and remote configuration it was given; crash reports are appended at once, whatever Fails says.
 */
namespace Palisade.Game.Services;

/// <summary>The app-services suite in local form: crash reports go to a file.</summary>
public sealed class LocalAppServices : LocalService, IAppServices
{
    public required JsonLinesFile m_CrashFile;

    public required IAnalyticsService Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public void CheckDependencies(Action<DependencyStatus> finished) =>
        Later(() => finished(Fails ? DependencyStatus.UNAVAILABLE : DependencyStatus.AVAILABLE));

    public void ReportCrash(Exception failure) =>
        m_CrashFile.Append(JsonLinesFile.Line(failure.GetType().Name, new { failure.Message, failure.StackTrace }));
}
