/*
 * Describes the chapter to its base class through overrides: the texts, music, card and cover, and
 * the laying out of its map. Lay first sets what the whole map shares, then adds three stages side
 * by side from the left and hands each to the class that fills it. The stage size and object
 * counts below decide where each stage sits and how long it gets.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>A party on a tropical island under the full moon: the torchlit beach, the bonfire and the lagoon.</summary>
public sealed class MidnightParadisePlan() : ChapterPlan(Chapter.MidnightParadise)
{
    /// <summary>
    /// Also the step between stages, whose left edges fall at 0, 1400 and 2800. The last ends at
    /// 4200, which leaves 160 of the ground's width past either end, so a new width needs the
    /// ground's bounds changed too.
    /// </summary>
    internal const int STAGE_WIDTH = 1400;
    internal const int STAGE_HEIGHT = 1700;

    // About four and a third seconds an object.
    private const double SECONDS_AN_OBJECT = 4.3;
    /// <summary>
    /// These counts only set each stage's time here and place nothing, so keep them in step with
    /// what the stages lay.
    /// </summary>
    private const int BEACH_OBJECTS = 39;
    private const int BAY_OBJECTS = 24;
    private const int CLEARING_OBJECTS = 24;

    public override Words Name => new("Midnight Paradise", "Gece Yarısı Cenneti", "Paraíso da Meia-Noite", "جنة منتصف الليل");

    public override Words EndMessage => new(
        "Everything found by torchlight. The party goes on till dawn!",
        "Meşale ışığında her şey bulundu. Parti sabaha kadar sürecek!",
        "Tudo achado à luz das tochas. A festa vai até o amanhecer!",
        "وجدت كل شيء على ضوء المشاعل. الحفلة مستمرة حتى الفجر!");

    public override Words Invitation => new(
        "The moon is up and the torches are lit. The island party is waiting for you!",
        "Ay doğdu, meşaleler yandı. Ada partisi seni bekliyor!",
        "A lua nasceu e as tochas estão acesas. A festa na ilha está esperando por você!",
        "طلع القمر وأُضيئت المشاعل. حفلة الجزيرة بانتظارك!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.ResortMusic;

    public override Drawing Card => MidnightParadiseCard.Picture;

    public override CoverStyle Cover => new(Navy.Light(0.2), Shore.Lantern, Birds.Flying(Cream), Shore.Twinkle, Shore.Lantern);

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (MidnightParadiseGround.Sea, MidnightParadiseSounds.MidnightParadiseAmbience);
        map.Sharpness = 1.45f;
        map.Daylight.Color = new Color(0.46f, 0.5f, 0.82f);
        map.Ground(MidnightParadiseGround.Whole, density: 0.45f);
        new Beach(AddStage(0, BEACH_OBJECTS)).Lay();
        new Lagoon(AddStage(1, BAY_OBJECTS)).Lay();
        new Clearing(AddStage(2, CLEARING_OBJECTS)).Lay();

        // Rounds the time to whole seconds: 39 objects give 167.7, so 168, and 24 give 103.2, so
        // 103.
        Stage AddStage(int index, int objects) =>
            map.Stage(index * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, (int)Math.Round(objects * SECONDS_AN_OBJECT));
    }
}
