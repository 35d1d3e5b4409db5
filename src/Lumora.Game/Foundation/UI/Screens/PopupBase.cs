namespace OrvexStudio.Utilities;

/// <summary>A screen shown over a layout. The one shown last stands in front.</summary>
public abstract class PopupBase(PopupView view) : UIBase(view)
{
    private Tween? _contentAnimation;

    public Image? Disabler => view.Disabler;

    public Element? DisplayStateChangeAnimContainer => view.Content;

    /// <summary>Whether it is one of the standard dialogs.</summary>
    public bool IsDialogPopup { get; protected set; }

    public Color TargetDisablerColor { get; } = view.Disabler?.Color ?? TransparentColor;

    /// <summary>The scale that the content grows from as the popup shows.</summary>
    protected virtual float DisplayStartScale => 0.9f;

    /// <summary>Joins the navigation stack and shows the popup.</summary>
    protected Task OpenAsync()
    {
        UIManager.AddToNavigationStack(this);
        return SetActivationStateAsync(true);
    }

    /// <summary>Hides the popup and leaves the navigation stack.</summary>
    protected async Task CloseAsync()
    {
        try
        {
            await SetActivationStateAsync(false);
        }
        finally
        {
            // Still changing means that it has been opened again meanwhile.
            if (!IsChangingState)
                UIManager.RemoveFromNavigationStack(this);
        }
    }

    protected override void OnVisibilityStateSet(bool isVisible)
    {
        if (isVisible && Node.Parent is UIContainer container)
        {
            container.BringToFront();
            Node.BringToFront();
        }

        base.OnVisibilityStateSet(isVisible);
    }

    protected override async Task PlayDisplayAnimationAsync()
    {
        if (DisplayStateChangeAnimContainer is not { } content)
            return;

        var duration = DefaultDisplayAnimationDuration;
        await Animate(content, DisplayStartScale, fromAlpha: 0, new Sequence()
            .Then(Canvas.FadeTo(1, duration))
            .Then(content.ScaleTo(1.05f, 0.8f * duration))
            .Then(content.ScaleTo(1, 0.2f * duration)));
    }

    protected override async Task PlayHideAnimationAsync()
    {
        if (DisplayStateChangeAnimContainer is not { } content)
            return;

        await Animate(content, fromScale: 1, fromAlpha: 1, new Sequence()
            .Then(Canvas.FadeTo(0, DefaultHideAnimationDuration))
            .With(content.ScaleTo(0.7f, DefaultHideAnimationDuration)));
    }

    protected virtual async Task PlayDisablerDisplayAnimationAsync()
    {
        if (Disabler is null)
            return;

        Disabler.Color = TransparentColor;
        await Disabler.TintTo(TargetDisablerColor, DefaultDisplayAnimationDuration).Eased(Ease.OutBack).Unscaled();
    }

    protected virtual Task PlayDisablerHideAnimationAsync() => Task.CompletedTask;

    private protected sealed override Task ArriveAsync() =>
        BothAsync(PlayDisplayAnimationAsync(), PlayDisablerDisplayAnimationAsync());

    private protected sealed override Task LeaveAsync() =>
        BothAsync(PlayHideAnimationAsync(), PlayDisablerHideAnimationAsync());

    /// <summary>
    /// Ends when both have. A popup without animations, such as the finder's reminder that comes round again and again, has
    /// both over at once, and then makes nothing.
    /// </summary>
    private static Task BothAsync(Task first, Task second) =>
        first.IsCompletedSuccessfully ? second : second.IsCompletedSuccessfully ? first : Task.WhenAll(first, second);

    /// <summary>Unscaled, since a popup must also open and close while the game's time stands still.</summary>
    private Tween Animate(Element content, float fromScale, float fromAlpha, Tween animation)
    {
        _contentAnimation?.Kill();
        content.LocalScale = new Vector2(fromScale);
        Canvas.Alpha = fromAlpha;
        return _contentAnimation = animation.Unscaled();
    }
}

/// <summary>A popup with its typed view.</summary>
public abstract class PopupBase<TView>() : PopupBase(new TView()) where TView : PopupView, new()
{
    public TView View => (TView)Canvas;
}
