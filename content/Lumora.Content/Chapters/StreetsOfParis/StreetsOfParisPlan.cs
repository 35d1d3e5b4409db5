using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// A day in Paris: from the café under the windmill, round the arch and along the river, to the foot of the tower.
/// </summary>
public sealed class StreetsOfParisPlan() : ChapterPlan(Chapter.StreetsOfParis)
{
    private const int WIDTH = 1300;
    private const int HEIGHT = 1500;
    private const float GROUND_DENSITY = 0.62f;

    public override Words Name => new("Streets of Paris", "Paris Sokakları", "Ruas de Paris", "شوارع باريس");

    public override Words EndMessage =>
        new("Paris has no secrets left!", "Paris'in hiç sırrı kalmadı!", "Paris não tem mais segredos!",
            "لم تبقَ أسرار في باريس!");

    public override Words Invitation => new(
        "The croissants are warm and Paris is waiting for you!",
        "Kruvasanlar sıcacık, Paris seni bekliyor!",
        "Os croissants estão quentinhos e Paris espera por você!",
        "الكرواسون ساخن وباريس بانتظارك!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.StreetsOfParisMusic;

    public override Drawing Card => StreetsOfParisCard.Picture;

    public override CoverStyle Cover =>
        new(Pink, Handhelds.Hearts, Props.MusicNote(Purple), Props.Balloon(Red), Birds.Flying(White));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (Sand, StreetsOfParisSounds.StreetsOfParisAmbience);
        map.Sharpness = 1.45f;
        map.Ground(StreetsOfParisGround.Whole, density: GROUND_DENSITY);
        foreach (var margin in StreetsOfParisGround.Margins)
            map.Ground(margin, density: GROUND_DENSITY);
        City.Lay(map);
        new CafeStage(map.Stage(0, 0, WIDTH, HEIGHT, seconds: 95)).Lay();
        new ArchStage(map.Stage(WIDTH, 0, WIDTH, HEIGHT, seconds: 110)).Lay();
        new QuayStage(map.Stage(WIDTH, HEIGHT, WIDTH, HEIGHT, seconds: 110)).Lay();
        new TowerStage(map.Stage(0, HEIGHT, WIDTH, HEIGHT, seconds: 125)).Lay();
    }
}
