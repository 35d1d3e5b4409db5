/*
 * Checks how remote config values reach the code that reads them. Each test gives the headless
 * host a JSON text and then reads the parameters, most of them through their own properties and
 * some through the models or catalog prices fed by them. What a test expects is thus a pair: the
 * value answered and the number of errors logged, since a bad value must fall back to its default
 * and say so once. The campaign test also rewrites the config file while the host runs, and the
 * last one reads the config that ships with the game.
 */
using static OrvexStudio.MobileGames.Lumora.RemoteConfigController;

namespace Lumora.Game.Tests.ConfigAnalytics;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The text has no outer braces, so a test can append members before closing the object. The
    /// second group holds the exact name "SomeNetwork" and a coin quantity of 1, which must not win
    /// below. "many" is no number, so the shine value has to stay at 5.
    /// </summary>
    private const string CAMPAIGNS = """
        "start_up_coin_quantity_and": 500, "bstr_nilo_init_val_and": 4, "bstr_shine_init_val_and": 5,
        "network_campaign_group_definitions_and": { "first": ["Other", "somenetwork"], "second": ["SomeNetwork"] },
        "network_campaign_groups_and": {
          "first": {
            "start_up_coin_quantity_and": 900, "ab_music_on_off_status_and": 2, "bstr_shine_init_val_and": "many",
            "booster_nilo_cost": 1
          },
          "second": { "start_up_coin_quantity_and": 1 }
        }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with its own host
    /// and disposes it at the end.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_registered_default_reads_back_as_itself()
    {
        _host.WithRemoteConfig();

        // The exact count keeps the loop from passing on an empty or shortened list. It has to be
        // changed whenever a parameter is added or removed.
        Assert.Equal(36, Parameters.Count());
        foreach (var parameter in Parameters)
        {
            // The parameters have different value types, so Value is looked up by name through
            // reflection.
            object? value = parameter.GetType().GetProperty("Value")!.GetValue(parameter);
            // Texts are compared as they are, because serializing them would put quotes around
            // them. Other values must serialize to exactly their default text.
            Assert.Equal(parameter.DefaultText, value as string ?? SerializationHelper.SerializeAsJson(value!));
        }

        // Tuples are written with the names Item1 and Item2, and the default itself holds a -1.
        // That is why a negative amount is accepted further down.
        Assert.Contains("""{"Item1":"booster1","Item2":-1}""",
            Parameters.Single(it => it.Key == "playon_parameters_and").DefaultText);
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void Values_are_read_as_themselves_or_from_the_texts_that_spell_them()
    {
        _host.WithRemoteConfig("""
            { "start_up_coin_quantity_and": "750", "detective_booster_duration": 2.5,
              "does_standard_game_mode_have_time_limit": "Off",
              "ab_music_on_off_status_and": 2, "share_url_and": "2027-01-01T00:00:00Z", "bstr_reminder_first_time": "",
              "banner_cap_values": "{\"Banner_cap_home_menu\":true}", "booster_nilo_nilo_amount": 7, "booster_undo_cost": 50 }
            """);

        // The number spelled as a text, "750", is read as 750, and "Off" is read as false.
        Assert.Equal(
            (750L, 2.5f, false), (StartUpCoinQuantity.Value, NiloBoosterDuration.Value, DoesStandardGameModeHaveTimeLimit.Value));
        // The share text looks like a date and must come back letter for letter, not parsed and
        // written anew.
        Assert.Equal((MusicOnOffState.Off, "2027-01-01T00:00:00Z"), (ABTestMusicOnOffState.Value, ShareUrl.Value));
        Assert.Equal(120, BoosterReminderShowDelayFirstTime.Value);
        // This model arrives as JSON inside a text. The member it names is taken, and the hour
        // count it leaves out is still 24.
        Assert.True(BannerVisibilityParameters.Value is { BannerCapHomeMenu: true, BannerCapFirstInstallHour: 24 });
        // Amount and cost have separate keys: only the amount was sent, so it becomes 7 while the
        // cost stays 1900.
        Assert.Equal(
            (7, 1900),
            (Catalog.NiloBooster.WalletItemContainers[0].AmountToAdd, Catalog.NiloBooster.WalletItemContainers[0].Cost));
        Assert.Equal(50, Catalog.UndoBooster.WalletItemContainers[0].Cost);
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void A_value_that_does_not_parse_is_logged_once_and_answers_the_default()
    {
        // One value for each way to fail: 99999999999 is more than a 32-bit integer holds, "NaN"
        // and the two words are no usable values, "{" is broken JSON, and [1] is a list where an
        // object is expected.
        _host.WithRemoteConfig("""
            { "bstr_reminder_first_time": 99999999999, "detective_booster_duration": "NaN",
              "is_triple_offer_all_chapters_show": "maybe",
              "playon_parameters_and": "{", "app_parameters_and": [1], "booster_nilo_cost": "free" }
            """);

        // The second pass proves that a failure is remembered: six bad values read twice must
        // still give six errors, not twelve.
        for (int read = 0; read < 2; read++)
        {
            Assert.Equal((120, 11f), (BoosterReminderShowDelayFirstTime.Value, NiloBoosterDuration.Value));
            Assert.True(IsTripleOfferAllChaptersShow.Value);
            // The same instance is expected, so a model that fails to parse is replaced as a whole
            // and not filled in halfway.
            Assert.Same(PlayOnRemoteConfigParameters.AndroidDefaults, PlayOnParameters.Value);
            Assert.Same(AppRemoteConfigParameters.AndroidDefaults, AppParameters.Value);
            Assert.Equal(1900, Catalog.NiloBooster.WalletItemContainers[0].Cost);
        }

        Assert.Equal(6, _host.Log.Errors.Count);
    }

    [Fact]
    public void A_number_out_of_its_range_is_logged_once_and_answers_the_default()
    {
        // The bad numbers stand at the top level as well as deep inside models and their lists.
        _host.WithRemoteConfig("""
            { "bstr_nilo_init_val_and": -9223372036854775808, "start_up_coin_quantity_and": -500,
              "bstr_reminder_restriction_period": 1e12, "detective_booster_duration": -0.5, "booster_nilo_cost": -50000,
              "playon_parameters_and": { "playon_with_coin_value": [900, -70000], "playon_add_seconds": [-100] },
              "extra_slots_parameters_and":
                { "extra_slot_infos": [{ "to_be_unlocked_slot_number": 7, "open_slot_with_coin_count": -50000 }] } }
            """);

        for (int read = 0; read < 2; read++)
        {
            Assert.Equal(
                (3L, 200L, 86400L), (BoosterNiloInitialValue.Value, StartUpCoinQuantity.Value, BoosterReminderShowPeriod.Value));
            Assert.Equal(11f, NiloBoosterDuration.Value);
            Assert.Equal(1900, Catalog.NiloBooster.WalletItemContainers[0].Cost);
            // The 900 in the sent list is valid, but the -70000 beside it rejects the whole model.
            Assert.Same(PlayOnRemoteConfigParameters.AndroidDefaults, PlayOnParameters.Value);
            Assert.Equal(900, ExtraSlotsParameters.Value.GetExtraSlotInfo(7)?.OpenWithCoinCount);
        }

        // Seven keys give seven lines. The model with two bad numbers, -70000 and -100, counts
        // once.
        Assert.Equal(7, _host.Log.Errors.Count);
        Assert.All(_host.Log.Errors, line => Assert.Contains("is out of range", line));
    }

    [Fact]
    public void A_number_below_zero_is_taken_where_the_default_has_one()
    {
        _host.WithRemoteConfig("""
            { "playon_parameters_and": { "playon_with_coin_value": [10],
                "playon_with_coin_extra_helper": [{"Item1":"booster2","Item2":-1}, {"Item1":"booster4","Item2":2}] } }
            """);

        // The entry with -1 passes the range check but is left out of the answer, so only the pair
        // for booster4 remains.
        Assert.Equal([(Booster.ExtraTime, 2)], PlayOnParameters.Value.GetBoosterInfo());
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void A_partial_model_has_constructed_values_but_no_gap_that_a_reader_could_fall_into()
    {
        // Each member leaves a different gap: an empty list, a base slot count of 2, an unknown
        // booster name, a null entry, a section with one value, and models with nothing in them.
        _host.WithRemoteConfig("""
            { "playon_parameters_and": { "playon_with_coin_value": [10, 20], "playon_add_seconds": [],
                "playon_base_slot_count": 2,
                "playon_with_coin_extra_helper":
                  [{"Item1":"booster2","Item2":1}, {"Item1":"x","Item2":2}, {"Item1":"booster4","Item2":0}] },
              "app_parameters_and": { "shop_return_remote_config_parameters": { "shop_return_rewarded_coin_values": 9 } },
              "booster_parameters_and": { "booster_config_infos": [null] }, "extra_slots_parameters_and": {},
              "game_play_parameters_and": {} }
            """);
        var playOn = PlayOnParameters.Value;

        // The flag that was not sent is false, the constructed value, while the slot count of 2 is
        // answered as 6.
        Assert.Equal((false, 6), (playOn.CanOpenWithRewarded, playOn.BaseSlotCount));
        // The unknown "x" is dropped. An amount of 0 is kept, unlike the -1 in the test above.
        Assert.Equal([(Booster.Shine, 1), (Booster.ExtraTime, 0)], playOn.GetBoosterInfo());
        // The retry count in the chapter's save data picks the entry. Offers 0 and 1 both cost 10,
        // and from offer 2 on the last price, 20, holds, so a short list is never overrun. The
        // seconds come from fallback amounts, as the sent list is empty, and stay at 45 from offer
        // 3.
        Assert.Equal([(10, 20), (10, 20), (20, 30), (20, 45), (20, 45)], Enumerable.Range(0, 5).Select(offer =>
        {
            ChapterSaveData.DataContainer.OutOfTimePopupRetryCount = offer;
            return (playOn.GetContinueWithCoinValue(), playOn.GetRewardedAdExtraTimeAmounts());
        }));
        Assert.Equal(350, AppParameters.Value.ShopRemoteConfigParameters.ShopRewardedCoinsValues);
        Assert.Equal(9, AppParameters.Value.ShopReturnRemoteConfigParameters.ShopReturnRewardedCoinAmount);
        // The sent 9 must not have been written into the shared defaults, which still say 250.
        Assert.Equal(
            250, AppRemoteConfigParameters.AndroidDefaults.ShopReturnRemoteConfigParameters.ShopReturnRewardedCoinAmount);
        Assert.Equal(4, BoosterParameters.Value.BoosterConfigInfos.Count);
        Assert.Equal(900, ExtraSlotsParameters.Value.GetExtraSlotInfo(7)?.OpenWithCoinCount);
        Assert.True(GamePlayParameters.Value.CanShowCoinsForChapter(2));
    }

    [Fact]
    public void A_campaign_overrides_values_until_the_server_confirms_the_attribution()
    {
        // In an interpolated string the doubled braces give one literal brace each, which closes
        // CAMPAIGNS into an object. The network name matches neither group letter for letter, yet
        // the first group is expected to apply.
        _host.WithRemoteConfig(
            $"{{{CAMPAIGNS}}}", new LumoraSettings { Attribution = new() { Network = "Some Network Installs" } });

        _host.Await(AttributionController.Instance.HandleAttributionAsync());
        _host.StepSeconds(4);

        // 900 comes from the campaign group. The group has no nilo value, so the 4 outside it
        // holds, and its unreadable shine value gives way to the 5 outside.
        Assert.Equal((900L, 4L, 5L), (StartUpCoinQuantity.Value, BoosterNiloInitialValue.Value, BoosterShineInitialValue.Value));
        // The music state is taken from the group, but the booster cost of 1 in the same group is
        // not, and the price stays 1900.
        Assert.Equal(
            (MusicOnOffState.Off, 1900), (ABTestMusicOnOffState.Value, Catalog.NiloBooster.WalletItemContainers[0].Cost));
        Assert.False(AttributionController.IsUserPropertySetInClient);

        // The host is still running and must pick up the new file by itself. The campaign groups
        // are still in it, so the flag alone has to end the override.
        File.WriteAllText(_host.RemoteConfigPath, $"{{{CAMPAIGNS}, \"is_user_property_set\": true}}");
        _host.StepUntil(() => AttributionController.IsUserPropertySetInClient, seconds: 5);
        _host.Await(AttributionController.Instance.HandleAttributionAsync());
        _host.Step(2);

        Assert.Equal(500, StartUpCoinQuantity.Value);
        Assert.Contains(_host.Log.Lines, line => line.EndsWith("Fetch completed in 2 retries.", StringComparison.Ordinal));
        var events = _host.AnalyticsEvents();
        // Attribution was handled twice, but the two attribution events were sent once. Only the
        // user property was sent again.
        Assert.Equal(
            ["c_attr_SomeNetwork", "c_install_attribution", "user_property", "user_property"], events.Select(it => it.Name));
        Assert.Equal((12, "Some Network Installs"), (events[1].Parameters.Count, (string?)events[1].Parameters["network"]));
    }

    [Fact]
    public void The_shipped_file_holds_every_coin_cost_of_the_catalog()
    {
        _host.WithServices().StartRemoteConfig();
        // Only items sold for in-game currency alone are taken, and the null-forgiving operator
        // relies on each of their containers having a cost key.
        var costs = Catalog.Items.IAPCatalogItemInfos.Where(item => item.InGameCurrencyOnly).SelectMany(
            item => item.WalletItemContainers)
            .Select(container => container.WalletInGameCurrencyCostRemoteConfigKeyInfo!).ToList();

        // Assert.All passes on an empty list, so the list has to be shown to hold something first.
        Assert.NotEmpty(costs);
        // The service answers the raw text, so the catalog's number is turned into a text before
        // the two are compared.
        Assert.All(
            costs, cost => Assert.Equal($"{cost.Value}", _host.App.Services.Get<IRemoteConfigService>().GetValue(cost.Key)));
    }
}
