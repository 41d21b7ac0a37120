namespace Korvani.Game.Baccarat;

/// <summary>
/// One mark of a road, in a column counted from the left and a cell counted from the top. Big-road marks also keep the true
/// cell, where the hand would stand if ties took no cells; the derived roads read that layout.
/// </summary>
public sealed class RouteMark(RouteType road, WinType win)
{
    public const int Red = 0;
    public const int Blue = 1;

    public RouteType Road => road;

    /// <summary>The winner of a main or big-road mark.</summary>
    public WinType Win => win;

    /// <summary>The colour of a derived road's mark, <see cref="Red"/> or <see cref="Blue"/>.</summary>
    public int Colour { get; init; }

    public bool HasBankerPair { get; init; }

    public bool HasPlayerPair { get; init; }

    public int Column { get; set; }

    public int Cell { get; set; }

    /// <summary>Placed by turning right along the bottom of a full column.</summary>
    internal bool IsStartRightMove { get; set; }

    internal int TrueColumn { get; set; }

    internal int TrueCell { get; set; }

    /// <summary>The 1-based order of the hand within its column, ties not counted; 0 once the column has closed.</summary>
    internal int ColumnOrderIndex { get; set; }

    /// <summary>By derived road, 1 to 3: the mark has been found to sit below the compared column's end.</summary>
    internal bool[] StraightDown { get; } = new bool[4];

    // A true cell of 0 falls back to the drawn one, as the derived roads have always read it.
    internal int GetTrueColumn() => TrueColumn != 0 ? TrueColumn : Column;

    internal int GetTrueCell() => TrueCell != 0 ? TrueCell : Cell;
}
