/*
 * Builds one validated settings object from two JSON files, environment variables and the command
 * line. Load works in two passes: it first settles the data folder without the file in it, then
 * reads that file and layers all sources. Bind checks the merged text against the property types
 * before the binder runs. Bad files and badly typed values surface as SettingException, naming the
 * file or the setting.
 */
using System.ComponentModel;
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
        IConfiguration overrides =
            new ConfigurationBuilder().AddEnvironmentVariables(variablePrefix).AddInMemoryCollection(commandLine).Build();

        // The data folder holds the second file, so that file has no say in where the folder is.
        const string KEY = nameof(LumoraSettings.DataDir);
        var dataDir = overrides[KEY] ?? shipped[KEY] ?? new LumoraSettings().DataDir;
        // The other settings keep their defaults here, so this checks the folder before its file
        // is opened.
        new LumoraSettings { DataDir = dataDir }.Validate();
        dataDir = Path.GetFullPath(dataDir);

        // Order decides: a key in the data folder's file beats the shipped one, and overrides go
        // last to beat both.
        var all =
            new ConfigurationBuilder().AddConfiguration(shipped).AddConfiguration(ReadFile(dataDir)).AddConfiguration(overrides);
        // The data folder's file may itself name a DataDir, which would win over the shipped one
        // in the merge; the folder actually read is put back.
        var settings = Bind(all.Build()) with { DataDir = dataDir };
        settings.Validate();
        return settings;
    }

    /// <summary>
    /// A missing file gives an empty configuration, not an error. Build parses the stream, so it
    /// has to run before the stream is closed.
    /// </summary>
    private static IConfiguration ReadFile(string folder)
    {
        var path = Path.Combine(folder, FILE_NAME);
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
        CheckTypes(configuration, typeof(LumoraSettings));
        return configuration.Get<LumoraSettings>() ?? new LumoraSettings();
    }

    /// <summary>Runs before the binder, whose own complaint would quote the value, and that may be a secret.</summary>
    private static void CheckTypes(IConfiguration group, Type type)
    {
        foreach (var property in type.GetProperties().Where(property => property.CanWrite))
        {
            var (setting, wanted) = (group.GetSection(property.Name), property.PropertyType);
            var converter = TypeDescriptor.GetConverter(wanted);
            // A type that cannot be converted from text, such as a nested settings class, is taken
            // as a group.
            var isGroup = !converter.CanConvertFrom(typeof(string));
            // A group must not hold plain text, while a single value may be absent and keep its
            // default. An object given where a number belongs exists but has no value of its own,
            // so IsValid rejects it.
            var isBad = isGroup ? !string.IsNullOrEmpty(setting.Value) : setting.Exists() && !IsValid(setting.Value, converter);
            if (isBad)
                throw new SettingException(setting.Path, $"must be {(isGroup ? "a group of settings" : Describe(wanted))}");
            if (isGroup && setting.Exists())
                CheckTypes(setting, wanted);
        }
    }

    private static bool IsValid(string? value, TypeConverter converter)
    {
        try
        {
            return value is not null && converter.ConvertFromInvariantString(value) is not null;
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            return false;
        }
    }

    private static string Describe(Type type) =>
        type == typeof(bool) ? "true or false"
        : type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}"
        : type == typeof(string) ? "a text" : "a number";
}
