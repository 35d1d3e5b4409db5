namespace OrvexStudio.OrvexLibs;

/// <summary>Holds a prepared review flow until the rate prompt wants it. A flow serves one launch.</summary>
public static class InAppReviewService
{
    private static readonly AppLocal<IReviewFlow?> s_flow = new();

    public static bool IsReviewReady => s_flow.Value is not null;

    public static async Task<bool> PrepareReviewAsync()
    {
        s_flow.Value = await App.Current.Services.Get<IReviewService>().RequestFlowAsync();
        return IsReviewReady;
    }

    /// <summary>Does nothing when no flow is prepared.</summary>
    public static Task ShowReviewPopupAsync()
    {
        var flow = s_flow.Value;
        s_flow.Value = null;
        return flow?.LaunchAsync() ?? Task.CompletedTask;
    }
}
