namespace Lumora.Engine.Scenes;

/// <summary>Lets a tree be written as one expression where an initialiser already sets properties.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params IEnumerable<Node> children)
        {
            node.Add(children);
            return node;
        }

        public T With(Component component)
        {
            node.Add(component);
            return node;
        }

        public T Inactive()
        {
            node.IsActive = false;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }
    }
}
