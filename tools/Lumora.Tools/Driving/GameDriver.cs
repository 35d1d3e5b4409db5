using System.Runtime.CompilerServices;
using Lumora.Platform;
using Newtonsoft.Json.Linq;

namespace Lumora.Tools;

/// <summary>The real game with no window, driven as a player would: by the pointer, waiting in frames.</summary>
public sealed class GameDriver : IDisposable
{
    private readonly GameSetup _setup;
    private readonly LumoraSettings _settings;
    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("lumora-");
    private readonly List<string> _earlierExceptions = [];
    private int _launches;

    /// <summary>Launches the game. It stands at its first frame.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        _setup = setup ?? new GameSetup();
        DataDir = Directory.CreateDirectory(_setup.DataDir ?? Path.Combine(_scratch.FullName, "data")).FullName;
        _settings = _setup.Settings ?? ToolSettings.Load(DataDir);
        Host = Launch();
    }

    public HeadlessHost Host { get; private set; }
    public App App => Host.App;
    public string DataDir { get; }
    public ManualTime Time { get; } = new();
    public RecordingShell Shell { get; } = new();

    /// <summary>Every exception that was logged, in this launch and in earlier ones.</summary>
    public IReadOnlyList<string> Exceptions => [.. _earlierExceptions, .. Host.Log.Exceptions];

    /// <summary>Whether the screen is the one that takes the player's input.</summary>
    public static bool IsInFront<T>() where T : UIBase =>
        UIManager.Focused is T { IsVisible: true, IsChangingState: false }
            && (!Busy.IsHeld || UIManager.Focused is not LayoutBase);

    /// <summary>Ends the game without a word to it, and launches it again on the same data.</summary>
    public void KillAndRelaunch()
    {
        _earlierExceptions.AddRange(Host.Log.Exceptions);
        Host.Dispose();
        Host = Launch();
    }

    public void QuitAndRelaunch()
    {
        App.Quit();
        KillAndRelaunch();
    }

    public void Wait(float seconds) => Host.StepSeconds(seconds);

    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string? awaited = null)
    {
        if (!Host.TryStepUntil(condition, seconds))
            throw Stuck($"Waited {seconds} s for {awaited}.");
    }

    /// <summary>Waits until the screen is in front and at rest.</summary>
    public T WaitFor<T>(float seconds = 30) where T : UIBase
    {
        WaitUntil(IsInFront<T>, seconds, typeof(T).Name);
        return (T)UIManager.Focused!;
    }

    /// <summary>Gets a screen, creating it if need be, without showing it.</summary>
    public T Screen<T>() where T : UIBase => Host.Await(UIManager.RequireUIAsync<T>());

    /// <summary>Whether a click on the middle of the control would reach it now.</summary>
    public bool CanClick(Element control) =>
        control.IsActiveInTree && App.Input.HitTest(Host.ScreenPointOf(control)) is var hit
        && (control is IClickable ? hit.Clickable == control : hit.Element?.IsWithin(control) ?? false);

    /// <summary>Clicks a control as soon as it can be reached, scrolling to it if it is in a list.</summary>
    public void Click(Element control, int times = 1)
    {
        if (!CanClick(control) && control.FindInParents<ScrollView>() is { } list)
            list.Distance = list.DistanceToCenter(control);
        WaitUntil(() => CanClick(control), seconds: 10, $"{control} to be clickable");

        var point = Host.ScreenPointOf(control);
        for (var click = 0; click < times; click++)
            Host.Click(point);
    }

    public void PressBack() => Host.Press(Key.Escape);

    /// <summary>The analytics events sent so far, oldest first.</summary>
    public IReadOnlyList<(string Name, JObject Parameters)> ReadAnalytics()
    {
        Host.Step(3);
        var path = Path.Combine(DataDir, "analytics.jsonl");
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(JObject.Parse).Select(line => ((string)line["name"]!, line["parameters"] as JObject ?? []))];
    }

    /// <summary>An error that says where the game stands.</summary>
    public TimeoutException Stuck(string what) =>
        new($"{what} In front: {UIManager.Focused?.GetType().Name ?? "nothing"}; busy: {Busy.IsHeld}."
            + Host.Log.DescribeErrors());

    public void Dispose()
    {
        Host.Dispose();
        _scratch.Delete(recursive: true);
    }

    private HeadlessHost Launch()
    {
        var host = new HeadlessHost(DataDir, _setup.Seed + _launches++, Time);
        var settings = _settings with { DataDir = DataDir };
        if (_setup.RemoteValues.Count > 0)
            settings = settings with { RemoteConfig = WriteRemoteValues(host.App.ContentDir) };

        DesktopServices.Register(host.App, settings, Shell, Shell);
        _setup.BeforeStart?.Invoke(host.App);
        LumoraGame.Start(host.App);
        return host;
    }

    private string WriteRemoteValues(string contentDir)
    {
        var values = JObject.Parse(File.ReadAllText(Path.Combine(contentDir, DesktopRemoteConfig.SHIPPED_FILE_NAME)));
        foreach (var (key, value) in _setup.RemoteValues)
            values[key] = JToken.FromObject(value);

        var path = Path.Combine(_scratch.FullName, DesktopRemoteConfig.SHIPPED_FILE_NAME);
        File.WriteAllText(path, values.ToString());
        return path;
    }
}
