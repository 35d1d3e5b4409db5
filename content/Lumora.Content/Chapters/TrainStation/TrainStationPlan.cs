/*
 * Describes the chapter to the game and builds its map. The overrides supply texts, music, card
 * and cover, while Lay does the building: map-wide settings and ground first, then rails, the
 * three stages, the outskirts and the express. Each stage is created on the map just before its
 * own class fills it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The second chapter: a forecourt, the platforms and a goods yard, strung along one railway line.</summary>
public sealed class TrainStationPlan() : ChapterPlan(Chapter.TrainStation)
{
    internal const int STAGE_WIDTH = 1400;
    private const int STAGE_HEIGHT = 1600;

    // Six for each of a stage's 24 objects, rounded up.
    private const int SECONDS = 145;

    public override Words Name => new("Train Station", "Tren Garı", "Estação de Trem", "محطة القطار");

    public override Words EndMessage => new(
        "All found, and right on time!", "Hepsi bulundu, hem de tam vaktinde!", "Tudo encontrado, bem na hora!",
        "وجدت كل شيء في الموعد تمامًا!");

    public override Words Invitation => new(
        "All aboard! Your train is waiting.", "Herkes trene! Trenin seni bekliyor.", "Todos a bordo! Seu trem está esperando.",
        "هيا إلى القطار! إنه بانتظارك.");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.TrainStationMusic;

    public override Drawing Card => TrainStationCard.Picture;

    public override CoverStyle Cover =>
        new(Gold.Light(), Furniture.Wheel(14, Red), Birds.Flying(Slate), Props.Flag(Green));

    protected override void Lay(Map map)
    {
        map.Ambience = TrainStationSounds.TrainStationAmbience;
        map.Sharpness = 1.5f;
        map.Ground(TrainStationGround.Whole, density: 0.65f);
        LayTracks(map);
        new Forecourt(AddStage(0)).Lay();
        new Platforms(AddStage(1)).Lay();
        new GoodsYard(AddStage(2)).Lay();
        new Outskirts(map).Lay();
        Express.Run(map);

        // Stages stand side by side at x 0, 1400 and 2800, so the playable width is 4200.
        // TrainStationGround's extent, -160 to 4360, leaves 160 beyond either end and must grow if
        // a stage is added or widened.
        Stage AddStage(int index) => map.Stage(index * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, SECONDS);
    }

    private static void LayTracks(Map map)
    {
        foreach (var (lane, from, to) in Lanes.Tracks)
        {
            // Stepping by the panel's own length makes the rails join end to end. The last panel
            // starts before the end and may reach past it.
            for (var x = from; x < to; x += PermanentWay.PANEL)
                map.Put(PermanentWay.Track, Lanes.On(lane, x), depth: Depth.Floor);
        }

        // Crossings lie at the same floor depth as the rails, so they are also brought forward by
        // a panel's length, cut to a whole number.
        foreach (var crossing in new[] { Lanes.On(Lanes.MAIN, 2578), Lanes.On(Lanes.SHED, 4040) })
            map.Put(PermanentWay.Crossing, crossing, depth: Depth.Floor).Forward((int)PermanentWay.PANEL);
    }
}
