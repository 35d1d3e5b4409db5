namespace OrvexStudio.Utilities;

/// <summary>
/// A hold on the busy overlay that an exception cannot leave behind: <c>using var busy = Busy.Block();</c>. It may be
/// disposed early, as before opening a popup.
/// </summary>
public sealed class Busy : IDisposable
{
    private readonly TaskOverlayController? _overlay = UIManager.FindUI<TaskOverlayController>();
    private readonly Guid _callerId;

    private Busy(bool isTransparent, bool showsAtOnce) => _overlay?.Show(out _callerId, isTransparent, showsAtOnce);

    /// <summary>Whether anyone holds the overlay.</summary>
    public static bool IsHeld => UIManager.FindUI<TaskOverlayController>()?.IsVisible ?? false;

    /// <summary>Blocks input and shows nothing.</summary>
    public static Busy Block() => new(isTransparent: true, showsAtOnce: false);

    /// <summary>Blocks input, and shows the busy display if the hold lasts longer than a second.</summary>
    public static Busy ShowIfSlow() => new(isTransparent: false, showsAtOnce: false);

    public static Busy ShowNow() => new(isTransparent: false, showsAtOnce: true);

    /// <inheritdoc cref="TaskOverlayController.UpdateProgress"/>
    public void UpdateProgress(float progress) => _overlay?.UpdateProgress(progress);

    public void Dispose() => _overlay?.Hide(_callerId);
}
