using System.Text;

namespace Lumora.Platform;

/// <summary>
/// Fetches a small document that the game can do without, and so does not wait long for: at most a megabyte, in at most two
/// seconds, from an address or from a file.
/// </summary>
internal static class WebText
{
    private const int MAX_BYTES = 1 << 20;

    private static readonly TimeSpan s_timeOut = TimeSpan.FromSeconds(2);

    public static async Task<string> GetAsync(Uri address)
    {
        using var client = new HttpClient { Timeout = s_timeOut, MaxResponseContentBufferSize = MAX_BYTES };
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }

    /// <summary>
    /// Only an ordinary file is read. A device or a pipe tells no size, and opening or reading one may never end, so anything
    /// that claims to be empty is refused before it is opened.
    /// </summary>
    public static async Task<string> ReadFileAsync(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            throw new FileNotFoundException($"{path} does not exist.", path);
        if (file.Length is 0 or > MAX_BYTES)
            throw new InvalidDataException($"{path} is not a file of 1 to {MAX_BYTES} bytes.");

        using var timeOut = new CancellationTokenSource(s_timeOut);
        await using var stream = new FileStream(
            path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0, FileOptions.Asynchronous);
        byte[] bytes = new byte[MAX_BYTES + 1];
        int length = 0;
        int read;
        while (length < bytes.Length
            && (read = await stream.ReadAsync(bytes.AsMemory(length), timeOut.Token).ConfigureAwait(false)) > 0)
            length += read;

        return length <= MAX_BYTES
            ? Encoding.UTF8.GetString(bytes, 0, length)
            : throw new InvalidDataException($"{path} has grown past {MAX_BYTES} bytes.");
    }
}
