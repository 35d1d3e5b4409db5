/*
 * Runs the progress, logger, attribution and older bootstrap services against a real loopback
 * server and checks the exact requests and log lines they leave behind. Most tests call LogInAsync
 * first, which stores a session that is still valid, so the login itself adds nothing to the
 * recorded requests. After that they set what the device or the server answers, call a service,
 * and read Server and Log. Both record from the start of a test, so the assertions cover all that
 * was sent or logged before them.
 */
namespace Lumora.Backend.Tests;

public sealed class SdkServiceTests : BackendFixture
{
    /// <summary>
    /// Each access builds a new service over the fixture's cached Api, Login and Attribution. What
    /// carries over from one report to the next therefore cannot sit in a service instance.
    /// </summary>
    private ProgressService Progress => new(Api, Login, Attribution);
    private LoggerService Logging => new(Api, Login);

    [Fact]
    public async Task The_three_reports_carry_their_type_and_the_attribution()
    {
        await LogInAsync();
        await Progress.SendLevelCompleteEventAsync(3);
        // A failed lookup gives the Error names, and is not kept: the next report below already
        // carries a real network.
        Device.Attribution = Task.FromException<InstallSource?>(new InvalidOperationException());
        await Progress.SendLevelCompleteEventAsync(4);
        // "Big Net Installs" goes out as "BigNet", the null campaign as an empty string, and the
        // channel keeps its space.
        Device.Attribution = Task.FromResult<InstallSource?>(new("Big Net Installs", null, "a b"));
        await Progress.SendExtraLevelCompleteEventAsync(0);
        // The first source that was found is kept, so this one must not show: the fourth report
        // still says BigNet.
        Device.Attribution = Task.FromResult<InstallSource?>(new("Changed", "later", "on"));
        await Progress.SendRewardedWatchedInfoEventAsync(12);

        // Assert.All also passes on an empty list; the comparison of the four bodies below is what
        // pins the count.
        Assert.All(
            Server.Requests,
            sent => Assert.Equal(("POST /v2/progress", $"Bearer {ValidToken}"), (sent.Line, sent["Authorization"])));
        Assert.Equal(
            [
                Record(1, 3, "OrvexUnknownNetwork", "OrvexUnknownCampaign", "OrvexUnknownTrackerName"),
                Record(1, 4, "OrvexErrorNetwork", "OrvexErrorCampaign", "OrvexErrorTrackerName"),
                Record(2, 0, "BigNet", "", "a b"),
                Record(5, 12, "BigNet", "", "a b"),
            ],
            Server.Requests.Select(sent => sent.Body));

        // Bodies are compared as text, so the order of the properties counts as well as their
        // values.
        static string Record(int type, int level, string network, string campaign, string channel) =>
            $$"""{"levelType":"TYPE_{{type}}","platform":"ANDROID","level":{{level}}""" +
            $$""","network":"{{network}}","campaign":"{{campaign}}","channel":"{{channel}}"}""";
    }

    [Fact]
    public async Task What_comes_before_the_login_is_dropped_for_good()
    {
        // The calls come before the login on purpose. Had they been queued instead of dropped, the
        // login would release them and the list of requests would not be empty.
        await Progress.SendExtraLevelCompleteEventAsync(1);
        await Logging.SetUserTag("a", "b");
        await Logging.SendProfilerRecorderDataToServerAsync([Recording()]);
        await LogInAsync();

        Assert.Empty(Server.Requests);
        Assert.All(
            ["SendExtraLevelCompleteEventAsync", "SetUserTag", "SendProfilerRecorderDataToServerAsync"],
            name => Assert.Contains($"warning: Cannot run {name}. Authentication is not completed.", Log.Text));
    }

