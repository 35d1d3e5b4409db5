namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Hands events to the platform's analytics. Those that come before the app services have started are dropped.</summary>
public sealed class AnalyticsServiceController : Component, IAnalyticsController
{
    public void Init()
    {
    }

    public void LogEvent(string eventName, params AnalyticsParameter[] parameters)
    {
        if (AppServicesManager.AppInstance is null)
            return;

        try
        {
            App.Current.Services.Get<IAnalyticsService>()
                .LogEvent(eventName, Array.ConvertAll(parameters, parameter => (parameter.Name, parameter.Value)));
        }
        catch (Exception exception)
        {
            Log.Error($"AnalyticsServiceController --> LogEvent() --> {exception}");
        }
    }
}
