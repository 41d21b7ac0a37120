using System.Numerics;

namespace Tramello.Engine;

/// <summary>A node, or a component standing for its node.</summary>
public interface IPlaceable
{
    Node Node { get; }
}

/// <summary>
/// Chainable placing for scene builders: <c>panel.Image("Coin", Art.Coin).At(Anchor.Top, 0, -20).Sized(64)</c>.
/// </summary>
public static class Placement
{
    extension<T>(T item)
        where T : IPlaceable
    {
        /// <summary>Sets the offset from the anchors: from the parent's centre, unless they were changed.</summary>
        public T At(float x, float y) => item.Moved(new Vector2(x, y));

        /// <summary>Joins a point of the node to the same point of its parent, with an offset.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            item.Node.AnchorMin = item.Node.AnchorMax = item.Node.Pivot = anchor;
            return item.At(x, y);
        }

        /// <summary>Sets the offset from the anchors.</summary>
        public T At(Vector2 offset) => item.Moved(offset);

        public T Sized(float width, float height) => item.Sized(new Vector2(width, height));

        public T Sized(float side) => item.Sized(new Vector2(side));

        public T Sized(Vector2 size)
        {
            item.Node.Size = size;
            return item;
        }

        /// <summary>Fills the parent, less a margin; a negative one reaches beyond it.</summary>
        public T Stretched(float margin = 0) => item.Stretched(new Insets(margin));

        public T Stretched(Insets margins)
        {
            var node = item.Node;
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            node.OwnSize = new Vector2(-margins.Width, -margins.Height);
            return item.At((margins.Left - margins.Right) / 2, (margins.Bottom - margins.Top) / 2);
        }

        /// <summary>A strip of some thickness along one whole edge of the parent: Anchor.Top, Bottom, Left or Right.</summary>
        public T Along(Vector2 edge, float thickness)
        {
            var (node, along) = (item.Node, edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY);
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (edge - along / 2, edge + along / 2, edge);
            node.OwnSize = (Vector2.One - along) * thickness;
            return item;
        }

        public T Pivoted(Vector2 pivot)
        {
            item.Node.Pivot = pivot;
            return item;
        }

        public T Scaled(float scale) => item.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            item.Node.Scale = new Vector2(x, y);
            return item;
        }

        public T Rotated(float degrees)
        {
            item.Node.Rotation = degrees;
            return item;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            item.Node.Active = false;
            return item;
        }

        /// <summary>Keeps the pointer from whatever lies beneath.</summary>
        public T Blocking()
        {
            item.Node.TakesPointer = true;
            return item;
        }

        /// <summary>Cuts off whatever its children show beyond its rectangle.</summary>
        public T Clipping()
        {
            item.Node.Clips = true;
            return item;
        }

        private T Moved(Vector2 offset)
        {
            item.Node.Position = offset;
            return item;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Glowing()
        {
            graphic.Glows = true;
            return graphic;
        }
    }
}
