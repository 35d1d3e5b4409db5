using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests.Economy;

public sealed class SaveContainerTests : IDisposable
{
    /// <summary>
    /// The 9 is the starting stock of a new wallet, so it must turn up in the wallet's file.
    /// </summary>
    private readonly HeadlessHost _host = new HeadlessHost().WithRemoteConfig("""{ "bstr_vacuum_init_val_and": 9 }""");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_container_is_stored_in_its_own_file_under_the_names_that_old_saves_use()
    {
        ChaptersInfoSaveData.DataContainer.ChapterInfoContainer.ChapterInfoDict[Chapter.Park] = new(Chapter.Park);
        StatisticsSaveData.GetMiniChapterData(MiniChapter.MiniChapter_1).LastRemainingCollectibleItems =
            new() { RemainingCollectibleItemInfos = { new("Duck", 2) } };

        // The wallet is only loaded. With no file there yet, loading has to create and store one.
        _host.Await(Task.WhenAll(
            WalletSaveData.LoadAsync(), ChaptersInfoSaveData.SaveAsync(), MiniChaptersInfoSaveData.SaveAsync(),
            StatisticsSaveData.SaveAsync(), LocalSaveData.SaveAsync(), ABTestsSaveData.SaveAsync(),
            DailyRewardsSaveData.SaveAsync()));

        (string File, string Fragment)[] expected =
        [
            ("WalletSaveData", "\"VacuumBoosterQuantity\":9,"),
            ("ChaptersInfoSaveData_match_three",
                """{"ChapterInfoDict":{"Park":{"Chapter":10,"ChapterState":0,"ActiveStageId":1}}}"""),
            ("ChaptersInfoSaveData", """{"MiniChapterInfoDict":{}}"""),
            ("StatisticsSaveData_match_three", "\"MiniChapters\":{\"ChapterDataDict\":{\"MiniChapter_1\":"),
            ("StatisticsSaveData_match_three", """{"RemainingCollectibleItemInfos":[{"name":"Duck","stageId":2}]}"""),
            ("StatisticsSaveData_match_three", "\"TripleOfferPopupShowChapterId\":0"),
            ("LocalSaveData_match_three", "\"IsCollectibleObjectFinderTutorialCompleted\":false},\"RatePopupData\""),
            ("LocalSaveData_match_three", """{"LastTimeAppStarted":"0001-01-01T00:00:00","LastChapterPlayed":10}"""),
            ("LocalSaveData_match_three", "\"TutorialData\":"),
            ("ABTestsSaveData", "\"MusicTestParameters\":{\"MusicOnOffStatus\":0}"),
            ("DailyRewardsSaveData", "\"LastDayDailyRewardsAreReceived\":0"),
        ];
        // The names do not follow the classes: ChaptersInfoSaveData writes the file with the
        // _match_three ending, while MiniChaptersInfoSaveData writes the one without it.
        Assert.All(expected, it => Assert.Contains(it.Fragment, JsonOf(it.File)));

        // Reading the file back shows that the short member names, such as name and stageId, also
        // work for loading.
        _host.Await(StatisticsSaveData.LoadAsync());
        var reloaded = StatisticsSaveData.GetMiniChapterData(MiniChapter.MiniChapter_1).LastRemainingCollectibleItems!;
        Assert.Equal("Name: Duck, StageId: 2", Assert.Single(reloaded.RemainingCollectibleItemInfos).ToString());
    }

    [Fact]
    public void Every_date_and_time_that_a_save_holds_is_written_with_its_offset()
    {
        var usage = LocalSaveData.DataContainer.UsageStatisticsData;
        (usage.LastTimeAppStarted, usage.LastInAppPurchaseDate) = (Clock.LocalNow, Clock.LocalNow);
        var statistics = StatisticsSaveData.DataContainer;
        statistics.Global.FirstInstallDate = Clock.UtcNow;
        // All four dates have to be set here, because an unset one is written without an offset,
        // as 0001-01-01T00:00:00, and would fail the pattern.
        statistics.InterstitialAdStatisticsData.InterstitialAdAllowedTime = Clock.UtcNow.AddHours(1);

        _host.Await(Task.WhenAll(LocalSaveData.SaveAsync(), StatisticsSaveData.SaveAsync()));

        var dates = new[] { "LocalSaveData_match_three", "StatisticsSaveData_match_three" }
            .SelectMany(file => Regex.Matches(JsonOf(file), @"""\d{4}-\d\d-\d\dT[^""]*""").Select(date => date.Value));
        // The count proves that the search found each date, since the check after it would pass on
        // an empty list.
        Assert.Equal(4, dates.Count());
        // A date must end in Z or in an offset such as +02:00, right before the closing quote.
        Assert.All(dates, date => Assert.Matches(@"(Z|[+-]\d\d:\d\d)""$", date));
    }

