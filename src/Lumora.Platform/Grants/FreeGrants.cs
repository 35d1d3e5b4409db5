/*
 * Grants a product once the player confirms it through IGrantPresenter.
 */
namespace Lumora.Platform;

/// <summary>No money changes hands: the player only has to accept.</summary>
public sealed class FreeGrants : IGrantService
{
    private static readonly TimeSpan s_subscriptionPeriod = TimeSpan.FromDays(30);

    public async Task<Product?> RequestAsync(Product product)
    {
        if (!await App.Current.Services.Get<IGrantPresenter>().ConfirmAsync(product))
            return null;

        // A subscription is returned as a copy that expires 30 days after acceptance; other types
        // come back as they were passed in.
        return product.Type == ProductType.Subscription
            ? product with { ExpiresAt = Clock.UtcNow + s_subscriptionPeriod }
            : product;
    }
}
