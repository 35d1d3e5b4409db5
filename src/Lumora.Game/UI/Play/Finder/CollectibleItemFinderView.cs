/*
 * Builds the finder's dialog once and refills it for each question. Show sets the picture, name
 * and progress; ShowOffer or ShowObstacle must follow to set the message and decide whether Find
 * is there. The advert icon on Find also serves as the record of whether the find is free.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A kind's picture and progress, and either the offer to find one or the reason why there is none.</summary>
public sealed class CollectibleItemFinderView : PlayPopupView
{
    private readonly Label _name = new("", Theme.Text.Heading);
    private readonly ProgressBar _progress = new(width: 420);
    private readonly Label _message = new("", Theme.Text.Body);

    public CollectibleItemFinderView()
    {
        var showcase = new Showcase(null, height: 220);
        var dialog = new Dialog(Strings.Finder.Title, NiloMood.Searching, closable: true, ribbon: Skin.BlueRibbon)
        {
            new Inset { showcase, _name, _progress },
            _message,
            Find,
            (SkipAdRow = new Row(Theme.GAP) { new Label(Strings.Finder.SkipAdvert, Theme.Text.Caption), SkipAd }),
        };
        (Content, Icon, Close) = (dialog, showcase.Icon, dialog.CloseButton);
        // Silent by itself, since the controller plays the back sound for this button and the
        // backdrop alike.
        Close.Sound = null;
    }

    public Image Icon { get; }
    /// <summary>
    /// Initialised before the constructor body runs, which is why the dialog can already take it
    /// in.
    /// </summary>
    public GlossyButton Find { get; } = Buttons.Advert(Strings.Finder.FindOne);
    public GlossyButton Close { get; }
    public Switch SkipAd { get; } = new();
    public Row SkipAdRow { get; }

    public void Show(CollectibleItemModel model, bool isFree, bool isClosable)
    {
        (Icon.Sprite, Close.IsActive) = (model.Icon, isClosable);
        (Find.Icon.IsActive, Find.Skin) = (!isFree, isFree ? Skin.Green : Skin.Purple);
        _name.Localize(model.CollectibleItemInfo.Name);
        _progress.Show(model.CollectedCollectibleObjectCount, model.TotalCollectibleObjectsCount);
    }

    /// <summary>
    /// An active icon means the find costs an advert and gets the paid wording; a hidden one gets
    /// the free wording.
    /// </summary>
    public void ShowOffer() =>
        (Find.IsActive, _message.Localized) = (true, Find.Icon.IsActive ? Strings.Finder.Offer : Strings.Finder.FreeOffer);

    /// <summary>
    /// Hiding Find also tells the controller's OnFrame that an offer may still have to replace this
    /// message.
    /// </summary>
    public void ShowObstacle(LocalizedString reason) => (Find.IsActive, _message.Localized) = (false, reason);
}
