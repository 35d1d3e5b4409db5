namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// A time in which the game has the floor: the countdown stands, input is blocked and finds are refused. Disposing it gives the
/// chapter back to the player, also after an exception, unless it has ended the chapter.
/// </summary>
internal sealed class Interruption : IDisposable
{
    private readonly ChapterSession _session;
    private readonly IDisposable _countdownHold;
    private Busy _busy = Busy.Block();

    public Interruption(ChapterSession session, ChapterPhase phase)
    {
        _session = session;
        _countdownHold = session.Countdown.Hold();
        session.Phase = phase;
    }

    /// <summary>Lets input through for as long as a popup waits for the player.</summary>
    public async Task HearPlayerAsync(Func<Task> showPopup)
    {
        _busy.Dispose();
        await showPopup();
        _busy = Busy.Block();
    }

    /// <inheritdoc cref="HearPlayerAsync"/>
    public async Task<bool> AskPlayerAsync(Func<Task<bool>> showPopup)
    {
        var answer = false;
        await HearPlayerAsync(async () => answer = await showPopup());
        return answer;
    }

    /// <summary>From here on the countdown stands for good, and nothing else can happen in the chapter.</summary>
    public void EndChapter() => _session.Phase = ChapterPhase.Over;

    public void Dispose()
    {
        _busy.Dispose();
        _session.Phase = ChapterPhase.Playing;
        if (_session.Phase == ChapterPhase.Playing)
            _countdownHold.Dispose();
    }
}
