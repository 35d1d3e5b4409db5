namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The card that takes the adverts away for good.</summary>
public sealed class RemoveAdsController : ShopCard
{
    private readonly ShineSweep _shine;

    public RemoveAdsController() : base(Catalog.NoAdsLifetime, Panels.LilacCard)
    {
        Button.Width = 280;
        _shine = Surface.Add(new ShineSweep());
        Add(new Row(Theme.GAP) { Anchor = Anchor.AcrossMiddle }.With(
            Lit(new Image(Icons.NoAdverts).Sized(190, 160), 210),
                Words(Strings.Shop.NoAdverts, Strings.Shop.NoAdvertsForGood), Button));
    }

    /// <summary>Bounces and shines, to draw the eye.</summary>
    public void Focus()
    {
        this.KillTweens(complete: true);
        this.Punch(0.06f, 0.5f);
        _shine.Play();
    }
}
