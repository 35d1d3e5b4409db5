namespace Lumora.Engine.UI;

/// <summary>A sheet of interface that fills its parent and can be hidden or lifted as a whole.</summary>
public class Canvas : Element
{
    public Canvas(string? name = null) : base(name) => Anchor = Anchor.Fill;

    /// <summary>A disabled canvas neither draws nor blocks, while the components in it keep running.</summary>
    public bool Enabled { get; set => SetVisual(ref field, value); } = true;

    /// <summary>Draws and hit-tests it by its own layer and order, unclipped, instead of by its place in the tree.</summary>
    public bool OverridesSorting { get; set => SetVisual(ref field, value); }

    public SortingLayer Layer { get; set => SetVisual(ref field, value); } = SortingLayer.Interface;

    public int Order { get; set => SetVisual(ref field, value); }
}
