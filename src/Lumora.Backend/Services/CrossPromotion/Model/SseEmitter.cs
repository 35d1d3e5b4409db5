namespace Orvex.BCrossPromotionApi.Model;

/// <summary>The JSON answer to a request to listen for events.</summary>
public sealed class SseEmitter(long timeout = 0) : ApiModel
{
    [Optional] public long Timeout { get; set; } = timeout;
}
