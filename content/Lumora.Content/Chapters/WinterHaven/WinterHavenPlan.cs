using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>
/// A village in the snow: the Christmas market under the great tree, the frozen pond, and the slope below the cable car, with
/// a little train running down the valley through all three.
/// </summary>
public sealed class WinterHavenPlan() : ChapterPlan(Chapter.WinterHaven)
{
    internal const int STAGE_WIDTH = 1400;
    internal const int STAGE_HEIGHT = 1700;
    private const float GROUND_DENSITY = 0.6f;

    // About four and a half seconds for each of a stage's thirty objects.
    private const int SECONDS = 138;

    public override Words Name => new("Winter Haven", "Kış Köyü", "Refúgio de Inverno", "ملاذ الشتاء");

    public override Words EndMessage => new(
        "Every snowflake turned over. Time for cocoa!", "Her kar tanesine baktın. Şimdi sıcak kakao zamanı!",
        "Você revirou cada floco de neve. Hora do chocolate quente!", "بحثت تحت كل ندفة ثلج. حان وقت الكاكاو الساخن!");

    public override Words Invitation => new(
        "Fresh snow fell in Winter Haven overnight. Come and see what it hides!",
        "Kış Köyü'ne gece taze kar yağdı. Gel, neler sakladığına bak!",
        "Caiu neve fresca no Refúgio de Inverno esta noite. Venha ver o que ela esconde!",
        "تساقط ثلج جديد على ملاذ الشتاء الليلة. تعال وانظر ماذا يخبئ!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.WinterHavenMusic;

    public override Drawing Card => WinterHavenCard.Picture;

    public override CoverStyle Cover => new(Frost.Shadow, Yuletide.Flake, Birds.Flying(Red),
        Yuletide.Bow, Birds.Flying(Cream));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (Frost.Snow, WinterHavenSounds.WinterHavenAmbience);
        map.Sharpness = 1.45f;
        map.Ground(WinterHavenGround.Whole, density: GROUND_DENSITY);
        Valley.Lay(map);
        new MarketStage(AddStage(0)).Lay();
        new PondStage(AddStage(1)).Lay();
        new SlopeStage(AddStage(2)).Lay();
        ValleyLine.Run(map);

        Stage AddStage(int index) => map.Stage(index * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, SECONDS);
    }
}
