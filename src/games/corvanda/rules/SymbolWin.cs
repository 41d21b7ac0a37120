namespace Korvani.Game.Corvanda;

/// <summary>What one symbol wins in a spin. For the wild it is the jackpot, and the count is that of its cells.</summary>
public sealed record SymbolWin(ResultType Symbol, IReadOnlyList<Cell> Cells, int Ways, float Credits)
{
    /// <summary>How many reels the win spans from the left.</summary>
    public int Reels => Cells[^1].Reel + 1;
}
