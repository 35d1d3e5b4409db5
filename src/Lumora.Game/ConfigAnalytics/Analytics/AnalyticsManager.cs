/*
 * Passes events from static methods to the sinks collected when the component is created. The sink
 * list starts empty, so an event logged before OnCreate is lost, not queued. Each sink's Init runs
 * on the first frame, after collection, so a sink may receive events before its Init.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The one door for analytics: it hands each event to every sink on or under its node. No sink, no effect.</summary>
public sealed partial class AnalyticsManager : Component
{
    private static readonly AppLocal<IAnalyticsController[]> s_analyticsControllers = new(() => []);

    /// <summary>
    /// None means there is nothing to report and is dropped before any sink sees it.
    /// </summary>
    public static void LogEvent(AnalyticsEvent analyticsEvent, params AnalyticsParameter[] parameters)
    {
        if (analyticsEvent == AnalyticsEvent.None)
            return;

        foreach (var sink in s_analyticsControllers.Value)
            sink.LogEvent(analyticsEvent, parameters);
    }

    public static void LogEvent(string eventName, params AnalyticsParameter[] parameters)
    {
        foreach (var sink in s_analyticsControllers.Value)
            sink.LogEvent(eventName, parameters);
    }

    protected override void OnCreate() => s_analyticsControllers.Value = [.. Node.FindAllInChildren<IAnalyticsController>()];

    protected override void OnFirstFrame()
    {
        foreach (var sink in s_analyticsControllers.Value)
            sink.Init();
    }

    /// <summary>
    /// Writes one "name: value" line per parameter to the game's log, then sends the event.
    /// </summary>
    private static void LogEventAndParameters(string eventName, AnalyticsParameter[] parameters)
    {
        Log.Info(string.Concat(parameters.Select(parameter => $"{parameter.Name}: {parameter.Value}\n")));
        LogEvent(eventName, parameters);
    }
}
