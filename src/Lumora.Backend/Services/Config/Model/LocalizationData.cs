namespace Orvex.BConfigApi.Model;

/// <summary>The stored record of an uploaded localisation file.</summary>
public sealed class LocalizationData(string? name = null, string? category = null, int level = 0) : ApiModel<LocalizationData>
{
    public string Name { get; set; } = Required(name);
    public string Category { get; set; } = Required(category);
    public int Level { get; set; } = level;
}
