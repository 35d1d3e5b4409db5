/*
 * Steps a CountdownDisplayController through time on a headless host. The constructor writes both
 * of its events into one list, so a test can check the order of ticks and the end together. Time
 * is set with ResetTimeLeft before StartCountdown, and holds then stop the clock until they are
 * disposed of.
 */
namespace Lumora.Game.Tests.UI;

public sealed class CountdownTests : IDisposable
{
    private readonly HeadlessHost _host = new HeadlessHost().WithServices();
    private readonly CountdownDisplayController _countdown;
    private readonly List<string> _heard = [];

    public CountdownTests()
    {
        _host.Load(new ScreenCanvas { (_countdown = new CountdownDisplayController()) });
        _countdown.TimeLeftChanged += seconds => _heard.Add($"{seconds}");
        _countdown.OutOfTime += () => _heard.Add("out");
    }

    private string Clock => _countdown.FindInChildren<ClockFace>()!.Text;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(2, "1 0 out")]
    [InlineData(0, "out")]
    public void It_counts_down_and_runs_out_once(int seconds, string expected)
    {
        _countdown.ResetTimeLeft(seconds);
        _countdown.StartCountdown();
        // Five seconds outlast both cases, so a second "out" would be heard. Setting the time
        // raises no tick: from 2 the first one heard is 1.
        _host.StepSeconds(5);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void It_stands_until_the_last_hold_ends_and_then_counts_the_broken_second()
    {
        _countdown.ResetTimeLeft(61);
        _countdown.StartCountdown();
        var (first, second) = (_countdown.Hold(), _countdown.Hold());
        _host.StepSeconds(3);
        first.Dispose();
        _host.StepSeconds(3);
        Assert.Equal("01:01", Clock);

        second.Dispose();
        // Six held seconds cost nothing, yet a single step after the last release takes 61 to 60.
        _host.Step();
        Assert.Equal("01:00", Clock);
    }

    [Fact]
    public void Overlapping_additions_all_count_and_do_not_lift_another_hold()
    {
        _countdown.ResetTimeLeft(7);
        _countdown.StartCountdown();
        using var result = _countdown.Hold();

        var first = _countdown.AddTimeAsync(15);
        _host.StepSeconds(0.5f);
        _host.Await(Task.WhenAll(first, _countdown.AddTimeAsync(30)));
        _host.StepSeconds(3);

        // 7 + 15 + 30 = 52. The three seconds stepped afterwards take nothing off, because
        // `result` is still held when both additions have ended.
        Assert.Equal((52, "00:52"), (_countdown.TimeLeft, Clock));
    }
}
