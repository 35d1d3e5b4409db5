namespace Lumora.Engine.UI;

/// <summary>A button that flips between on and off.</summary>
public class Toggle(string? name = null) : Button(name)
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Changes the value and the look without raising <see cref="ValueChanged"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        ShowValue(isOn);
    }

    protected virtual void ShowValue(bool isOn) { }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
