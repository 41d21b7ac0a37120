/*
 * Derives the whole layout from a few grid constants, in felt units with the origin at the centre
 * and y upwards. The cell helpers give the rectangle of each printed field; Light makes highlights
 * of them, Place a centre and size for each bet spot, and Printing the SVG, so a change to a
 * helper moves all three. Spot ids index RouletteTable.Rows, and the literal ids in the switches
 * rely on that order.
 */
using System.Globalization;
using System.Text;

namespace Korvani.Game.Roulette;

/// <summary>
/// The printed double-zero layout: zeros on the left, three rows of twelve numbers, the column bets on the right, the
/// dozens and the even-money bets below. A number cell is one pitch square; the numbers 3, 6 ... 36 form the top row.
/// </summary>
public static class RouletteFelt
{
    /// <summary>One pitch of the grid, 0.56 of the wheel's units.</summary>
    public const float Cell = 100;

    public const float UnitsPerMetre = Cell / 0.56f;

    /// <summary>The diameter of a table chip, 0.26 of the wheel's units.</summary>
    public const float ChipDiameter = 0.26f * UnitsPerMetre;

    /// <summary>
    /// The heights must add up to Size.Y: three cells of 100, 54 for the dozens and 100 for the
    /// even bets make 454. Top is half of that and Left half of the width, which keeps the origin
    /// central.
    /// </summary>
    private const float DozenRow = 54;
    private const float EvenRow = 100;
    private const float Top = 227;
    private const float Left = -700;
    private const float GridBottom = Top - (3 * Cell);
    private const float ZeroX = Left + (Cell / 2);
    private const float FirstColumn = Left + Cell;
    /// <summary>
    /// Half a cell, since 0.28 / 0.56 = 0.5. A number's box then reaches 25 units from its centre
    /// and the box of a split starts there, so neighbours meet without overlapping.
    /// </summary>
    private const float DefaultBox = 0.28f;

    public static readonly Vector2 Size = new(1400, 454);

    /// <summary>The translated labels printed on the layout, and where they stand.</summary>
    public static readonly IReadOnlyList<(string Key, Rect Place)> Labels =
    [
        ("Roulette.betText0", EvenCell(0)), ("Roulette.betText1", EvenCell(1)),
        ("Roulette.betText2", EvenCell(4)), ("Roulette.betText3", EvenCell(5)),
        ("Roulette.betText4", DozenCell(0)), ("Roulette.betText5", DozenCell(1)), ("Roulette.betText6", DozenCell(2)),
        ("Roulette.betText7", ColumnCell(0)), ("Roulette.betText7", ColumnCell(1)), ("Roulette.betText7", ColumnCell(2)),
    ];

    /// <summary>The numbers on their cells.</summary>
    public static IReadOnlyList<(string Text, Rect Place)> Numbers { get; } =
        [.. Enumerable.Range(0, WheelOrder.Pockets)
            .Select(number => (WheelOrder.Text(number), Box(CellOf(number), new(Cell * 0.7f, Cell * 0.55f))))];

    /// <summary>
    /// Must stay below Size: static initialisers run in textual order, and Printing and this
    /// constructor both read Size.
    /// </summary>
    public static FeltLayout Layout { get; } = new(
        Size,
        Printing(),
        [.. Enumerable.Range(0, RouletteTable.Num_BetSpot).Select(Place)],
        [.. Enumerable.Range(0, RouletteTable.Num_HL).Select(Light)]);

    /// <summary>The centre of a number's cell.</summary>
    public static Vector2 CellOf(int number) => number switch
    {
        0 => new(ZeroX, Top - (0.75f * Cell)),
        WheelOrder.DoubleZero => new(ZeroX, Top - (2.25f * Cell)),
        _ => new(FirstColumn + ((((number - 1) / 3) + 0.5f) * Cell), Top - ((2 - ((number - 1) % 3) + 0.5f) * Cell)),
    };

    /// <summary>
    /// Six cells, each two columns wide, under the dozens. Index 0 is centred at (-500, -177).
    /// </summary>
    private static Rect EvenCell(int index) =>
        Box(new(FirstColumn + ((index + 0.5f) * 2 * Cell), GridBottom - DozenRow - (EvenRow / 2)), new(2 * Cell, EvenRow));

    private static Rect DozenCell(int index) =>
        Box(new(FirstColumn + ((index + 0.5f) * 4 * Cell), GridBottom - (DozenRow / 2)), new(4 * Cell, DozenRow));

    /// <summary>The column bet beside a row, 0 for the top row.</summary>
    private static Rect ColumnCell(int row) => Box(new(-Left - (Cell / 2), Top - ((row + 0.5f) * Cell)), new(Cell));

