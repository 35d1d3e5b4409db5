namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Shows how much of something the player owns, and is where new ones fly to.</summary>
public interface IConsumableItemDisplay
{
    /// <summary>Where flying icons land.</summary>
    Element IconRectTransform { get; }

    bool IsActive { get; set; }

    void UpdateQuantity(int quantity);

    /// <summary>Shows the amount that the wallet holds now.</summary>
    void SyncQuantityWithData();

    /// <summary>Draws the display above popups, until <see cref="ArrangeSortingToDrawOnDefault"/>.</summary>
    void ArrangeSortingToDrawOnTop();

    void ArrangeSortingToDrawOnDefault();

    void PlayParticle();
}
