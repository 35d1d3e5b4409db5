using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>A market town in autumn: the back yards, where the washing blows and the woodcutter splits logs for winter.</summary>
public sealed class AutumnTownPlan() : ChapterPlan(Chapter.AutumnTown)
{
    internal const int STAGE_WIDTH = 1400;
    internal const int STAGE_HEIGHT = 1700;

    // About four seconds for each of a stage's thirty objects.
    private const int SECONDS = 123;

    public override Words Name => new("Autumn Town", "Sonbahar Kasabası", "Cidade do Outono", "بلدة الخريف");

    public override Words EndMessage => new(
        "Every leaf turned over. Time for a slice of pie!", "Her yaprağın altına baktın. Şimdi bir dilim turta zamanı!",
        "Você revirou cada folha. Hora de uma fatia de torta!", "قلبت كل ورقة. حان وقت قطعة من الفطيرة!");

    public override Words Invitation => new(
        "The wind has blown the leaves about in Autumn Town. Come and see what they hide!",
        "Rüzgâr Sonbahar Kasabası'nda yaprakları savurdu. Gel, neler sakladıklarına bak!",
        "O vento espalhou as folhas na Cidade do Outono. Venha ver o que elas escondem!",
        "بعثرت الريح الأوراق في بلدة الخريف. تعال وانظر ماذا تخبئ!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.AutumnMusic;

    public override Drawing Card => AutumnTownCard.Picture;

    public override CoverStyle Cover => new(0xB5522A, Yards.Falling(Orange), Birds.Flying(Cream),
        Yards.Falling(Gold), Birds.Flying(Brown));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (AutumnTownGround.Lawn, AutumnTownSounds.AutumnAmbience);
        map.Ground(AutumnTownGround.Whole, density: 0.7f);
        new YardsStage(map.Stage(0, 0, STAGE_WIDTH, STAGE_HEIGHT, SECONDS)).Lay();
    }
}