    private static Rect Box(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>
    /// Serves only the layout spots, 0 to 49. The dozens run backwards because row 41 holds 25 to
    /// 36 and row 43 holds 1 to 12. The default arm uses the first number alone, which is right
    /// because the rows left over cover just one.
    /// </summary>
    private static Rect Light(int spot)
    {
        var row = RouletteTable.Rows[spot];
        return spot switch
        {
            13 => ColumnCell(0),
            14 => ColumnCell(1),
            40 => ColumnCell(2),
            41 => DozenCell(2),
            42 => DozenCell(1),
            43 => DozenCell(0),
            >= 44 and <= 49 => EvenCell(spot - 44),
            0 => Box(CellOf(0), new(Cell, 1.5f * Cell)),
            27 => Box(CellOf(WheelOrder.DoubleZero), new(Cell, 1.5f * Cell)),
            _ => Box(CellOf(row.Numbers[0]), new(Cell)),
        };
    }

    private static SpotPlace Place(int spot)
    {
        var numbers = RouletteTable.Rows[spot].Numbers;
        if (spot < RouletteTable.Num_HL)
        {
            var light = Light(spot);
            // The sizes are in wheel units and scaled to the felt. They stay inside the printed
            // cells: a dozen's 2.2 by 0.27 becomes about 393 by 48 in a cell of 400 by 54.
            return new(light.Center, spot switch
            {
                0 or 27 => new Vector2(0.38f, 0.52f) * UnitsPerMetre,
                13 or 14 or 40 => new Vector2(0.5f, 0.51f) * UnitsPerMetre,
                >= 41 and <= 43 => new Vector2(2.2f, 0.27f) * UnitsPerMetre,
                >= 44 => new Vector2(1.0f, 0.5f) * UnitsPerMetre,
                _ => new Vector2(DefaultBox * UnitsPerMetre),
            });
        }

        // The mean of the covered cells' centres lands on the shared edge of a split or the shared
        // corner of four numbers. For 2,3,5,6 it gives (-500, 127).
        var centre = numbers.Aggregate(Vector2.Zero, (sum, number) => sum + CellOf(number)) / numbers.Length;
        var hasZero = numbers.Contains(0) || numbers.Contains(WheelOrder.DoubleZero);
        // The pattern "3 or 6" binds before && and ||, so this means streets and six-lines without
        // a zero, or the five-number bet. Trios with a zero are left out and keep their mean
        // height.
        var isLine = numbers.Length is 3 or 6 && !hasZero || numbers.Length == 5;
        // Zero cells are taller than number cells, so the mean would miss their common edge; x is
        // set to that edge instead. The bet on 0 and 00 alone has no such number and stays in the
        // zeros' column.
        if (hasZero && numbers.Any(number => number is not 0 and not WheelOrder.DoubleZero))
        {
            centre.X = FirstColumn;
        }

        // The mean of 1,2,3 would fall on the cell of 2, at y 77. Moving it to the grid's lower
        // edge, y -73, keeps it clear of that straight-up spot.
        if (isLine)
        {
            centre.Y = GridBottom;
        }

        // Spots 51 to 57 share one vertical edge and crowd there: 52 is centred at about y 135 and
        // 53 at 114.5. The inner ones therefore get flatter boxes than the default 50 units.
        return new(centre, spot switch
        {
            50 => new Vector2(0.3f, 0.28f) * UnitsPerMetre,
            52 or 56 => new Vector2(0.28f, 0.18f) * UnitsPerMetre,
            53 or 55 => new Vector2(0.28f, 0.15f) * UnitsPerMetre,
            54 => new Vector2(0.28f, 0.17f) * UnitsPerMetre,
            _ => new Vector2(DefaultBox * UnitsPerMetre),
        });
    }

    /// <summary>The felt's printing: cell lines, the colour of each number, diamonds on the colour bets.</summary>
    private static Picture Printing() => Picture.Composed("roulette-felt", Size.X, Size.Y, "games/bettable", () =>
    {
        var svg = new StringBuilder();
        var (originX, originY) = (Size.X / 2, Size.Y / 2);
        // SVG counts y downwards from the top left, so the upper edge, Max.Y, becomes y. The cell
        // of 3 goes to (100, 0). The invariant culture keeps decimal commas out of the attributes.
        string Rectangle(Rect rect, string style) => string.Create(CultureInfo.InvariantCulture,
            $"""
            <rect x="{rect.Min.X + originX}" y="{originY - rect.Max.Y}" width="{rect.Width}" height="{rect.Height}" {style}/>
            """);
        const string Line = "fill=\"none\" stroke=\"#f1d488\" stroke-width=\"3\"";
        for (var number = 1; number <= 36; number++)
        {
            var cell = Box(CellOf(number), new(Cell));
            var pill = Box(CellOf(number), new(Cell * 0.72f, Cell * 0.6f));
            var colour = RouletteTable.IsRed(number) ? "url(#rouletteRed)" : "url(#rouletteBlack)";
            svg.Append(Rectangle(pill, $"rx=\"26\" fill=\"{colour}\" stroke=\"#000\" stroke-opacity=\".4\""));
            svg.Append(Rectangle(cell, Line));
        }

        foreach (var zero in new[] { 0, WheelOrder.DoubleZero })
        {
            var cell = Box(CellOf(zero), new(Cell, 1.5f * Cell));
            svg.Append(Rectangle(Box(CellOf(zero), new(Cell * 0.72f, Cell * 0.9f)), "rx=\"30\" fill=\"url(#rouletteGreen)\""));
            svg.Append(Rectangle(cell, Line));
        }

        foreach (var rect in Enumerable.Range(0, 3).Select(ColumnCell).Concat(Enumerable.Range(0, 3).Select(DozenCell))
                     .Concat(Enumerable.Range(0, 6).Select(EvenCell)))
        {
            svg.Append(Rectangle(rect, Line));
        }

        // Even-money cells 2 and 3 are spots 46 and 47, red and black, which carry a diamond
        // instead of a label. Each path starts 62 units left of the centre and is 124 wide and 64
        // high.
        foreach (var (index, fill) in new[] { (2, "url(#rouletteRed)"), (3, "url(#rouletteBlack)") })
        {
            var centre = EvenCell(index).Center;
            svg.Append(string.Create(CultureInfo.InvariantCulture, $"""
                <path d="M{centre.X + originX - 62} {originY - centre.Y} l62 -32 l62 32 l-62 32 z" fill="{fill}"
                    stroke="#f1d488" stroke-width="3"/>
                """));
        }

        svg.Append(Rectangle(Box(Vector2.Zero, Size - new Vector2(3)), "fill=\"none\" stroke=\"#f1d488\" stroke-width=\"6\""));
        return svg.ToString();
    });
}
