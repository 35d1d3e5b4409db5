/*
 * Checks that a chapter missing from the device is fetched from a server, cached and loaded, and
 * that failed downloads can be tried again. The same plan is baked twice: the host runs on one
 * folder and a small server offers the other. UseServer connects them and must run before a
 * download starts. Downloads then proceed while the tests step the host, and a fake clock lets
 * them pass time limits without waiting.
 */
using Microsoft.Extensions.Time.Testing;
using static OrvexStudio.MobileGames.Lumora.ChapterContentDownloadManager;

namespace Lumora.Content.Tests;

public sealed class DownloadTests : IDisposable
{
    private static readonly SceneReference s_farm = new("chapters/Farm");

    private readonly BakedFolder _shipped = new();
    private readonly BakedFolder _served = new();
    private readonly FakeTimeProvider _time = new();
    private readonly FolderServer _server;
    private readonly HeadlessHost _host;

    public DownloadTests()
    {
        _shipped.Bake(new FixturePlan());
        _served.Bake(new FixturePlan());
        _server = new FolderServer(_served.Root);
        _host = _shipped.StartHost();
    }

    private string Cache => Path.Combine(_host.App.DataDir, "downloads");

    public void Dispose()
    {
        // The server and the host go before the folders that they read from. One test has already
        // disposed of the server by then, so its Dispose must bear a second call.
        _server.Dispose();
        _host.Dispose();
        _shipped.Dispose();
        _served.Dispose();
    }

    [Theory]
    [InlineData(Chapter.Farm, OperationResult.NothingToDownload)]
    [InlineData(Chapter.Resort, OperationResult.Failed)]
    public void Without_a_server_a_listed_chapter_needs_nothing(Chapter chapter, OperationResult expected)
    {
        _host.App.MakeCurrent();

        // Farm is in the shipped folder, so there is nothing to fetch. Resort was not baked, so it
        // fails and logs one error.
        Assert.Equal(expected, Finish(Start(chapter)).OperationResult);
        Assert.Equal(expected == OperationResult.Failed ? 1 : 0, _host.Log.Errors.Count);
    }

    [Fact]
    public void A_chapter_is_fetched_once_with_progress_and_then_loads_with_no_server()
    {
        UseServer();
        // With the gate closed the download can start but not finish, which leaves time to join it
        // and look at its progress.
        _server.Gate.Reset();
        var info = Start(Chapter.Farm);
        Assert.Same(info, Start(Chapter.Farm));
        StepWhileDownloadingUntil(() => info.Progress > 0);
        // The load joins the download that is already running. Together with the two starts it
        // still costs three requests, as counted below.
        var joined = ContentLibrary.Current.LoadSceneAsync(s_farm);
        Assert.InRange(info.Progress, 0, 0.999f);

        _server.Gate.Set();
        _host.Await(joined).Unload();

        // Tuple parts are evaluated from left to right, so Finish has run by the time Progress is
        // read.
        Assert.Equal((OperationResult.Succeeded, 1f), (Finish(info).OperationResult, info.Progress));
        Assert.Equal(3, _server.Requests);
        Assert.Null(ChapterContentDownloadManager.Instance.GetDownloadInfo(Chapter.Farm));

        // With the server gone, what follows can succeed only from the cache.
        _server.Dispose();
        Assert.Equal(OperationResult.NothingToDownload, Finish(Start(Chapter.Farm)).OperationResult);
        Assert.True(_host.Await(ContentLibrary.Current.LoadSceneAsync(s_farm)).IsLoaded);
    }

    [Theory]
    [InlineData(ServerFault.Missing)]
    [InlineData(ServerFault.Cut)]
    [InlineData(ServerFault.Corrupt)]
    [InlineData(ServerFault.Padded)]
    public void A_bad_download_fails_leaves_nothing_behind_and_can_be_tried_again(ServerFault fault)
    {
        UseServer();
        _server.Fault = fault;

        var info = Finish(Start(Chapter.Farm));

        Assert.Equal(OperationResult.Failed, info.OperationResult);
        Assert.StartsWith("ChapterContentDownloadManager --> DownloadChapterAsync --> chapters/Farm/",
            Assert.Single(_host.Log.Errors));
        // Listing a missing folder throws, so this needs the cache folder to exist and to hold no
        // files.
        Assert.Empty(Directory.GetFiles(Cache, "*", SearchOption.AllDirectories));

        _server.Fault = ServerFault.None;
        // A failed download keeps its info and a retry reuses it, whereas a successful one is
        // forgotten, as the test above shows.
        Assert.Same(info, Start(Chapter.Farm));
        Assert.Equal(OperationResult.Succeeded, Finish(info).OperationResult);
    }