    [Fact]
    public void A_wallet_whose_stocks_are_below_zero_or_absurd_is_brought_into_range_and_saved_so()
    {
        // Holds the smallest and largest 64-bit numbers besides plain negative ones. The stock of
        // 4 is valid and must be left alone.
        File.WriteAllText(_host.DataPath("WalletSaveData.dat"), SerializationHelper.CompressAndEncryptData("""
            { "Boosters": { "NiloBoosterQuantity": -9223372036854775808, "ShineBoosterQuantity": 4,
                "VacuumBoosterQuantity": 9223372036854775807, "ExtraTimeBoosterQuantity": -1 },
              "Currency": { "CoinQuantity": -500 }, "Life": { "NumberOfLives": -3 }, "PermanentExtraSlotCount": -2,
              "OwedWinReward": { "Chapter": 10, "Coins": -400 } }
            """));

        _host.Await(WalletSaveData.LoadAsync());
        _host.Step(3);

        var wallet = WalletSaveData.DataContainer;
        var boosters = wallet.Boosters;
        // The stored VacuumBoosterQuantity is read as UndoBoosterQuantity. Too large a stock is
        // cut to MAX_STOCK, and negative ones become 0.
        Assert.Equal(
            (0L, 4L, WalletSaveData.MAX_STOCK, 0L),
            (boosters.NiloBoosterQuantity, boosters.ShineBoosterQuantity, boosters.UndoBoosterQuantity,
                boosters.ExtraTimeBoosterQuantity));
        Assert.Equal((0L, 0, 0L, 0), (wallet.Currency.CoinQuantity, wallet.Life.NumberOfLives, wallet.PermanentExtraSlotCount,
            wallet.OwedWinReward!.Coins));
        // One error for each mended number: three boosters, coins, lives, extra slots and the owed
        // coins.
        Assert.Equal(7, _host.Log.Errors.Count);
        Assert.Contains("\"CoinQuantity\":0}", JsonOf("WalletSaveData"));
    }

    [Fact]
    public void A_chapter_comes_back_as_it_stood_and_leaves_nothing_to_the_next()
    {
        var data = ChapterSaveData.DataContainer;
        var played =
            Start(Chapter.Park, [new("duck", 4, true), new("duck", 5), new("duck", 7, true), new("hat", 1), new("hat", 2)]);
        data.SnapshotCollectibleItemsOnTheMap();
        // The rack is given in slot order: hat 2 first, then duck 5.
        data.SnapshotCollectibleItemsOnTheRack([played[4], played[1]]);
        // The save is not awaited on purpose. The next chapter starts while it may still be
        // running, and must neither change what is written nor inherit any of it.
        var saving = ChapterSaveData.SaveAsync();

        Start(Chapter.TrainStation, []);
        // The new chapter has no file of its own, so it reports that there is no data and does not
        // pick up the other chapter's.
        Assert.Equal(FileOperationResult.NoData, _host.Await(ChapterSaveData.LoadAsync()));
        Assert.True(_host.Await(saving));
        Assert.Empty(data.CollectedCollectibleObjectIds);
        // Collected items are stored by kind, with the kind's instance ids in the list at the same
        // index: duck with 4 and 7.
        Assert.Contains(
            """
            "CollectedObjectIds":["duck"],"CollectedInstanceIds":[[4,7]],"CollectibleItemStateInfos":[{"TypeId":"hat",
            """,
            JsonOf("ChapterSaveData_10_match_three"));

        // The chapter has lost a duck and a hat since.
        var resumed = Start(Chapter.Park, [new("duck", 4), new("duck", 5), new("hat", 1)]);
        _host.Await(ChapterSaveData.LoadAsync());
        List<(Item, int)> rack = [];
        _host.Await(data.RestoreCollectibleItemsOnTheMapAsync());
        _host.Await(data.RestoreCollectibleItemsOnTheRackAsync(resumed, (item, slot) => rack.Add((item, slot))));

        // Duck 4 is collected again. Duck 7 no longer exists and is passed over without an error.
        Assert.Equal([true, false, false], resumed.Select(item => item.State == CollectibleItemState.Collected));
        // Hat 2 is gone from the chapter, so duck 5 moves up from the second slot to slot 0 and
        // leaves no gap.
        Assert.Equal([(resumed[1], 0)], rack);
        Assert.Equal(65, data.TimeLeft);

        (data.CoinsInTheMoneyBox, data.OutOfTimePopupRetryCount, data.ExtraSlotCount) = (3, 1, 1);
        // Deleting must reset the values in memory too, or the next start of the chapter would
        // carry them on.
        _host.Await(ChapterSaveData.DeleteAsync());
        Assert.Equal((0, 0, 0), (data.CoinsInTheMoneyBox, data.OutOfTimePopupRetryCount, data.ExtraSlotCount));
        Assert.Empty(Directory.GetFiles(_host.App.DataDir, "ChapterSaveData_*"));
    }

