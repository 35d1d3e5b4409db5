namespace OrvexStudio.Utilities;

/// <summary>A recycling list: only the items in view exist, and they are bound to other models as the list scrolls.</summary>
public abstract class ListViewAdapter<TModel, TItem>(ListViewParameters parameters, ListItemTemplateHandler template) : Component
    where TItem : Element
{
    // Items are bound this far ahead, since their shadows and glows reach into view before they do.
    private const float LOOK_AHEAD = 60;

    private readonly List<TModel> _data = [];
    private readonly List<(float Start, float End)> _spans = [];
    private readonly Dictionary<int, TItem> _shown = [];
    private readonly Stack<TItem> _spare = [];

    public IReadOnlyList<TModel> Data => _data;

    /// <summary>The items in view, by their index in <see cref="Data"/>.</summary>
    public IReadOnlyDictionary<int, TItem> VisibleItems => _shown;

    public bool IsInitialized { get; private set; }

    private ScrollView View => parameters.ScrollView;
    private bool IsVertical => View.Axis == Axis.Vertical;
    private float ViewLength => View.Size[(int)View.Axis];

    /// <param name="keepEndEdge">Holds the list's end still, instead of its start, if its length changes.</param>
    public void SetItems(IEnumerable<TModel> items, bool keepEndEdge = false)
    {
        var fromEnd = View.Range - View.Distance;
        TModel[] replacements = [.. items];
        _data.Clear();
        _data.AddRange(replacements);
        Rebuild();
        if (keepEndEdge)
            ScrollToDistance(View.Range - fromEnd);
    }

    public void AddItemsAt(int index, IEnumerable<TModel> items)
    {
        _data.InsertRange(index, items);
        Rebuild();
    }

    public void RemoveItemsFrom(int index, int count)
    {
        _data.RemoveRange(index, count);
        Rebuild();
    }

    /// <summary>Brings an item's start as near as the list allows to a share of the way through the view.</summary>
    public void ScrollTo(int index, float viewFraction = 0)
    {
        if (index < _spans.Count)
            ScrollToDistance(_spans[index].Start - viewFraction * ViewLength);
    }

    protected abstract void UpdateViewsHolder(TItem item, TModel model);

    protected virtual float SizeOf(TModel model) => parameters.DefaultItemSize;

    protected override void OnCreate()
    {
        template.InitIfNeeded(parameters);
        IsInitialized = true;
        Rebuild();
    }

    protected override void OnLateFrame() => ShowItemsInView();

    private void ScrollToDistance(float distance)
    {
        View.Distance = distance;
        ShowItemsInView();
    }

    private void Rebuild()
    {
        if (!IsInitialized)
            return;

        foreach (var index in _shown.Keys.ToArray())
            Recycle(index);

        var padding = parameters.ContentPadding;
        var position = IsVertical ? padding.Top : padding.Left;
        _spans.Clear();
        foreach (var model in _data)
        {
            _spans.Add((position, position + SizeOf(model)));
            position = _spans[^1].End + parameters.Spacing;
        }

        var length = position - parameters.Spacing + (IsVertical ? padding.Bottom : padding.Right);
        View.Content.Sized(IsVertical ? null : length, IsVertical ? length : null);
        ScrollToDistance(View.Distance);
    }

    private void ShowItemsInView()
    {
        var (from, to) = (View.Distance - LOOK_AHEAD, View.Distance + ViewLength + LOOK_AHEAD);
        for (var index = 0; index < _spans.Count; index++)
        {
            if (!IsInView(index))
                Recycle(index);
        }

        for (var index = 0; index < _spans.Count; index++)
        {
            if (IsInView(index) && !_shown.ContainsKey(index))
                Show(index);
        }

        bool IsInView(int index) => _spans[index].End >= from && _spans[index].Start <= to;
    }

    private void Recycle(int index)
    {
        if (_shown.Remove(index, out var item))
            _spare.Push(item.Inactive());
    }

    private TItem CreateItem()
    {
        // Whatever else scrolls with the list, such as a header, stays in front.
        var item = View.Content.Add((TItem)template.CreateItem());
        item.SiblingIndex = 0;
        return item;
    }

    private void Show(int index)
    {
        var item = _shown[index] = _spare.TryPop(out var spare) ? spare : CreateItem();
        var ((start, end), breadth) = (_spans[index], parameters.ItemTransversalSize);
        if (IsVertical)
            item.At(breadth is null ? Anchor.AcrossTop : Anchor.Top, y: -start).Sized(breadth, end - start);
        else
            item.At(breadth is null ? Anchor.DownLeft : Anchor.Left, x: start).Sized(end - start, breadth);

        (item.Margin, item.IsActive) = (parameters.ContentPadding, true);
        UpdateViewsHolder(item, _data[index]);
    }
}
