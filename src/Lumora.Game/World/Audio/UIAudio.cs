namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The sounds of the interface. Each is a sound group of the same name.</summary>
public enum UIAudio
{
    None = 0,
    GenericClick = 10,
    GenericBack = 20,
    NiloBoosterButtonClick = 30,
    ShineBoosterButtonClick = 40,
    UndoBoosterButtonClick = 50,
    RatePopupStarClick = 60,
    CollectibleItemScrollviewPlacement = 70,
}
