/*
 * Initialises at once, setting the flag before the callback so that it reads true there, and logs
 * activations as events.
 */
namespace Lumora.Platform;

/// <summary>Writes app activations beside the game's analytics.</summary>
public sealed class DesktopSocial(IAnalyticsService analytics) : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action attempted)
    {
        IsInitialized = true;
        attempted();
    }

    public void ActivateApp() => analytics.LogEvent("app_activated");
}
