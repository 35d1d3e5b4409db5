namespace OrvexStudio.Utilities;

/// <summary>The root of what one save file holds.</summary>
public interface ISaveDataContainer
{
    /// <summary>The version of the game that last saved it; null until then.</summary>
    string? AppVersion { get; set; }
}
