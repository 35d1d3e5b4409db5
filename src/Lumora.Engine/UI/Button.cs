namespace Lumora.Engine.UI;

/// <summary>An area that can be clicked. It has no look of its own: a kit gives it one by following <see cref="Look"/>.</summary>
public class Button : Element, IClickable
{
    private PointerState _pointer;
    private ButtonLook _shownLook;

    public Button(string? name = null) : base(name) => BlocksPointer = true;

    public event Action? Clicked;

    public event Action<ButtonLook>? LookChanged;

    /// <summary>Whether an action given to <see cref="OnClick(Func{Task})"/> is still running.</summary>
    public bool IsBusy { get; private set; }

    public ButtonLook Look => !IsInteractableInTree ? ButtonLook.Disabled : _pointer switch
    {
        PointerState.Hovering => ButtonLook.Hovered,
        PointerState.Pressing => ButtonLook.Pressed,
        _ => ButtonLook.Normal,
    };

    /// <summary>Runs an action on each click, ignoring further clicks until it has finished. A failure is logged.</summary>
    public void OnClick(Func<Task> action) => Clicked += () => RunAsync(action).Forget();

    bool IClickable.IsClickableAt(Vector2 worldPoint) => IsInteractableInTree;

    void IClickable.OnPointerStateChanged(PointerState state)
    {
        _pointer = state;
        RefreshLook();
    }

    void IClickable.OnClick(PointerInfo pointer)
    {
        if (!IsBusy)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected virtual void OnLookChanged(ButtonLook look) => LookChanged?.Invoke(look);

    protected override void OnInteractableChanged() => RefreshLook();

    private void RefreshLook()
    {
        if (_shownLook != Look && !IsDestroyed)
            OnLookChanged(_shownLook = Look);
    }

    private async Task RunAsync(Func<Task> action)
    {
        IsBusy = true;
        try
        {
            await action();
        }
        finally
        {
            IsBusy = false;
        }
    }
}

public enum ButtonLook { Normal, Hovered, Pressed, Disabled }
