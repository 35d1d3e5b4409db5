/*
 * Covers when the rating prompt is due and what an answer to it leaves behind. The first test sets
 * the saved history and asks the static rule; the second clicks through the prompt and restarts
 * the game, so that it reads what was really stored.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.Ads;

public sealed class RatePromptTests
{
    /// <summary>
    /// The first prompt needs 7 finds and the second 45; after two showings no number of finds
    /// brings a third.
    /// </summary>
    [Theory]
    [InlineData(0, 6, false, false)]
    [InlineData(0, 7, false, true)]
    [InlineData(1, 44, false, false)]
    [InlineData(1, 45, false, true)]
    [InlineData(1, 45, true, false)]
    [InlineData(2, 999, false, false)]
    public void It_is_due_at_two_thresholds_and_never_after_a_rating(int timesShown, int found, bool isRated, bool isDue)
    {
        using var host = new HeadlessHost().WithServices();
        var history = LocalSaveData.DataContainer.RatePopupData;
        (history.NumberOfTimesShown, history.IsRated) = (timesShown, isRated);
        StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected = found;

        Assert.Equal(isDue, RatePopupController.ShouldShow());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Only_a_good_rating_is_kept_and_leads_through_the_review_to_the_store(int stars, bool isGood)
    {
        using var game =
            new GameDriver(new GameSetup { Settings = new() { Links = new() { Store = "https://example.com/store" } } });
        game.WaitFor<HomeLayoutController>();
        var prompt = game.Screen<RatePopupController>();

        // Show and Submit are doubled and five stars are picked first, yet one showing is counted,
        // the last choice wins and the store opens at most once.
        prompt.Show();
        prompt.Show();
        game.Click(prompt.View.Stars[4]);
        game.Click(prompt.View.Stars[stars - 1]);
        game.Click(prompt.View.Submit, times: 2);
        if (isGood)
            game.Click(game.WaitFor<ReviewPopupController>().View.WriteReview);
        game.WaitFor<HomeLayoutController>();
        // A kill right after the answer shows that the history was already saved by then.
        game.KillAndRelaunch();
        game.WaitFor<HomeLayoutController>();

        Assert.Equal(isGood ? 1 : 0, game.Shell.Opened.Count);
        Assert.Equal(
            (1, isGood),
            (LocalSaveData.DataContainer.RatePopupData.NumberOfTimesShown, LocalSaveData.DataContainer.RatePopupData.IsRated));
    }
}
