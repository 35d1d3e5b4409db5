using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>
/// Paris after dark: the lamps are lit, the river carries its lights past the cabaret, the opera and its carousel, and up on
/// the painters' hill the last easels are being folded.
/// </summary>
public sealed class ParisNightsPlan() : ChapterPlan(Chapter.ParisNights)
{
    internal const int WIDTH = 1400;
    internal const int HEIGHT = 1700;
    internal const int STAGES = 3;

    // About four and a half seconds for each of the first stage's 27 objects and each later stage's 30.
    private const int FIRST_SECONDS = 122;
    private const int SECONDS = 135;

    public override Words Name => new("Paris Nights", "Paris Geceleri", "Noites de Paris", "ليالي باريس");

    public override Words EndMessage => new(
        "The city of lights has told you all its secrets!", "Işıklar şehri sana bütün sırlarını anlattı!",
        "A cidade luz contou todos os seus segredos a você!", "أخبرتك مدينة الأنوار بكل أسرارها!");

    public override Words Invitation => new(
        "The lamps are lit and the river is sparkling. Paris is waiting tonight!",
        "Fenerler yandı, nehir ışıl ışıl. Paris bu gece seni bekliyor!",
        "Os lampiões estão acesos e o rio brilha. Paris espera você esta noite!",
        "أضيئت المصابيح والنهر يتلألأ. باريس بانتظارك الليلة!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.StreetsOfParisMusic;

    public override Drawing Card => ParisNightsCard.Picture;

    public override CoverStyle Cover => new(Navy.Light(0.2), NightProps.Twinkle, Birds.Flying(Lilac), NightProps.Crescent, NightCreatures.Bat());

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (ParisNightsGround.Cobbles, ParisNightsSounds.ParisNightsAmbience);
        map.Sharpness = 1.5f;
        (map.Daylight.Color, map.Daylight.Intensity) = (Color.Hex(0x6C74C8), 0.85f);
        map.Ground(ParisNightsGround.Whole, density: 0.5f);
        new Bridge(map.Stage(0, 0, WIDTH, HEIGHT, FIRST_SECONDS)).Lay();
        new Forecourt(map.Stage(WIDTH, 0, WIDTH, HEIGHT, SECONDS)).Lay();
        new Hilltop(map.Stage(WIDTH * 2, 0, WIDTH, HEIGHT, SECONDS)).Lay();
        Margins.Lay(map);
    }
}
