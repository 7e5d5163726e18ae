namespace Purlwick.Platform.Scenes;

/// <summary>Chainable settings, so that a view can be one nested declaration.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Keeps a reference to a node in the middle of a declaration.</summary>
        public T As(out T reference) => reference = node;

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            node.Scale = new Vector2(x, y);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        public T Ordered(int sortingOrder)
        {
            node.SortingOrder = sortingOrder;
            return node;
        }

        public T Hidden()
        {
            node.Hide();
            return node;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        /// <summary>Adds children after the other settings of a chain.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            node.Add(children);
            return node;
        }

        /// <summary>Adds the node to a parent and hands it back.</summary>
        public T In(Node parent)
        {
            parent.Add(node);
            return node;
        }
    }
}
