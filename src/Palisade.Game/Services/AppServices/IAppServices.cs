namespace Palisade.Game.Services;

/// <summary>The outside suite that brings the second analytics service, crash reports and the remote configuration.</summary>
public interface IAppServices
{
    IAnalyticsService Analytics { get; }

    IRemoteConfig RemoteConfig { get; }

    void CheckDependencies(Action<DependencyStatus> finished);

    void ReportCrash(Exception failure);
}
