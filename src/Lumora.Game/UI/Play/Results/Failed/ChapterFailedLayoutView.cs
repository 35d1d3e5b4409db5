/*
 * Builds the dialog of a lost chapter and exposes the parts that its controller fills or binds.
 * The label and both buttons are assigned inside the dialog's initialiser, so one expression sets
 * both their order on the screen and the properties.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The life that was lost, how much was left to find, and the choice between another try and home.</summary>
public sealed class ChapterFailedLayoutView : ResultView
{
    public ChapterFailedLayoutView()
    {
        var lostLife = new Showcase(Icons.BrokenHeart).With(
            new Label("-1", Theme.Text.LightLarge) { Wrap = false, LocalRotation = 8 }.Pinned(Anchor.BottomRight, -100, 56));

        Add(new Dialog(Strings.Results.ChapterFailed, NiloMood.Sad, ribbon: Skin.BlueRibbon)
        {
            lostLife,
            new Inset { new Image(Icons.Magnifier).Sized(height: Theme.ICON), (ObjectsLeft = new Label("", Theme.Text.Heading)) },
            new Label(Strings.Results.TryAgain, Theme.Text.Body),
            (Retry = Buttons.Primary(Strings.Common.Retry).WithIcon(Glyphs.Retry)),
            (Quit = Buttons.Secondary(Strings.Common.Home, GlossyButton.MEDIUM).WithIcon(Glyphs.Home)),
        });
        AddInCorner(new LifePill());
    }

    /// <summary>
    /// Empty until the controller's Init gives it a localised text with the number of objects left.
    /// </summary>
    public Label ObjectsLeft { get; }
    public GlossyButton Retry { get; }
    public GlossyButton Quit { get; }
}
