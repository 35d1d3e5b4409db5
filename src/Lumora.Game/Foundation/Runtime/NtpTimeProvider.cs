namespace OrvexStudio.Utilities;

/// <summary>The time according to the deployment's time server, which the player cannot wind forward.</summary>
public static class NtpTimeProvider
{
    // Used when the caller sets no limit, so that a reply which never comes holds nothing up for ever.
    private static readonly TimeSpan s_longestStep = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The UTC time, or null without a server or an answer. Half the time-out is for sending, half for the reply.
    /// </summary>
    public static async Task<DateTime?> RequestNetworkTimeAsync(
        int timeOutInMilliseconds = -1, CancellationToken cancellationToken = default)
    {
        if (!Addresses.TryParseHost(App.Current.Services.Get<LumoraSettings>().TimeServer, out string host, out int? port))
            return null;

        try
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(timeOutInMilliseconds, -1);
            double half = Math.Round(timeOutInMilliseconds * 0.5);
            var step = half > 0 ? TimeSpan.FromMilliseconds(half) : s_longestStep;
            return await Background.Run(
                () => SntpClient.RequestAsync(host, port ?? SntpClient.NTP_SERVER_PORT, step, cancellationToken));
        }
        catch (Exception exception)
        {
            Log.Info($"Couldn't get time via NTP: {exception}");
            return null;
        }
    }
}
