/*
 * Supplies the debug panel with buttons for adverts, the frame rate and booster stock. OnStartup
 * creates the instance, keeps it in s_current and hands it to DebugPanel, where DebugOption finds
 * its public instance methods by reflection. A method without parameters that returns void or Task
 * therefore becomes a button merely by being declared here. The booster entries share TopUpAsync
 * and its flag.
 */
using System.ComponentModel;

namespace OrvexStudio.Utilities;

/// <summary>The game's own entries in the debug panel: adverts, the frame rate and booster top-ups.</summary>
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    /// <summary>
    /// These texts are both card headings and sort keys. The panel orders them ordinally, so
    /// "Boosters" comes before "Utilities / Ads".
    /// </summary>
    private const string ADS = "Utilities / Ads";
    private const string FPS = "Utilities / FPS";
    private const string BOOSTERS = "Boosters";
    private const int TOP_UP = 10;

    private static readonly AppLocal<DebugOptions?> s_current = new();

    private bool _canAddBooster = true;

    public event PropertyChangedEventHandler? PropertyChanged;

    public static DebugOptions? Current => s_current.Value;

    /// <summary>Registers the options in every build. They can be reached only where the panel is switched on.</summary>
    public static void OnStartup() => DebugPanel.AddOptionContainer(s_current.Value = new DebugOptions());

    [Category(ADS)]
    public void ShowMediationDebugger() => AdManager.Instance.PrimaryAdNetworkManager.ShowMediationDebugger();

    [Category(ADS)]
    public void ShowInterstitial() => AdManagerWrapper.Instance.ShowInterstitial();

    [Category(ADS)]
    public void ShowBanner() => BannerVisibilityManager.Instance.ShowBannerIfItIsAllowed();

    [Category(FPS)]
    public void SetTo30FPS() => App.Current.TargetFrameRate = 30;

    [Category(FPS)]
    public void SetTo60FPS() => App.Current.TargetFrameRate = 60;

    [Category(FPS)]
    public void SetTo90FPS() => App.Current.TargetFrameRate = 90;

    [Category(FPS)]
    public void SetTo120FPS() => App.Current.TargetFrameRate = 120;

    /// <summary>
    /// Returns before the save is done, so the panel has no task to wait for; the flag in
    /// TopUpAsync is what holds off further clicks.
    /// </summary>
    [Category(BOOSTERS)]
    public void AddNiloBooster() => TopUpAsync(Wallet.Instance.NiloBoosterQuantity).Forget();

    [Category(BOOSTERS)]
    public void AddShineBooster() => TopUpAsync(Wallet.Instance.ShineBoosterQuantity).Forget();

    [Category(BOOSTERS)]
    public void AddUndoBooster() => TopUpAsync(Wallet.Instance.UndoBoosterQuantity).Forget();

    [Category(BOOSTERS)]
    public void AddExtraTimeBooster() => TopUpAsync(Wallet.Instance.ExtraTimeBoosterQuantity).Forget();

    /// <summary>
    /// Its parameter keeps it out of the panel's list.
    /// </summary>
    public void OnPropertyChanged(string propertyName) =>
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(propertyName));

    private async Task TopUpAsync(Wallet.WalletItemConsumable stock)
    {
        if (!_canAddBooster)
            return;

        // Shared by the four boosters: while one top-up is being saved, a click on any of them is
        // ignored. A stock of 3 becomes 13 however often it is clicked meanwhile.
        _canAddBooster = false;
        stock.Value += TOP_UP;
        await WalletSaveData.SaveAsync();
        _canAddBooster = true;
    }
}
