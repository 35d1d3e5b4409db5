/*
 * Plays the game against a loopback server that answers logins and records what it receives.
 * InitializeAsync prepares the replies and starts the server; a test then calls LogIn or Launch,
 * which fills the field behind Game, and may change a reply or drop a path to provoke a failure.
 * Waits on the backend go through WaitForNetwork, as real sockets are involved. DisposeAsync adds
 * a check to every test: the game must not have thrown, whatever the server did.
 */
using Lumora.Backend.Tests;
using Lumora.Game.Tests.World;
using Lumora.Platform;
using Lumora.Tools;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests.Backend;

/// <summary>The whole game against a server on loopback, with the log switched off as a player has it.</summary>
public sealed class BackendFlowTests : IAsyncLifetime
{
    private const string TOKEN = "e30.eyJleHAiOjQwMDAwMDAwMDB9.c2ln"; // Good until the year 2096.
    private const string EXPIRED_PAIR = """{"access_token":"e30.eyJleHAiOjF9.c2ln","refresh_token":"r"}""";
    private const string GARBAGE = "\u0001\0\uFFFD<html>{\"";

    private readonly LoopbackServer _server = new();
    private GameDriver? _game;

    /// <summary>
    /// Null-tolerant, because it is polled while the game is still starting and the services may
    /// not exist yet.
    /// </summary>
    private static bool IsLoggedIn => OrvexSdk.Instance?.Authentication?.IsAuthenticated ?? false;

    /// <summary>
    /// Valid only after Launch has run.
    /// </summary>
    private GameDriver Game => _game!;

    /// <summary>
    /// Filters the recorded requests anew on each read, so a wait that polls it sees reports as
    /// they arrive.
    /// </summary>
    private Received[] Reports => [.. _server.Requests.Where(request => request.Line == "POST /v2/progress")];

    public async ValueTask InitializeAsync()
    {
        _server.Answer("/token", $$"""{"access_token":"{{TOKEN}}","refresh_token":"r"}""");
        // The device id is made up by the game, so the reply has to echo it from the query for the
        // user to belong to this device.
        _server.Answer("/v3/users", context => context.Response.WriteAsync(
            $$"""
            {"region":"AE","id":"{{Guid.Empty}}","username":"","deviceId":"{{context.Request.Query["deviceId"]}}","vendorAdId":""}
            """));
        await _server.StartAsync();
    }

    public async ValueTask DisposeAsync()
    {
        // Read before the game is disposed of and asserted last, so that a failure still closes
        // the game and the server. There is no game if a test stopped before Launch.
        var exceptions = _game?.Exceptions ?? [];
        _game?.Dispose();
        await _server.DisposeAsync();
        Assert.Empty(exceptions);
    }

    [Fact]
    public void Unlocked_stages_a_won_chapter_and_a_watched_advert_are_reported_as_running_totals()
    {
        LogIn();
        var totals = StatisticsSaveData.DataContainer;
        // Three different starting values make the totals tell apart: two unlocked stages give 11
        // and 12, the won chapter 21 and the advert 31. The advert that is closed early must add
        // nothing.
        totals.Chapters.TotalNumberOfStandardModeStagesCompleted = 10;
        totals.Chapters.TotalNumberOfStandardModeChaptersCompleted = 20;
        totals.Global.TotalNumberOfRewardedAdsWatched = 30;

        Game.OpenChapter();
        new Bot(Game).PlayUntil<ChapterEndLayoutController>();
        WatchAnAdvert(toTheEnd: false);
        WatchAnAdvert(toTheEnd: true);
        WaitForNetwork(() => Reports.Length >= 4);

        // Sorted, since the test does not depend on the order in which the reports arrive.
        Assert.Equal(
            ["TYPE_1 21", "TYPE_2 11", "TYPE_2 12", "TYPE_5 31"],
            Reports.Select(report => JObject.Parse(report.Body)).Select(body => $"{body["levelType"]} {body["level"]}").Order());
        Assert.All(Reports, sent => Assert.Equal(("the-game", $"Bearer {TOKEN}"), (sent["X-GAME-ID"], sent["Authorization"])));
        Assert.Empty(Game.Host.Log.Errors);
    }

