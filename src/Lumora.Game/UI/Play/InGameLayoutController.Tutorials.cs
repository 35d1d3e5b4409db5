namespace OrvexStudio.MobileGames.Lumora.UI;

// The tutorials and reminders, which wait for their moments from the entry until a result or the way out.
public sealed partial class InGameLayoutController
{
    /// <summary>Whether no popup is open or on its way; whatever opens one holds the countdown first.</summary>
    public bool IsUndisturbed => IsFocused && !IsActing && !View.Countdown.IsPaused && IsPlaying;

    private async Task InitializeTutorialsAsync()
    {
        if (ChapterManager.Chapter == Chapter.Park)
            await View.GamePlayTutorial.InitAsync(this);
        View.BoosterTutorial.Init(this);
        View.FinderTutorial.Init(this);
        View.BoosterReminder.Init(this);
        View.FinderReminder.Init(this);
    }

    private void CancelTutorials()
    {
        View.GamePlayTutorial.ResetToDefaults();
        View.BoosterTutorial.ResetToDefaults();
        View.FinderTutorial.ResetToDefaults();
        View.BoosterReminder.Cancel();
        View.FinderReminder.ResetToDefaults();
        View.Finder.ResetToDefaults();
        View.NameBubble.IsActive = false;
    }
}
