/*
 * Supplies the texts, music, card and cover by which the chapter presents itself, and builds its
 * map in Lay. Lay sets the backdrop and ambience, puts the grounds and the cabinet on the map
 * itself, then gives the kitchen, music and attic floors a stage each to fill.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The last chapter: a giant dollhouse opened like a cabinet, from the kitchen and nursery up to the attic and its garden.</summary>
public sealed class DollhousePlan() : ChapterPlan(Chapter.Dollhouse)
{
    // About four seconds for each of a stage's objects: the hardest hunt of all.
    private const double SECONDS_AN_OBJECT = 4.0;

    /// <summary>
    /// Each Words takes its texts in the same order: English, Turkish, Portuguese, Arabic.
    /// </summary>
    public override Words Name => new("Dollhouse", "Bebek Evi", "Casa de Bonecas", "بيت الدمى");

    public override Words EndMessage => new(
        "Every room is tidy, and the dolls can have their tea!", "Bütün odalar toplandı, bebekler çaylarını içebilir!",
        "Todos os cômodos estão arrumados, e as bonecas podem tomar o seu chá!", "كل الغرف مرتبة، ويمكن للدمى أن تشرب شايها!");

    public override Words Invitation => new(
        "The dolls have mislaid their things all over the house. Come and help them look!",
        "Bebekler eşyalarını evin her yerine dağıtmış. Gel, aramalarına yardım et!",
        "As bonecas perderam suas coisas pela casa toda. Venha ajudá-las a procurar!",
        "أضاعت الدمى أغراضها في كل أنحاء البيت. تعال وساعدها في البحث!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.DollhouseMusic;

    public override Drawing Card => DollhouseCard.Picture;

    public override CoverStyle Cover => new(Pink.Shade(0.2), Nursery.Ball(Cream), Birds.Flying(Cream), Nursery.Blocks(1));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (DollhouseGround.Cabinet.Shade(0.3), DollhouseSounds.DollhouseAmbience);
        map.Sharpness = 1.5f;
        map.Ground(DollhouseGround.Whole, density: 0.5f);
        map.Ground(WallHangings.Whole, density: 0.85f);
        new Cabinet(map).Lay();
        new KitchenFloor(AddStage(0, 30)).Lay();
        new MusicFloor(AddStage(1, 30)).Lay();
        new AtticFloor(AddStage(2, 30)).Lay();

        // Stages stand side by side, since the index times the stage width gives the left edge: 0,
        // one width, two widths. The time follows from the object count, so 30 objects at 4.0
        // seconds give 120; a floor that gains or loses objects needs its count changed here too.
        Stage AddStage(int index, int objects) => map.Stage(index * DollhouseGround.STAGE_WIDTH, 0, DollhouseGround.STAGE_WIDTH,
            DollhouseGround.STAGE_HEIGHT, (int)Math.Round(objects * SECONDS_AN_OBJECT));
    }
}
