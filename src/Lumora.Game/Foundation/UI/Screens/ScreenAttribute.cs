namespace OrvexStudio.Utilities;

/// <summary>Registers a screen class with the <see cref="UIManager"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ScreenAttribute(UIControllerId id) : Attribute
{
    public UIControllerId Id { get; } = id;
}
