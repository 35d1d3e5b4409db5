/*
 * Pins down how client settings, server templates, query parameters and multimaps behave. The
 * constructor sets a static default address before each test, since xUnit builds a new instance
 * per case, and the settings created afterwards pick it up as their base path. The merge test also
 * swaps the static settings of the activity service, so it must put the earlier ones back.
 */
using Orvex.BActivityApi;
using Orvex.BActivityApi.Api;
using Orvex.BTournamentApi;
using Orvex.BWalletApi.Api;
using Settings = Orvex.Client.Configuration<Orvex.BActivityApi.ActivityService>;

namespace Lumora.Backend.Tests;

public sealed class ConfigurationTests
{
    public ConfigurationTests() => ServiceAddresses.Default = new("https://all.test");

    /// <summary>
    /// Each row holds a collection format, a value for the parameter `q` and the expected query.
    /// Without a format a list becomes one value joined by an escaped comma, while `multi` repeats
    /// the key. A dictionary without a format drops the name `q` and uses its own keys. An empty
    /// list leaves not even the question mark.
    /// </summary>
    public static TheoryData<string, object?, string> Parameters => new()
    {
        { "", new[] { 1, 2 }, "?q=1%2C2" },
        { "multi", new[] { true, false }, "?q=true&q=false" },
        { "deepObject", new Dictionary<string, double> { ["a"] = 1.5 }, "?q[a]=1.5" },
        { "", new Dictionary<string, RegionEnum> { ["a"] = RegionEnum.WORLDWIDE }, "?a=WORLD_WIDE" },
        { "", DateTime.UnixEpoch, "?q=1970-01-01T00%3A00%3A00.0000000Z" },
        { "multi", Array.Empty<int>(), "" },
    };

    [Fact]
    public void An_endpoints_settings_are_laid_over_its_own_services_global_ones()
    {
        var original = GlobalConfiguration<ActivityService>.Instance;
        GlobalConfiguration<ActivityService>.Instance = new Settings
        {
            BasePath = "https://global.test",
            AccessToken = "global",
            Timeout = TimeSpan.FromSeconds(1),
            ApiKey = { ["kept"] = "1" },
            ApiKeyPrefix = { ["id"] = "global" },
        };
        try
        {
            var merged = new ActivityRestControllerApi(new Settings { ApiKeyPrefix = { ["id"] = "own" } }).Configuration;

            // The endpoint's own settings name neither address nor time-out, yet their defaults
            // beat the global address and the global 1 second. The token has no such default, so
            // the global one shows through.
            Assert.Equal(("https://all.test", "global", 100), (merged.BasePath, merged.AccessToken, merged.Timeout.TotalSeconds));
            // `id` has a prefix but no key, hence the trailing space; `kept` has a key but no
            // prefix.
            Assert.Equal(["own ", "1", null], new[] { "id", "kept", "absent" }.Select(merged.GetApiKeyWithPrefix));
            Assert.Equal("https://global.test", new ActivityRestControllerApi().GetBasePath());
            Assert.Equal("https://all.test", new WalletRestControllerApi().GetBasePath());
            Assert.Equal(
                "basePath cannot be empty", Assert.Throws<ArgumentException>(() => new WalletRestControllerApi("")).Message);
        }
        finally
        {
            GlobalConfiguration<ActivityService>.Instance = original;
        }
    }

    [Fact]
    public void A_server_is_chosen_by_index_and_filled_with_allowed_values()
    {
        var tournament = new Configuration<TournamentService>();
        var regional = new Settings { Servers = [new("https://{zone}.test") { Variables = [new("zone", "eu", ["eu", "us"])] }] };

        Assert.Equal(("https://all.test", "http://localhost:8080"), (tournament.GetServerUrl(0), tournament.GetServerUrl(1)));
        Assert.Equal(
            "Invalid index 2 when selecting the server. Must be less than 2.",
            Assert.Throws<InvalidOperationException>(() => tournament.GetServerUrl(2)).Message);
        // With no variables given, the template takes the default `eu`; `moon` is outside the
        // allowed list and throws.
        Assert.Equal(("https://eu.test", "https://us.test"), (regional.GetServerUrl(0), regional.GetServerUrl(0, Zone("us"))));
        Assert.Throws<InvalidOperationException>(() => regional.GetServerUrl(0, Zone("moon")));

        static Dictionary<string, string> Zone(string zone) => new() { ["zone"] = zone };
    }

    [Theory]
    [MemberData(nameof(Parameters), DisableDiscoveryEnumeration = true)]
    public void Parameters_take_their_wire_form(string format, object? value, string query)
    {
        var address = new WebRequestPathBuilder("", "");
        address.AddQueryParameters(ClientUtils.ParameterToMultiMap(format, "q", value));

        Assert.Equal(query, address.GetFullUri());
    }

    [Fact]
    public void A_multimap_appends_values_but_never_merges_another_map()
    {
        var map = new Multimap<string, string> { { "a", "1" }, { "b", (string?)null }, { "a", ["1", "2"] } };

        Assert.Equal(["1", "1", "2"], Assert.Single(map).Value);
        // `c` is added before the clash on `a` throws, so it stays in the map afterwards.
        Assert.Throws<InvalidOperationException>(() => map.Add(new Multimap<string, string> { { "c", "3" }, { "a", "4" } }));
        Assert.Equal(["a", "c"], map.Keys);
    }
}
