/*
 * Drives the whole game from launch to the home screen and checks what can happen there: quitting,
 * starting a chapter, running out of lives, a failed download, offers, the navigator and the debug
 * panel. Each test starts its own GameDriver, waits for the home layout, changes saves or clicks,
 * and then waits for the screen that should follow. Where something must not happen, the test lets
 * some game time pass before asserting, so that a late effect is still seen.
 */
using Lumora.Tools;
using static OrvexStudio.MobileGames.Lumora.UI.NormalGameChapterItemController;

namespace Lumora.Game.Tests.UI;

public sealed class HomeFlowTests
{
    [Fact]
    public void A_fresh_install_comes_to_rest_on_a_home_screen_that_does_not_redraw()
    {
        using var game = new GameDriver();
        var home = game.WaitFor<HomeLayoutController>();
        game.Wait(3);
        // A frame is drawn first so that NeedsRedraw, read three seconds later, tells of requests
        // made since then.
        game.Host.Render().Dispose();

        game.Wait(3);

        Assert.False(game.App.NeedsRedraw);
        Assert.Null(game.App.Scenes.Named(IntroLayoutController.SCENE_NAME));
        Assert.Null(DebugPanel.Trigger);
        Assert.False(home.View.MiniChapter.IsActive);
        Assert.Single(game.ReadAnalytics(), sent => sent.Name == "c_open_game");
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void The_back_key_quits_only_when_the_question_is_answered_yes()
    {
        using var game = new GameDriver();
        game.WaitFor<HomeLayoutController>();
        game.PressBack();
        game.Click(game.WaitFor<ConfirmationPopupController>().View.Negative);
        game.WaitFor<HomeLayoutController>();
        // Answering no returns to the home screen, and the same question must then be available
        // again for the second half.
        Assert.False(game.App.IsQuitRequested);

        game.PressBack();
        game.Click(game.WaitFor<ConfirmationPopupController>().View.Positive);
        game.WaitUntil(() => game.App.IsQuitRequested);
    }

    [Fact]
    public void The_mini_chapter_button_appears_with_Park_completed_and_goes_with_the_last_mini_chapter()
    {
        using var game = new GameDriver();
        var home = game.WaitFor<HomeLayoutController>();
        ChaptersInfoSaveData.GetChapterInfo(Chapter.Park)!.ChapterState = ChapterState.Completed;
        game.Host.Await(ChaptersInfoSaveData.SaveAsync());
        // Running InitAsync again makes the existing home screen take up the changed saves without
        // a restart.
        game.Host.Await(home.InitAsync());
        Assert.Equal(VisualState.Completed, CardAt(home, 0).EnabledVisualStateController.VisualState);

        // Without this an empty list would skip the loop, and the test would prove nothing about
        // the last mini chapter.
        Assert.NotEmpty(home.ChapterListInfoAsset.MiniChapterInfoAssets);
        foreach (var mini in home.ChapterListInfoAsset.MiniChapterInfoAssets.Select(asset => asset.MiniChapter))
        {
            // Asserted before each completion: the button has to stay as long as one mini chapter
            // is left.
            Assert.True(home.View.MiniChapter.IsActive);
            MiniChaptersInfoSaveData.DataContainer.ChapterInfoContainer.MiniChapterInfoDict[mini] =
                new(mini) { MiniChapterState = MiniChapterState.Completed };
            game.Host.Await(MiniChaptersInfoSaveData.SaveAsync());
            game.Host.Await(home.InitAsync());
        }

        Assert.False(home.View.MiniChapter.IsActive);
    }

    [Fact]
    public void A_double_click_on_Play_starts_the_chapter_once()
    {
        using var game = new GameDriver();

        game.Click(CardAt(game.WaitFor<HomeLayoutController>(), 0).View.PlayButton, times: 2);
        game.WaitUntil(() => UIManager.ActiveLayout.CurrentValue is InGameLayoutController);
        // Gives a second start, if the double click caused one, time to reach the session count.
        game.Wait(5);

        Assert.Equal(1, StatisticsSaveData.GetChapterData(Chapter.Park).SessionCount);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void Without_a_life_Play_offers_a_refill_and_a_refusal_stays_at_home()
    {
        using var game = new GameDriver();
        var home = game.WaitFor<HomeLayoutController>();
        LifeManager.Instance.NumberOfLives = 0;

        game.Click(CardAt(home, 0).View.PlayButton);
        var offer = game.WaitFor<OutOfLivesPopupController>();
        // With the offer open, exactly one currency display may be active in the tree, so the home
        // screen's own must not show beside the popup's.
        Assert.Single(game.App.Scenes.FindAll<CurrencyDisplayController>(), label => label.Node.IsActiveInTree);
        game.Click(offer.Canvas.FindInChildren<Dialog>()!.CloseButton);
        game.Wait(3);

        // Refusing has to hand focus back to the home screen, and a refused start must not count
        // as a session.
        Assert.True(home.IsFocused);
        Assert.Equal(0, StatisticsSaveData.GetChapterData(Chapter.Park).SessionCount);
    }

    [Fact]
    public void A_chapter_that_cannot_be_downloaded_is_reported_and_costs_no_life()
    {
        // The content address is local with nothing expected to answer there, so the download
        // fails without a network.
        using var game = new GameDriver(new GameSetup { Settings = new LumoraSettings { Content = "http://127.0.0.1:1/" } });
        var home = game.WaitFor<HomeLayoutController>();
        // Noted before the click, so that the comparison at the end catches a life taken before
        // the download had succeeded.
        var lives = LifeManager.Instance.NumberOfLives;

        game.Click(CardAt(home, 0).View.PlayButton);
        var notice = game.WaitFor<InformationPopupController>().View;
        Assert.Equal(Strings.Home.DownloadErrorMessage, notice.Message.Localized);
        game.Click(notice.Button);

        game.WaitFor<HomeLayoutController>();
        Assert.Equal(lives, LifeManager.Instance.NumberOfLives);
    }

    [Fact]
    public void The_welcome_offer_opens_over_the_home_screen_once_the_second_chapter_has_been_started()
    {
        using var game = new GameDriver();
        var home = game.WaitFor<HomeLayoutController>();
        // One recorded session marks the second chapter as started. It is saved before the
        // relaunch because the new run knows only what is on disk.
        StatisticsSaveData.GetChapterData(home.ChapterListInfoAsset.ChapterInfoAssets[1].Chapter).SessionCount = 1;
        game.Host.Await(StatisticsSaveData.SaveAsync());

        game.KillAndRelaunch();
        var offer = game.WaitFor<WelcomeOfferPopupController>();
        game.Wait(2);

        // The offer must lie over the home screen and not replace it, hence focus for one and
        // visibility for the other.
        Assert.True(offer.IsFocused && game.Screen<HomeLayoutController>().IsVisible);
    }

    [Fact]
    public void The_navigator_goes_to_the_shop_and_back_and_marks_where_it_is()
    {
        using var game = new GameDriver();
        game.WaitFor<HomeLayoutController>();
        var (navigator, buttons) = (UIManager.HomeNavigator, UIManager.HomeNavigator.ButtonControllers);
        Assert.False(navigator.IsVisible);
        // The navigator starts hidden, so the test has to show it before its buttons can be
        // clicked.
        navigator.IsVisible = true;

        // Button 0 leads to the shop and button 1 to the home screen. The double click must count
        // as one visit, which the analytics check at the end confirms.
        game.Click(buttons[0], times: 2);
        game.WaitFor<ShopLayoutController>();
        Assert.Equal([true, false, false], buttons.Select(button => button.IsSelected));

        game.Click(buttons[1]);
        game.WaitFor<HomeLayoutController>();
        Assert.Single(game.ReadAnalytics(), sent => sent.Name == "c_home_navigator_shop_opened");
    }

    [Fact]
    public void The_debug_panel_lists_the_home_options_once_and_tops_up_one_booster_at_a_time()
    {
        using var game = new GameDriver(new GameSetup { Settings = new LumoraSettings { DebugPanel = true } });
        // Activates the home screen a second time; if that registered its debug options again,
        // "Park" would be listed twice.
        game.Host.Await(game.WaitFor<HomeLayoutController>().SetActivationStateAsync(true));
        var (shine, undo) = (Wallet.Instance.ShineBoosterQuantity, Wallet.Instance.UndoBoosterQuantity);
        // Worked out before any click, since the quantities are live: 20 more shine boosters and
        // no change in undo boosters.
        var expected = (shine.Value + 20, undo.Value);
        game.Click(DebugPanel.Trigger!);
        var buttons = game.WaitFor<DebugPanelController>().View.FindAllInChildren<GlossyButton>();
        Assert.Single(buttons, button => button.Caption.Text == "Park");

        game.Click(buttons.Single(button => button.Caption.Text == "AddShineBooster"));
        game.Wait(0.5f);
        // These two requests follow half a second after the click and must add nothing, so one of
        // the three takes effect.
        DebugOptions.Current!.AddShineBooster();
        DebugOptions.Current.AddUndoBooster();

        Assert.Equal(expected, (shine.Value, undo.Value));
    }

    /// <summary>
    /// The index counts the adapter's visible items. The tests rely on item 0 being Park.
    /// </summary>
    private static NormalGameChapterItemController CardAt(HomeLayoutController home, int index) =>
        home.View.ChapterList.Adapter.VisibleItems[index];
}
