using Microsoft.Extensions.Configuration;

namespace Lumora.Desktop;

/// <summary>
/// Gathers the settings. Later sources win: the file beside the program, the file in the data folder, LUMORA_* variables,
/// the command line.
/// </summary>
internal sealed class SettingsLoader(string programFolder, string variablePrefix = "LUMORA_")
{
    private const string FILE_NAME = "settings.json";

    /// <exception cref="SettingException">A file cannot be read, or a value is bad.</exception>
    public LumoraSettings Load(IReadOnlyDictionary<string, string?> commandLine)
    {
        IConfiguration shipped = ReadFile(programFolder);
        IConfiguration overrides = new ConfigurationBuilder().AddEnvironmentVariables(variablePrefix).AddInMemoryCollection(commandLine).Build();

        // The data folder holds the second file, so that file has no say in where the folder is.
        const string KEY = nameof(LumoraSettings.DataDir);
        string dataDir = overrides[KEY] ?? shipped[KEY] ?? new LumoraSettings().DataDir;
        new LumoraSettings { DataDir = dataDir }.Validate();
        dataDir = Path.GetFullPath(dataDir);

        IConfiguration all = new ConfigurationBuilder().AddConfiguration(shipped).AddConfiguration(ReadFile(dataDir)).AddConfiguration(overrides).Build();
        LumoraSettings settings = Bind(all) with { DataDir = dataDir };
        settings.Validate();
        return settings;
    }

    private static IConfiguration ReadFile(string folder)
    {
        string path = Path.Combine(folder, FILE_NAME);
        var builder = new ConfigurationBuilder();
        try
        {
            using Stream? file = File.Exists(path) ? File.OpenRead(path) : null;
            return (file is null ? builder : builder.AddJsonStream(file)).Build();
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new SettingException($"file {path}", $"is not valid JSON at line {error.LineNumber + 1}");
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new SettingException($"file {path}", "must be readable, and one JSON object that names each key once");
        }
    }

    private static LumoraSettings Bind(IConfiguration configuration)
    {
        // Key by key first: the binder's own error quotes the value, which may be a secret, and does not name the key plainly.
        foreach (KeyValuePair<string, string?> setting in configuration.AsEnumerable().Where(setting => setting.Value is not null))
        {
            try
            {
                new ConfigurationBuilder().AddInMemoryCollection([setting]).Build().Get<LumoraSettings>();
            }
            catch (InvalidOperationException error)
            {
                string expected = error.InnerException?.Message.Contains(nameof(Boolean), StringComparison.Ordinal) == true
                    ? "must be true or false"
                    : "has a value that it does not take";
                throw new SettingException(setting.Key, expected);
            }
        }
        return configuration.Get<LumoraSettings>() ?? new LumoraSettings();
    }
}
