/*
 * Checks how a chapter card on the home screen looks and reacts for chapters in different states.
 * The constructor loads one card into a headless host, fills the chapter saves from s_progress and
 * records the chapters whose play button takes effect. Tests then call Show with an index into
 * that table, which re-initialises the same card, and inspect the visual state it enables.
 */
using static OrvexStudio.MobileGames.Lumora.UI.NormalGameChapterItemController;

namespace Lumora.Game.Tests.UI;

public sealed class ChapterCardTests : IDisposable
{
    /// <summary>
    /// The order matters, because tests address chapters by index and the unlock requirement
    /// depends on the chapters before. Farm is completed but also marked as coming soon below, and
    /// coming soon has to win.
    /// </summary>
    private static readonly (Chapter Chapter, ChapterState State)[] s_progress =
    [
        (Chapter.Park, ChapterState.Completed),
        (Chapter.TrainStation, ChapterState.Active),
        (Chapter.Museum, ChapterState.Locked),
        (Chapter.Resort, ChapterState.Locked),
        (Chapter.Farm, ChapterState.Completed),
    ];

    private readonly HeadlessHost _host = new HeadlessHost().WithServices();
    private readonly NormalGameChapterItemController _card = new() { Width = 1000 };
    private readonly List<Chapter> _played = [];

    /// <summary>
    /// Five stages per chapter give the "2/5" label. TrainStation has no optional items, so its
    /// card must hide that row although the chapter is active.
    /// </summary>
    private readonly ChapterListInfoAsset _list = new()
    {
        ChapterInfoAssets = [.. s_progress.Select(entry => new ChapterInfoAsset
        {
            Chapter = entry.Chapter,
            StageInfoAssets = [new(), new(), new(), new(), new()],
            TotalOptionalItemsCount = entry.Chapter == Chapter.TrainStation ? 0 : 9,
            IsComingSoonChapter = entry.Chapter == Chapter.Farm,
        })],
    };

    public ChapterCardTests()
    {
        _host.Load(new ScreenCanvas { _card }, GameAudio.CreateNode());
        foreach (var (chapter, state) in s_progress)
            ChaptersInfoSaveData.DataContainer.ChapterInfoContainer.ChapterInfoDict[chapter] =
                new(chapter) { ChapterState = state };
        // The chapter is read from the card at the moment of the tap, so a model left over from an
        // earlier Init would be recorded as the wrong chapter.
        PlayButtonTapped.Add(card => _played.Add(card.NormalGameChapterItemModel.Asset.Chapter));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_recycled_card_takes_each_chapters_look_and_only_the_active_chapter_plays()
    {
        List<(VisualState, bool ShowsOptionalItems)> looks = [];
        for (var index = 0; index < s_progress.Length; index++)
        {
            // Nothing is reset between rounds, so anything left from the previous chapter's look
            // would show up in the next entry.
            looks.Add((Show(index).VisualState, _card.View.OptionalItems.IsActiveInTree));
            _host.Click(_card.View.PlayButton);
        }

        Assert.Equal(
            [
                (VisualState.Completed, true), (VisualState.Regular, false), (VisualState.Locked, false),
                (VisualState.Locked, false), (VisualState.ComingSoon, false),
            ],
            looks);
        Assert.Equal([Chapter.TrainStation], _played);
        // Showing and clicking cards must not create statistics records as a side effect.
        Assert.Empty(StatisticsSaveData.DataContainer.Chapters.ChapterDataDict);
    }

    [Fact]
    public void Cards_show_the_saved_stage_and_optional_items()
    {
        ChaptersInfoSaveData.GetChapterInfo(Chapter.TrainStation)!.SetActiveStageId(2);
        StatisticsSaveData.GetChapterData(Chapter.Park).TotalNumberOfOptionalCollectibleItemsCollected = 4;

        var stages = ((NormalGameChapterItemRegularVisualStateController)Show(1)).Progress.Bar;
        Assert.Equal(("2/5", 0.4f), (stages.Label.Text, stages.Progress));
        Show(0);
        Assert.Equal("4/9", _card.View.OptionalItems.Bar.Label.Text);
    }

    /// <summary>
    /// Park is completed, so Museum at index 2 waits for TrainStation alone, while Resort at index
    /// 3 waits for TrainStation and Museum.
    /// </summary>
    [Theory]
    [InlineData(2, "Finish 1 more chapter to unlock")]
    [InlineData(3, "Finish 2 more chapters to unlock")]
    public void A_locked_card_tells_its_requirement_until_two_seconds_after_the_last_click(int index, string expected)
    {
        var requirement = ((NormalGameChapterItemLockedVisualStateController)Show(index)).Requirement;

        _host.Click(_card.View.PlayButton);
        _host.StepSeconds(1.5f);
        // The second click restarts the two seconds. At the first check 3.0 seconds have passed
        // since the first click but 1.5 since this one, so the text still shows; 0.7 more makes
        // 2.2 and it is gone.
        _host.Click(_card.View.PictureButton);
        _host.StepSeconds(1.5f);
        Assert.Equal((true, expected), (requirement.IsActive, requirement.Label.Text));

        _host.StepSeconds(0.7f);
        Assert.False(requirement.IsActive);
    }

    private NormalGameChapterItemVisualStateControllerBase Show(int index)
    {
        _card.Init(NormalGameChapterItemModel.FromSaves(_list.ChapterInfoAssets[index], _list));
        return _card.EnabledVisualStateController;
    }
}
