namespace Lumora.Platform;

/// <summary>Fetches a small document that the game can do without, and so does not wait long for.</summary>
internal static class WebText
{
    private const int MAX_BYTES = 1 << 20;

    private static readonly TimeSpan s_timeOut = TimeSpan.FromSeconds(2);

    public static async Task<string> GetAsync(Uri address)
    {
        using var client = new HttpClient { Timeout = s_timeOut, MaxResponseContentBufferSize = MAX_BYTES };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }
}
