namespace OrvexStudio.Utilities;

/// <summary>Look-ups among a node's children. "Active" is a child's own switch unless the name says otherwise.</summary>
public static class NodeExtensions
{
    /// <summary>True for nothing, and for a node or component that has been destroyed.</summary>
    public static bool IsNull([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] this object? value) =>
        value is null or Node { IsDestroyed: true } or Component { IsDestroyed: true };

    extension(Node node)
    {
        /// <summary>A copy, safe to walk while children come and go.</summary>
        public Node[] GetChildren() => [.. node.Children];

        public int GetActiveSelfChildCount() => node.Children.Count(child => child.IsActive);

        public int GetActiveInHierarchyChildCount() => node.Children.Count(child => child.IsActiveInTree);

        /// <summary>Its place among the active siblings; an inactive node shares that of the active one before it.</summary>
        public int GetActiveSiblingIndex() =>
            (node.Parent?.Children ?? [node]).Take(node.SiblingIndex + 1).Count(sibling => sibling.IsActive) - 1;

        public Node? GetFirstActiveChild() => node.Children.FirstOrDefault(child => child.IsActive);

        /// <summary>The node itself when no child is active.</summary>
        public Node GetLastActiveChild() => node.Children.LastOrDefault(child => child.IsActive) ?? node;

        public void DestroyChildrenImmediate()
        {
            foreach (var child in node.GetChildren())
                child.DestroyNow();
        }
    }
}
