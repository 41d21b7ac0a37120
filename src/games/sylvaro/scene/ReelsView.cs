/*
 * Fills the reels node with the columns, a hidden pearl layer over each cell, the line drawings
 * and, if wanted, the line markers. Build calls the helpers in turn and returns what they made,
 * and SylvaroView hands those parts to the reel manager and the UI control. Lines, markers, pearls
 * and glows all start inactive. Positions are measured from the middle of the node with y upwards,
 * and the reels, the lines and the marker spacing share one cell size, so a change to it moves
 * them together.
 */
namespace Korvani.Game.Sylvaro;

/// <summary>Builds the reels in their frame, the fifty line drawings over them and, in the wide layout, the line markers.</summary>
internal static class ReelsView
{
    private const float CellWidth = 200;
    private const float CellHeight = 170;
    private const float SpeedScale = 5;
    private const int SymbolsBetweenStops = 7;
    private const float FrameMargin = 46;
    private const float LineThickness = 12;
    private const float MarkerX = 572;

    private static readonly ReelShape Shape = new(ReelStrips.Rows, CellWidth, CellHeight, SpeedScale, SymbolsBetweenStops);

    private static readonly int[] MarkerCounts = [50, 30, 20, 10, 1];

    public static (Node Node, List<SylvaroReel> Reels, List<Node> Lines, Dictionary<int, Node[]>? Markers) Build(
        Node node, SylvaroTheme theme, SylvaroLayout layout)
    {
        var art = theme.Symbols;
        // Entry 0 is a default look with no picture, as symbols count from 1, so it is left out.
        var looks = art.Symbols.Skip(1).Concat(art.Pearls.Select(pearl => new SymbolLook(pearl)))
            .Concat(art.FreeTiles.Select(tile => new SymbolLook(tile)));
        var window = node.Child("Window");
        var columns = window.Reels(ReelStrips.Reels, Shape, theme.Style, theme.Art("reel-bed"), looks, Animate);
        var frameSize = window.Size + new Vector2(FrameMargin * 2);
        node.Image("Frame", theme.Art("frame")).Sized(frameSize);
        // The pearl layers follow the order of the column's cells, so a layer and its cell share
        // an index.
        var reels = columns.Select(column => column.Node.Attach(
            new SylvaroReel(column, art, [.. column.Cells.Select(cell => AddPearl(cell, theme))]))).ToList();
        // Fifty crossing lines drawn one by one fill more than the whole window; kept, they are one copy.
        var lineLayer = node.Child("Lines");
        lineLayer.KeepsDrawing = true;
        var lines = AddLines(lineLayer, theme);
        return (node, reels, lines, layout.IsWide && theme.MarksLineCounts ? AddMarkers(node, theme) : null);
    }

    private static void Animate(ReelCell cell)
    {
        // Each track ends on the value it starts from, so the loops repeat without a jump.
        var symbol = cell.View.Symbol;
        cell.Animator
            .With(SylvaroReel.WildAnimation, new Animation(1.2f) { Loops = true }
                .Scale(symbol, (0, 1), (0.3f, 1.16f, Ease.OutBack), (0.7f, 1.04f), (1.2f, 1))
                .Rotation(symbol, (0, 0), (0.3f, -5), (0.6f, 4), (0.9f, -2), (1.2f, 0)))
            .With(SylvaroReel.IngotAnimation, new Animation(1.4f) { Loops = true }
                .Scale(symbol, (0, 1), (0.2f, 1.25f, Ease.OutBack), (0.5f, 1.1f), (0.8f, 1.2f), (1.4f, 1))
                .Y(symbol, (0, 0), (0.2f, 14), (0.5f, 0), (0.8f, 8), (1.4f, 0)));
    }

