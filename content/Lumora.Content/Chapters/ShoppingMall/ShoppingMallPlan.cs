using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The fourth chapter: a bright mall round a domed atrium, its galleria and food court, the cinema and the car park.</summary>
public sealed class ShoppingMallPlan() : ChapterPlan(Chapter.ShoppingMall)
{
    // Five for each of a stage's 30 objects.
    private const int SECONDS = 150;

    public override Words Name => new("Shopping Mall", "Alışveriş Merkezi", "Shopping Center", "مركز التسوق");

    public override Words EndMessage => new(
        "Everything found, and not a penny spent!", "Her şey bulundu, hem de tek kuruş harcamadan!",
        "Tudo encontrado, e sem gastar um centavo!", "وجدت كل شيء دون أن تنفق قرشًا واحدًا!");

    public override Words Invitation => new(
        "The mall is open! Lost treasures wait on every floor.", "Alışveriş merkezi açıldı! Her katta kayıp hazineler seni bekliyor.",
        "O shopping abriu! Tesouros perdidos esperam em cada andar.", "المركز التجاري مفتوح! كنوز ضائعة تنتظرك في كل طابق.");

    public override PlaylistManager.MusicPlaylist Music => PlaylistManager.MusicPlaylist.ShoppingMallMusic;

    public override Drawing Card => ShoppingMallCard.Picture;

    public override CoverStyle Cover =>
        new(Pink.Light(0.35), Emblems.Disc(Teal, Emblems.Bow(Pink)), Emblems.Disc(Gold, Emblems.Star(Pink)), Props.Balloon(Teal));

    protected override void Lay(Map map)
    {
        (map.Backdrop, map.Ambience) = (ShoppingMallGround.Wall, ShoppingMallSounds.ShoppingMallAmbience);
        // Crowded with large shopfronts. Between 1 and 1.5 a window of the usual height still samples every page's finest
        // level, so the device holds all of it: at 1 the mall looks as sharp there and takes a third less memory than at 1.25.
        map.Sharpness = 1f;
        map.Ground(ShoppingMallGround.Whole, density: 0.55f);
        new AtriumStage(AddStage(0)).Lay();
        new GalleriaStage(AddStage(1)).Lay();
        new CinemaStage(AddStage(2)).Lay();
        MallOutskirts.Lay(map);

        Stage AddStage(int index) => map.Stage(
            index * ShoppingMallGround.STAGE, 0, ShoppingMallGround.STAGE, ShoppingMallGround.HEIGHT, SECONDS);
    }
}
