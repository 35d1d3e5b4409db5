/*
 * Wraps a counter pill in its own canvas, so that a single display can be raised above popups
 * while icons fly to it. Subclasses supply the pill and read the amount in SyncQuantityWithData,
 * then pass it to UpdateQuantity.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>An icon and a number that can be lifted above popups, and that sparkle when something lands on them.</summary>
public abstract class ConsumableItemDisplay : Element, IConsumableItemDisplay
{
    private readonly Canvas _sheet;
    private readonly SparkleBurst _sparkles;

    protected ConsumableItemDisplay(CounterPill pill)
    {
        // One above the order of the row's container in ConsumableItemsQuantityDisplayManager, so
        // a raised display also lies over a raised row.
        _sheet = Add(new Canvas { Order = UIOrder.ABOVE_POPUPS + 1 }.With(pill.Fill()));
        _sparkles = pill.Icon.Add(new SparkleBurst());
        (IconRectTransform, QuantityText) = (pill.Icon, pill.Label);
    }

    public Element IconRectTransform { get; }

    public Label QuantityText { get; }

    public void UpdateQuantity(int quantity) => QuantityText.Text = quantity.ToString(CultureInfo.InvariantCulture);

    public abstract void SyncQuantityWithData();

    public void ArrangeSortingToDrawOnTop() => _sheet.OverridesSorting = true;

    public void ArrangeSortingToDrawOnDefault()
    {
        _sheet.OverridesSorting = false;
        // Clears sparkles still in flight, which would otherwise play on after the display has
        // dropped back.
        _sparkles.Emitter.Clear();
    }

    public void PlayParticle() => _sparkles.Emitter.Play();
}
