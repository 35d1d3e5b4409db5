using System.Security.Cryptography;

namespace Lumora.Engine.Content;

/// <summary>
/// A copy of the content folder on an HTTP server, and the cache of what was fetched from it. Files are checked against the
/// manifest that shipped with the game, and a bundle appears in the cache whole or not at all.
/// </summary>
public sealed class ContentServer(Uri address, string cacheRoot, TimeProvider? time = null)
{
    /// <summary>How long the server may stay silent before the download counts as cut.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The slowest pace, in bytes a second, that a download may keep on average. A server that sends a byte now and then never
    /// falls silent, so a bundle gets <see cref="Patience"/> and the time that this pace takes for its size, and no more.
    /// </summary>
    public const long LEAST_RATE = 16 * 1024;

    private static readonly HttpClient s_http =
        new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) });

    /// <summary>The folder that stands in for the content root when this version of the bundle is read.</summary>
    internal string RootOf(string bundle, BundleListing listing) => Path.Combine(VersionsOf(bundle), listing.Version());

    internal bool IsCached(string bundle, BundleListing listing) => Directory.Exists(RootOf(bundle, listing));

    /// <summary>
    /// Checks the cached copy against the manifest, as after its download: a file changed on the disk since is not trusted.
    /// </summary>
    /// <exception cref="ContentException">A file differs from its listing.</exception>
    internal void Verify(string bundle, BundleListing listing)
    {
        foreach (var file in listing.Files)
        {
            var path = $"{bundle}/{file.Path}";
            using var cached = File.OpenRead(ContentPath.Combine(RootOf(bundle, listing), path));
            if (cached.Length != file.Size || Convert.ToHexStringLower(SHA256.HashData(cached)) != file.Sha256)
                throw new ContentException(path, "", "The cached file differs from the manifest.", "It is fetched again.");
        }
    }

    internal void Evict(string bundle)
    {
        try
        {
            Directory.Delete(VersionsOf(bundle), recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing was cached, or what is left will go with the next download.
        }
    }

    internal async Task DownloadAsync(string bundle, BundleListing listing, Action<int> received, CancellationToken cancellation)
    {
        // Older versions and the remains of a killed download are of no use to anyone.
        Evict(bundle);
        var staging = Path.Combine(VersionsOf(bundle), "incoming");
        using var deadline = new CancellationTokenSource(DeadlineOf(listing), time ?? TimeProvider.System);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellation, deadline.Token);
        try
        {
            foreach (var file in listing.Files)
                await FetchAsync($"{bundle}/{file.Path}", file, staging, received, stop.Token).ConfigureAwait(false);
            Directory.Move(staging, RootOf(bundle, listing));
        }
        catch (OperationCanceledException error) when (deadline.IsCancellationRequested && !cancellation.IsCancellationRequested)
        {
            Evict(bundle);
            throw new ContentException(bundle, "", "The download is too slow to finish.", "Check the connection and try again.",
                error);
        }
        catch
        {
            Evict(bundle);
            throw;
        }
    }

    internal static TimeSpan DeadlineOf(BundleListing listing) =>
        Patience + TimeSpan.FromSeconds((double)listing.Files.Sum(file => file.Size) / LEAST_RATE);

    private string VersionsOf(string bundle) => ContentPath.Combine(cacheRoot, bundle);

    private async Task FetchAsync(string path, FileListing file, string staging, Action<int> received,
        CancellationToken cancellation)
    {
        var target = ContentPath.Combine(staging, path);
        var source = new UriBuilder(address) { Path = $"{address.AbsolutePath.TrimEnd('/')}/{path}" }.Uri;
        using var silence = new CancellationTokenSource(Patience, time ?? TimeProvider.System);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(cancellation, silence.Token);
        try
        {
            using var response =
                await s_http.GetAsync(source, HttpCompletionOption.ResponseHeadersRead, stop.Token).ConfigureAwait(false);
            using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stop.Token).ConfigureAwait(false);
            var hash = await SaveAsync(body, target, file.Size, count =>
            {
                silence.CancelAfter(Patience);
                received(count);
            }, stop.Token).ConfigureAwait(false);

            if (hash != file.Sha256)
                throw new ContentException(path, "", "The download does not match the manifest.",
                    "Serve this build's content folder.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UnauthorizedAccessException
            || (error is OperationCanceledException && silence.IsCancellationRequested))
        {
            throw new ContentException(path, "", $"The download failed ({error.Message}).", "Check the connection and try again.",
                error);
        }
    }

    /// <summary>Returns the hash of what was saved, or null when the body outgrew <paramref name="size"/>.</summary>
    private static async Task<string?> SaveAsync(Stream body, string target, long size, Action<int> received,
        CancellationToken stop)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using var saved = File.Create(target);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buffer = new byte[64 * 1024];
        while (await body.ReadAsync(buffer, stop).ConfigureAwait(false) is var count and > 0)
        {
            if (saved.Position + count > size)
                return null;

            saved.Write(buffer, 0, count);
            hash.AppendData(buffer, 0, count);
            received(count);
        }

        // The rename that publishes the bundle must not reach the disk before its files do.
        saved.Flush(flushToDisk: true);
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
