/*
 * Answers each load request on a later frame, choosing Loaded or LoadFailed from the network's
 * mode at that moment. Derived classes do the showing, clear IsReady and call ReportImpression.
 */
namespace Lumora.Platform;

/// <summary>The loading that house adverts of every format share.</summary>
internal abstract class HouseAd(HouseAdNetwork network, string unitId, AdFormat format) : IAd
{
    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdImpression>? Paid;

    public bool IsReady { get; protected set; }

    protected static IAdPresenter Presenter => App.Current.Services.Get<IAdPresenter>();

    protected AdFormat Format => format;

    protected AdNetworkMode Mode => network.Mode;

    protected bool IsDisposed { get; set; }

    public void Load() => LoadAsync().Forget();

    /// <summary>Nobody pays for our own adverts.</summary>
    protected void ReportImpression() => Paid?.Invoke(new AdImpression(network.Name, unitId, format, Revenue: 0));

    private async Task LoadAsync()
    {
        // The advert can be disposed during this wait, so the check comes after it.
        await Clock.NextFrame();
        if (IsDisposed)
            return;

        // Fail counts as loaded because it only spoils the later display; NoFill and Off end in
        // LoadFailed.
        IsReady = Mode is AdNetworkMode.Fill or AdNetworkMode.Fail;
        if (IsReady)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke("No fill.");
    }
}
