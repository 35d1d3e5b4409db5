/*
 * Creates house adverts that keep a reference to this network and read its mode when they load or
 * show. Changing Mode therefore also affects adverts that already exist.
 */
namespace Lumora.Platform;

/// <summary>An advert network that serves the game's own adverts, offline, and misbehaves when the settings ask it to.</summary>
public sealed class HouseAdNetwork(string name, AdNetworkMode mode) : IAdNetwork
{
    /// <summary>
    /// Null until StartAsync gets past its wait, which ShowDebugger reports as not started.
    /// </summary>
    private AdPrivacy? _privacy;

    public string Name => name;

    public AdNetworkMode Mode { get; set; } = mode;

    public async Task StartAsync(AdPrivacy privacy)
    {
        // Waits at least one frame, then for as long as Mode is Off; setting another mode lets a
        // pending start finish.
        do
            await Clock.NextFrame();
        while (Mode == AdNetworkMode.Off);

        _privacy = privacy;
    }

    public IBannerAd CreateBanner(string unitId, BannerPlacement placement, Color background) =>
        new HouseBannerAd(this, unitId, placement, background);

    public IFullScreenAd CreateFullScreen(string unitId, AdFormat format) => new HouseFullScreenAd(this, unitId, format);

    public void ShowDebugger() =>
        App.Current.Services.Get<IToastPresenter>().ShowNotification(
            name,
            _privacy is { } privacy
                ? $"Mode {Mode}, consent {privacy.HasConsent}, do not sell {privacy.DoNotSell}"
                : $"Mode {Mode}, not started");
}
