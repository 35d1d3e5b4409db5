using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>
/// A market town in autumn: the back yards, where the washing blows and the woodcutter splits logs for winter; the church
/// square with its wedding and its school; and the orchard by the river, under the windmill.
/// </summary>
public sealed class AutumnTownPlan() : ChapterPlan(Chapter.AutumnTown)
{
    internal const int STAGE_WIDTH = 1400;
    internal const int STAGE_HEIGHT = 1700;

    // About four seconds for each of a stage's thirty objects.
    private const int SECONDS = 123;
    private const float GROUND_DENSITY = 0.5f;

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
        map.Sharpness = 1.5f;
        map.Ground(AutumnTownGround.Whole, density: GROUND_DENSITY);
        new YardsStage(AddStage(0)).Lay();
        new SquareStage(AddStage(1)).Lay();
        new OrchardStage(AddStage(2)).Lay();

        Stage AddStage(int index) => map.Stage(index * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, SECONDS);
    }
}
