/*
 * Lines up the booster badges and the coin bar, and can be lent to a presentation that moves the
 * row or draws it on top. Init registers the badges in the dictionary through which UpdateDisplay
 * and borrowers reach them, so it must come before Show if the booster numbers are to be
 * refreshed. The row's placement is recorded when its attached component is created, and
 * SetDefaultParent puts it back from there.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The shop's row of the four booster stocks and the coin bar. It spans its parent, and shows the wallet only when told to.
/// </summary>
public sealed class ConsumableItemsQuantityDisplayManager : Element, IConsumableItemsDisplayProvider
{
    public const float HEIGHT = 100;

    private readonly Canvas _displayContainer = new() { Order = UIOrder.ABOVE_POPUPS };
    private readonly ShopCurrencyBarDisplay _currencyBar = new();
    private readonly Dictionary<Booster, IConsumableItemDisplay> _boosterTypeDisplayDict = [];

    private readonly BoosterQuantityDisplayController[] _badges =
    [
        new(Booster.Nilo, Icons.NiloBooster),
        new(Booster.Shine, Icons.ShineBooster),
        new(Booster.Undo, Icons.UndoBooster),
        new(Booster.ExtraTime, Icons.ExtraTimeBooster),
    ];

    /// <summary>
    /// Null until the placement has been recorded; until then SetDefaultParent does nothing.
    /// </summary>
    private Action? _restorePlacement;

    public ConsumableItemsQuantityDisplayManager()
    {
        (Anchor, Height) = (Anchor.AcrossMiddle, HEIGHT);
        var row = new Row(Theme.SMALL_GAP).With([.. _badges, _currencyBar]);
        Add(_displayContainer.With(new Fitted(row).Fill()));
        Attach(new ConsumableItemsQuantityDisplayContentSizeFitter(row));
        // Nobody can have placed the row while its constructor still runs, so the recording waits
        // for a component's OnCreate.
        Attach(new PlacementRecorder(this));
    }

    public Element Root => this;

    /// <summary>Empty until <see cref="Init"/>.</summary>
    public IReadOnlyDictionary<Booster, IConsumableItemDisplay> BoosterTypeDisplayDict => _boosterTypeDisplayDict;

    public IConsumableItemDisplay CurrencyBarDisplay => _currencyBar;

    public void Init()
    {
        foreach (var badge in _badges)
            _boosterTypeDisplayDict[badge.BoosterType] = badge;
    }

    /// <summary>
    /// After this UpdateDisplay refreshes just the coins, until Init is called again. The badges
    /// themselves stay in the row.
    /// </summary>
    public void ResetToDefaults() => _boosterTypeDisplayDict.Clear();

    public void Show()
    {
        Array.ForEach(_badges, badge => badge.IsActive = true);
        _currencyBar.IsActive = true;
        UpdateDisplay();
    }

    /// <summary>Hides the boosters; the coins stay.</summary>
    public void Hide() => Array.ForEach(_badges, badge => badge.IsActive = false);

    public void UpdateDisplay()
    {
        // Walks the dictionary, not the badge array, so badges that are not registered keep their
        // old numbers.
        foreach (var badge in _boosterTypeDisplayDict.Values)
            badge.SyncQuantityWithData();
        _currencyBar.SyncQuantityWithData();
    }

    public void SetDefaultParent() => _restorePlacement?.Invoke();

    public void ArrangeSortingToDrawOnTop() => _displayContainer.OverridesSorting = true;

    public void ArrangeSortingToDefault() => _displayContainer.OverridesSorting = false;

    private void RecordPlacement()
    {
        var parent = Parent;
        // Copied now, because a borrower may change any of these before the row is returned.
        var placement = (SiblingIndex, Anchor, Pivot, Width, Height, Margin, Offset, LocalScale, IsFloating);
        _restorePlacement = () =>
        {
            // The parent comes first, as the sibling index counts places among that parent's
            // children.
            SetParent(parent);
            (SiblingIndex, Anchor, Pivot, Width, Height, Margin, Offset, LocalScale, IsFloating) = placement;
        };
    }

    private sealed class PlacementRecorder(ConsumableItemsQuantityDisplayManager row) : Component
    {
        protected override void OnCreate() => row.RecordPlacement();
    }
}
