/*
 * Compares the request of each listed operation with its exact expected form. `s_calls` is the
 * table; the theory runs it once per calling form, has `NewEndpoint` build the client by
 * reflection, invokes the method and inspects the latest request at the server. Two more tests
 * cover a file upload and the choice of address and token per service. To cover another operation,
 * add a row to the table.
 */
using System.Reflection;
using Orvex.BConfigApi.Api;
using Orvex.BConfigApi.Model;
using Orvex.BLeaderboardApi.Model;
using Orvex.BLevelApi.Model;
using Profile = Orvex.BProfileApi.Model.Profile;

namespace Lumora.Backend.Tests;

/// <summary>Every operation of every service, as it appears on the wire.</summary>
public sealed class OperationTests : BackendFixture
{
    /// <summary>
    /// `s_build` sets just the version name and data, so the platform, version code and published
    /// flag here are defaults that must still be written.
    /// </summary>
    private const string BUILD_BODY = """{"platform":"IOS","versionName":"1/2","versionCode":0,"published":false,"data":{}}""";
    private const string RANKING_BODY = """{"region":"WORLD_WIDE","referenceRank":0,"threshold":0,"size":5}""";
    /// <summary>
    /// The path segment is the percent-encoded `ToString` text of the build: `%0A` is a line break
    /// and `%60` the backtick in the generic type's name. Changing that text, even its spacing or
    /// the order of its properties, changes the address. The slash in `1/2` becomes `%2F`, so it
    /// does not split the segment.
    /// </summary>
    private const string BUILD_PATH =
        "/v1/buildinfo/class%20BuildInfo%20%7B%0A%20%20VersionName%3A%201%2F2%0A%20%20VersionCode%3A%200" +
        "%0A%20%20Platform%3A%20IOS%0A%20%20Published%3A%20False%0A%20%20Data%3A%20System.Collections.Generic.Dictionary%602" +
        "%5BSystem.String%2CSystem.Object%5D%0A%7D%0A";

    private static readonly Guid s_id = Guid.Parse(ID);
    private static readonly BuildInfo s_build = new("1/2", data: []);
    private static readonly RankingRequest s_ranking = new(RegionEnum.WORLDWIDE, size: 5);

