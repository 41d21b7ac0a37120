namespace Korvani.Game.Common;

/// <summary>
/// Shows a <see cref="ReelMotion{TSymbol}"/>: it moves its node, a column of cells, and keeps their pictures right.
/// </summary>
public abstract class Reel<TSymbol> : Component
{
    private readonly IReadOnlyList<ReelCell> cells;

    protected Reel(ReelColumn column)
    {
        cells = column.Cells;
        Motion = new ReelMotion<TSymbol>(column.Shape, column.Index);
        Motion.OnSymbolsChanged += ShowSymbols;
        Motion.OnLanded += OnLanded;
    }

    public ReelMotion<TSymbol> Motion { get; }

    public bool IsAtRest => Motion.State == RollerState.RollInit;

    /// <summary>The cell of a row, from 0 at the top of the window.</summary>
    public ReelCell this[int row] => cells[row + 1];

    protected abstract SymbolLook LookOf(TSymbol symbol);

    /// <summary>The moment for the landing sound. The result is in the window, which has yet to bounce back.</summary>
    protected abstract void OnLanded();

    protected override void OnFrame()
    {
        Motion.Advance(Clock.Delta);
        Node.Y = Motion.Offset;
    }

    private void ShowSymbols()
    {
        for (var cell = 0; cell < cells.Count; cell++)
        {
            cells[cell].View.Show(LookOf(Motion[cell - 1]));
        }
    }
}
