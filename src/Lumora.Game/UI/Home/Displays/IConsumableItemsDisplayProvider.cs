namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Lends a set of displays to a presentation. The borrower may move <see cref="Root"/> and draw it on top, and must give it back
/// with <see cref="SetDefaultParent"/> and <see cref="ArrangeSortingToDefault"/>.
/// </summary>
public interface IConsumableItemsDisplayProvider
{
    Element Root { get; }

    IReadOnlyDictionary<Booster, IConsumableItemDisplay> BoosterTypeDisplayDict { get; }

    IConsumableItemDisplay CurrencyBarDisplay { get; }

    void SetDefaultParent();

    void ArrangeSortingToDrawOnTop();

    void ArrangeSortingToDefault();

    /// <summary>Shows what the wallet holds now.</summary>
    void UpdateDisplay();
}
