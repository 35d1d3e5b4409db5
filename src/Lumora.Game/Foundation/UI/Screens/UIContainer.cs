namespace OrvexStudio.Utilities;

/// <summary>The place in the interface under which a screen is created the first time it is asked for.</summary>
public sealed class UIContainer : Canvas
{
    public UIContainer(UIControllerId id) : base(id.ToString())
    {
        UIControllerId = id;
        OverridesSorting = true;
        (Layer, Order) = id switch
        {
            < UIControllerId.RatePopup => (SortingLayer.Interface, UIOrder.LAYOUTS),
            < UIControllerId.TaskOverlay => (SortingLayer.Interface, UIOrder.POPUPS),
            _ => (SortingLayer.Overlay, (int)id),
        };
    }

    public UIControllerId UIControllerId { get; }
}
