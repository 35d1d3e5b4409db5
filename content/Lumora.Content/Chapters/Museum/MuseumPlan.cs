/*
 * Describes the museum chapter to the rest of the game and builds its map. Lay sets the backdrop
 * and sound, adds the two ground layers, then lays the shared building and the three halls, with
 * each hall on its own stage.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The fifth chapter: a grand museum at opening time, from the great hall through the tombs to the jewel vault.</summary>
public sealed class MuseumPlan() : ChapterPlan(Chapter.Museum)
{
    // About 4.9 seconds for each of a stage's objects.
    private const double SECONDS_AN_OBJECT = 4.9;

    public override Words Name => new("Museum", "Müze", "Museu", "المتحف");

    public override Words EndMessage => new(
        "Every treasure found, and the doors are open!", "Bütün hazineler bulundu, kapılar açıldı!",
        "Todos os tesouros encontrados, e as portas estão abertas!", "وجدت كل الكنوز، والأبواب مفتوحة!");

    public override Words Invitation => new(
        "The museum is opening. Come and see what the night left behind!",
        "Müze açılıyor. Gel, gecenin geride bıraktıklarını gör!",
        "O museu está abrindo. Venha ver o que a noite deixou para trás!",
        "المتحف يفتح أبوابه. تعال وانظر ماذا ترك الليل خلفه!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.MuseumMusic;

    public override Drawing Card => MuseumCard.Picture;

    public override CoverStyle Cover => new(Walls.Midnight.Light(0.45), Curios.Miniature, Curios.Footprint, Birds.Flying(Gold));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (Walls.Midnight.Shade(0.5), MuseumSounds.MuseumAmbience);
        map.Sharpness = 1.5f;
        map.Ground(MuseumGround.Whole, density: 0.5f);
        map.Ground(HallFronts.Whole, density: 0.85f);
        new Building(map).Lay();
        new GreatHall(AddStage(0, 30)).Lay();
        new TombsHall(AddStage(1, 30)).Lay();
        new VaultHall(AddStage(2, 33)).Lay();

        // Stages sit side by side at x = 0, 1400 and 2800. The object count only sets the time
        // here: 33 × 4.9 = 161.7, rounded to 162, where a bare cast would give 161. A fourth stage
        // would also need MuseumGround's STAGES and Building's list of seams extended.
        Stage AddStage(int index, int objects) => map.Stage(index * MuseumGround.STAGE_WIDTH, 0, MuseumGround.STAGE_WIDTH,
            MuseumGround.STAGE_HEIGHT, (int)Math.Round(objects * SECONDS_AN_OBJECT));
    }
}