    [Fact]
    public void A_session_outlives_a_kill_and_a_report_that_fails_is_logged_and_holds_nothing_up()
    {
        LogIn();
        _server.Drop("/v2/progress");
        Game.KillAndRelaunch();

        Game.OpenChapter();
        // Leaves one triple and lets the bot find it, which unlocks the next stage and so sends
        // the report that the server drops.
        ChapterPlay.LeaveOnly(triples: 1).ForEach(new Bot(Game).Find);

        Game.WaitFor<StageUnlockedPopupController>();
        WaitForError("OrvexLevelApi exception");
        // The server has seen both runs, so a single login means that the second resumed the
        // stored session.
        Assert.Single(_server.Lines, line => line.StartsWith("POST /v3/users", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers text that is not JSON, JSON of the wrong shape and an error status, at either of the
    /// two steps of a login. Each must end in the same logged error and a game that plays on
    /// without a login.
    /// </summary>
    [Theory]
    [InlineData("/v3/users", 200, GARBAGE)]
    [InlineData("/v3/users", 200, "[{}]")]
    [InlineData("/v3/users", 503, GARBAGE)]
    [InlineData("/token", 200, GARBAGE)]
    [InlineData("/token", 200, """{"access_token":{}}""")]
    public void Garbage_in_a_reply_is_logged_and_the_game_starts(string path, int status, string body)
    {
        _server.Answer(path, body, status);

        Launch(_server.Address);

        WaitForError("Anonymous Login Error");
        Game.OpenChapter();
        Assert.False(IsLoggedIn);
    }

    [Fact]
    public void A_backend_that_refuses_connections_is_logged_and_the_game_starts()
    {
        Launch("http://127.0.0.1:1");

        WaitForError("Anonymous Login Error");
        Game.OpenChapter();
    }

    [Fact]
    public void A_dead_auth_server_is_logged_but_is_no_fault_of_the_game_and_costs_no_session()
    {
        LogIn();
        _server.Drop("/token/refresh");

        RelaunchWith("tokenData.dat", EXPIRED_PAIR);

        WaitForError("EnsureAuthenticated failed after 5 attempts");
        Game.OpenChapter();
        // No reply says nothing about the session, so the stored pair must stay as it was for a
        // later start to use.
        Assert.Equal(EXPIRED_PAIR, File.ReadAllText(Path.Combine(Game.DataDir, "tokenData.dat")));
    }

    [Theory]
    [InlineData("tokenData.dat", GARBAGE, "Failed to ensure valid token")]
    [InlineData("tokenData.dat", """{"access_token":"%%%"}""", "Failed to ensure valid token")]
    [InlineData("tokenData.dat", EXPIRED_PAIR, "Failed to refresh tokens")]
    [InlineData("user.dat", GARBAGE, "Failed to deserialize user data")]
    [InlineData("user.dat", """{"deviceId":null}""", "Unexpected error getting user data")]
    public void Garbage_in_a_session_file_is_logged_and_the_game_logs_in_anew(string file, string content, string error)
    {
        LogIn();
        // Matters for the expired pair, whose refresh now gets an unusable reply. Unlike a server
        // that does not answer, this makes the game give up the session and log in anew through
        // the other two paths, which still work.
        _server.Answer("/token/refresh", GARBAGE);

        RelaunchWith(file, content);

        WaitForError(error);
        WaitForNetwork(() => IsLoggedIn);
        Game.OpenChapter();
    }

    private void Launch(string address)
    {
        _game = new GameDriver(new GameSetup
        {
            Settings = new LumoraSettings { Backend = new() { GameId = "the-game", BaseAddress = address } },
            BeforeStart = _ => GamePlaySettings.Current = new() { DisableAds = true, EnableRatePopup = false },
        });
        Game.WaitFor<HomeLayoutController>();
    }

    private void LogIn()
    {
        Launch(_server.Address);
        WaitForNetwork(() => IsLoggedIn);
    }

    private void RelaunchWith(string file, string content)
    {
        // Has to be in place before the restart, which is when the game reads its session.
        File.WriteAllText(Path.Combine(Game.DataDir, file), content);
        Game.KillAndRelaunch();
        Game.WaitFor<HomeLayoutController>();
    }

    private void WatchAnAdvert(bool toTheEnd)
    {
        // Awaited only after the click, because the task stays open as long as the advert does.
        var showing = AdManagerWrapper.Instance.ShowRewardedAdAsync();
        var advert = Game.WaitFor<RewardedAdvertController>().View;
        Game.Click(toTheEnd ? advert.Claim : advert.Close);
        Game.Host.Await(showing);
    }

    private void WaitForError(string text) => WaitForNetwork(() => Game.Host.Log.Errors.Any(line => line.Contains(text)));

    // Sockets take real time, which a wait counted in frames would not give them.
    private void WaitForNetwork(Func<bool> condition)
    {
        Game.Host.Await(PollAsync(), seconds: 0);

        // Looks at the condition before the first frame and then once per frame, while Await keeps
        // the game running.
        async Task PollAsync()
        {
            while (!condition())
                await Clock.NextFrame();
        }
    }
}
