/*
 * Shows or hides the banner as the top layout changes, and again as the debug panel opens and
 * closes. Init makes the subscriptions, so nothing here reacts by itself before it has run. Both
 * paths lead to HandleBannerVisibility, which asks first the layout and then the install-age,
 * level and session caps, and passes the verdict to AdManagerWrapper. No verdict is stored: the
 * remote parameters are read again for each decision.
 */
using System.Reflection;
using R3;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Decides, whenever another layout comes to the top, whether the banner shows.</summary>
public sealed class BannerVisibilityManager : SingletonComponent<BannerVisibilityManager>
{
    /// <summary>
    /// Matched against a layout's exact runtime type, so listing a base class does not cover its
    /// subclasses.
    /// </summary>
    public HashSet<Type> LayoutsThatDoNotAllowBanner { get; } = [];

    public void Init()
    {
        Own(UIManager.ActiveLayout.WhereNotNull().Subscribe(layout => HandleBannerVisibility(layout)));
        if (GamePlaySettings.Current.EnableDebugPanel)
            Own(DebugPanel.VisibilityChanged.Subscribe(DebugPanelVisibilityChanged));
    }

    /// <summary>Whether the banner is now wanted. Before any layout has shown, nothing changes.</summary>
    public bool ShowBannerIfItIsAllowed() => UIManager.ActiveLayout.CurrentValue is { } layout && HandleBannerVisibility(layout);

    public void HideBanner() => AdManagerWrapper.Instance.HideBanner();

    public bool HandleBannerVisibility(LayoutBase? activeLayout)
    {
        var caps = RemoteConfigController.BannerVisibilityParameters.Value;
        bool isAllowed = DoesLayoutAllow(activeLayout, caps) && CheckForBannerCapAllowsBannerToBeShown(caps);
        if (isAllowed)
            AdManagerWrapper.Instance.ShowBanner();
        else
            HideBanner();

        return isAllowed;
    }

    /// <summary>
    /// Closing the panel judges the current layout anew instead of simply showing the banner, since
    /// the caps may forbid it.
    /// </summary>
    public void DebugPanelVisibilityChanged(bool isVisible)
    {
        if (AdManager.ADManagerSettings is null)
            return;

        if (isVisible)
            HideBanner();
        else
            HandleBannerVisibility(UIManager.ActiveLayout.CurrentValue);
    }

    private static bool CheckForBannerCapAllowsBannerToBeShown(BannerVisibilityRemoteConfigParameters caps) =>
        CheckForFirstInstallCapAllowsBannerToBeShown(caps)
        && CheckForLevelCapAllowsBannerToBeShown(caps)
        && CheckForSessionCountCapAllowsBannerToBeShown(caps);

    /// <summary>
    /// The hours are fractional: with a cap of 24, an install 23.5 hours old still holds the banner
    /// back, and one of exactly 24 hours lets it show.
    /// </summary>
    private static bool CheckForFirstInstallCapAllowsBannerToBeShown(BannerVisibilityRemoteConfigParameters caps) =>
        !caps.BannerCapFirstInstallEnabled
        || (Clock.UtcNow - StatisticsSaveData.DataContainer.Global.FirstInstallDate).TotalHours >= caps.BannerCapFirstInstallHour;

    private static bool CheckForLevelCapAllowsBannerToBeShown(BannerVisibilityRemoteConfigParameters caps)
    {
        if (!caps.BannerCapFirstLevelEnabled)
            return true;

        // The configured level counts from 1, so 5 reads index 4. A level outside the list, 0
        // included, yields null; it is logged below and does not hold the banner back.
        if (ChapterListInfoAsset.Current.ChapterInfoAssets.ElementAtOrDefault(caps.BannerCapFirstLevel - 1) is { } required)
            return ChaptersInfoSaveData.GetChapterInfo(required.Chapter)?.ChapterState != ChapterState.Locked;

        Log.Error("BannerVisibilityManager --> CheckForLevelCapAllowsBannerToBeShown() --> BannerCapFirstLevel is invalid!");
        return true;
    }

    /// <summary>
    /// Sessions are added up over the chapters: 3 in one and 4 in another meet a cap of 7.
    /// </summary>
    private static bool CheckForSessionCountCapAllowsBannerToBeShown(BannerVisibilityRemoteConfigParameters caps) =>
        !caps.BannerCapSessionEnabled
        || StatisticsSaveData.DataContainer.Chapters.ChapterDataDict.Values.Sum(data => data.SessionCount)
            >= caps.BannerCapSessionCount;

    /// <summary>
    /// The two menu parameters are permissions: true allows the banner there. A null layout, or one
    /// without a screen attribute, is left to the caps alone.
    /// </summary>
    private bool DoesLayoutAllow(LayoutBase? layout, BannerVisibilityRemoteConfigParameters caps) =>
        layout is null
        || (!LayoutsThatDoNotAllowBanner.Contains(layout.GetType())
            && layout.GetType().GetCustomAttribute<ScreenAttribute>()?.Id switch
            {
                UIControllerId.HomeLayout => caps.BannerCapHomeMenu,
                UIControllerId.InGameLayout => caps.BannerCapGameplayMenu,
                _ => true,
            });
}
