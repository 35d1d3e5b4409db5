namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One stage in a row of them: ticked when it is done, numbered while it is played, locked before that.</summary>
public sealed class CompletedStageIndicatorController : Element
{
    private const float SIZE = 76;

    private readonly Badge _tick = Badge.Tick(SIZE);
    private readonly Badge _current = new(Skin.BlueBadge, SIZE * 1.25f);
    private readonly Image _locked = new Image(Icons.Lock).Sized(height: SIZE);

    public CompletedStageIndicatorController() => this.Sized(SIZE * 1.25f, SIZE * 1.25f).With(_tick, _current, _locked);

    public void SetStatus(ChapterState chapterState, int stageNumber)
    {
        _tick.IsActive = chapterState == ChapterState.Completed;
        _current.IsActive = chapterState == ChapterState.Active;
        _locked.IsActive = chapterState == ChapterState.Locked;
        _current.Show(stageNumber);
    }
}
