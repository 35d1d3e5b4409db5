/*
 * Walks the stored properties of a chapter's components by reflection and gathers two sets:
 * operations bound to scene events, and components that another component refers to. Apply fills
 * both sets from the whole chapter before it tests any prop, then reports each pausing operation
 * found in neither. VisitProperties and Visit call each other to get through nested data and
 * collections, and pass along the holder, the component where the walk began.
 */
using System.Collections;
using System.Reflection;

namespace Lumora.Tools;

/// <summary>
/// A prop that can be paused must be: by an event of its scene, as a rule the notifier of the box around it, or by another
/// component that drives it. Otherwise it moves on off screen.
/// </summary>
internal sealed class PropRules
{
    // Operations are known by name: a component has one of each.
    private readonly HashSet<(object Target, string Operation)> _bound = [];
    /// <summary>
    /// Being referred to by another component excuses all pausing operations of a prop, whereas an
    /// entry in the bound set excuses only the operation it names.
    /// </summary>
    private readonly HashSet<Component> _driven = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);

    public static void Apply(ChapterScene chapter, Findings findings)
    {
        var rules = new PropRules();
        var components = chapter.All<Component>();
        foreach (var component in components)
            rules.VisitProperties(component, component);

        // This needs a second pass, since the binding for a prop may sit in a component that comes
        // later in the list.
        foreach (var prop in components)
        {
            foreach (var pause in PausesOf(prop.GetType()))
            {
                findings.Require(rules._driven.Contains(prop) || rules._bound.Contains((prop, pause.Name)), prop.Node,
                    $"Nothing calls {prop.GetType().Name}.{pause.Name}, so it moves on while nobody sees it.",
                    "Bind its play and pause to the box around it with WhileSeen, or, for a prop that is seen from more "
                    + "than one place, to boxes along its way with WhileSeenAt.");
            }
        }
    }

    private static IEnumerable<MethodInfo> PausesOf(Type type) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => method.GetCustomAttribute<OperationAttribute>() is { Pauses: true });

    private void VisitProperties(object owner, Component holder)
    {
        foreach (var property in StoredShape.Of(owner.GetType()).Properties)
            Visit(property.GetValue(owner), holder);
    }

    private void Visit(object? value, Component holder)
    {
        switch (value)
        {
            // Strings must be caught here, or the collection case below would walk them character
            // by character.
            case null or string or Node or Sprite or ValueType:
                break;
            case Component component:
                // A component that refers to itself does not count as driven.
                if (component != holder)
                    _driven.Add(component);
                break;
            case SceneEvent bindings:
                foreach (var binding in bindings)
                {
                    // A listener on a static method has no target, so it binds no prop.
                    if (binding.Listener.Target is { } target)
                        _bound.Add((target, binding.Listener.Method.Name));
                }

                break;
            case IEnumerable items:
                foreach (var item in (items as IDictionary)?.Values ?? items)
                    Visit(item, holder);
                break;
            // The guard adds as it tests, so data met again matches no case and circular
            // references come to an end.
            case var data when _visited.Add(data):
                VisitProperties(data, holder);
                break;
        }
    }
}
