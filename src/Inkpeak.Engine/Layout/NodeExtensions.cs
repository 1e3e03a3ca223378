namespace Inkpeak.Engine;

/// <summary>Chained settings, so that a layout reads as one expression. Each returns the node it was called on.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Any setting that has no word of its own below.</summary>
        public T With(Action<T> change)
        {
            change(node);
            return node;
        }

        public T Named(string name) => node.With(self => self.Name = name);

        public T Containing(params IEnumerable<Node> children) => node.With(self => self.AddRange(children));

        public T Carrying(Component component) => node.With(self => self.AddComponent(component));

        public T Sized(float? width = null, float? height = null) =>
            node.With(self => (self.Width, self.Height) = (width, height));

        public T Square(float side) => node.Sized(side, side);

        public T Growing(float share = 1) => node.With(self => self.Grow = share);

        public T Padded(Edges padding) => node.With(self => self.Padding = padding);

        public T Margined(Edges margin) => node.With(self => self.Margin = margin);

        public T Aligned(Align x = Align.Stretch, Align y = Align.Stretch) =>
            node.With(self => (self.AlignX, self.AlignY) = (x, y));

        public T Centred() => node.Aligned(Align.Centre, Align.Centre);

        /// <summary>Sets <see cref="Node.Position"/>; y is up.</summary>
        public T At(float x, float y) => node.With(self => self.Position = new Vector2(x, y));

        public T On(Sprite background) => node.With(self => self.Background = background);

        public T Hidden() => node.With(self => self.Active = false);
    }
}
