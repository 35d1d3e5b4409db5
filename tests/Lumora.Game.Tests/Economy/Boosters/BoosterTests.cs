/*
 * Plays each booster in a running chapter and checks its effect, its price and what it leaves
 * behind. A test usually puts chosen items on the rack with Find, uses the booster through
 * BoosterMoves, and then looks at markers, actor, rack, stock or countdown. The order of finds
 * matters, as the boosters choose their target by what the rack holds. Restarts, stage changes and
 * leaving the chapter are part of the tests, because use must be saved and hints must be cleared
 * away.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.Economy.BoosterMoves;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.Economy;

public sealed class BoosterTests
{
    [Theory]
    [InlineData(Booster.Nilo, true)]
    [InlineData(Booster.Shine, true)]
    [InlineData(Booster.Undo, true)]
    [InlineData(Booster.ExtraTime, false)]
    public void A_double_click_pays_once_and_a_kill_does_not_give_it_back(Booster booster, bool silencesReminder)
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        // Two of a kind on the rack give the boosters something to work with. Undo, for one,
        // refuses an empty rack and would cost nothing.
        play.Find(Triple()[..2]);

        play.Use(booster);
        Assert.Equal("2", ButtonRow.ButtonOf(booster).View.Quantity.Label.Text);
        Assert.Equal(1, play.CountEvents(ButtonRow.ButtonOf(booster).BoosterInfoAsset.StandardModeUsedTotalEvent));
        play.KillAndReenter();

        // Each stock starts at 3. The used booster comes back after the restart with 2 left and
        // one use, in total and in this chapter, and the others are untouched.
        Assert.All(BoosterManager.Instance.BoosterControllers, other => Assert.Equal(
            other.Booster == booster ? (2, 1, 1) : (3, 0, 0),
            ((int)other.Quantity.Value, (int)other.UseCount, other.GetUseCountInChapter(Chapter.TrainStation))));
        var statistics = StatisticsSaveData.DataContainer.Boosters;
        // Extra time counts as a use of any booster but does not set the second time stamp, which
        // is the false in its data row.
        Assert.Equal((true, silencesReminder),
            (statistics.AnyBoosterLastUsedTime > 0, statistics.AnyStandardGameModeBoosterLastUsedTime > 0));
    }

    [Fact]
    public void Nilo_helps_the_rack_moves_on_after_a_find_and_leaves_with_the_first_find_after_his_time()
    {
        using var play = new ChapterPlay();
        var (pair, single) = (Triple(), LooseKinds.Last(kind => !kind[0].IsOptionalItem)[0]);
        // The single item is found first, so a helper that simply went by the order of the rack
        // would pick it and not the pair.
        play.Find([single, .. pair[..2]]);

        play.Use(Booster.Nilo);
        Assert.Equal(pair[0].TypeId, Nilo.Actor!.Target.TypeId);
        // No booster can be started while Nilo is out.
        Assert.DoesNotContain(ButtonRow.BoosterButtonControllers, button => button.IsActive);

        // Finding the third of the kind clears the pair, so the only thing left to help with is
        // the single.
        play.Bot.Find((CollectibleItemController)Nilo.Actor.Target);
        Assert.Equal(single.TypeId, Nilo.Actor.Target.TypeId);

        // His default time is 11 seconds. Once it is over the buttons work again, but he stays
        // until a find sends him off.
        play.Game.Wait(11);
        Assert.All(ButtonRow.BoosterButtonControllers, button => Assert.True(button.IsActive));
        // An optional item does not send him away: the next line still needs his target.
        play.Bot.Find(Triple(optional: true)[0]);
        play.Bot.Find((CollectibleItemController)Nilo.Actor.Target);
        Assert.False(Nilo.IsActive);
        Assert.Empty(play.Game.App.Scenes.FindAll<NiloBoosterActorController>());
    }

    [Theory]
    [InlineData(-60, 40, true)]
    [InlineData(60, -40, false)]
    public void Nilo_stays_in_view_and_faces_a_target_that_is_out_of_it(float x, float y, bool facesLeft)
    {
        using var play = new ChapterPlay();
        play.Use(Booster.Nilo);

        ((CollectibleItemController)Nilo.Actor!.Target).Node.Position = Camera.Main!.Position + new Vector2(x, y);
        // The target was moved by hand, so one step lets Nilo follow it before he is looked at.
        play.Game.Host.Step();

        var view = CameraHelper.Instance.GetVisibleAreaBoundsInWorldSpace(Screen.CameraClampReferencePointMargin.CurrentValue);
        // The target lies far outside the view, but Nilo himself must stop within it and only turn
        // towards it.
        Assert.True(view.Contains(Nilo.Actor.Node.Position));
        Assert.Equal(facesLeft, Nilo.Actor.IsFacingLeft);
    }

    [Fact]
    public void Shine_marks_the_racks_pair_before_its_single_and_a_find_takes_only_its_own_mark()
    {
        using var play = new ChapterPlay();
        var left = LeaveOnly(triples: 1);
        // Picks two more kinds of three from the first stage, without optional or nested items,
        // and puts them back on the map. With the kind that LeaveOnly spared, exactly nine known
        // items are in play.
        var other = Items.Where(item => item is { AssignedStageId: 1, IsOptionalItem: false, AssignedNestedItemController: null })
            .Where(item => item.TypeId != left[0].TypeId).GroupBy(item => item.TypeId).Take(2)
            .Select(kind => kind.Take(3).ToList()).ToList();
        foreach (var item in other.SelectMany(kind => kind))
        {
            item.SetState(CollectibleItemState.OnTheMap);
            item.IsActive = true;
        }
        play.Find([other[0][0], .. left[..2]]);

        play.Use(Booster.Shine);
        // The missing third of the pair is marked first, then the two that the single still lacks.
        Assert.Equal([left[2], other[0][2], other[0][1]], Shine.Markers.Select(marker => marker.Targetable));

        play.Bot.Find(left[2]);
        // Finding the marked item cleared its own kind from the rack and must leave the two marks
        // of the other kind alone.
        Assert.Equal(other[0][1..], Items.Where(item => item.IsMarked));
        Assert.Equal(2, play.Game.App.Scenes.FindAll<ShineBoosterTargetMarkerController>().Count);

        play.Use(Booster.Shine);
        play.DismissNotice(Booster.Shine);
        // The second use adds the three items of the last kind to the two marks still standing,
        // which makes 5. The third click finds nothing more to mark and only opens a notice, so
        // the stock goes from 3 to 1 and not to 0.
        Assert.Equal((5, 1), (Shine.Markers.Count, Stock(Booster.Shine)));
    }

    [Fact]
    public void Undo_returns_the_rightmost_tile_and_costs_nothing_on_an_empty_rack()
    {
        using var play = new ChapterPlay();
        // Nothing is on the rack yet, so the click opens a notice, counts as a failed use and
        // leaves the stock at 3.
        play.DismissNotice(Booster.Undo);
        Assert.Equal((3, 1), (Stock(Booster.Undo), play.CountEvents(BoosterInfoAssets.Undo.StandardModeUseFailedTotalEvent)));

        var (pair, single) = (LooseKinds[0], LooseKinds[1][0]);
        var home = single.Position;
        // The pair's second item is found last but is placed beside its twin, so the single ends
        // up rightmost. Undo goes by the place on the rack and not by the order of finds.
        play.Find([pair[0], single, pair[1]]);
        play.Game.WaitUntil(() => !ButtonRow.ButtonOf(Booster.Undo).View.Button.IsBusy);
        play.Use(Booster.Undo);

        Assert.Equal([pair[0].InstanceId, pair[1].InstanceId], RackIds);
        Assert.True(single.IsFindable && Vector2.Distance(home, single.Position) < 0.01f);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(-5, 60)]
    public void Extra_time_adds_the_remote_amount_or_else_a_minute(int remoteSeconds, int added)
    {
        // The amount is read from remote config: 30 is used as sent, while -5 is refused and gives
        // the default of 60 seconds.
        using var play = new ChapterPlay(
            Chapter.TrainStation,
            remoteValues: new() { ["booster_parameters_and"] = new { booster4_extra_time_amount = remoteSeconds } });
        var before = Countdown.TimeLeft;

        play.Use(Booster.ExtraTime);

        // The countdown runs on while the booster is clicked, so up to one second may be missing.
        Assert.InRange(Countdown.TimeLeft - before, added - 1, added);
        Assert.False(Countdown.IsPaused);
    }

    [Fact]
    public void A_tutorials_use_is_free_and_needs_no_stock()
    {
        using var play = new ChapterPlay();
        // This chapter offers three boosters. Extra time is absent, which is why the tests about
        // time start Chapter.TrainStation.
        Assert.Equal([Booster.Nilo, Booster.Shine, Booster.Undo],
            ButtonRow.BoosterButtonControllers.Select(button => button.BoosterInfoAsset.Booster));
        (Shine.IsTutorialCompleted, Shine.Quantity.Value) = (false, 0);
        play.Game.Host.Step();

        play.Use(Booster.Shine);
        Shine.IsTutorialCompleted = true;
        play.Game.Host.Step();

        // The booster worked and marked three items, but the stock is 0 and not -1, and the use is
        // not counted.
        Assert.Equal((3, 0, 0), (Shine.Markers.Count, Stock(Booster.Shine), Shine.UseCount));
        Assert.Equal(BoosterButtonController.ButtonMode.Add, ButtonRow.ButtonOf(Booster.Shine).CurrentButtonMode);
    }

    [Fact]
    public void Neither_a_stage_unlock_nor_leaving_leaves_a_hint_or_a_dead_button_behind()
    {
        using var play = new ChapterPlay();
        // With one triple left, finding it below ends the stage while both boosters are still at
        // work.
        var last = LeaveOnly(triples: 1);
        play.Use(Booster.Shine);
        play.Use(Booster.Nilo);
        play.Find(last);
        play.Bot.PlayUntil(() => Manager is { ActiveStageId: 2, IsPlaying: true }
            && GameDriver.IsInFront<InGameLayoutController>());
        // Markers and Nilo are drawn below the manager's node, so no renderer there means no hint
        // is left.
        Assert.Empty(BoosterManager.Instance.Node.FindAllInChildren<Renderer>());

        play.Use(Booster.Shine);
        play.Use(Booster.Nilo);
        // Shows that there is something to clear away, as the same check after leaving would
        // otherwise prove nothing.
        Assert.NotEmpty(BoosterManager.Instance.Node.FindAllInChildren<Renderer>());
        play.Quit();
        Assert.Empty(BoosterManager.Instance.Node.FindAllInChildren<Renderer>());

        play.Bot.PlayUntil<InGameLayoutController>();
        Assert.Equal([true, true, true], ButtonRow.BoosterButtonControllers.Select(button => button.IsActive));
    }

    [Fact]
    public void An_empty_button_opens_its_shop_and_the_countdown_waits()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        // One use empties this stock, so that the button then leads to the shop.
        Shine.Quantity.Value = 1;
        play.Use(Booster.Shine);

        play.Game.Click(ButtonRow.ButtonOf(Booster.Shine).View.Button, times: 2);
        play.Game.WaitFor<BoosterShopPopupController>();
        Assert.True(Countdown.IsPaused);
        play.Bot.PlayUntil<InGameLayoutController>();
        play.WaitForPlay();

        // Two clicks opened the shop once, and closing it without buying leaves the stock at 0.
        Assert.Equal((0, 1), (Stock(Booster.Shine), play.CountEvents(BoosterInfoAssets.Shine.PlusShopTotalEvent)));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void An_advert_button_pays_only_for_an_advert_watched_to_its_end(bool watches, int stock)
    {
        using var play = new ChapterPlay(hasAdverts: true);
        play.Game.WaitUntil(() => AdManager.Instance.IsRewardedAdReady);
        // The mode is set by hand, since the button still has stock and the test needs the advert
        // to be its offer.
        ButtonRow.ButtonOf(Booster.Undo).CurrentButtonMode = BoosterButtonController.ButtonMode.RewardedAd;

        play.Game.Click(ButtonRow.ButtonOf(Booster.Undo).View.Button, times: 2);
        var advert = play.Game.WaitFor<RewardedAdvertController>();
        play.Game.Click(watches ? advert.View.Claim : advert.View.Close);
        play.WaitForPlay();

        // The stock starts at 3, so a claimed advert makes it 4 and a closed one leaves it as it
        // was.
        Assert.Equal(stock, Stock(Booster.Undo));
    }

    [Fact]
    public void The_last_remote_offer_for_a_booster_holds_and_a_missing_one_is_an_error()
    {
        // Two offers name the same booster, with 100 and then 200 coins. The later one has to win.
        var offers = new[] { 100, 200 }.Select(coins => new { booster_name = "booster2", booster_coin_count = coins });
        using var game = new GameDriver(
            new GameSetup { RemoteValues = { ["booster_parameters_and"] = new { booster_config_infos = offers } } });
        game.WaitFor<HomeLayoutController>();

        Assert.Equal(200, Booster.Shine.GetBoosterConfigInfo().CoinCount);
        // The sent list has no offer for this booster, and asking for it throws where a default
        // price might be expected.
        Assert.Throws<KeyNotFoundException>(() => Booster.ExtraTime.GetBoosterConfigInfo());
    }
}