    [Fact]
    public async Task A_refused_report_is_logged_and_not_repeated()
    {
        await LogInAsync();
        Server.Answer("/v2/progress", "expired", 401);

        await Progress.SendLevelCompleteEventAsync(1);

        // One request in all means that a 401 leads neither to a second try nor to a token
        // refresh.
        Assert.Single(Server.Requests);
        Assert.Matches("error: OrvexLevelApi exception : .*Error calling SubmitProgress: expired", Log.Text);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(302, false)]
    [InlineData(500, false)]
    public async Task Saving_a_tag_logs_its_real_outcome(int status, bool isSaved)
    {
        await LogInAsync();
        Server.Answer("/v1/user-tags", "", status);

        await Logging.SetUserTag("tester", "");

        // Comparing both flags at once demands exactly one of the two log lines: a 302 must log
        // the error and must not claim that the tag was saved.
        Assert.Equal((isSaved, !isSaved), (Log.Text.Contains("User Tag Saved : tester"), Log.Text.Contains("error: SetUserTag")));
    }

    [Fact]
    public async Task A_profiler_upload_stops_at_the_first_bad_recording()
    {
        await LogInAsync();

        // The first recording is sent before the null is met, and the third is never reached.
        await Logging.SendProfilerRecorderDataToServerAsync([Recording(), null, Recording()]);
        // Here the bad recording comes first, so the call sends nothing and the server still holds
        // one request.
        await Logging.SendProfilerRecorderDataToServerAsync([Recording(device: null), Recording()]);

        Assert.Equal(
            """{"platform":"IOS","versionName":"1.0","versionCode":0,"device":"pc","ram":8.0""" +
            ""","profiledAt":"2027-01-02T03:04:05Z","profilerData":[],"eventData":[{"time":1,"name":"won"}]}""",
            Assert.Single(Server.Requests).Body);
        Assert.Contains("error: Profiler Recorder log returned null or empty!", Log.Text);
        Assert.Matches("error: SendProfilerRecorderDataAsync --> .*device is a required property", Log.Text);
        // Even the first call, which did upload one recording, must not report success, because
        // its batch was cut short.
        Assert.DoesNotContain("sent successfully", Log.Text);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 70)]
    public async Task Without_an_advertising_id_a_random_one_is_made_and_kept(bool isSilent, double secondsWaited)
    {
        // The silent device returns a task that never ends, so only a timeout gets the caller
        // further. The waits then add up to 70 seconds instead of 20.
        Device.AdvertisingId = isSilent ? new TaskCompletionSource<string>().Task : Task.FromResult("");

        var id = await Attribution.GetCachedOrFetchAdIdAsync();
        // The device now has a real id, yet the second call must return the random one.
        Device.AdvertisingId = Task.FromResult(DEVICE_ID);

        Assert.NotEqual(Guid.Empty, Guid.Parse(id));
        Assert.Equal(id, await Attribution.GetCachedOrFetchAdIdAsync());
        Assert.Equal(secondsWaited, Time.WaitedSeconds.Sum());
    }

    [Fact]
    public async Task The_older_bootstrap_reports_ungated_and_logs_in_with_the_providers_id()
    {
        var (bootstrap, raised) = (new OrvexApiClientController(Options, Device), false);
        bootstrap.OnOrvexApiAuthenticated += () => raised = true;

        // Sent before Authenticate and still expected at the server, unlike the reports of
        // ProgressService, which are dropped without a login.
        await bootstrap.SendLevelCompleteEvent(2, isChapter: false);
        await bootstrap.Authenticate();

        Assert.True(raised);
        Assert.Contains("TYPE_1", Server.Requests[0].Body);
        Assert.Equal(
            ["POST /v2/progress", $"POST /v3/users?deviceId=provider-device-id&vendorAdId={DEVICE_ID}", "POST /token"],
            Server.Lines);
    }

    /// <summary>
    /// A null device leaves out a required property, which makes the recording fail before it is
    /// sent. The date is UTC so that it is written with a Z.
    /// </summary>
    private static PerformanceLogFile Recording(string? device = "pc") => new()
    {
        VersionName = "1.0",
        DeviceModel = device,
        DeviceRAM = 8,
        Created_At = new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc),
        EventDatas = [new(1, "won")],
    };

    private Task LogInAsync()
    {
        // The files must be in place before the login, which reads them and then needs no request.
        StoreSession(ValidToken);
        return Login.AuthenticateAsync();
    }
}
