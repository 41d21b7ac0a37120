namespace Korvani.Game.Baccarat;

/// <summary>Where each road lies on the road board, and how far apart its cells are, in the board's own units.</summary>
internal static class RouteState
{
    public const float smallSpace = 50;
    public const float bigSpace = 392;

    public static readonly Vector2 predictionPos = new(185, 70);

    // The bead plate sits lower than its first drawing had it, clear of the prediction strip above.
    private static readonly (Vector2 Start, Vector2 Step, float Mark)[] Roads =
    [
        (new(-85, 2), new(71, 71), 64),
        (new(-921.5f, 333.5f), new(43.85f, 43), 38),
        (new(-933, 79), new(17.4f, 16.5f), 15),
        (new(-934, -30), new(17.5f, 16.5f), 15),
        (new(-934, -137), new(17.5f, 16.5f), 15),
    ];

    /// <summary>The width and height of the board that holds every road.</summary>
    public static Vector2 BoardSize { get; } = new(1980, 760);

    /// <summary>The middle of the board, in the roads' units.</summary>
    public static Vector2 BoardCentre { get; } = new(30, -14);

    public static float MarkSize(RouteType road) => Roads[(int)road].Mark;

    public static Vector2 CellStep(RouteType road) => Roads[(int)road].Step;

    /// <summary>The centre of a cell: columns run right from the road's start, cells down.</summary>
    public static Vector2 SetRoutePos(RouteType road, int column, int cell)
    {
        var (start, step, _) = Roads[(int)road];
        return new Vector2(start.X + step.X * column, start.Y - step.Y * cell);
    }

    public static Vector2 PredictionPos(Prediction prediction) => new(
        predictionPos.X + smallSpace * (prediction.Road - RouteType.mike) + (prediction.Side == WinType.Banker ? bigSpace : 0),
        predictionPos.Y);

    /// <summary>The board's ruled grids, one for each road, as SVG in the board's picture coordinates.</summary>
    public static string Grids() => Grids(Ink.Paper);

    /// <inheritdoc cref="Grids()"/>
    public static string Grids(Ink ink)
    {
        (RouteType Road, int Columns)[] grids =
            [(RouteType.main, 16), (RouteType.big, RoadMap.Columns), (RouteType.mike, RoadMap.Columns),
             (RouteType.path, RoadMap.Columns), (RouteType.cockroach, RoadMap.Columns)];
        return string.Concat(grids.Select(grid => Grid(grid.Road, grid.Columns, ink)));
    }

    private static string Grid(RouteType road, int columns, Ink ink)
    {
        var step = CellStep(road);
        var topLeft = ToPicture(SetRoutePos(road, 0, 0) + new Vector2(-step.X, step.Y) / 2);
        var (width, height) = (step.X * columns, step.Y * RoadMap.Cells);
        var lines = string.Concat(Enumerable.Range(1, columns - 1).Select(column =>
            $"""<path d="M{topLeft.X + step.X * column:0.##} {topLeft.Y:0.##}v{height:0.##}"/>"""))
            + string.Concat(Enumerable.Range(1, RoadMap.Cells - 1).Select(cell =>
            $"""<path d="M{topLeft.X:0.##} {topLeft.Y + step.Y * cell:0.##}h{width:0.##}"/>"""));
        return $"""
            <rect x="{topLeft.X:0.##}" y="{topLeft.Y:0.##}" width="{width:0.##}" height="{height:0.##}" rx="4" fill="{ink.Ground}"/>
            <g stroke="{ink.Rule}" stroke-width="{ink.RuleWidth:0.##}">{lines}</g>
            <rect x="{topLeft.X:0.##}" y="{topLeft.Y:0.##}" width="{width:0.##}" height="{height:0.##}" rx="4" fill="none"
                stroke="{ink.Frame}" stroke-width="{ink.FrameWidth:0.##}"/>
            """;
    }

    /// <summary>The colours of a board: its ground, its ruled lines and the frame of each road.</summary>
    public sealed record Ink(string Ground, string Rule, float RuleWidth, string Frame, float FrameWidth)
    {
        /// <summary>The full-size board: pale paper, finely ruled.</summary>
        public static Ink Paper { get; } = new("#fbf6ea", "#c9b48a", 1.2f, "#8a6a2e", 3);

        /// <summary>
        /// A board shown at half size or less: a dark ground, against which the pale yellow and the small marks still read,
        /// and rules and frames heavy enough to survive the scaling.
        /// </summary>
        public static Ink Small { get; } = new("#10231d", "#2e4d42", 1.8f, "#d9a441", 6);
    }

    private static Vector2 ToPicture(Vector2 board) =>
        new(board.X - BoardCentre.X + BoardSize.X / 2, BoardSize.Y / 2 - (board.Y - BoardCentre.Y));
}
