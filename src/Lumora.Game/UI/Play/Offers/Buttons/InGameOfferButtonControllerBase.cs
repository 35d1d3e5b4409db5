namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A button at the edge of the map that gives a small boost for one rewarded advert, a few times in a chapter.</summary>
public abstract class InGameOfferButtonControllerBase : Element
{
    private const float SIZE = 140;
    private const float TAG_HEIGHT = 60;
    private const float RIM = Theme.SMALL_GAP;

    private InGameLayoutController? _playScreen;

    protected InGameOfferButtonControllerBase(Sprite icon)
    {
        (Size, IsActive) = (new Vector2(SIZE + 2 * RIM, SIZE + TAG_HEIGHT / 2), false);

        // The kit's card sets it off from a crowded map.
        Add(new Image(Panels.VioletCard).Cover(new Insets(0, -RIM, 0, -RIM)));
        Button = Add(Buttons.Icon(icon, Skin.Cream, SIZE).At(Anchor.Top));
        Button.Body.Add(new Image(Icons.Advert) { LocalRotation = -10 }.Sized(Theme.SMALL_ICON).Pinned(Anchor.TopRight, -8, -8));
        Amount = Button.Body.Add(new Badge(Skin.GreenBadge, TAG_HEIGHT).Pinned(Anchor.Bottom, y: 2)).Label;
        Button.OnClick(OnButtonTappedAsync);
    }

    public GlossyButton Button { get; }

    public Label Amount { get; }

    protected InGameLayoutController InGameLayoutController =>
        _playScreen ?? throw new InvalidOperationException("Init has not been called.");

    /// <summary>Counts the watches towards hiding the button. It runs on from one chapter into the next.</summary>
    protected int OfferShowCount { get; set; } = 1;

    private Terms Offer { get; set; }

    /// <summary>Shows or hides the button for the chapter that starts.</summary>
    public virtual void Init(InGameLayoutController inGameLayoutController)
    {
        (_playScreen, Offer) = (inGameLayoutController, ReadTerms(RemoteConfigController.GamePlayParameters.Value));
        IsActive = Offer.IsEnabled && inGameLayoutController.ChapterManager.ChapterIndexStartingWithOne >= Offer.FirstChapter;
        Amount.Text = $"+{Offer.Amount}";
    }

    protected abstract Terms ReadTerms(GamePlayRemoteConfigParameters parameters);

    protected abstract Task GiveRewardAsync(int amount);

    private async Task OnButtonTappedAsync()
    {
        if (InGameLayoutController is not { HasChapter: true, IsActing: false, ChapterManager: { IsPlaying: true } chapter })
            return;

        using var pause = InGameLayoutController.CountdownDisplayController.Hold();
        using var busy = Busy.Block();
        if (await AdManagerWrapper.Instance.ShowRewardedAdAsync() != AdManager.RewardedAdResult.Rewarded)
            return;

        chapter.ResetInterstitialCapIfAllowed();
        (OfferShowCount, IsActive) = OfferShowCount < Offer.WatchLimit ? (OfferShowCount + 1, true) : (0, false);
        await GiveRewardAsync(Offer.Amount);
    }

    protected readonly record struct Terms(bool IsEnabled, int Amount, int FirstChapter, int WatchLimit);
}
