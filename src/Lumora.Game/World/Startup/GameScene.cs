/*
 * Builds the permanent scene in one call, handing the loader one node for each long-lived service.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The scene that stays loaded for the whole run. Chapters are loaded beside it.</summary>
public static class GameScene
{
    public const string NAME = "Game";

    /// <summary>
    /// The main camera must exist before this call: its node is passed to the audio, and the
    /// null-forgiving operator checks nothing at run time.
    /// </summary>
    public static void Load() => App.Current.Scenes.Load(
        NAME,
        new Node("Interface") { new UIManager() },
        GameAudio.CreateNode(Camera.Main!.Node),
        ConfigAnalyticsServices.CreateNode(),
        AdServices.CreateNode(),
        new Node("Backend") { new OrvexSdk() },
        new Node("Wallet") { new Wallet(), new InGameCurrencyManager() },
        new Node("Lives") { new LifeManager() },
        BoosterManager.CreateNode(),
        new Node("Snapshots") { new SnapshotCameraController() },
        new Node("Start-up") { new GameManager() });
}
