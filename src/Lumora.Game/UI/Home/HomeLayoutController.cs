namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The main menu: the chapter list, and the ways to the settings, the shop and the next mini chapter.</summary>
[Screen(UIControllerId.HomeLayout)]
public sealed partial class HomeLayoutController : LayoutBase<HomeLayoutView>
{
    private static readonly ConfirmationPopupInfoAsset s_quitQuestion =
        new(Strings.Home.QuitTitle, Strings.Home.QuitMessage, Strings.Home.Quit, Strings.Home.Stay) { SwapButtonColors = true };

    /// <summary>Long enough for the start to be over, and short of the time a player takes to choose a chapter.</summary>
    private const float PREPARE_PLAY_SCREEN_SECONDS = 1;

    private readonly HomeLayoutDebugOptions _debugOptions = new();
    private bool _hasSettled;
    private Task _codeCompiled = Task.CompletedTask;

    public ChapterListInfoAsset ChapterListInfoAsset => ChapterListInfoAsset.Current;

    /// <summary>Brings the screen up to date with the saves. Whoever navigates here calls it first.</summary>
    public async Task InitAsync()
    {
        PlaylistManager.StartPlaylist(PlaylistManager.MusicPlaylist.MenuMusic, forceStart: false);
        using var busy = Busy.ShowNow();
        await Task.WhenAll(ChaptersInfoSaveData.LoadAsync(), MiniChaptersInfoSaveData.LoadAsync());
        await WinReward.PayUnclaimedAsync();
        new ChapterActivationManager(ChapterListInfoAsset).HandleChapterActivations();
        View.Tabs.Init();
        await View.ChapterList.InitAsync();
        View.MiniChapter.IsActive = FindNextMiniChapter() is not null;
    }

    public override void OnBackButtonSignalReceived() => RunExclusiveAsync(OfferToQuitAsync).Forget();

    protected override void OnCreate()
    {
        Bind(View.Settings, OpenSettingsAsync);
        Bind(View.Shop, OpenShopAsync);
        Bind(View.Coins.PlusButton, OpenShopAsync);
        Bind(View.MiniChapter, PlayNextMiniChapterAsync);
        NormalGameChapterItemController.PlayButtonTapped.Add(OnNormalGamePlayButtonTapped);
    }

