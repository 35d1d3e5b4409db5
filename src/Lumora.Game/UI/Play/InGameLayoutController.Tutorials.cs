namespace OrvexStudio.MobileGames.Lumora.UI;

// The tutorials and reminders, which wait for their moments from the entry until a result or the way out.
public sealed partial class InGameLayoutController
{
    /// <summary>Whether nothing stands between the player and the map, or is about to: whatever opens a popup holds the clock first.</summary>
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
