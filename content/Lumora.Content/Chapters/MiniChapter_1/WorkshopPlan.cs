/*
 * Describes the toy workshop to the mini chapter system: its names, closing words, music, card and
 * the layout of its map. Lay sets the backdrop and ambience, puts down the room, then fills one
 * timed stage.
 */
namespace Lumora.Content.Chapters.MiniChapter_1;

/// <summary>One tall room in which toys are made, wrapped and tried out.</summary>
public sealed class WorkshopPlan() : MiniChapterPlan(MiniChapter.MiniChapter_1)
{
    public override Words Name => new("Toy Workshop", "Oyuncak Atölyesi", "Oficina de Brinquedos", "ورشة الألعاب");

    public override Words EndMessage => new(
        "Every toy is back in its place!", "Bütün oyuncaklar yerli yerinde!", "Cada brinquedo voltou ao seu lugar!",
        "عادت كل لعبة إلى مكانها!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.MiniChapter_1Music;

    public override Drawing Card => WorkshopCard.Picture;

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (0xF6D3A0, WorkshopSounds.WorkshopAmbience);
        // The room is drawn about the foot of its corner, so it is placed at WorkshopWalls.Corner
        // to make the painted walls meet where WorkshopWalls has them.
        map.Ground(WorkshopGround.Whole, WorkshopWalls.Corner.X, WorkshopWalls.Corner.Y, density: 1.1f);
        var stage = map.Stage(0, 0, 1400, 1700, seconds: 300);
        new WorkshopWalls(stage).Lay();
        new WorkshopFloor(stage).Lay();
    }
}
