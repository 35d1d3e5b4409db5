using Orvex.BCrossPromotionApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BCrossPromotionApi.Api;

/// <summary>Lists, creates, launches and awards cross-promotions.</summary>
[Endpoint]
public sealed partial class CrossPromotionRestControllerV2Api : Endpoint<CrossPromotionService>
{
    private static Operation<CrossPromotion> AwardOperation(Guid game) =>
        new(PUT, "/v2/cross-promotions/award", InQuery(game));

    private static Operation<CrossPromotion> AwardTargetGameOperation() =>
        new(PUT, "/v2/cross-promotions/award-target");

    private static Operation<CrossPromotion> CreateOperation(Guid game) =>
        new(POST, "/v2/cross-promotions", InQuery(game));

    [NoResult]
    private static Operation<object> DeleteOperation(Guid game) => new(DELETE, "/v2/cross-promotions", InQuery(game));

    private static Operation<List<CrossPromotion>> FindAllOperation() => new(GET, "/v2/cross-promotions");

    [NoResult]
    private static Operation<object> LaunchOperation() => new(PUT, "/v2/cross-promotions/launch");

    private static Operation<List<CrossPromotionInfo>> ListCrossPromotionInfosOperation() =>
        new(GET, "/v2/cross-promotions/promotions");

    private static Operation<SseEmitter> ListenEventsOperation(string deviceId) =>
        new(GET, "/v2/cross-promotions/listen/{deviceId}", InPath(deviceId))
        {
            Accepts = ["application/json", "text/event-stream"],
        };
}
