/*
 * Checks what a chapter's components refer to by walking their stored properties through
 * reflection. VisitProperties judges each property and tests names of sounds and clips; Visit
 * sorts the other values by kind and hands plain data back to VisitProperties. The place string
 * grows on the way down, so a finding names the path to the faulty value. Sounds and texts are
 * looked up through Mixer.Current and App.Current, which must be set before Apply runs.
 */
using System.Collections;
using System.Reflection;

namespace Lumora.Tools;

/// <summary>
/// Walks all that is authored in a chapter: no reference may be missing, and every text, sound and clip must resolve.
/// </summary>
internal sealed class ReferenceRules(Findings findings)
{
    private readonly NullabilityInfoContext _nullability = new();
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);

    public void Apply(ChapterScene chapter)
    {
        foreach (var component in chapter.All<Component>())
            VisitProperties(component, $"{component.Node}: {component.GetType().Name}");

        // A chapter has either a full asset or a mini one; with neither, this throws.
        var music = chapter.Asset?.ChapterMusicPlaylist ?? chapter.MiniAsset!.MiniChapterMusicPlaylist;
        RequireSound(music.ToString(), "music");
        foreach (var item in chapter.Items)
        {
            // The picture test fails both for a missing renderer and for a renderer without a
            // sprite.
            var isWhole = item.Node.Find<SpriteRenderer>()?.Sprite is not null && item.Node.Find<Collider>() is not null
                && item.Node.Find<PickEventController>() is not null && item.Node.Find<InstanceId>() is not null;
            findings.Require(isWhole, item.Node, "It lacks its picture, collider, tap or id.",
                "Add objects only by hiding them.");
        }
    }

    private void VisitProperties(object owner, string place)
    {
        var properties = StoredShape.Of(owner.GetType()).Properties;
        // Clip names are looked up in the owner if it is an animator itself, otherwise in the
        // first animator among its property values. Where there is none, clip names go unchecked.
        var animator = owner as Animator
            ?? properties.Select(property => property.GetValue(owner)).OfType<Animator>().FirstOrDefault();
        foreach (var property in properties)
        {
            var (value, at) = (property.GetValue(owner), $"{place}.{property.Name}");
            findings.Require(value is not null || MayBeMissing(property), at, "Nothing is assigned.", "Set it.");
            // Only a string with content is checked as a name. An empty one goes to Visit, which
            // ignores it, so it passes as long as it is not null.
            if (value is not string { Length: > 0 } name)
                Visit(value, at);
            else if (property.Name.Contains("Sound", StringComparison.Ordinal))
                RequireSound(name, at);
            else if (animator is not null
                && (property.Name.EndsWith("AnimationName", StringComparison.Ordinal) || owner == animator))
                RequireClip(animator, name, at);
        }

        if (owner is Animator own)
        {
            // Clips without a follower have a null Next, which OfType drops.
            foreach (var next in own.Clips.Select(clip => clip.Next).OfType<string>())
                RequireClip(own, next, place);
        }
    }

    private void Visit(object? value, string place)
    {
        switch (value)
        {
            // The walk stops at components because Apply starts a walk of its own at each one in
            // the chapter; following them here would report their faults under a second path.
            case null or string or Node or Component or Sprite or ValueType:
                break;
            case LocalizedString text:
                RequireText(text, place);
                break;
            case SceneEvent bindings:
                foreach (var binding in bindings)
                {
                    // Only a binding that hands a string to an animator is taken to name a clip;
                    // other bindings are passed over.
                    if (binding is { Listener.Target: Animator animator, Argument: string clip })
                        RequireClip(animator, clip, place);
                }

                break;
            case IEnumerable items:
                // For a dictionary the index is the position among its values, not the key: the
                // third value is reported as [2].
                foreach (var (index, item) in ((items as IDictionary)?.Values ?? items).Cast<object?>().Index())
                {
                    findings.Require(item is not null, $"{place}[{index}]", "Nothing is assigned.", "Set it or take it out.");
                    Visit(item, $"{place}[{index}]");
                }

                break;
            // Data shared by several owners is walked once, so its findings carry the path by
            // which it was met first.
            case var data when _visited.Add(data):
                VisitProperties(data, place);
                break;
        }
    }

    /// <summary>
    /// Only a property declared as not nullable must have a value. One without nullable annotations
    /// reads as unknown and may be null.
    /// </summary>
    private bool MayBeMissing(PropertyInfo property) => _nullability.Create(property).ReadState != NullabilityState.NotNull;

    private void RequireSound(string name, string place) => findings.Require(Mixer.Current.Library.Find(name) is not null, place,
        $"There is no sound \"{name}\".", "Declare it in the chapter's namespace or among the shared sounds.");

    private void RequireClip(Animator animator, string name, string place) =>
        findings.Require(animator.FindClip(name) is not null, place, $"{animator.Node} has no clip \"{name}\".",
            "Add it or mend the name.");

    private void RequireText(LocalizedString text, string place)
    {
        var path = ContentPath.Combine(App.Current.ContentDir, $"strings/{text.Table}.json");
        // A missing file gives a null table, which then fails the key test below like an unknown
        // key, instead of throwing.
        var table = File.Exists(path) ? StringTable.Load(path) : null;
        findings.Require(table?.Keys.Contains(text.Key) == true, place, $"There is no text {text}.", "Add it in every language.");
        findings.Add(table?.FindProblems() ?? []);
    }
}
