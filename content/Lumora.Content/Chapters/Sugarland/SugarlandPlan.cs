/*
 * Describes the chapter to the rest of the program: its texts, music, card and cover, and in Lay
 * the map itself. Lay sets the backdrop and ambience, paints one ground for the whole map, then
 * gives each of the three stage classes its own strip and has it lay itself.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The land of sweets: the gingerbread lane, the chocolate river in the candy cane wood, and the sweet factory.</summary>
public sealed class SugarlandPlan() : ChapterPlan(Chapter.Sugarland)
{
    /// <summary>
    /// Three stages side by side make 4200 by 1700. SugarlandGround paints from -160 to 4360
    /// across, 160 past either end, so a change here needs a change there.
    /// </summary>
    internal const int STAGE_WIDTH = 1400;
    internal const int STAGE_HEIGHT = 1700;

    // Four seconds for each of a stage's thirty objects.
    private const int SECONDS = 120;

    public override Words Name => new("Sugarland", "Şeker Diyarı", "Terra do Açúcar", "أرض السكر");

    public override Words EndMessage => new(
        "Every sweet found! Sugarland is as sweet as ever.", "Bütün şekerler bulundu! Şeker Diyarı her zamanki gibi tatlı.",
        "Todos os doces achados! A Terra do Açúcar está mais doce do que nunca.",
        "وجدت كل الحلوى! أرض السكر حلوة كما كانت دائمًا.");

    public override Words Invitation => new(
        "The elves have mixed up the sweets again. Come to Sugarland and help them sort it out!",
        "Elfler şekerleri yine karıştırdı. Şeker Diyarı'na gel, onlara yardım et!",
        "Os duendes misturaram os doces de novo. Venha à Terra do Açúcar ajudar a arrumar tudo!",
        "خلط الأقزام الحلوى من جديد. تعال إلى أرض السكر وساعدهم في ترتيبها!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.SugarlandMusic;

    public override Drawing Card => SugarlandCard.Picture;

    public override CoverStyle Cover =>
        new(Pink.Light(0.45), Sweets.Cloud(2), Critters.Bee[0], Sweets.Cloud(5), Birds.Flying(Mint));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (SugarlandGround.Lawn, SugarlandSounds.SugarlandAmbience);
        map.Sharpness = 1.3f;
        map.Ground(SugarlandGround.Whole, density: 0.5f);
        new LaneStage(map.Stage(0, 0, STAGE_WIDTH, STAGE_HEIGHT, SECONDS)).Lay();
        // Starting at 1400 makes the stage's own (250, 170) the map's (1650, 170), on the painted
        // river.
        new RiverStage(map.Stage(STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, SECONDS)).Lay();
        new FactoryStage(map.Stage(2 * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, SECONDS)).Lay();
    }
}
