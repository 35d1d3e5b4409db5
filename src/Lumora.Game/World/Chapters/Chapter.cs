namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Identifies a chapter. The values are stored in saves, file names and analytics events, so they never change.
/// </summary>
public enum Chapter
{
    /// <summary>An entry of the chapter list that cannot be played yet.</summary>
    ComingSoon = -1,
    None = 0,
    Park = 10,
    TrainStation = 20,
    StreetsOfParis = 30,
    ShoppingMall = 40,
    Museum = 50,
    Resort = 60,
    Festival = 70,
    WinterHaven = 80,
    ParisNights = 90,
    Farm = 100,
    MidnightParadise = 110,
    Supermarket = 120,
    AutumnTown = 130,
    Sugarland = 140,
    Dollhouse = 150,
}

/// <summary>Whether a chapter is played with stages, rack and countdown, or as a single calm search.</summary>
public enum ChapterType
{
    Standard = 0,
    Mini = 10,
}

/// <summary>How far the player has come with a chapter. Saved by value.</summary>
public enum ChapterState
{
    Locked = 0,
    Active = 1,
    Completed = 2,
}
