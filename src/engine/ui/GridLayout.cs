using System.Numerics;

namespace Tramello.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }

    /// <summary>The size given to every child.</summary>
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    protected override Vector2 Measure(List<Node> items)
    {
        var cells = new Vector2(Columns, (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }

    protected override void Place(List<Node> items, Vector2 topLeft, Vector2 size)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Put(items[i], topLeft + new Vector2(i % Columns, i / Columns) * (CellSize + Spacing));
        }
    }
}
