using System.Globalization;
using System.Text;

namespace Korvani.Game.RSF;

/// <summary>A felt printed as rows of cells, one spot to a cell, 1400 x 454 like every table's layout.</summary>
public sealed class GridFelt
{
    public static readonly Vector2 Size = new(1400, 454);

    private readonly Dictionary<int, Rect> cells = [];
    private readonly List<Rect> strips = [];
    private float top = Size.Y / 2;

    /// <summary>A row of spots, each with its width; a spot of -1 leaves its width blank.</summary>
    public GridFelt Row(float height, params (int Spot, float Width)[] row)
    {
        var left = -Size.X / 2;
        foreach (var (spot, width) in row)
        {
            if (spot >= 0)
            {
                cells[spot] = new Rect(new(left, top - height), new(left + width, top));
            }

            left += width;
        }

        top -= height;
        return this;
    }

    /// <summary>A band of captions between rows.</summary>
    public GridFelt Strip(float height)
    {
        strips.Add(new Rect(new(-Size.X / 2, top - height), new(Size.X / 2, top)));
        top -= height;
        return this;
    }

    public Rect this[int spot] => cells[spot];

    /// <summary>The part of a caption band under a run of cells.</summary>
    public Rect Caption(int strip, int firstSpot, int lastSpot) =>
        new(new(cells[firstSpot].Min.X, strips[strip].Min.Y), new(cells[lastSpot].Max.X, strips[strip].Max.Y));

    /// <summary>
    /// A share of a cell: its upper or lower part, as fractions of its height from the top. The inset keeps what is
    /// printed there clear of the cell's border, which is drawn 4 to 7 units inside the cell.
    /// </summary>
    public Rect Part(int spot, float from, float to, float inset = 12)
    {
        var cell = cells[spot];
        return new(
            new(cell.Min.X + inset, cell.Max.Y - (cell.Height * to)), new(cell.Max.X - inset, cell.Max.Y - (cell.Height * from)));
    }

    public FeltLayout Layout(string name) => new(
        Size,
        Printing(name),
        [.. Enumerable.Range(0, cells.Count).Select(spot => new SpotPlace(cells[spot].Center, cells[spot].Size - new Vector2(4)))
        ],
        [.. Enumerable.Range(0, cells.Count).Select(spot => cells[spot])]);

    private Picture Printing(string name) => Picture.Composed(name, Size.X, Size.Y, "games/bettable", () =>
    {
        var svg = new StringBuilder();
        foreach (var cell in cells.Values)
        {
            svg.Append(string.Create(CultureInfo.InvariantCulture, $"""
                <rect x="{cell.Min.X + Size.X / 2 + 4}" y="{Size.Y / 2 - cell.Max.Y + 4}"
                    width="{cell.Width - 8}" height="{cell.Height - 8}"
                    rx="12" fill="#000" fill-opacity=".14" stroke="#f1d488" stroke-width="3"/>
                """));
        }

        svg.Append("""<rect x="2" y="2" width="1396" height="450" rx="16" fill="none" stroke="#f1d488" stroke-width="5"/>""");
        return svg.ToString();
    });
}
