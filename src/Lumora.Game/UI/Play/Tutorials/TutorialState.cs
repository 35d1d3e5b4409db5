namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The steps of the first tutorial, in order.</summary>
public enum TutorialState
{
    None = 0,
    FindTheseHiddenObjects = 10,
    NiloPointsTheFirstCollectibleItem = 20,
    NiloPointsTheSecondCollectibleItem = 30,
    NiloPointsTheThirdCollectibleItem = 40,
    WaitingForScreenSwipe = 50,
    WaitingForCameraZoom = 60,
    NowYouAreReady = 70,
    Completed = 80,
}
