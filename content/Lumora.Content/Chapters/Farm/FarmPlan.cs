using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// A farm in the hills: the red barn and its yard with the henhouse, the granary, the meadow and the duck pond; the farmhouse
/// among its orchard, with the pigs and the brook; and the windmill on its hill above the wheat, the stable and the sheepfold.
/// </summary>
public sealed class FarmPlan() : ChapterPlan(Chapter.Farm)
{
    internal const int STAGE_WIDTH = 1400;
    internal const int STAGE_HEIGHT = 1700;

    // About four and a half seconds for each of a stage's thirty objects.
    private const int SECONDS = 132;

    public override Words Name => new("Farm", "Çiftlik", "Fazenda", "المزرعة");

    public override Words EndMessage => new(
        "The hens are in, the hay is up, and everything is found. Well done, farmhand!",
        "Tavuklar kümeste, saman ambarda, her şey bulundu. Aferin, çiftçi yamağı!",
        "As galinhas estão no galinheiro, o feno está guardado e tudo foi encontrado. Muito bem, ajudante!",
        "الدجاج في القن، والتبن في المخزن، وكل شيء وُجد. أحسنت يا مساعد المزارع!");

    public override Words Invitation => new(
        "The hens have hidden their eggs again. Come and help on the farm!",
        "Tavuklar yumurtalarını yine saklamış. Gel, çiftlikte yardım et!",
        "As galinhas esconderam os ovos de novo. Venha ajudar na fazenda!",
        "خبّأ الدجاج بيضه من جديد. تعال وساعد في المزرعة!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.FarmMusic;

    public override Drawing Card => FarmCard.Picture;

    public override CoverStyle Cover => new(Barnyard.Hay.Shade(0.2), Birds.Flying(White), Plants.Bloom(Red), Homestead.FruitCrate(Red),
        Birds.Flying(Brown));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (Grass, FarmSounds.FarmAmbience);
        map.Sharpness = 1.5f;
        map.Ground(FarmGround.Picture, density: 0.5f);
        new Farmyard(AddStage(0)).Lay();
        new Orchard(AddStage(1)).Lay();
        new MillHill(AddStage(2)).Lay();

        Stage AddStage(int index) => map.Stage(index * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, SECONDS);
    }
}
