namespace OrvexStudio.Utilities;

/// <summary>An invisible blocker that can turn into a dimmed screen with a searching magnifier and a progress bar.</summary>
public sealed class TaskOverlayView : PopupView
{
    private const float SEARCH_RADIUS = 44;
    private const float SEARCH_SPEED = 4;

    private Element? _busyDisplay;
    private ProgressBar? _progressBar;
    private float _progress;

    public TaskOverlayView() : base(hasBackdrop: false) => BlocksPointer = true;

    public bool IsBusyShown
    {
        get => _busyDisplay is { IsActive: true };
        set
        {
            // Most holds are invisible, so the art is not touched until one is not.
            if (value)
                _busyDisplay ??= Add(CreateBusyDisplay());
            _busyDisplay?.IsActive = value;
            ShowProgress(_progress);
        }
    }

    public void ShowProgress(float progress)
    {
        _progress = progress;
        _progressBar?.IsActive = progress > 0;
        _progressBar?.Progress = progress;
    }

    private static Vector2 SearchOffset(float radians) => new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * SEARCH_RADIUS;

    private Image CreateBusyDisplay()
    {
        var magnifier = new Image(Icons.Magnifier).Sized(Theme.HERO_ICON * 0.8f);
        magnifier.Attach(new Idle(seconds => magnifier.Offset = SearchOffset(seconds * SEARCH_SPEED)));
        return new Image(Theme.Colors.Dim).Cover().With(
            new Image(Effects.Glow) { Color = Theme.Colors.Twilight }.Sized(Theme.HERO_ICON * 2.4f),
            magnifier,
            _progressBar = new ProgressBar(600).Pinned(Anchor.Center, y: -Theme.HERO_ICON));
    }
}
