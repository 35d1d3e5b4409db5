/*
 * Defines what a sink must offer; enum events are by default sent on under their member's name, so
 * a sink need only implement Init and the string overload.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>A sink of the game's analytics events.</summary>
public interface IAnalyticsController
{
    void Init();

    void LogEvent(AnalyticsEvent analyticsEvent, params AnalyticsParameter[] parameters) =>
        LogEvent(analyticsEvent.ToString(), parameters);

    void LogEvent(string eventName, params AnalyticsParameter[] parameters);
}
