namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Why a chapter is being left.</summary>
public enum HomeLayoutReturnReason
{
    Success,
    Fail,
    Quit,
    Retry,
    InternetConnectionLost,
}
