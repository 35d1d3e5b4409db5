/*
 * Checks which settings LumoraSettings.Validate accepts. Each bad row changes one part of
 * otherwise default settings and must throw a SettingException whose message contains the
 * setting's name, while the defaults and a fully filled-in set must pass.
 */
namespace Lumora.Platform.Tests;

public class SettingsTests
{
    /// <summary>
    /// The key is the path expected in the message. Backend:BaseAddress has two rows: a game id
    /// with no address, and plain http to a remote host, whereas the valid case below uses plain
    /// http on loopback.
    /// </summary>
    public static TheoryData<string, LumoraSettings> BadSettings => new()
    {
        { "DataDir", new() { DataDir = " " } },
        { "SavePassPhrase", new() { SavePassPhrase = "too short" } },
        { "RemoteConfig", new() { RemoteConfig = "ftp://example.org/values.json" } },
        { "Content", new() { Content = "chapters" } },
        { "TimeServer", new() { TimeServer = "time.example.org:noon" } },
        { "Backend:BaseAddress", new() { Backend = new() { GameId = "7" } } },
        { "Backend:BaseAddress", new() { Backend = new() { GameId = "7", BaseAddress = "http://example.org" } } },
        { "Backend:Services:User", new() { Backend = new() { Services = { ["User"] = "http://example.org" } } } },
        { "Consent:Status", new() { Consent = new() { Status = (ConsentStatus)9 } } },
        { "Ads:Fallback", new() { Ads = new() { Fallback = (AdNetworkMode)9 } } },
        { "Links:Terms", new() { Links = new() { Terms = "file:///etc/passwd" } } },
        { "Links:SupportEmail", new() { Links = new() { SupportEmail = "help?bcc=x@example.org" } } },
    };

    /// <summary>
    /// Discovery enumeration is off, so the rows are built when the test runs and appear as one
    /// test until then.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadSettings), DisableDiscoveryEnumeration = true)]
    public void A_bad_value_is_refused_by_name(string setting, LumoraSettings settings) =>
        Assert.Contains(setting, Assert.Throws<SettingException>(settings.Validate).Message);

    [Fact]
    public void The_defaults_and_a_full_deployment_are_valid()
    {
        // Nothing is asserted, as a refusal throws and so fails the test.
        new LumoraSettings().Validate();
        new LumoraSettings
        {
            RemoteConfig = "values.json",
            Content = "https://example.org/chapters",
            TimeServer = "127.0.0.1:1230",
            Backend = new() { GameId = "7", BaseAddress = "http://127.0.0.1:8080" },
            Consent = new() { Region = "US/California" },
            Links = new() { SupportEmail = "help@example.org", Terms = "https://example.org/terms" },
        }.Validate();
    }
}
