namespace OrvexStudio.Utilities;

/// <summary>The measures of a recycling list.</summary>
public sealed class ListViewParameters(ScrollView scrollView)
{
    public ScrollView ScrollView { get; } = scrollView;

    public Insets ContentPadding { get; init; }

    public float Spacing { get; init; }

    /// <summary>An item's length along the list.</summary>
    public float DefaultItemSize { get; set; }

    /// <summary>An item's breadth, at which it is centred. Without one, items stretch between the side paddings.</summary>
    public float? ItemTransversalSize { get; set; }
}
