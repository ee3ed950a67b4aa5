namespace Pumo.Engine;

/// <summary>The words that templates are written in. Each returns the node that it was called on.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        /// <summary>Adds children, skipping nulls. A component stands for its node.</summary>
        public Node With(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
            {
                if (child is not null)
                    node.Add(child);
            }
            return node;
        }

        /// <summary>Attaches a component.</summary>
        public Node Having(Component component) => node.Attach(component).Node;

        /// <summary>Keeps the node in a field while the template goes on.</summary>
        public Node Bind(out Node field) => field = node;

        /// <summary>Keeps the first such component at or below the node in a field while the template goes on.</summary>
        public Node Bind<T>(out T field) where T : Component
        {
            field = node.GetInChildren<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node At(float x, float y) => node.At(new Vector2(x, y));

        public Node At(Vector2 position)
        {
            node.LocalPosition = position;
            return node;
        }

        /// <summary>Hangs the node's pivot from a point of the parent's box, at an offset.</summary>
        public Node Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Anchor = anchor;
            return node.At(x, y);
        }

        /// <summary>Lays a corner or an edge of the node against the same one of the parent, at an offset.</summary>
        public Node Docked(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).Anchored(anchor, x, y);

        public Node Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        public Node Sized(float width, float height) => node.Stretched(Vector2.Zero, new(width, height));

        /// <summary>Covers the parent's box, less a margin on every side.</summary>
        public Node Filling(float margin = 0) => node.Stretched(Vector2.One, new(-2 * margin)).Docked(Anchors.Centre);

        public Node FillingWidth(float height, float margin = 0) => node.Stretched(Vector2.UnitX, new(-2 * margin, height));

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y)
        {
            node.Scale = new(x, y);
            return node;
        }

        public Node Rotated(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public Node Sorted(int layer, int order = 0)
        {
            (node.SortingLayer, node.SortingOrder) = (layer, order);
            return node;
        }

        public Node Faded(float opacity)
        {
            node.Opacity = opacity;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        Node Stretched(Vector2 share, Vector2 extra)
        {
            node.StretchTo(share, extra);
            return node;
        }
    }
}
