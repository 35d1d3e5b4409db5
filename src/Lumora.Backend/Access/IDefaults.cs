using System.Text.Json;

namespace OrvexApiClient;

/// <summary>The defaults of the tournament notification channel.</summary>
public interface IDefaults
{
    const string TournamentNotificationApiVersion = "v1.0.11";

    /// <summary>The notification service's address with its version, and without a scheme.</summary>
    static string TournamentNotificationApiUrl(ServiceAddresses addresses) =>
        $"{addresses["TournamentNotification"].Split("://", 2)[^1]}/{TournamentNotificationApiVersion}";

    static JsonSerializerOptions JsonSerializerOptions() => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
    };
}
