namespace Korvani.Game.Corvanda;

/// <summary>A developer's aid that lands a symbol on the first reels of the next spin. It starts set for free games.</summary>
public sealed class ForcedSymbol
{
    private ResultType? testTag = ResultType.Luo;
    private int testTagNum = PayTable.MinReels;

    /// <summary>F1 to F12 choose the symbol, and 1 to 5 the number of reels.</summary>
    public void Read(InputEvent typed)
    {
        if (typed is InputEvent.KeyPressed { Key: >= Key.F1 and <= Key.F12 and var key })
        {
            testTag = ResultType.Phoenix + (key - Key.F1);
        }
        else if (typed is InputEvent.TextEntered { Text: [>= '1' and <= '5' and var digit] })
        {
            testTagNum = digit - '0';
        }
    }

    /// <summary>The stop for the next reel: the drawn one, unless a symbol is due and the strip has it.</summary>
    public int SetTestResult(int drawnStop, ResultType[] strip)
    {
        if (testTag is not { } symbol || testTagNum == 0)
        {
            return drawnStop;
        }

        testTag = --testTagNum > 0 ? symbol : null;
        return Array.IndexOf(strip, symbol) is >= 0 and var stop ? stop : drawnStop;
    }
}
