namespace Lumora.Platform;

/// <summary>How long a granted product lasts.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>The product of one grant. Only a subscription has an expiry, in UTC.</summary>
public sealed record Product(string Id, ProductType Type, DateTime? ExpiresAt = null);

/// <summary>The side that agrees to hand a product over.</summary>
public interface IGrantService
{
    /// <summary>The product as granted, or null when the player cancelled.</summary>
    Task<Product?> RequestAsync(Product product);
}

/// <summary>Tells the player that a product is free, and asks whether to take it.</summary>
public interface IGrantPresenter
{
    Task<bool> ConfirmAsync(Product product);
}
