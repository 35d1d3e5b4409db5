namespace Lumora.Platform;

/// <summary>A setting has a value the game cannot run with. The message is one line, and never repeats the value.</summary>
public sealed class SettingException(string setting, string problem) : Exception($"Setting {setting} {problem}.")
{
    public string Setting { get; } = setting;
}
