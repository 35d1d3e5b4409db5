namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The boosters. Each shares its number with its wallet item.</summary>
public enum Booster
{
    None = 0,
    Nilo = 10,
    Shine = 20,
    Undo = 30,
    ExtraTime = 40,
}
