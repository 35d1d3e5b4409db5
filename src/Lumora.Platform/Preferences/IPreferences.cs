namespace Lumora.Platform;

/// <summary>Small values kept between runs. Every write persists by itself; there is nothing to flush.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback = 0);

    /// <summary>Null when the key was never written.</summary>
    string? GetString(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);
}
