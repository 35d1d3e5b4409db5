using Orvex.BConfigApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BConfigApi.Api;

/// <summary>Fetches game configurations. They belong to the game, not to a player, so no token is sent.</summary>
[Endpoint]
public sealed partial class GameConfigRestControllerApi : Endpoint<ConfigService>
{
    private protected override Credentials Credentials => Credentials.GameId;

    private static Operation<GameConfig> GameConfigOperation(string tag) => new(GET, "/configs/{tag}", InPath(tag));

    private static Operation<Dictionary<string, Dictionary<string, object?>>> GetAllConfigsOperation() =>
        new(GET, "/configs/all");

    private static Operation<List<GameConfig>> ListConfigsOperation() => new(GET, "/configs/");
}
