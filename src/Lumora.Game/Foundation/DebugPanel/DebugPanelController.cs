namespace OrvexStudio.Utilities;

/// <summary>The debug panel's screen. It lists the options that are registered when it opens.</summary>
[Screen(UIControllerId.SystemPopup)]
public sealed class DebugPanelController : PopupBase<DebugPanelView>
{
    public Task ShowAsync()
    {
        View.List(DebugPanel.Options);
        return OpenAsync();
    }

    public void Hide()
    {
        if (IsVisible)
            CloseAsync().Forget();
    }

    public override void OnBackButtonSignalReceived() => Hide();

    protected override void OnCreate() => Bind(View.Close, Hide);

    protected override void OnVisibilityStateSet(bool isVisible)
    {
        base.OnVisibilityStateSet(isVisible);
        DebugPanel.VisibilityChanged.Raise(isVisible);
    }
}
