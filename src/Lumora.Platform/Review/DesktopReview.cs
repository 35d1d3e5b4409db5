namespace Lumora.Platform;

/// <summary>A small dialog, which leads to the store page when the deployment has one.</summary>
public sealed class DesktopReview(LinkService links) : IReviewService, IReviewFlow
{
    public Task<IReviewFlow?> RequestFlowAsync() => Task.FromResult<IReviewFlow?>(this);

    public async Task LaunchAsync()
    {
        if (await App.Current.Services.Get<IReviewPresenter>().ShowAsync(!string.IsNullOrEmpty(links.Settings.Store)))
            links.Open(links.Settings.Store);
    }
}
