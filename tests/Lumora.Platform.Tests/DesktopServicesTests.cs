/*
 * Runs the platform's desktop services (links, remote configuration, preferences with the
 * install's ids, and analytics) against real files and a loopback socket, with a headless host
 * whose data folder they share. Most tests start an operation, step or await through the host
 * until it has finished, then check the result or what is on disk. Persistence is tested by
 * building new service objects over the same folder, as a second launch would. Fetch plays both
 * sides of one HTTP exchange for the remote configuration tests.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumora.Platform.Tests;

public sealed class DesktopServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case shares this host with
    /// another, and Dispose runs after each.
    /// </summary>
    private readonly HeadlessHost _host = new();

    private string DataDir => _host.App.DataDir;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:help@example.com?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_reach_the_system(string address, bool isOpened)
    {
        var shell = new RecordingShell();

        Assert.Equal(isOpened, new LinkService(new LinkSettings(), shell).Open(address));
        // The count is checked beside the result, so a refused address that still reached the
        // shell would fail.
        Assert.Equal(isOpened ? 1 : 0, shell.Opened.Count);
    }

    /// <summary>
    /// The ampersand, equals sign and newline come out as %26, %3D and %0A, so "x&amp;bcc=y" stays
    /// one subject instead of starting a bcc field.
    /// </summary>
    [Fact]
    public void A_mails_fields_cannot_add_others() =>
        Assert.Equal("mailto:a@b.c?subject=x%26bcc%3Dy&body=1%0A2", LinkService.MailAddress("a@b.c", "x&bcc=y", "1\n2"));

    /// <summary>
    /// In order: a page that is not JSON, JSON that is not an object, a good object under an error
    /// status, throttling, and no answer at all.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "<html>")]
    [InlineData("200 OK", "[1]")]
    [InlineData("500 Oops", """{"coins": 2}""")]
    [InlineData("429 Slow down", "")]
    [InlineData(null, "")]
    public void A_bad_or_silent_server_leaves_the_last_good_configuration_even_after_a_restart(string? status, string body)
    {
        var first = Fetch("200 OK", """{"coins": 1, "model": {"on": true}}""");
        Assert.Equal(FetchStatus.Success, first.Info.Status);

        // This is a new configuration object on the same folder, so the values checked below can
        // only have come from what the first run left on disk.
        var later = Fetch(status, body);

        Assert.Equal(FetchStatus.Failure, later.Info.Status);
        Assert.Equal(status == "429 Slow down", later.Info.ThrottledUntil is not null);
        // An object comes back as compact JSON text, and an unknown key as an empty string.
        Assert.Equal(("1", """{"on":true}""", ""), (later.GetValue("coins"), later.GetValue("model"), later.GetValue("other")));
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("pipe")]
    [InlineData("too big")]
    [InlineData("too deep")]
    public void A_local_file_that_never_ends_or_is_too_big_or_deep_fails_at_once_and_leaves_the_last_good_one(string kind)
    {
        Assert.Equal(FetchStatus.Success, Fetch("200 OK", """{"coins": 1}""").Info.Status);
        string source = kind == "/dev/zero" ? kind : Path.Combine(DataDir, "remote.json");
        // A named pipe that nobody writes to makes a plain open or read wait without end.
        if (kind == "pipe")
            Process.Start("mkfifo", source).WaitForExit();
        else if (kind != "/dev/zero")
            File.WriteAllText(source, kind == "too big" ? $$"""{"coins": "{{new string('2', 1 << 20)}}"}""" : Nested(100));

        var config = new DesktopRemoteConfig(source, new DiskFileStore(), DataDir);
        var fetch = config.FetchAsync();

        // The host is stepped while waiting, and the limit turns a blocked read into a failed test
        // instead of a hung run.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            _host.Step();
            return fetch.IsCompleted;
        }, TimeSpan.FromSeconds(5)), "The fetch was still reading after five seconds.");
        _host.Await(config.ActivateAsync());
        Assert.Equal((FetchStatus.Failure, "1"), (config.Info.Status, config.GetValue("coins")));

        static string Nested(int depth) => $$"""{"coins": {{new string('[', depth)}}{{new string(']', depth)}}}""";
    }

    [Fact]
    public void Preferences_and_the_installs_ids_persist_by_themselves()
    {
        // Each call stands for one launch, with new objects over the same folder and no explicit
        // save.
        string[] Run()
        {
            var preferences = new FilePreferences(new DiskFileStore(), DataDir);
            var attribution = new DesktopAttribution(new AttributionSettings(), preferences, new AnalyticsFile(DataDir));
            preferences.SetInt("runs", preferences.GetInt("runs") + 1);
            string[] ids = [_host.Await(attribution.GetAdvertisingIdAsync()), _host.Await(attribution.GetDeviceIdAsync())];
            _host.Step();
            return [.. ids, preferences.GetString("runs")!];
        }

        // Tuple elements are evaluated left to right, so the first run has ended before the second
        // begins. The counter then goes from 0 to 1 to 2.
        var (first, second) = (Run(), Run());

        Assert.Equal([first[0], first[1], "2"], second);
        Assert.NotEqual(first[0], first[1]);
    }

    [Fact]
    public void Analytics_are_whole_lines_in_order_in_a_file_of_bounded_size()
    {
        string path = Path.Combine(DataDir, AnalyticsFile.FILE_NAME);
        // Leaves a line without its end, as a process stopped in mid-write would. The next event
        // must start on a line of its own, hence index 1 below.
        File.WriteAllText(path, """{"name":"cut sh""");
        var analytics = new AnalyticsFile(DataDir, maxBytes: 300);

        analytics.LogEvent("first", ("text", "a\nb"), ("count", 2L), ("value", 0.5));
        _host.Step();
        Assert.Equal("""{"name":"first","parameters":{"text":"a\nb","count":2,"value":0.5}}""", File.ReadAllLines(path)[1]);

        for (int i = 0; i < 50; i++)
            analytics.LogEvent($"e{i}");
        _host.Step();
        Assert.Equal("""{"name":"e49","parameters":{}}""", File.ReadAllLines(path)[^1]);
        // The bound is twice maxBytes and covers the whole folder, so any further file that the
        // log is split into counts too.
        Assert.InRange(Directory.GetFiles(DataDir).Sum(file => new FileInfo(file).Length), 1, 600);
    }

    /// <summary>One run of the game's fetch against a server that gives one answer, or with no status, none.</summary>
    private DesktopRemoteConfig Fetch(string? status, string body)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then puts into the address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var config = new DesktopRemoteConfig($"http://{server.LocalEndpoint}/", new DiskFileStore(), DataDir);
        var fetch = config.FetchAsync();

        // Blocks this thread until the fetch connects, so the fetch has to get that far without
        // the host being stepped.
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Reads the request's head up to its blank line before anything is answered.
        while (request.ReadLine() is { Length: > 0 })
        {
        }

        // The length is counted in characters, which equals the bytes only while the bodies are
        // ASCII. With no status the connection stays open and silent until the fetch ends by
        // itself.
        if (status is not null)
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        _host.StepUntil(() => fetch.IsCompleted);
        _host.Await(config.ActivateAsync());
        _host.Step();
        return config;
    }
}
