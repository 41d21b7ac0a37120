using System.Numerics;

namespace Tramello.Engine;

/// <summary>The two directions of a layout or a scroll view.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public Axis Axis { get; init; }

    public float Spacing { get; set; }

    private Vector2 Along => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure(List<Node> items)
    {
        var size = Along * Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            size = Vector2.Max(size + item.Size * Along, item.Size * Across);
        }

        return size;
    }

    protected override void Place(List<Node> items, Vector2 topLeft, Vector2 size)
    {
        var align = new Vector2(Align.X, 1 - Align.Y) * Across;
        foreach (var item in items)
        {
            Put(item, topLeft + (size - item.Size) * align);
            topLeft += (item.Size + new Vector2(Spacing)) * Along;
        }
    }
}
