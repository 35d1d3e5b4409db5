using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The loading screen. It reads the settings, chooses the language and loads the game, whose start-up later unloads it.
/// </summary>
public sealed class IntroLayoutController : Component
{
    public const string SCENE_NAME = "Intro";

    private const float LOADING_DOT_ANIMATION_PERIOD = 0.25f;

    /// <summary>None until its art has been read.</summary>
    public IntroLayoutView? View { get; private set; }

    public static void LoadScene() => App.Current.Scenes.Load(SCENE_NAME, new Node(SCENE_NAME) { new IntroLayoutController() });

    protected override void OnFirstFrame() => StartUpAsync().Forget();

    private static Task HandleAppLanguageAsync() =>
        AppLanguage.ChooseAsync(App.Current.Services.Find<CultureInfo>() ?? CultureInfo.InvariantCulture);

    private static void SetUpDebugPanel()
    {
        DebugOptions.OnStartup();
        if (!GamePlaySettings.Current.EnableDebugPanel)
            return;

        DebugPanel.Init();
        _ = new DebugPanelButtonIndicator();
    }

    /// <param name="chapterList">The preload of the chapter list's art, which began with the start.</param>
    private static async Task LoadGameSceneAsync(IntroLayoutView view, Task chapterList)
    {
        view.UpdateProgress(0.3f);
        await chapterList;
        view.UpdateProgress(0.9f);
        await Clock.NextFrame();
        GameScene.Load();
    }

    private static IEnumerator<Wait> DotAnimationCoroutine(IntroLayoutView view)
    {
        for (var lit = 0; ; lit = (lit + 1) % IntroLayoutView.DOTS)
        {
            view.LightDot(lit);
            yield return Wait.Seconds(LOADING_DOT_ANIMATION_PERIOD);
        }
    }

    private async Task StartUpAsync()
    {
        Log.IsEnabled = GamePlaySettings.Current.EnableLogs;

        // What comes after the loading screen is read beside its art, so that no read waits for another.
        var chapterList = ContentLibrary.Current.PreloadAsync(ChapterListInfoAsset.BUNDLE);
        var settingsAndTexts = Task.WhenAll(SettingsSaveData.LoadAsync(), Localizer.InitAsync());
        await ContentLibrary.Current.PreloadAsync(ContentLibrary.INTERFACE_BUNDLE);
        var view = View = new IntroLayoutView();
        Node.Add(new ScreenCanvas { Order = UIOrder.BELOW_LAYOUTS }.With(view));
        SetUpDebugPanel();

        await settingsAndTexts;
        await HandleAppLanguageAsync();
        view.ShowWords();
        _ = StartRoutine(DotAnimationCoroutine(view));
        await LoadGameSceneAsync(view, chapterList);
    }
}
