namespace Lumora.Platform;

/// <summary>Draws the game's own house adverts.</summary>
public interface IAdPresenter
{
    /// <summary>
    /// Covers the game, and holds its time still, until the player closes the advert. True when it was watched to its end.
    /// </summary>
    Task<bool> ShowFullScreenAsync(AdFormat format);

    /// <summary>Shows a banner until the result is disposed.</summary>
    IDisposable ShowBanner(BannerPlacement placement, Color background, Action clicked);
}
