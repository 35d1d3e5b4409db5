/*
 * Answers lookups from the activated configuration first and the defaults second. The constructor
 * loads the last activated answer from the cache, FetchAsync parses the source into _fetched, and
 * ActivateAsync makes that the active set and caches it. Until then GetValue keeps answering from
 * the old set.
 */
using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumora.Platform;

/// <summary>Remote configuration read from a file or an address. The last good answer is kept between runs.</summary>
public sealed class DesktopRemoteConfig : IRemoteConfigService
{
    public const string SHIPPED_FILE_NAME = "remote-config.json";
    public const string CACHE_FILE_NAME = "remote-config.cache.json";

    private static readonly TimeSpan s_defaultThrottle = TimeSpan.FromMinutes(1);

    private readonly string _source;
    private readonly JsonFile<Dictionary<string, string?>> _cache;
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string?> _active;
    private Dictionary<string, string?>? _fetched;

    public DesktopRemoteConfig(string source, IFileStore files, string dataDir)
    {
        _source = source;
        _cache = new(files, Path.Combine(dataDir, CACHE_FILE_NAME));
        _active = _cache.Read();
    }

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    /// <summary>
    /// An empty text in the active set still counts as a value and hides the default; only a
    /// missing or null one falls through.
    /// </summary>
    public string GetValue(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "";

    public async Task FetchAsync()
    {
        try
        {
            // Assigned only after reading and parsing succeed, so a failed fetch leaves an earlier
            // unactivated answer in place.
            _fetched = await Background.Run(async () => Parse(await ReadSourceAsync().ConfigureAwait(false)));
            Info = new FetchInfo(FetchStatus.Success, Clock.UtcNow);
        }
        catch (HttpRequestException exception) when (exception.StatusCode == HttpStatusCode.TooManyRequests)
        {
            // Status 429 is the one failure not rethrown. FetchTime keeps the time of the last
            // success.
            Info = new FetchInfo(FetchStatus.Failure, Info.FetchTime, Clock.UtcNow + s_defaultThrottle);
        }
        catch
        {
            Info = new FetchInfo(FetchStatus.Failure, Info.FetchTime);
            throw;
        }
    }

    public Task ActivateAsync()
    {
        // Except compares whole key and value pairs. With a=1, b=2 fetched over a=1, b=3 the
        // counts match but b=2 remains, so the set is replaced; an identical set costs no write.
        if (_fetched is { } fetched && (fetched.Count != _active.Count || fetched.Except(_active).Any()))
            _cache.Write(_active = fetched);

        _fetched = null;
        return Task.CompletedTask;
    }

    private Task<string> ReadSourceAsync() =>
        Addresses.TryParseWeb(_source, out var address) ? WebText.GetAsync(address) : WebText.ReadFileAsync(_source);

    /// <summary>A member may be the value itself or a text that spells it; either way the store sees a text.</summary>
    private static Dictionary<string, string?> Parse(string json)
    {
        // Keeps a text that looks like a date exactly as written.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader).Properties()
            .Where(member => member.Value.Type != JTokenType.Null)
            .ToDictionary(
                member => member.Name,
                member => member.Value.Type == JTokenType.String
                    ? (string?)member.Value
                    : member.Value.ToString(Formatting.None));
    }
}
