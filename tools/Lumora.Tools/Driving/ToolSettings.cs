using Lumora.Desktop;
using Lumora.Platform;

namespace Lumora.Tools;

/// <summary>
/// The game's settings, gathered as the game gathers them: settings.json beside the program, then the one in the data folder,
/// then LUMORA_* variables. Only the data folder is the tool's own: the one given with --data-dir, or a temporary one, so that
/// no tool plays on the player's saves unless told to.
/// </summary>
public static class ToolSettings
{
    /// <exception cref="SettingException">A file cannot be read, or a value is bad.</exception>
    public static LumoraSettings Load(string dataDir, string? programFolder = null, string variablePrefix = "LUMORA_") =>
        new SettingsLoader(programFolder ?? AppContext.BaseDirectory, variablePrefix)
            .Load(new Dictionary<string, string?> { [nameof(LumoraSettings.DataDir)] = dataDir });
}
