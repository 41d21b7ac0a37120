using System.Numerics;

namespace Korvani.Game.Common;

// The reels.
public static partial class SlotWidgets
{
    private const float WinFrameMargin = 12;

    /// <summary>Makes a node the window of a row of reels, and returns their columns, each in front of a bed.</summary>
    /// <param name="looks">Every look that a cell may show.</param>
    /// <param name="animate">Adds the game's own states to a cell's animator. They may scale and turn the symbol.</param>
    public static List<ReelColumn> Reels(
        this Node window, int count, ReelShape shape, SlotStyle style, Picture bed, IEnumerable<SymbolLook> looks,
        Action<ReelCell> animate)
    {
        var cellSize = new Vector2(shape.CellWidth, shape.CellHeight);
        window.Sized(cellSize * new Vector2(count, shape.Rows)).Clipping();
        window.Preload(looks.SelectMany(look => new[] { look.Symbol, look.Base }).OfType<Picture>().Distinct(), cellSize);
        return [.. Enumerable.Range(0, count).Select(Column)];

        ReelColumn Column(int index)
        {
            var x = (index - (count - 1) / 2f) * shape.CellWidth;
            window.Image("Bed", bed).In(new Place(x, 0, shape.CellWidth, window.Height)).Node.SendToBack();
            var column = window.Child($"Reel{index + 1}").At(x, 0);
            var cells = Enumerable.Range(-1, shape.Rows + 2)
                .Select(row => column.Child($"Row{row}").At(0, ((shape.Rows - 1) / 2f - row) * shape.CellHeight).Sized(cellSize))
                .Select(node => node.ReelCell(style))
                .ToList();
            cells.ForEach(animate);
            return new ReelColumn(column, shape, index, cells);
        }
    }

    private static ReelCell ReelCell(this Node node, SlotStyle style)
    {
        var frame = node.Image("WinFrame", SlotArt.WinFrame).Stretched(-WinFrameMargin).Tinted(style.Highlight);
        var view = node.Symbol("Symbol").Stretched();
        var flash = view.Node.Image("Flash").Stretched().Tinted(style.Highlight).Glowing();
        flash.Enabled = false;
        var rest = new Animation(0).Scale(view.Symbol, (0, 1)).Rotation(view.Symbol, (0, 0));
        return node.Attach(new ReelCell
        {
            View = view,
            WinFrame = frame.Pulsing(1.025f, seconds: 0.55f).Hidden().Node,
            Animator = node.Attach(new Animator().With(Common.ReelCell.AtRest, rest)),
            Flash = flash,
        });
    }
}
