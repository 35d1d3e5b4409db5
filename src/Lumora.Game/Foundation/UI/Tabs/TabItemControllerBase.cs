namespace OrvexStudio.Utilities;

/// <summary>One page of a <see cref="TabController"/>. Its canvas is on its node or below it.</summary>
public abstract class TabItemControllerBase : Component
{
    public Canvas Canvas => field ??= Node.FindInChildren<Canvas>(includeInactive: true)
        ?? throw new InvalidOperationException($"The tab {Node} has no canvas.");

    /// <summary>Every write tells the page, also one that changes nothing.</summary>
    public bool IsEnabled
    {
        get => Canvas.Enabled;
        set
        {
            Canvas.Enabled = Enabled = value;
            if (value)
                OnTabActivated();
            else
                OnTabDeactivated();
        }
    }

    /// <summary>Switches the page off without telling it.</summary>
    public void DisableSilent() => Canvas.Enabled = Enabled = false;

    public virtual void ResetToDefaults() { }

    protected virtual void OnTabActivated() { }

    protected virtual void OnTabDeactivated() { }
}
