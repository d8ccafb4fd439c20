namespace KitchenDays.Game;

/// <summary>The analytics service. The dependency check completes on a worker thread.</summary>
public interface IAnalyticsService
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
