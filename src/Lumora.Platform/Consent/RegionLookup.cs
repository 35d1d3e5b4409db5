using Newtonsoft.Json;

namespace Lumora.Platform;

/// <summary>Where the player is.</summary>
public sealed record PlayerRegion(
    [property: JsonProperty("country")] string? Country, [property: JsonProperty("region")] string? Region);

/// <summary>Finds out where the player is.</summary>
public interface IRegionLookup
{
    /// <summary>Null when there is nobody to ask. Throws when the answer does not come or cannot be read.</summary>
    Task<PlayerRegion?> LookUpAsync();
}

/// <summary>Answers from the settings, or from the geolocation service that they name.</summary>
public sealed class DesktopRegionLookup(ConsentSettings settings) : IRegionLookup
{
    public async Task<PlayerRegion?> LookUpAsync()
    {
        if (string.IsNullOrEmpty(settings.Region))
            return null;

        if (Addresses.TryParseWeb(settings.Region, out var service))
        {
            return JsonConvert.DeserializeObject<PlayerRegion>(await Background.Run(() => WebText.GetAsync(service)))
                ?? throw new InvalidDataException("The geolocation service answered nothing.");
        }

        string[] names = settings.Region.Split('/', 2);
        return new PlayerRegion(names[0], names.ElementAtOrDefault(1));
    }
}