    /// <summary>
    /// Arguments are passed by position, so their order and number must match the method's
    /// parameters. A null query argument is left out, as in the second `UserTag.Save`, whereas an
    /// empty one is sent as `name=`, as in `Activity.Save1`. A list in a path is joined with an
    /// escaped comma. A row without a body expects none, and one without `Sends` expects both the
    /// game id and the bearer token.
    /// </summary>
    private static readonly Call[] s_calls =
    [
        new("ProgressLog.SubmitProgress", [new ProgressLog(7, network: "n", campaign: "c", channel: "")], "POST /v2/progress",
            """{"levelType":"TYPE_1","level":7,"network":"n","campaign":"c","channel":""}"""),
        new("User.Create", ["a b&c", ""], "POST /v3/users?deviceId=a%20b%26c&vendorAdId="),
        new("User.Get", [], "GET /v3/users"),
        new("User.UpdateDeviceId", ["d"], "PUT /v3/users?deviceId=d"),
        new("UserTag.Get1", [], "GET /v1/user-tags"),
        new("UserTag.Save", ["t", "c"], "POST /v1/user-tags?tag=t&company=c"),
        new("UserTag.Save", [null, null], "POST /v1/user-tags"),
        new("Profile.Get", [], "GET /v1/profiles"),
        new("Profile.PublicProfilesOf", [new List<Guid> { s_id, s_id }], $"GET /v1/profiles/public/{ID}%2C{ID}"),
        new("Profile.Update", [new Profile("n", "u", data: new() { ["A"] = [] })], "PUT /v1/profiles",
            """{"gender":"MALE","region":"AE","platform":"IOS","displayName":"n","avatarIconUrl":"u","age":0""" +
            ""","avatarIconIndex":0,"data":{"A":{}}}"""),
        new("BuildInfo.Get", [s_build], $"GET {BUILD_PATH}"),
        new("BuildInfo.Save2", [s_build], "POST /v1/buildinfo", BUILD_BODY),
        new("BuildInfo.Update", [s_build, s_build], $"PUT {BUILD_PATH}", BUILD_BODY),
        new("GameConfig.GameConfig", ["a/b"], "GET /configs/a%2Fb", Sends: Credentials.GameId),
        new("GameConfig.GetAllConfigs", [], "GET /configs/all", Sends: Credentials.GameId),
        new("GameConfig.ListConfigs", [], "GET /configs/", Sends: Credentials.GameId),
        new("ProfilerLog.Save", [new ProfilerLog("v", device: "d", profilerData: [new(frameTime: 0.5f)], eventData: [])],
            "POST /v1/profiler-log",
            """{"platform":"IOS","versionName":"v","versionCode":0,"device":"d","ram":0.0""" +
            ""","profiledAt":"0001-01-01T00:00:00","profilerData":[""" +
            """{"time":0,"fps":0,"frameTime":0.5,"systemMemory":0,"gcMemory":0,"totalUsedMemory":0}],"eventData":[]}"""),
        new("Leaderboard.AllLeaderboards", [], "GET /v1/leaderboards"),
        new("Leaderboard.LeaderboardByPeriodAndRegion", ["p", "r"], "GET /v1/leaderboards/region/r/period/p"),
        new("Leaderboard.LeaderboardsByPeriod", [""], "GET /v1/leaderboards/period/"),
        new("Leaderboard.LeaderboardsByRegion", ["a b"], "GET /v1/leaderboards/region/a%20b"),
        new("Leaderboard.Regions", [], "GET /v1/leaderboards/regions"),
        new("Ranking.NeighborRankings", [s_ranking], "POST /v1/rankings/neighbors", RANKING_BODY),
        new("Ranking.TopRankings", [s_ranking], "POST /v1/rankings/top", RANKING_BODY),
        new("Ranking.UserNeighborRankings", [s_ranking], "POST /v1/rankings/user-neighbors", RANKING_BODY),
        new("Score.SubmitScore", ["TR", long.MinValue], "POST /v1/scores?region=TR&value=-9223372036854775808"),
        new("Tournament.ActiveEvent", [s_id], $"GET /v1/tournaments/active-event/{ID}"),
        new("Tournament.ActivePlayer", [s_id], $"GET /v1/tournaments/active-player/{ID}"),
        new("Tournament.EventInfo", [s_id], $"GET /v1/tournaments/event-info/{ID}"),
        new("Tournament.JoinTournament", [s_id], $"GET /v1/tournaments/join/{ID}"),
        new("Tournament.LastMatch", [s_id], $"GET /v1/tournaments/last-match/{ID}"),
        new("Tournament.LeaveTournament", [s_id], $"GET /v1/tournaments/leave/{ID}"),
        new("Tournament.Match", [s_id], $"GET /v1/tournaments/match/{ID}"),
        new("Tournament.Matches", [s_id], $"GET /v1/tournaments/matches/{ID}"),
        new("Tournament.NextEvent", [s_id], $"GET /v1/tournaments/next-event/{ID}"),
        new("Tournament.PreviousEvent", [s_id], $"GET /v1/tournaments/previous-event/{ID}"),
        new("Tournament.RanksOfMatch", [s_id], $"GET /v1/tournaments/ranks/{ID}"),
        new("Tournament.SubmitScore", [s_id, 0L], $"POST /v1/tournaments/submit-score?player={ID}&score=0"),
        new("Tournament.Tournaments", [], "GET /v1/tournaments"),
        new("Tournament.TournamentsOfMine", [], "GET /v1/tournaments/mine"),
        new("Region.Regions", [], "GET /regions", Sends: Credentials.None),
        new("CrossPromotion.Award", [s_id], $"PUT /v2/cross-promotions/award?game={ID}"),
        new("CrossPromotion.AwardTargetGame", [], "PUT /v2/cross-promotions/award-target"),
        new("CrossPromotion.Create", [s_id], $"POST /v2/cross-promotions?game={ID}"),
        new("CrossPromotion.Delete", [s_id], $"DELETE /v2/cross-promotions?game={ID}"),
        new("CrossPromotion.FindAll", [], "GET /v2/cross-promotions"),
        new("CrossPromotion.Launch", [], "PUT /v2/cross-promotions/launch"),
        new("CrossPromotion.ListCrossPromotionInfos", [], "GET /v2/cross-promotions/promotions"),
        new("CrossPromotion.ListenEvents", ["d"], "GET /v2/cross-promotions/listen/d"),
        new("Activity.Create", ["n", "x"], "POST /v1.0.8/activities?name=n&data=x"),
        new("Activity.Create1", ["n", "x"], "POST /v2/activities?name=n&data=x"),
        new("Activity.Save", ["d", "n", "x"], "POST /v1.0.8/activities/save?deviceId=d&name=n&data=x"),
        new("Activity.Save1", ["", "", ""], "POST /v2/activities/save?deviceId=&name=&data="),
        new("Wallet.DeleteValue", ["a/b"], "DELETE /v1/wallets/a%2Fb"),
        new("Wallet.GetData", [], "GET /v1/wallets"),
        new("Wallet.GetValue", ["k"], "GET /v1/wallets/k"),
        new("Wallet.UpdateData", [new Dictionary<string, object?> { ["Gold"] = 1, ["None"] = null }], "PUT /v1/wallets",
            """{"Gold":1,"None":null}"""),
    ];

