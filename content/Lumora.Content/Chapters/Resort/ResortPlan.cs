/*
 * Assembles the resort chapter: its texts, music, card and cover, and in Lay the map itself. Lay
 * sets the backdrop, ambience and ground first, then adds three stages side by side, each filled
 * by its own class, and finishes with the outskirts.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The sixth chapter: a beach, a pool deck with its slide tower, and the pier beside a lazy river.</summary>
public sealed class ResortPlan() : ChapterPlan(Chapter.Resort)
{
    private const int STAGE_WIDTH = 1400;
    private const int STAGE_HEIGHT = 1700;

    // About 4.8 seconds an object.
    private const double SECONDS_AN_OBJECT = 4.8;

    public override Words Name => new("Resort", "Tatil Köyü", "Resort", "المنتجع");

    public override Words EndMessage => new(
        "Everything found: time for a swim!", "Her şey bulundu, şimdi yüzme zamanı!", "Tudo encontrado: hora de um mergulho!",
        "وجدت كل شيء، حان وقت السباحة!");

    public override Words Invitation => new(
        "The pool is warm and the slides are open. Come back!", "Havuz ılık, kaydıraklar açık. Geri gel!",
        "A piscina está quentinha e os toboáguas abertos. Volte!", "المسبح دافئ والزلاقات مفتوحة. عد إلينا!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.ResortMusic;

    public override Drawing Card => ResortCard.Picture;

    public override CoverStyle Cover => new(Teal.Light(0.3), Coast.Gull(flying: true), Coast.Crab(Coral), Props.Flag(Coral));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (Grass, ResortSounds.ResortAmbience);
        map.Sharpness = 1.5f;
        map.Ground(ResortGround.Whole, density: 0.6f);
        new BeachStage(AddStage(0, 30)).Lay();
        new PoolStage(AddStage(1, 30)).Lay();
        new PierStage(AddStage(2, 33)).Lay();
        Outskirts.Lay(map);

        // Places stage 0 at x 0, stage 1 at 1400 and stage 2 at 2800, and derives the time from
        // the objects: 30 give 144 seconds, 33 give 158.4, rounded to 158. The number passed must
        // follow the Hide calls of the stage's class, or the time no longer fits.
        Stage AddStage(int index, int objects) => map.Stage(index * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT,
            (int)Math.Round(objects * SECONDS_AN_OBJECT));
    }
}
