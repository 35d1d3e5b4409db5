/*
 * Keeps preferences as texts in a dictionary that is read once at construction, so later lookups
 * never touch the disk. A changed value rewrites the whole file through JsonFile.
 */
using System.Globalization;

namespace Lumora.Platform;

/// <summary>Preferences in one JSON file of the data folder. Callable from any thread.</summary>
public sealed class FilePreferences : IPreferences
{
    public const string FILE_NAME = "preferences.json";

    private readonly Lock _gate = new();
    private readonly JsonFile<Dictionary<string, string?>> _file;
    private readonly Dictionary<string, string?> _values;

    public FilePreferences(IFileStore files, string dataDir)
    {
        _file = new(files, Path.Combine(dataDir, FILE_NAME));
        _values = _file.Read();
    }

    public bool HasKey(string key) => GetString(key) is not null;

    /// <summary>
    /// A missing key or a text that is no integer, such as "1.5", gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public string? GetString(string key)
    {
        lock (_gate)
            return _values.GetValueOrDefault(key);
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        lock (_gate)
        {
            if (_values.GetValueOrDefault(key) == value)
                return;

            _values[key] = value;
            // Write serializes the dictionary before it returns, so it has to run under the lock;
            // only the disk work happens later.
            _file.Write(_values);
        }
    }
}
