/*
 * Lays out the loading screen and leaves all timing to IntroLayoutController, which creates it
 * only after the interface art is preloaded. Its texts start empty, because the picture is shown
 * before the language is chosen. The controller then calls ShowWords, starts the routine that
 * calls LightDot, and moves the bar through UpdateProgress.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The logo over a meadow, where Nilo searches among treasures above the progress bar.</summary>
public sealed class IntroLayoutView : Canvas
{
    public const int DOTS = 3;

    private readonly Label _tagline = new("", Theme.Text.Light with { Size = 52 });
    private readonly Label _loadingText = new("", Theme.Text.Light);
    private readonly ProgressBar _progressBar = new(width: 760, height: 64, Panels.GoldFill);
    /// <summary>
    /// Created disabled, so no dot shows beside the still empty text until the first LightDot.
    /// </summary>
    private readonly Label[] _dots =
        [.. Enumerable.Range(0, DOTS).Select(_ => new Label(".", Theme.Text.Light) { Enabled = false })];

    public IntroLayoutView()
    {
        Add(new SkyBackdrop(hasMeadow: true));
        Add(new Sunburst(1500, Color.White.WithAlpha(0.45f)).Pinned(Anchor.Center, y: 260));
        Add(new Column(Theme.GAP) { new Image(Backdrops.Logo).Sized(900), _tagline }.Pinned(Anchor.Center, y: 240));
        Add(Treasure(Icons.GiftPurple, -380, 256, tilt: 6));
        Add(Treasure(Icons.CoinPack5, 350, 256, tilt: 0));
        Add(new Image(Effects.Glow) { Color = Theme.Colors.Night.WithAlpha(0.45f), Fit = ImageFit.Stretch }
            .Sized(420, 90).Pinned(Anchor.Bottom, y: 236));
        Add(new NiloFigure(NiloMood.Searching, height: 540).At(Anchor.Bottom, y: 220));
        // The row holds the word at index 0 and the dots at 1 to 3. ShowWords relies on this:
        // moving the word to index DOTS, which is 3, puts it after all the dots.
        Add(new Column(Theme.SMALL_GAP) { _progressBar, new Row(4).With([_loadingText, .. _dots]) }.At(Anchor.Bottom, y: 50));
    }

    /// <summary>Held back until the language is known.</summary>
    public void ShowWords()
    {
        _tagline.Localize(Strings.Home.Tagline);
        _loadingText.Localize(Strings.Common.Loading);

        // The dots follow the word, whichever way it is read.
        _loadingText.SiblingIndex = Localizer.Selected.IsRightToLeft ? DOTS : 0;
    }

    public void UpdateProgress(float progress) => _progressBar.Progress = progress;

    /// <summary>
    /// Enables the dot at this index and disables the others. The controller passes 0, 1, 2 and
    /// then 0 again; an index outside that range would leave them all dark.
    /// </summary>
    public void LightDot(int lit)
    {
        for (var dot = 0; dot < DOTS; dot++)
            _dots[dot].Enabled = dot == lit;
    }

    private static Image Treasure(Sprite picture, float x, float y, float tilt) =>
        new Image(picture) { LocalRotation = tilt }.Sized(height: Theme.LARGE_ICON * 0.85f).Pinned(Anchor.Bottom, x, y);
}