    protected override void OnFirstFrame()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.c_open_game);
        ShowWelcomeOfferPopupIfNecessaryAsync().Forget();
        PreparePlayScreenAsync().Forget();
    }

    /// <summary>
    /// Makes the play screen hidden once the home screen has settled, so that the first chapter opens without first building
    /// it and compiling its code. Whoever asks for it meanwhile joins the same making. Then the rest of the game's code is
    /// compiled on a spare core, so that the first find, match or prop does not stop its frame to compile what it runs, and
    /// the next chapter's file is read. The curtain that hides the change is made too, which the first opening would
    /// otherwise wait a frame for, and build in the frame after a chapter's set-up.
    /// </summary>
    private async Task PreparePlayScreenAsync()
    {
        await Clock.DelayUnscaled(PREPARE_PLAY_SCREEN_SECONDS);
        (await UIManager.GetUIAsync<InGameLayoutController>())?.RestUntilLoaded();
        (await UIManager.GetUIAsync<AreaUnlockEffectPopupController>())?.RestUntilShown();
        _codeCompiled = App.Current.CompileAhead(typeof(App).Assembly, typeof(HomeLayoutController).Assembly);
        _hasSettled = true;
        ReadNextChapterAhead();
    }

    /// <summary>
    /// Reads on workers the file of the chapter that the player most likely opens next, the first one open and not yet
    /// completed, so that its opening has only its pictures left to load.
    /// </summary>
    private void ReadNextChapterAhead()
    {
        var next = ChapterListInfoAsset.ChapterInfoAssets.FirstOrDefault(asset => !asset.IsComingSoonChapter
            && ChaptersInfoSaveData.GetChapterInfo(asset.Chapter)?.ChapterState == ChapterState.Active);
        if (next is not null)
            CleanUpAfterReadingAsync(ContentLibrary.Current.ReadAheadAsync(next.SceneReference)).Forget();
    }

    /// <summary>
    /// Gives back the room that the garbage of the reading and of the compiling took, unless a chapter is opening by then:
    /// left to itself, the collector keeps that room committed all through the next chapter, beside its pictures. Home stands
    /// still meanwhile, so the collections cost no frame that anyone sees.
    /// </summary>
    private async Task CleanUpAfterReadingAsync(Task<bool> reading)
    {
        var isWaiting = await reading;
        await _codeCompiled;
        if (!isWaiting)
            return;

        while (MemoryCleaner.IsCleaning)
            await Clock.NextFrame();
        if (UIManager.Focused == this && !IsActing && !IsChangingState)
            MemoryCleaner.CleanUp();
    }

    protected override async Task OnUIEnterAsync()
    {
        await base.OnUIEnterAsync();
        if (GamePlaySettings.Current.EnableDebugPanel)
            DebugPanel.AddOptionContainer(_debugOptions);
        View.ShopBadge.IsActive = DailyCoinsAllowance.CanClaim;
        HandleChapterContentDownloads();

        // Back from a chapter; the first time, the start is left to finish first.
        if (_hasSettled)
            ReadNextChapterAhead();
    }

    protected override Task OnUIExitAsync()
    {
        DebugPanel.RemoveOptionContainer(_debugOptions);
        return base.OnUIExitAsync();
    }

    private static async Task OfferToQuitAsync()
    {
        if (await s_quitQuestion.ShowAsync())
            App.Current.RequestQuit();
    }

    private async Task OpenSettingsAsync()
    {
        var settings = await UIManager.RequireUIAsync<SettingsLayoutController>();
        settings.PreviousUILayoutFunction = () => this;
        await NavigateToAsync(settings);
        AnalyticsManager.LogEvent(AnalyticsEvent.c_home_layout_settings_opened);
    }

    private async Task OpenShopAsync()
    {
        await ShopLayoutController.OpenFromAsync(this);
        AnalyticsManager.LogEvent(AnalyticsEvent.c_home_navigator_shop_opened);
    }

    private async Task ShowWelcomeOfferPopupIfNecessaryAsync()
    {
        var position = RemoteConfigController.WelcomePackageRequiredChapter.Value;
        if (StatisticsSaveData.DataContainer.InAppPurchaseStatisticsData.IsWelcomeOfferPurchased
            || ChapterListInfoAsset.ChapterInfoAssets.ElementAtOrDefault(position - 1) is not { } required
            || StatisticsSaveData.GetChapterData(required.Chapter).SessionCount <= 0)
            return;

        // Shown any sooner, the offer would lie under this screen on the stack, and the back key would pass it by.
        await Clock.Until(() => IsFocused && !IsChangingState);
        await (await UIManager.RequireUIAsync<WelcomeOfferPopupController>()).ShowAsync();
    }

    /// <summary>
    /// Fetches ahead the chapter after each unfinished one. The last entry, which is only announced, is never fetched.
    /// </summary>
    private void HandleChapterContentDownloads()
    {
        var chapters = ChapterListInfoAsset.ChapterInfoAssets;
        for (var i = 0; i < chapters.Count - 2; i++)
        {
            var chapter = chapters[i].Chapter;
            var next = chapter == Chapter.Park ? Chapter.StreetsOfParis : chapters[i + 1].Chapter;
            if (ChaptersInfoSaveData.GetChapterInfo(chapter) is not { } record)
                Log.Error($"HomeLayoutController --> HandleChapterContentDownloads() --> chapterInfo for {chapter} is null!");
            else if (record.ChapterState != ChapterState.Completed)
                ChapterContentDownloadManager.Instance.DownloadChapter(next);
        }
    }
}
