namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Thanks the player for a good rating, and answers whether to go on to the store page. The game waits meanwhile.
/// </summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class ReviewPopupController : AnsweringPopup<ReviewPopupView, bool>
{
    public async Task<bool> ShowAsync(bool hasStorePage)
    {
        using var stillness = Clock.Hold();
        View.WriteReview.IsActive = hasStorePage;
        return await AskAsync();
    }

    public override void OnBackButtonSignalReceived() => BackOut();

    protected override void OnCreate()
    {
        Bind(View.WriteReview, () => Answer(true));
        Bind(View.Continue, () => Answer(false));
    }
}
