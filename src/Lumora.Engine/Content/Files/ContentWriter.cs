/*
 * Turns a live tree or a single asset into JSON bytes, leaving the values themselves to a
 * ValueWriter. WriteScene numbers the nodes and components first and then has WriteNode store each
 * one, so the numbers in the file are positions in its own node array.
 */
using System.Text.Json.Nodes;

namespace Lumora.Engine.Content;

/// <summary>Writes the scene and asset files that <see cref="ContentReader"/> reads.</summary>
public static class ContentWriter
{
    public static byte[] WriteAsset(string file, object asset, IBakedReferences references) =>
        JsonFile.ToBytes(new ValueWriter(file, references).WriteData(asset, asset.GetType(), asset.GetType().Name));

    /// <summary>Stores an inert tree as a list of its nodes, each after its parent.</summary>
    public static byte[] WriteScene(string file, Node root, IBakedReferences references)
    {
        var values = new ValueWriter(file, references);
        var nodes = root.FindAllInChildren<Node>(includeInactive: true);
        foreach (var (index, node) in nodes.Index())
        {
            // Numbering is finished before anything is written, since a property may point at a
            // later node. The second component of the fourth node becomes (3, 1).
            values.NodeIndexes[node] = index;
            foreach (var (slot, component) in node.Components.Index())
                values.ComponentIndexes[component] = (index, slot);
        }

        return JsonFile.ToBytes(new JsonArray([.. nodes.Select(node => WriteNode(node, node == root, values))]));
    }

    private static JsonObject WriteNode(Node node, bool isRoot, ValueWriter values)
    {
        var place = node.ToString();
        // ContentReader makes plain nodes only, so a subclass would silently lose its type.
        if (node.GetType() != typeof(Node))
            throw values.Error(place, $"A {node.GetType().Name} cannot be stored.", "Use a plain node with components.");

        var json = new JsonObject { [FileKeys.NAME] = node.Name };
        // The root may hang under a node outside the stored tree, which has no index.
        if (!isRoot)
            json[FileKeys.PARENT] = values.NodeIndexes[node.Parent!];

        // The usual values here must match those in ContentReader.ReadNode, which puts them back
        // when the key is absent.
        WriteUnlessUsual(FileKeys.POSITION, node.LocalPosition, Vector2.Zero);
        WriteUnlessUsual(FileKeys.ROTATION, node.LocalRotation, 0);
        WriteUnlessUsual(FileKeys.SCALE, node.LocalScale, Vector2.One);
        WriteUnlessUsual(FileKeys.ACTIVE, node.IsActive, true);
        // Stored even when empty, because the reader requires this key.
        json[FileKeys.COMPONENTS] = new JsonArray(
            [.. node.Components.Select(part =>
                values.WriteProperties(part, typeof(Component), $"{place}: {part.GetType().Name}"))]);
        return json;

        void WriteUnlessUsual<T>(string key, T value, T usual) where T : IEquatable<T>
        {
            if (!value.Equals(usual))
                json[key] = values.Write(value, typeof(T), $"{place}: {key}");
        }
    }
}