    /// <summary>Over the cell, a layer that can hide its pearl without forgetting whether it glows.</summary>
    private static PearlLayer AddPearl(ReelCell cell, SylvaroTheme theme)
    {
        var layer = cell.Node.Child("Pearls").Stretched();
        var glow = layer.Image("Glow", HouseArt.Glow).Stretched(-20).Tinted(theme.Style.Highlight).Glowing();
        var pearl = layer.Image("Pearl", theme.Symbols.Pearls[0]).Stretched(16);
        glow.Node.Active = false;
        pearl.Node.Active = false;
        // The animator sits on the pearl's node but also drives the glow's alpha, so both pulse in
        // step.
        var animator = pearl.Node.Attach(new Animator().With(SylvaroReel.PearlAnimation, new Animation(1) { Loops = true }
            .Scale(pearl, (0, 1), (0.5f, 1.12f), (1, 1))
            .Alpha(glow, (0, 0.6f), (0.5f, 1), (1, 0.6f))));
        return layer.Attach(new PearlLayer { Pearl = pearl, Halo = glow.Node, Animator = animator });
    }

    /// <summary>Each line from the frame's edge through the middle of its cell on every reel, and out again.</summary>
    private static List<Node> AddLines(Node parent, SylvaroTheme theme)
    {
        // Half the width of the reels plus half the frame margin: with five reels, 500 + 23 = 523.
        // Markers 84 wide and centred at 572 begin at 530, just clear of the line ends.
        var edge = (ReelStrips.Reels * CellWidth / 2) + (FrameMargin / 2);
        return [.. PayLines.Rows.Select((rows, line) =>
        {
            var drawing = parent.Child($"{line + 1}");
            var colour = theme.LineColours[line % theme.LineColours.Count];
            var points = rows.Select((row, reel) => CellCentre(reel, row)).ToList();
            // The added end points keep the height of the first and last cell, so a line enters
            // and leaves level.
            points.Insert(0, points[0] with { X = -edge });
            points.Add(points[^1] with { X = edge });
            foreach (var (from, to) in Straights(points))
            {
                var along = to - from;
                // Each piece is longer by one thickness, half at either end, so that neighbours
                // overlap at a corner. One row down to the next reel is (200, -170): about 262
                // long, drawn 274 long and turned by about -40 degrees.
                drawing.Image("Segment", SylvaroTheme.Shared("line")).Tinted(colour)
                    .At((from + to) / 2).Sized(along.Length() + LineThickness, LineThickness * 2)
                    .Node.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
            }

            drawing.Active = false;
            return drawing;
        })];
    }

    /// <summary>The corners of a line only: a run through cells of one row is drawn as one piece.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Straights(List<Vector2> points)
    {
        var from = points[0];
        for (var point = 1; point < points.Count; point++)
        {
            // The last point is tested first, which keeps point + 1 inside the list. Exact
            // comparison works because steps within a row both normalise to (1, 0), even where the
            // edge step is shorter; equal diagonal steps join as well.
            var isCorner = point == points.Count - 1
                || Vector2.Normalize(points[point] - points[point - 1]) != Vector2.Normalize(points[point + 1] - points[point]);
            if (isCorner)
            {
                yield return (from, points[point]);
                from = points[point];
            }
        }
    }

    /// <summary>
    /// Row 0 is the top one. With five reels and three rows, reel 0 and row 0 give (-400, 170).
    /// </summary>
    private static Vector2 CellCentre(int reel, int row) =>
        new((reel - (ReelStrips.Reels - 1) / 2f) * CellWidth, ((ReelStrips.Rows - 1) / 2f - row) * CellHeight);

    private static Dictionary<int, Node[]> AddMarkers(Node parent, SylvaroTheme theme) =>
        MarkerCounts.Index().ToDictionary(marker => marker.Item, marker =>
        {
            // The 2 is the middle index of the five counts, so 50 stands at 272, 20 at 0 and 1 at
            // -272. Another number of counts needs another middle.
            var y = (2 - marker.Index) * CellHeight * 0.8f;
            return new[] { -MarkerX, MarkerX }.Select(x =>
            {
                var plate = parent.Image($"Marker{marker.Item}", theme.Art("marker")).In(new Place(x, y, 84, 60)).Node;
                plate.Label("Count", theme.Style.Title with { Size = 32 }, $"{marker.Item}").Stretched(new Insets(6, 4, 6, 8));
                plate.Active = false;
                return plate;
            }).ToArray();
        });
}