    /// <summary>
    /// Each value is the suffix that turns an operation's name into one of its four methods: `Get`,
    /// `GetWithHttpInfo`, `GetAsync` and `GetWithHttpInfoAsync`.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("WithHttpInfo")]
    [InlineData("Async")]
    [InlineData("WithHttpInfoAsync")]
    public async Task Every_operation_sends_its_request_in_each_form(string form)
    {
        foreach (var call in s_calls)
        {
            using var endpoint = NewEndpoint(call.Operation.Split('.')[0]);
            // The lookup goes by name alone, so a second public overload of an operation would
            // make it throw as ambiguous.
            var method = endpoint.GetType().GetMethod(call.Operation.Split('.')[1] + form)!;
            // Reflection does not fill in optional parameters, so the cancellation token of the
            // asynchronous forms needs a place of its own; null there becomes the type's default
            // value.
            object?[] arguments = form.EndsWith("Async", StringComparison.Ordinal) ? [.. call.Arguments, null] : call.Arguments;
            // `DoNotWrapExceptions` lets a failure surface as itself and not inside a
            // `TargetInvocationException`. The synchronous forms return no task and have finished
            // by this point.
            if (method.Invoke(endpoint, BindingFlags.DoNotWrapExceptions, null, arguments, null) is Task task)
                await task;

            var sent = Server.Requests[^1];
            Assert.Equal((call.Line, call.Body, "application/json"), (sent.Line, sent.Body, sent["Accept"]));
            // A request without a body must not declare a content type either.
            Assert.Equal(call.Body is "" ? null : "application/json; charset=utf-8", sent["Content-Type"]);
            Assert.Equal(call.Sends.HasFlag(Credentials.GameId) ? GAME : null, sent["X-GAME-ID"]);
            Assert.Equal(call.Sends.HasFlag(Credentials.BearerToken) ? "Bearer token" : null, sent["Authorization"]);
            // The client version in the header belongs to the service: its last number is 3 for
            // wallet requests and 0 for the others. The slashes arrive escaped.
            Assert.StartsWith($"Orvex-ApiClient%2F1.0.{(call.Line.Contains("wallets") ? 3 : 0)}%2F", sent["User-Agent"]);
        }

        // The loop looks at just the latest request, so this count catches an operation that sends
        // two.
        Assert.Equal(s_calls.Length, Server.Requests.Length);
    }

