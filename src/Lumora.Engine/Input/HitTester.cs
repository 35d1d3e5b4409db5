namespace Lumora.Engine.Input;

/// <summary>What lies under a point: the front-most blocking element and the front-most pickable collider.</summary>
public readonly record struct Hit(PointerInfo Pointer, Element? Element, Pickable? Pickable)
{
    /// <summary>The control that a click here would reach.</summary>
    public IClickable? Clickable
    {
        get
        {
            for (Node? node = Element; node is not null; node = node.Parent)
                if (node is IClickable clickable && clickable.IsClickableAt(Pointer.WorldPosition))
                    return clickable;
            return null;
        }
    }
}

internal sealed class HitTester(App app)
{
    private readonly DrawList _list = new();

    /// <param name="withPickable">Without it only the interface is searched, and the hit names no pickable.</param>
    public Hit At(Vector2 screenPoint, bool withPickable = true)
    {
        if (app.Camera is not { } camera || !Rect.FromSize(default, app.ScreenSize).Contains(screenPoint))
            return new Hit(new PointerInfo(screenPoint, default, IsOverInterface: true), null, null);

        var point = camera.ScreenToWorld(screenPoint);
        Element? element = null;
        Pickable? pickable = null;
        _list.GatherUnder(app.Scenes, point, withColliders: withPickable);
        for (var i = _list.Count - 1; i >= 0; i--)
        {
            if (_list[i].Subject is Element blocker && blocker.Contains(point))
                element ??= blocker;
            else if (_list[i].Subject is Collider collider && collider.Contains(point))
                pickable ??= collider.Node.Find<Pickable>() is { IsLive: true } live ? live : null;
        }

        _list.Clear();
        return new Hit(new PointerInfo(screenPoint, point, element is not null), element, pickable);
    }
}
