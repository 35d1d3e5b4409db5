namespace OrvexStudio.Utilities;

/// <summary>Finds out whether the internet can really be reached, by fetching the page that the settings name.</summary>
public static class ConnectivityProbe
{
    private static readonly TimeSpan s_timeOut = TimeSpan.FromSeconds(10);

    /// <summary>Stopping the routine drops the request and the answer. With no page set, any network counts.</summary>
    public static IEnumerator<Wait> CheckInternetConnection(Action<bool> completedAction)
    {
        var services = App.Current.Services;
        if (services.Get<LumoraSettings>().ConnectivityPage is not { Length: > 0 } page)
        {
            completedAction(services.Get<IReachability>().IsReachable);
            yield break;
        }

        // Disposing the client cancels what it has under way.
        using var client = new HttpClient { Timeout = s_timeOut };
        var request = AnswersAsync(client, new Uri(page));
        yield return Wait.For(request);
        completedAction(request.Result);
    }

    private static async Task<bool> AnswersAsync(HttpClient client, Uri page)
    {
        try
        {
            using var response = await client.GetAsync(page, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
