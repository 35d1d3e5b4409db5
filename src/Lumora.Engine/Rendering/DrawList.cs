using System.Runtime.InteropServices;

namespace Lumora.Engine.Rendering;

/// <summary>
/// Everything that touches a rectangle of the world, back to front. Drawing and hit-testing both read it, so what is seen in
/// front is what gets the tap.
/// </summary>
internal sealed class DrawList
{
    // A sort key, from its top bits down: layer, order, the group's first entry, order within the group, own entry.
    private const int ENTRY_BITS = 16;
    private const int MEMBER_BITS = 8;
    private const int ORDER_BITS = 20;
    private const int MOST_ENTRIES = 1 << ENTRY_BITS;

    private readonly List<Entry> _entries = [];
    private readonly List<ulong> _keys = [];
    private readonly List<Clip> _clips = [];
    private Rect _view;
    private Rect _lightReach;
    private bool _isForPointer;
    private bool _skipsColliders;

    public int Count => _keys.Count;
    public Color Ambient { get; private set; }
    /// <summary>The lights whose pools touch the reach given with the view.</summary>
    public List<LocalLight> Lights { get; } = [];

    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(_entries)[(int)(_keys[index] % MOST_ENTRIES)];

    public Clip ClipOf(in Entry entry) => _clips[entry.ClipIndex];

    /// <summary>
    /// Where the entry sorts by layer, order and order within its group, leaving out the places in the tree that only break
    /// ties, which shift whenever something before them comes or goes.
    /// </summary>
    public ulong RankOf(int index)
    {
        var sorted = _keys[index] >> ENTRY_BITS;
        return (sorted >> (MEMBER_BITS + ENTRY_BITS)) << MEMBER_BITS | (sorted & ((1 << MEMBER_BITS) - 1));
    }

    /// <summary>Lists the elements and renderers in view, and the lights that reach a rectangle around it.</summary>
    public void GatherDrawn(SceneSet scenes, Rect view, Rect lightReach)
    {
        _lightReach = lightReach;
        Gather(scenes, view, isForPointer: false);
    }

    /// <summary>Lists the blocking elements and, if asked for, the colliders whose bounds hold the point.</summary>
    /// <param name="withColliders">Without them only the interface's branches are searched, which passes the map by.</param>
    public void GatherUnder(SceneSet scenes, Vector2 point, bool withColliders = true)
    {
        _skipsColliders = !withColliders;
        Gather(scenes, new Rect(point, point), isForPointer: true);
        _skipsColliders = false;
    }

    /// <summary>Lets go of the entries, so that the list keeps no unloaded scene alive.</summary>
    public void Clear()
    {
        _entries.Clear();
        _keys.Clear();
        _clips.Clear();
        Lights.Clear();
    }

    private static ulong Biased(int value, int bits) => (ulong)Math.Clamp(value + (1 << (bits - 1)), 0, (1 << bits) - 1);

    private void Gather(SceneSet scenes, Rect view, bool isForPointer)
    {
        Clear();
        (_view, _isForPointer, Ambient) = (view, isForPointer, Color.White);
        _clips.Add(Clip.None);
        for (var i = 0; i < scenes.Loaded.Count; i++)
            Visit(scenes.Loaded[i].Root, new Surroundings { Layer = SortingLayer.World, Alpha = 1 });
        _keys.Sort();
    }

    private void Visit(Node node, Surroundings around)
    {
        if (!node.IsActive || (_skipsColliders && node.ElementCount == 0)
            || (node is Element element && !Enter(element, ref around)))
            return;

        foreach (var component in node.ComponentSpan)
            if (component is SortGroup { IsLive: true } group)
                around = Place(group, around);
        foreach (var component in node.ComponentSpan)
            if (component.IsLive)
                Visit(component, around);
        foreach (var child in node.ChildSpan)
            Visit(child, around);
    }

