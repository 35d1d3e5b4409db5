/*
 * Lays out the chapter as three stages of equal size in a row, and supplies its words in four
 * languages, its music, card and cover. Lay sets the backdrop, ambience, sharpness and ground,
 * then takes three rectangles from the map and hands each to the class that fills it. The time for
 * a stage comes from the object count written in Lay, through Seconds.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>A big supermarket: the car park and its barrier, the sliding doors, the tills, the aisles and the fresh counters.</summary>
public sealed class SupermarketPlan() : ChapterPlan(Chapter.Supermarket)
{
    public const int STAGE_WIDTH = 1400;
    public const int STAGE_HEIGHT = 1700;

    // About 4.2 seconds an object.
    private const double SECONDS_AN_OBJECT = 4.2;

    public override Words Name => new("Supermarket", "Süpermarket", "Supermercado", "السوبرماركت");

    public override Words EndMessage => new(
        "Every item is in the basket!", "Her şey sepette!", "Tudo está na cesta!", "كل شيء في السلة!");

    public override Words Invitation => new(
        "Fresh bread and a sale on every aisle. Come back!", "Taze ekmek ve her reyonda indirim var. Geri gel!",
        "Pão fresquinho e promoção em todos os corredores. Volte!", "خبز طازج وتخفيضات في كل ممر. عد إلينا!");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.SupermarketMusic;

    public override Drawing Card => SupermarketCard.Picture;

    public override CoverStyle Cover => new(Lime.Light(0.3), Checkout.Trolley(Blue), Shelving.PriceFlag(Orange), Shelving.PriceFlag(Lime));

    /// <summary>
    /// Rounds to whole seconds: 33 objects come to 138.6 and give 139, while 30 give 126.
    /// </summary>
    private static int Seconds(int objects) => (int)Math.Round(objects * SECONDS_AN_OBJECT);

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (Asphalt, SupermarketSounds.SupermarketAmbience);
        map.Sharpness = 1.5f;
        map.Ground(SupermarketGround.Picture, density: 0.42f);
        // The stages start at x = 0, 1400 and 2800, so they meet edge to edge.
        new EntranceStage(map.Stage(0, 0, STAGE_WIDTH, STAGE_HEIGHT, Seconds(33))).Lay();
        new FreshHallStage(map.Stage(STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, Seconds(30))).Lay();
        new CafeCornerStage(map.Stage(2 * STAGE_WIDTH, 0, STAGE_WIDTH, STAGE_HEIGHT, Seconds(30))).Lay();
    }
}
