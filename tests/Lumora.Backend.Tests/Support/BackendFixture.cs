/*
 * Gives each backend test a temporary folder, a loopback server, a recording logger, a clock that
 * stands still and a fake device, and wires the services under test to them. InitializeAsync sets
 * the default answers for registering and for tokens and starts the server; only then may a test
 * touch Options or the services built from it, as they need the server's address. The services are
 * made on first use and then shared for the rest of the test. DisposeAsync stops the server before
 * it deletes the folder.
 */
using System.Buffers.Text;
using System.Text;

// Global configurations, retry hooks and default addresses belong to the process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lumora.Backend.Tests;

/// <summary>A fresh install, and a backend that lets it register.</summary>
public abstract class BackendFixture : IAsyncLifetime
{
    public const string GAME = "the-game";
    public const string DEVICE_ID = "0a1b2c3d-1111-2222-3333-444455556666";
    public const string ID = "11111111-2222-3333-4444-55555555aaaa";

    /// <summary>
    /// The fixture's clock stands at 1800000000, so this token has one second left, while the
    /// expired one ends at exactly the present second.
    /// </summary>
    protected static readonly string ValidToken = Token("""{"exp":1800000001}""");
    protected static readonly string ExpiredToken = Token("""{"exp":1800000000}""");

    protected LoopbackServer Server { get; } = new();
    protected RecordingLogger Log { get; } = new();
    protected ImpatientTime Time { get; } = new();
    protected FakeDevice Device { get; } = new();
    protected string Folder { get; } = Directory.CreateTempSubdirectory("lumora-backend-").FullName;

    /// <summary>
    /// Built anew on each access. The server listens on port 0, so its real address is known only
    /// once it has started.
    /// </summary>
    protected BackendOptions Options => new(GAME, Folder, new(Server.Address)) { Logger = Log, Time = Time };
    protected ApiUtil Api => field ??= ApiUtil.Init(Options);
    protected AttributionHelper Attribution => field ??= new(Device, Api.Logger, Time);
    protected AuthService Login => field ??= new(Api, Attribution);

    protected string TokenFile => Path.Combine(Folder, "tokenData.dat");
    protected string UserFile => Path.Combine(Folder, "user.dat");

    public async ValueTask InitializeAsync()
    {
        Server.Answer("/v3/users", UserJson(DEVICE_ID));
        Server.Answer("/token", PairJson(ValidToken, "refresh-secret"));
        await Server.StartAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Only the middle part, the claims, varies; the first and last parts are fixed text.
    /// </summary>
    protected static string Token(string claims) => $"e30.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(claims))}.c2ln";

    protected static string PairJson(string access, string refresh) =>
        $$"""{"access_token":"{{access}}","refresh_token":"{{refresh}}"}""";

    protected static string UserJson(string device) =>
        $$"""{"region":"WORLD_WIDE","id":"{{ID}}","username":"ada","deviceId":"{{device}}","vendorAdId":"vendor"}""";

    /// <summary>
    /// Has to run before the login that should find the session. Another device id makes the stored
    /// user belong to a different device.
    /// </summary>
    protected void StoreSession(string accessToken, string device = DEVICE_ID)
    {
        File.WriteAllText(TokenFile, PairJson(accessToken, "old-secret"));
        File.WriteAllText(UserFile, UserJson(device));
    }

    protected void AssertLogHoldsNoSecrets()
    {
        // Nine characters are enough to catch an id that was logged only in part.
        Assert.DoesNotContain(DEVICE_ID[..9], Log.Text);
        Assert.DoesNotContain("e30.", Log.Text);
        // Matches both "refresh-secret" and "old-secret", the refresh tokens used by this fixture.
        Assert.DoesNotContain("secret", Log.Text);
    }
}
