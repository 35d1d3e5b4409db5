/*
 * Tests the backend object on a bare host, with a plain TCP listener in place of a server. The
 * listener accepts connections but sends no reply, so a login stays open for as long as a test
 * wants, and the first line of a request shows what the game asked for. Start opens the listener,
 * registers the desktop services with its address and loads the object; the stored files a test
 * needs must be written before that.
 */
using System.Net;
using System.Net.Sockets;
using Lumora.Platform;

namespace Lumora.Game.Tests.Backend;

public sealed class OrvexSdkTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TcpListener _backend = new(IPAddress.Loopback, 0);

    public void Dispose()
    {
        _host.Dispose();
        _backend.Dispose();
    }

    [Fact]
    public void Without_a_game_id_there_are_no_services_and_the_first_object_stays()
    {
        var scene = Start(gameId: "");
        var first = OrvexSdk.Instance!;
        var second = new Node { new OrvexSdk() };

        // Unloading the scene must not take the first object with it. When another scene brings a
        // second one, that one is destroyed within two frames and Instance still points to the
        // first.
        scene.Unload();
        _host.Load(second);
        _host.Step(2);

        Assert.Equal((first, false, true), (OrvexSdk.Instance, first.IsDestroyed, second.IsDestroyed));
        Assert.Null(first.LevelProgress);
        // No connection was even attempted.
        Assert.False(_backend.Pending());
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void Frames_go_on_while_the_backend_keeps_the_login_waiting()
    {
        Start("the-game");

        using var connection = _host.Await(_backend.AcceptTcpClientAsync());
        var requestLine = _host.Await(new StreamReader(connection.GetStream()).ReadLineAsync());
        // The login is still unanswered here, so the report must finish at once instead of waiting
        // for a session.
        var report = OrvexSdk.Instance!.LevelProgress!.SendLevelCompleteEventAsync(1);

        Assert.Matches("^POST /v3/users\\?deviceId=[0-9a-f-]{36}&", requestLine);
        Assert.True(report.IsCompletedSuccessfully);
        Assert.False(OrvexSdk.Instance.Authentication!.IsAuthenticated);
    }

    [Fact]
    public void A_stored_session_is_resumed_and_its_reports_reach_the_backend()
    {
        const string TOKEN = "e30.eyJleHAiOjQwMDAwMDAwMDB9.c2ln"; // Good until the year 2096.
        File.WriteAllText(Path.Combine(_host.App.DataDir, "tokenData.dat"), $$"""{"access_token":"{{TOKEN}}"}""");
        File.WriteAllText(
            Path.Combine(_host.App.DataDir, "user.dat"),
            $$"""{"region":"AE","id":"{{Guid.Empty}}","username":"","deviceId":"this-device","vendorAdId":""}""");
        Start("the-game");
        // Equals the device id in the stored user, so that the session counts as this device's
        // own. Start has to come first because it registers the preferences, and no frame is
        // stepped until they are set.
        _host.App.Services.Get<IPreferences>().SetString("AttributionAdId", "this-device");
        _host.Load(new Node { new SampleOrvexSdk() });

        _host.StepUntil(() => _host.Log.Lines.Contains("Player authenticated!"));
        OrvexSdk.Instance!.LevelProgress!.SendLevelCompleteEventAsync(3).Forget();

        using var connection = _host.Await(_backend.AcceptTcpClientAsync());
        // This is the first connection the listener hands out, so neither a login nor a token
        // refresh came before the report.
        Assert.Equal("POST /v2/progress HTTP/1.1", _host.Await(new StreamReader(connection.GetStream()).ReadLineAsync()));
        Assert.Equal("Organic", _host.App.Services.Get<IPreferences>().GetString("Attr_Network_Info"));
    }

    private Scene Start(string gameId)
    {
        // The listener asks for port 0, and the system picks a real one only on Start, so the
        // address can be read only afterwards.
        _backend.Start();
        var backend = new BackendSettings { GameId = gameId, BaseAddress = $"http://{_backend.LocalEndpoint}" };
        var shell = new RecordingShell();
        DesktopServices.Register(_host.App, new LumoraSettings { Backend = backend }, shell, shell);
        return _host.Load(new Node { new OrvexSdk() });
    }
}