    [Fact]
    public async Task An_upload_is_one_part_with_the_files_name_but_not_its_path()
    {
        var path = Path.Combine(Folder, "words.csv");
        File.WriteAllText(path, "cat,kedi");
        Server.Answer("/v1/localization-data", """{"name":"n","category":"c","level":0}""");
        using var api = new LocalizationDataRestControllerApi(Server.Address);
        using var file = File.OpenRead(path);

        var stored = await api.Save1Async("n", "c", 0, file);

        var sent = Assert.Single(Server.Requests);
        Assert.Equal(("POST /v1/localization-data?name=n&category=c&level=0", "c"), (sent.Line, stored!.Category));
        // The boundary is nine hyphens followed by an upper-case GUID of 36 characters, hyphens
        // included.
        Assert.Matches("^multipart/form-data; boundary=\"-{9}[0-9A-F-]{36}\"$", sent["Content-Type"]);
        // `(?s)` lets the dot cross line breaks. After the content no colon may follow, which
        // rules out the headers of a second part. The file name must come right after `filename=`,
        // so a folder in front of it would fail.
        Assert.Matches(
            "(?s)^[^:]+: application/octet-stream.*name=file; filename=words.csv;.*\r\n\r\ncat,kedi\r\n[^:]+$", sent.Body);
    }

    [Fact]
    public async Task Each_service_is_reached_at_its_own_address_with_the_token_of_the_moment()
    {
        // The wallet's own address ends in a slash, yet the expected path has a single one before
        // `v1`.
        var api = ApiUtil.Init(Options with { Addresses = new(Server.Address, [new("Wallet", $"{Server.Address}/purse/")]) });
        // Created before the session is stored, so this endpoint has no token to take.
        using var early = api.WalletApi();
        StoreSession("fresh");
        using var late = api.WalletApi();

        // Both requests go out after the token was stored. Since just the later endpoint sends it,
        // the token is read when an endpoint is created and not when it sends.
        await early.GetDataAsync();
        await late.GetDataAsync();

        Assert.Equal(["GET /purse/v1/wallets", "GET /purse/v1/wallets"], Server.Lines);
        Assert.Equal([null, "Bearer fresh"], Server.Requests.Select(sent => sent["Authorization"]));
        // A service without an entry of its own falls back to the default address.
        Assert.Equal(Server.Address, api.ProfileApi().GetBasePath());
    }

    /// <summary>
    /// Builds the client for the part of an operation's name before the dot, with the test server's
    /// address and both credentials set. The caller disposes it.
    /// </summary>
    private IDisposable NewEndpoint(string name)
    {
        // `V2` is dropped from type names before comparing, so the table can leave it out.
        // `Single` throws when no type matches, or when two do, such as a plain and a `V2` client
        // of the same name.
        var type = typeof(ApiUtil).Assembly.GetTypes().Single(each => each.Name.Replace("V2", "") == $"{name}RestControllerApi");
        // The endpoint's base class is generic over its service, and that argument is needed to
        // close `Configuration<>` with the matching type.
        var service = type.BaseType!.GenericTypeArguments;
        // The closed type is known just at run time, so `dynamic` stands in for a cast when its
        // members are set.
        dynamic configuration = Activator.CreateInstance(typeof(Configuration<>).MakeGenericType(service))!;
        configuration.BasePath = Server.Address;
        configuration.AccessToken = "token";
        // The game id is stored as a key prefix with no key beside it, and the server is expected
        // to see the bare id.
        configuration.AddApiKeyPrefix("X-GAME-ID", GAME);
        return (IDisposable)Activator.CreateInstance(type, [(object)configuration])!;
    }

    /// <summary>
    /// One row of the table. `Operation` is the client's name and the method's name with a dot
    /// between, without the suffix of the calling form.
    /// </summary>
    private sealed record Call(
        string Operation,
        object?[] Arguments,
        string Line,
        string Body = "",
        Credentials Sends = Credentials.GameId | Credentials.BearerToken);
}
