namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A curtain of clouds that gathers to hide a change of scene and then bursts apart.</summary>
[Screen(UIControllerId.AreaUnlockEffectPopup)]
public sealed class AreaUnlockEffectPopupController : PopupBase<AreaUnlockEffectPopupView>
{
    private const float ANIM_DURATION = 1;

    /// <summary>The sky shows only in this last part of the clouds' way in.</summary>
    private const float SKY_RANGE = 0.1f;

    private List<AreaUnlockEffectItemController> _items = [];

    /// <summary>Completes when the screen is covered.</summary>
    public async Task ShowAsync()
    {
        await OpenAsync();
        await AnimateItemsAsync(time => 1 - Ease.OutQuart.Evaluate(time));
    }

    /// <summary>
    /// Lets a curtain that was made ahead of its first use rest as a hidden one does, so that its clouds do not keep the
    /// screen under it drawing. Showing it wakes it; one that has begun to show is left as it is.
    /// </summary>
    public void RestUntilShown()
    {
        if (ForegroundDisabler.Parent is null)
            Node.IsActive = false;
    }

    public async Task HideAsync()
    {
        await AnimateItemsAsync(time => Ease.InQuart.Evaluate(time));
        await CloseAsync();
    }

    protected override void OnCreate()
    {
        _items = View.FindAllInChildren<AreaUnlockEffectItemController>(includeInactive: true);
        foreach (var (index, item) in _items.Index())
            item.Init((float)index / _items.Count);
        Scatter(1);
    }

    private async Task AnimateItemsAsync(Func<float, float> scatterAt) => await StartRoutine(CoroutineManager.LerpCoroutine(
        time => Scatter(scatterAt(time)), deltaTimeFunction: () => Clock.UnscaledDelta, durationInSeconds: ANIM_DURATION));

    private void Scatter(float amount)
    {
        View.Sky.Alpha = Math.Max(0, 1 - amount / SKY_RANGE);
        foreach (var item in _items)
            item.DoUpdate(amount);
    }
}
