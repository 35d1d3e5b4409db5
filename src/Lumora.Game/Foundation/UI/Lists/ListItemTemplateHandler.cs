/*
 * Builds list items from a factory and learns their size by measuring one sample, which is then
 * destroyed; the result is cached until the next InitIfNeeded.
 */
namespace OrvexStudio.Utilities;

/// <summary>Holds the template of a recycling list's items, and takes the list's item size from it.</summary>
public sealed class ListItemTemplateHandler(Func<Element>? itemTemplate)
{
    private ListViewParameters? _parameters;
    private float? _itemSize;

    public bool ControlsItemSize { get; init; } = true;

    public bool AlsoControlItemTransversalSize { get; init; }

    public float ItemSize => _itemSize ??= MeasureTemplate();

    public void InitIfNeeded(ListViewParameters parameters)
    {
        (_parameters, _itemSize) = (parameters, null);
        // ListViewAdapter by default lays out its items from DefaultItemSize, so this has to run
        // before its first Rebuild.
        if (ControlsItemSize)
            parameters.DefaultItemSize = ItemSize;
    }

    public Element CreateItem() => itemTemplate?.Invoke()
        ?? throw new InvalidOperationException($"{nameof(ListViewParameters)}: the item template was not set.");

    private float MeasureTemplate()
    {
        var sample = CreateItem();
        var size = sample.Measure();
        sample.Destroy();

        // Length runs along the scroll axis: a sample 300 wide and 80 high gives 80 in a vertical
        // list and 300 in a horizontal one. Before InitIfNeeded the list counts as vertical.
        var (length, breadth) = _parameters?.ScrollView.Axis == Axis.Horizontal ? (size.X, size.Y) : (size.Y, size.X);
        if (length <= 0 || (AlsoControlItemTransversalSize && breadth <= 0))
            throw new InvalidOperationException($"The item template {sample.Name} has no size.");
        if (AlsoControlItemTransversalSize)
            _parameters?.ItemTransversalSize = breadth;
        return length;
    }
}
