/*
 * Describes the chapter to the game: its texts, music, card and cover, and the laying of its map.
 * Lay sets the backdrop and ambience, puts down the ground and the outskirts, and then adds three
 * stages from left to right, each filled by its own class.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The summer fair: in at the gates, past the wheel and the bumper cars, to the dance stage and the hedge maze.</summary>
public sealed class FestivalPlan() : ChapterPlan(Chapter.Festival)
{
    /// <summary>
    /// The ground's paths and squares are written as plain numbers for this width, so changing it
    /// would move the stages but leave the ground where it is.
    /// </summary>
    internal const int STAGE_WIDTH = 1400;
    private const int STAGE_HEIGHT = 1600;

    // About four and three quarter seconds an object.
    private const double SECONDS_AN_OBJECT = 4.7;

    public override Words Name => new("Festival", "Festival", "Festival", "المهرجان");

    public override Words EndMessage => new(
        "Every prize found: what a day at the fair!", "Bütün ödüller bulundu: ne harika bir panayır günü!",
        "Todos os prêmios achados: que dia de festa!", "وجدت كل الجوائز: يا له من يوم رائع في المهرجان!");

    public override Words Invitation => new(
        "The wheel is turning and the band is playing. Come to the fair!",
        "Dönme dolap dönüyor, müzik çalıyor. Panayıra gel!",
        "A roda-gigante está girando e a banda está tocando. Venha para a festa!",
        "العجلة تدور والفرقة تعزف. تعال إلى المهرجان!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.FestivalMusic;

    public override Drawing Card => FestivalCard.Picture;

    public override CoverStyle Cover =>
        new(Purple.Light(0.55), Props.Balloon(Red), Birds.Flying(Yellow), Props.Flag(Purple), Props.Balloon(Yellow));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (Grass, FestivalSounds.FestivalAmbience);
        map.Sharpness = 1.5f;
        map.Ground(FestivalGround.Whole, density: 0.42f);
        Outskirts.Lay(map);
        new Gates(AddStage(0, objects: 30)).Lay();
        new RidesStage(AddStage(1, objects: 30)).Lay();
        new Showground(AddStage(2, objects: 33)).Lay();

        // Index 2 starts at x 2800. The count of objects is written by hand and here only sets the
        // time: 30 give 30 × 4.7 = 141 seconds, and 33 give 155.1, rounded to 155. Hiding another
        // find in a stage does not alter it, so the count passed above must be changed as well.
        Stage AddStage(int index, int objects) => map.Stage(
            index * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, (int)Math.Round(objects * SECONDS_AN_OBJECT));
    }
}
