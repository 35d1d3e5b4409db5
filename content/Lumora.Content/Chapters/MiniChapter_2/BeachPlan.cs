/*
 * Describes the beach to the mini chapter system: names, closing words, music, card and map. Lay
 * sets the surroundings, puts down the ground, then fills one timed stage in three parts.
 */
namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>A sunny bay: a boardwalk under a lighthouse, a great sandcastle and a busy sea.</summary>
public sealed class BeachPlan() : MiniChapterPlan(MiniChapter.MiniChapter_2)
{
    public override Words Name => new("Sunny Beach", "Güneşli Plaj", "Praia Ensolarada", "الشاطئ المشمس");

    public override Words EndMessage => new(
        "All found before the tide came in!",
        "Sular yükselmeden hepsini buldun!",
        "Você achou tudo antes de a maré subir!",
        "وجدت كل شيء قبل أن يرتفع المد!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.MiniChapter_2Music;

    public override Drawing Card => BeachCard.Picture;

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (BeachGround.OpenSea, BeachSounds.BeachAmbience);
        // The ground needs no offset, as its drawing already uses the stage's coordinates and
        // reaches beyond the stage on all four sides.
        map.Ground(BeachGround.Picture, density: 0.75f);
        var stage = map.Stage(0, 0, 1400, 1700, seconds: 300);
        new Promenade(stage).Lay();
        new Sands(stage).Lay();
        new Bay(stage).Lay();
        // Takes the map itself, not the stage the other three share.
        Outskirts.Lay(map);
    }
}
