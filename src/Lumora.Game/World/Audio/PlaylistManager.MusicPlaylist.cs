namespace OrvexStudio.MobileGames.Lumora;

public sealed partial class PlaylistManager
{
    /// <summary>The game's music. Each is a playlist of the same name; a chapter's comes with the chapter.</summary>
    public enum MusicPlaylist
    {
        None = 0,
        MenuMusic = 10,
        ParkMusic = 20,
        TrainStationMusic = 30,
        StreetsOfParisMusic = 40,
        ShoppingMallMusic = 50,
        MuseumMusic = 60,
        ResortMusic = 70,
        FestivalMusic = 80,
        WinterHavenMusic = 90,
        FarmMusic = 100,
        SupermarketMusic = 110,
        AutumnMusic = 120,
        SugarlandMusic = 130,
        DollhouseMusic = 140,
        MiniChapter_1Music = 1010,
        MiniChapter_2Music = 1020,
    }
}
