/*
 * Describes the park chapter and lays its map. Lay sets the ambience, then the outskirts, then
 * three stages side by side at x 0, 1400 and 2800, with 120, 140 and 160 seconds.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>The first chapter: a walk from the gate, past the fountain and through the picnic meadow, to the lake.</summary>
public sealed class ParkPlan() : ChapterPlan(Chapter.Park)
{
    /// <summary>
    /// ParkGround derives its meadow and lake offsets from this width, but its paths and the props
    /// inside the stages are plain numbers, so a new width moves the stages without moving those.
    /// </summary>
    internal const int STAGE_WIDTH = 1400;
    internal const int STAGE_HEIGHT = 1700;

    public override Words Name => new("Park", "Park", "Parque", "الحديقة");

    public override Words EndMessage =>
        new("What a lovely day out!", "Ne güzel bir gün!", "Que belo passeio!", "يا لها من نزهة جميلة!");

    public override Words Invitation => new(
        "The sun is out and the park is full of surprises!",
        "Güneş açtı, park sürprizlerle dolu!",
        "O sol saiu e o parque está cheio de surpresas!",
        "أشرقت الشمس والحديقة مليئة بالمفاجآت!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.ParkMusic;

    public override Drawing Card => ParkCard.Picture;

    public override CoverStyle Cover =>
        new(Mint, Birds.Butterfly(Pink), Birds.Flying(Blue), Plants.Bloom(Yellow), Birds.Butterfly(Orange));

    protected override void Lay(Map map)
    {
        map.Ambience = ParkSounds.ParkAmbience;
        Outskirts.Lay(map);
        new PlazaStage(map.Stage(0, 0, STAGE_WIDTH, STAGE_HEIGHT, seconds: 120)).Lay();
        new MeadowStage(map.Stage(STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, seconds: 140)).Lay();
        new LakeStage(map.Stage(STAGE_WIDTH * 2, 0, STAGE_WIDTH, STAGE_HEIGHT, seconds: 160)).Lay();
    }
}