    [Fact]
    public void A_chapter_copied_for_a_save_in_the_background_holds_all_that_its_file_does_and_shares_no_list()
    {
        // The numbers all differ, so two members swapped in the copy would show as well.
        var chapter = new ChapterSaveData.ChapterSaveDataContainer
        {
            AppVersion = "1.2",
            ExtraSlotCount = 1,
            TimeLeft = 2,
            CoinsInTheMoneyBox = 3,
            OutOfTimePopupRetryCount = 4,
            CoinEarnedWithRewardedAdCount = 5,
        };
        chapter.CollectedCollectibleObjectIds.AddRange(["Duck", "Kite", "Hat"]);
        // The null between the lists must survive the copy, as its index belongs to the kind of
        // the same index, "Kite".
        chapter.CollectedInstanceIdContainer.AddRange([[1, 2], null, [3]]);
        chapter.CollectibleItemStateInfos.Add(new("Duck", 4));

        // The copy held a longer chapter before.
        var copy = new ChapterSaveData.ChapterSaveDataContainer();
        copy.CollectedCollectibleObjectIds.Add("Old");
        // Four old lists against three new ones: a copy that only overwrote entries would keep the
        // fourth.
        copy.CollectedInstanceIdContainer.AddRange([[9], [9], [9], [9]]);
        chapter.CopySavedStateTo(copy);
        // The text is taken before the source is changed. A list shared with the copy would then
        // change there too and make the texts differ.
        var json = SerializationHelper.SerializeAsJson(chapter);
        chapter.CollectedInstanceIdContainer[0]!.Add(7);
        chapter.CollectibleItemStateInfos.Clear();

        Assert.Equal(json, SerializationHelper.SerializeAsJson(copy));

        // Every member holds a value of its own, so that one the copy leaves out shows above.
        Assert.All(JObject.Parse(json).Properties(), member => Assert.False(
            member.Value is JValue { Value: null or 0L or false } or JArray { Count: 0 }, member.Name));
    }

    /// <summary>
    /// Hands the chapter to the save data. The function passed with it supplies the time left, so
    /// 65 is the time that a save should hold.
    /// </summary>
    private static Item[] Start(Chapter chapter, Item[] items)
    {
        ChapterSaveData.Init(new RunningChapter(chapter, items), () => 65);
        return items;
    }

    private string JsonOf(string stem) =>
        SerializationHelper.DecryptAndDecompressData(File.ReadAllText(_host.DataPath($"{stem}.dat")));

    private sealed record RunningChapter(Chapter Chapter, IEnumerable<ISavedItem> Items) : ISavedChapter
    {
        public Task ReplayRestoredItemsAsync() => Task.CompletedTask;
    }

    /// <summary>
    /// An item starts as collected or in the default state, and from then on only
    /// RestoreAsCollected changes it, so its state shows what a load restored.
    /// </summary>
    private sealed class Item(string typeId, int instanceId, bool isCollected = false) : ISavedItem
    {
        public string TypeId => typeId;
        public int InstanceId => instanceId;
        public CollectibleItemState State { get; private set; } = isCollected ? CollectibleItemState.Collected : default;

        public void RestoreAsCollected() => State = CollectibleItemState.Collected;
    }
}