    private void Visit(Component component, in Surroundings around)
    {
        // Most components are none of these, so each is tested only for the kinds that matter to the list being gathered.
        if (!_isForPointer)
        {
            if (component is Renderer renderer)
            {
                if (IsInView(renderer.Node, renderer.LocalBounds, around))
                    Add(renderer, Place(renderer, around));
                return;
            }

            if (component is LocalLight local)
            {
                if (_lightReach.Inflate(local.Radius).Contains(local.Node.SettledMatrix.Translation))
                    Lights.Add(local);
                return;
            }
        }
        else if (component is Collider collider)
        {
            if (!_skipsColliders && IsInView(collider.Node, collider.LocalBounds, around))
                Add(collider, Place(collider.SortsAs, around));
            return;
        }

        if (component is GlobalLight light)
            Ambient = light.Radiance;
    }

    /// <summary>
    /// Lists an element and narrows the surroundings for its children; false if the whole branch is to be skipped.
    /// </summary>
    private bool Enter(Element element, ref Surroundings around)
    {
        if (element is Canvas { Enabled: false })
            return false;
        if (element.Parent is not Element)
            element.Settle();

        around.Alpha *= element.Alpha;
        if (_isForPointer ? element.IgnoresPointer : around.Alpha <= 0)
            return false;

        if (element is Canvas canvas && (canvas.OverridesSorting || !around.IsGrouped))
            around = StartGroup(canvas.Layer, canvas.Order, around) with { ClipIndex = 0 };

        var matters = _isForPointer ? element.BlocksPointer : element.IsDrawn;
        if (matters && IsInView(element, _isForPointer ? element.SettledRect : element.DrawnBounds, around))
            Add(element, around);

        if (!element.ClipsChildren)
            return true;

        var area = element.SettledRect.Transform(element.SettledMatrix);
        _clips.Add(_clips[around.ClipIndex].Within(area, element.CornerRadius * element.SettledMatrix.X.Length()));
        around.ClipIndex = _clips.Count - 1;
        return true;
    }

    private bool IsInView(Node node, Rect localBounds, in Surroundings around)
    {
        var bounds = localBounds.Transform(node.SettledMatrix);
        if (around.ClipIndex == 0)
            return _view.Overlaps(bounds);

        var visible = bounds.Intersect(_clips[around.ClipIndex].Area).Intersect(_view);
        return visible is { Width: >= 0, Height: >= 0 };
    }

    private Surroundings Place(SortedComponent sorted, in Surroundings around) => sorted.Layer switch
    {
        SortingLayer.Inherit when around.IsGrouped => around with { MemberOrder = around.MemberOrder + sorted.Order },
        SortingLayer.Inherit => StartGroup(SortingLayer.World, sorted.EffectiveOrder, around),
        _ => StartGroup(sorted.Layer, sorted.EffectiveOrder, around) with { ClipIndex = 0 },
    };

    private Surroundings StartGroup(SortingLayer layer, int order, in Surroundings around) =>
        around with { IsGrouped = true, Layer = layer, Order = order, GroupStart = _entries.Count, MemberOrder = 0 };

    private void Add(object subject, in Surroundings around)
    {
        if (_entries.Count == MOST_ENTRIES)
            return;

        var key = (ulong)around.Layer;
        key = key << ORDER_BITS | Biased(around.Order, ORDER_BITS);
        key = key << ENTRY_BITS | (uint)around.GroupStart;
        key = key << MEMBER_BITS | Biased(around.MemberOrder, MEMBER_BITS);
        _keys.Add(key << ENTRY_BITS | (uint)_entries.Count);
        _entries.Add(new Entry(subject, around.Layer, around.Alpha, around.ClipIndex));
    }

    /// <param name="Subject">An element, a renderer or a collider.</param>
    public readonly record struct Entry(object Subject, SortingLayer Layer, float Alpha, int ClipIndex);

    /// <summary>What a node inherits from its ancestors.</summary>
    private record struct Surroundings(
        SortingLayer Layer, int Order, bool IsGrouped, int GroupStart, int MemberOrder, float Alpha, int ClipIndex);
}
