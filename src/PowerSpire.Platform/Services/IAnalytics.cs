namespace PowerSpire.Platform.Services;

/// <summary>The analytics service: named events with typed parameters.</summary>
public interface IAnalytics
{
    /// <summary>Logs an event without parameters.</summary>
    void LogEvent(string name);

    /// <summary>Logs an event with parameters, in order.</summary>
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
