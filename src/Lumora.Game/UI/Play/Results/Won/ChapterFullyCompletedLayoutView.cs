/*
 * Lays out the completed-chapter screen as one dialog with an orange ribbon, followed by confetti;
 * the progress figures and the photograph are set from outside.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The chapter's photograph, how many optional objects were found, and a booster on offer.</summary>
public sealed class ChapterFullyCompletedLayoutView : ResultView
{
    public ChapterFullyCompletedLayoutView()
    {
        Add(new Dialog(Strings.Results.ChapterComplete, NiloMood.Cheering, rays: true, ribbon: Skin.OrangeRibbon)
        {
            (Photo = new PhotoCard(height: 470)),
            new Inset
            {
                new Label(Strings.Results.BonusObjects, Theme.Text.Subheading),
                (Progress = new OptionalCollectibleItemsProgressDisplay(barWidth: 480, barHeight: 60)),
            },
            (Continue = Buttons.Primary(Strings.Common.Continue)),
            (Advert = Buttons.Advert(height: GlossyButton.MEDIUM).WithCoins("+1")),
        });
        // WithCoins gives the button a "+1" with an icon, and this swaps the picture so that it
        // offers a booster. EarnedBoosterPlaceHolder returns the same icon, whose position the
        // controller passes to the earned booster's flight.
        Advert.AmountIcon.Sprite = Icons.NiloBooster;
        Add(new Confetti());
    }

    public PhotoCard Photo { get; }
    public OptionalCollectibleItemsProgressDisplay Progress { get; }
    public GlossyButton Continue { get; }
    public GlossyButton Advert { get; }
    public Element EarnedBoosterPlaceHolder => Advert.AmountIcon;
}
