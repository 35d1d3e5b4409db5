namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The game's one entry, the same for the window and for the windowless host.</summary>
public static class LumoraGame
{
    /// <summary>Whether the home screen is in front, has finished arriving and takes taps: where a start ends.</summary>
    public static bool IsAtHome =>
        UIManager.Focused is HomeLayoutController { IsVisible: true, IsChangingState: false } && !Busy.IsHeld;

    /// <summary>Starts the game in an app whose services the host has registered.</summary>
    public static void Start(App app)
    {
        app.Scenes.Persistent.Root.Add(
            new Node("Main camera") { new Camera { Background = Color.Hex(0x4536A8) }, new CameraGestures() });
        IntroLayoutController.LoadScene();
    }
}
