namespace Pairlane.Engine;

/// <summary>Chained setters, so that a screen's builder reads like its picture.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node With(Component component) => node.Also(_ => node.Add(component));

        public Node With<T>(T component, out T added) where T : Component => node.With(added = component);

        /// <summary>Adds children in order. A null stands for one that is left out.</summary>
        public Node Containing(params IEnumerable<Node?> children)
        {
            foreach (var child in children.OfType<Node>()) node.Add(child);
            return node;
        }

        /// <summary>Hands the node to a field of the screen's controller.</summary>
        public Node As(out Node named) => named = node;

        public Node Named(string name) => node.Also(_ => node.Name = name);

        public Node Hidden() => node.Also(_ => node.Active = false);

        public Node At(float x, float y) => node.Also(_ => node.Position = new(x, y));

        public Node Scaled(float scale) => node.Also(_ => node.Scale = new(scale));

        public Node Rotated(float degrees) => node.Also(_ => node.Rotation = degrees);

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(float width, float height) => node.Wide(width).Tall(height).Also(_ => node.Size = new(width, height));

        public Node Wide(float width) => node.Also(_ => node.Width = width);

        public Node Tall(float height) => node.Also(_ => node.Height = height);

        public Node Grow(float weight = 1) => node.Also(_ => node.Weight = weight);

        public Node Aligned(Align x, Align y = Align.Stretch) => node.Also(_ => (node.AlignX, node.AlignY) = (x, y));

        public Node Centered() => node.Aligned(Align.Center, Align.Center);

        /// <summary>Keeps room free inside the node's edges.</summary>
        public Node Padded(float x, float y) => node.Also(_ => node.Padding = new(x, y, x, y));

        public Node Padded(float all) => node.Padded(all, all);

        /// <summary>Keeps room free around the node.</summary>
        public Node Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Also(_ => node.Margin = new(left, top, right, bottom));

        public Node Also(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
