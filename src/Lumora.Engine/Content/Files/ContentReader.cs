/*
 * Rebuilds a scene's tree from a JSON array in two passes over one ValueReader. The first makes
 * each node through ReadNode, adds it to the reader's Nodes and attaches blank components; the
 * second fills in the components' properties from the pending list. Stored references are indexes
 * into Nodes, so the list must start empty and follow file order.
 */
using System.Text.Json;

namespace Lumora.Engine.Content;

/// <summary>Makes trees and assets from the files that <see cref="ContentWriter"/> wrote.</summary>
internal static class ContentReader
{
    /// <summary>Makes every node and component before setting any property, so that references may point forwards.</summary>
    public static Node ReadScene(JsonElement json, ValueReader values)
    {
        // Kept up to date as reading moves on, so that the catch below can name the node or
        // component that failed.
        var place = "";
        try
        {
            var pending = new List<(Component Component, JsonElement Json, string Place)>();
            foreach (var nodeJson in json.EnumerateArray())
            {
                place = $"node {values.Nodes.Count}";
                var node = ReadNode(nodeJson, values, place);
                place = node.ToString();
                foreach (var componentJson in nodeJson.GetProperty(FileKeys.COMPONENTS).EnumerateArray())
                {
                    var type = values.ReadType(componentJson, typeof(Component), place);
                    // CreateBlank gives null for a type that can only be made with constructor
                    // arguments, and that ends here as an error too.
                    var component = StoredShape.Of(type).CreateBlank() as Component
                        ?? throw values.Error(place, $"{type.Name} is not a registered Component.");
                    pending.Add((node.Attach(component), componentJson, $"{place}: {type.Name}"));
                }
            }

            foreach (var entry in pending)
            {
                place = entry.Place;
                foreach (var (property, value) in values.ReadProperties(entry.Json, entry.Component.GetType(), place))
                    property.SetValue(entry.Component, value);
            }

            // An empty array leaves no node at index 0; the resulting ArgumentOutOfRangeException
            // counts as a mismatch and is reported as a bad layout.
            return values.Nodes[0];
        }
        catch (Exception error) when (ValueReader.IsMismatch(error))
        {
            throw values.Error(place, "This is not how a scene is laid out.", error);
        }
    }

    private static Node ReadNode(JsonElement json, ValueReader values, string place)
    {
        var node = new Node(values.Read<string>(json.GetProperty(FileKeys.NAME), place))
        {
            LocalPosition = ReadOr(FileKeys.POSITION, Vector2.Zero),
            LocalRotation = ReadOr(FileKeys.ROTATION, 0f),
            LocalScale = ReadOr(FileKeys.SCALE, Vector2.One),
            IsActive = ReadOr(FileKeys.ACTIVE, true),
        };
        // The first node is the root, and a parent stored for it is not read. Any later node must
        // name one already in the list: node 3 may give 0 to 2, while 3 itself is still out of
        // range.
        if (values.Nodes.Count > 0)
            values.Read<Node>(json.GetProperty(FileKeys.PARENT), $"{place}: {FileKeys.PARENT}").Add(node);
        values.Nodes.Add(node);
        return node;

        T ReadOr<T>(string key, T usual) => json.TryGetProperty(key, out var value)
            ? values.Read<T>(value, $"{place}: {key}")
            : usual;
    }
}
