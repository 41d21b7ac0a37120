using System.Numerics;

namespace Tramello.Engine;

/// <summary>Places its node's active children, which keep their own sizes unless the layout says otherwise.</summary>
public abstract class Layout : Component, IArranger
{
    private readonly List<Node> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when the node is larger than they need: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Gives the node the size that the children need, along every axis on which it does not stretch.</summary>
    public bool FitsContent { get; set; }

    internal override bool WantsFrames => false;

    /// <summary>Places the children now. This happens by itself before each frame is drawn, but only on active nodes.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, IsDestroyed: false } child)
            {
                items.Add(child);
            }
        }

        var needed = Measure(items);
        var padding = new Vector2(Padding.Width, Padding.Height);
        if (FitsContent)
        {
            Node.OwnSize =
                Vector2.ConditionalSelect(Vector2.Equals(Node.AnchorMin, Node.AnchorMax), needed + padding, Node.OwnSize);
        }

        var spare = Node.Size - padding - needed;
        Place(items, new Vector2(Padding.Left + spare.X * Align.X, Padding.Top + spare.Y * (1 - Align.Y)), needed);
    }

    protected internal override void OnActivate() => Stage.Current.Arrangers.Add(this);

    protected internal override void OnDeactivate() => Stage.Current.Arrangers.Remove(this);

    /// <summary>Puts an item's top-left corner at a distance right and down from the node's.</summary>
    protected void Put(Node item, Vector2 fromTopLeft)
    {
        var (rect, own) = (Node.Rect, item.Rect);
        item.LocalPosition = new Vector2(rect.Min.X + fromTopLeft.X - own.Min.X, rect.Max.Y - fromTopLeft.Y - own.Max.Y);
    }

    protected abstract Vector2 Measure(List<Node> items);

    protected abstract void Place(List<Node> items, Vector2 topLeft, Vector2 size);
}
