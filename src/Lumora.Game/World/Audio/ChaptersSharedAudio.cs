namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The sounds that all chapters share. Each is a sound group of the same name.</summary>
public enum ChaptersSharedAudio
{
    None = 0,
    CollectibleItemPick = 10,
    BackgroundTap = 20,
    InteractableObjectTap = 30,
    StageComplete = 40,
}