    [Fact]
    public void A_server_that_falls_silent_counts_as_a_cut()
    {
        UseServer();
        _server.Gate.Reset();
        var info = Start(Chapter.Farm);
        // All three requests must have reached the server before the clock jumps, or one could
        // begin its wait after the jump.
        StepWhileDownloadingUntil(() => _server.Requests == 3);

        _time.Advance(ContentServer.Patience);

        Assert.Equal(OperationResult.Failed, Finish(info).OperationResult);
    }

    [Fact]
    public void A_server_that_trickles_counts_as_a_cut_once_the_bundle_is_past_its_deadline()
    {
        UseServer();
        _server.Fault = ServerFault.Trickle;
        var info = Start(Chapter.Farm);

        // Each step stays within the patience for silence, and waits for a byte that restarts it.
        var step = ContentServer.Patience / 2;
        for (var waited = TimeSpan.Zero; info.OperationResult == OperationResult.InProgress; waited += step)
        {
            // This counts time on the fake clock, so five minutes pass here in far less real time.
            Assert.True(waited < TimeSpan.FromMinutes(5), "The download was still running after five minutes.");
            float progress = info.Progress;
            // The second condition matters at the end: once the download has failed, its progress
            // may not rise again and the wait would run out.
            StepWhileDownloadingUntil(() => info.Progress > progress || info.OperationResult != OperationResult.InProgress);
            _time.Advance(step);
            _host.App.Step(HeadlessHost.FRAME_SECONDS);
        }

        Assert.Equal(OperationResult.Failed, Finish(info).OperationResult);
        Assert.Empty(Directory.GetFiles(Cache, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("\n")]
    public void Loading_fetches_what_it_lacks_and_replaces_a_cached_copy_that_has_changed(string change)
    {
        UseServer();
        _host.Await(ContentLibrary.Current.LoadSceneAsync(s_farm)).Unload();
        string scene = Directory.GetFiles(Cache, "scene.json", SearchOption.AllDirectories).Single();
        // The first change leaves broken JSON. The second adds a line break, which is still valid
        // JSON, so the copy has to be compared with what was published to be found out.
        File.WriteAllText(scene, change == "[{" ? change : File.ReadAllText(scene) + change);

        Assert.Throws<ContentException>(() => _host.Await(ContentLibrary.Current.LoadSceneAsync(s_farm)));
        // The load that meets the changed copy fails without asking the server. The next one
        // fetches the bundle again, so the count goes from 3 to 6.
        Assert.Equal(3, _server.Requests);
        Assert.True(_host.Await(ContentLibrary.Current.LoadSceneAsync(s_farm)).IsLoaded);
        Assert.Equal(6, _server.Requests);
    }

    private static DownloadInfo Start(Chapter chapter)
    {
        ChapterContentDownloadManager.Instance.DownloadChapter(chapter);
        return ChapterContentDownloadManager.Instance.GetDownloadInfo(chapter)!;
    }

    private void UseServer()
    {
        _host.App.MakeCurrent();
        _host.App.Services.Add(new ContentServer(_server.Address, Cache, _time));
        // With the shipped bundle gone, the chapter can come only from the server or the cache.
        Directory.Delete(_shipped.PathOf(s_farm.Bundle), recursive: true);
    }

    private DownloadInfo Finish(DownloadInfo info)
    {
        _host.StepUntil(() => info.OperationResult != OperationResult.InProgress);
        return info;
    }

    // The host's own step would wait for the download to end.
    private void StepWhileDownloadingUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // The app is stepped before each look at the condition, since its state moves on as it
        // steps. The limit of one minute is real time, not the fake clock's.
        _host.App.Step(HeadlessHost.FRAME_SECONDS);
        return condition();
    }, TimeSpan.FromMinutes(1)));
}
