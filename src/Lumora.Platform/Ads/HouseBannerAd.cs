/*
 * Shows a loaded house banner through the presenter and keeps the returned view, whose disposal
 * removes it.
 */
namespace Lumora.Platform;

/// <summary>A house banner.</summary>
internal sealed class HouseBannerAd(HouseAdNetwork network, string unitId, BannerPlacement placement, Color background)
    : HouseAd(network, unitId, AdFormat.Banner), IBannerAd
{
    private IDisposable? _view;

    public event Action? Clicked;

    public void Show()
    {
        // Repeated calls while visible do nothing, so each showing reports one impression.
        if (!IsReady || _view is not null)
            return;

        _view = Presenter.ShowBanner(placement, background, () => Clicked?.Invoke());
        ReportImpression();
    }

    public void Hide()
    {
        _view?.Dispose();
        _view = null;
    }

    public void Dispose()
    {
        Hide();
        IsReady = false;
        // A load still waiting for its frame then ends without an event.
        IsDisposed = true;
    }
}
