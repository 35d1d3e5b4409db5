namespace OrvexStudio.Utilities;

/// <summary>An invisible blocker that can turn into a dimmed screen with a searching magnifier and a progress bar.</summary>
public sealed class TaskOverlayView : PopupView
{
    private readonly Element _busyDisplay;
    private readonly Image _progressBar = new(Color.White);

    public TaskOverlayView() : base(hasBackdrop: false)
    {
        BlocksPointer = true;
        _busyDisplay = Add(new Image(Dimming).Cover().Inactive().With(_progressBar.Sized(600, 40)));
    }

    public bool IsBusyShown
    {
        get => _busyDisplay.IsActive;
        set => _busyDisplay.IsActive = value;
    }

    public void ShowProgress(float progress)
    {
        _progressBar.IsActive = progress > 0;
        _progressBar.FillAmount = progress;
    }
}
