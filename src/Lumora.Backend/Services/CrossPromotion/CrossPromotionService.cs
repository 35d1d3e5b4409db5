namespace Orvex.BCrossPromotionApi;

/// <summary>The service that promotes one of the studio's games in another.</summary>
public sealed class CrossPromotionService : IService
{
    public static string Name => "CrossPromotion";
    public static string ApiVersion => "1.2.5";
}
