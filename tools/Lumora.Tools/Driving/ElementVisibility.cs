namespace Lumora.Tools;

internal static class ElementVisibility
{
    extension(Node node)
    {
        /// <summary>Whether it is active, and nothing above it is a disabled canvas or has faded out.</summary>
        public bool IsShown =>
            node is { IsActiveInTree: true } and not (Canvas { Enabled: false } or Element { Alpha: <= 0 })
                && (node.Parent?.IsShown ?? true);
    }
}
