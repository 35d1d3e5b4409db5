namespace Orvex.Client;

/// <summary>What an endpoint's requests identify themselves with, as far as the configuration holds it.</summary>
[Flags]
public enum Credentials
{
    None = 0,
    GameId = 1,
    BearerToken = 2,
}
