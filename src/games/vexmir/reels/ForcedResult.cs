namespace Korvani.Game.Vexmir;

/// <summary>
/// A developer's aid: F1 to F12 choose a symbol from the scatter to the nine, and 5 to 9 the number of reels from the
/// first, that the next spin lands with that symbol, or a wild standing in, in its bottom row.
/// </summary>
public sealed class ForcedResult
{
    public ResultType setResultType { get; private set; } = ResultType.Wild;

    public int setLineCount { get; private set; }

    /// <summary>The first key found pressed, in this order, wins.</summary>
    public void Read(IEnumerable<InputEvent> typed)
    {
        foreach (var press in typed)
        {
            switch (press)
            {
                case InputEvent.KeyPressed { Key: >= Key.F1 and <= Key.F12 and var key }:
                    setResultType = ResultType.Ingots + (key - Key.F1);
                    return;
                case InputEvent.TextEntered { Text: [>= '5' and <= '9' and var digit] }:
                    setLineCount = digit - '4';
                    return;
            }
        }
    }

    /// <summary>Lasts one spin.</summary>
    public void Clear() => setLineCount = 0;

    /// <summary>The stop of a reel: the first from 1 on that shows the symbol at the bottom, else the drawn one.</summary>
    public int Stop(int reel, int drawn, IReadOnlyList<ResultType> strip)
    {
        if (reel >= setLineCount || setResultType == ResultType.Wild)
        {
            return drawn;
        }

        var stops = ReelStrips.Stops(strip);
        for (var stop = 1; stop < stops; stop++)
        {
            if (strip[stop] == setResultType || (strip[stop] == ResultType.Wild && setResultType != ResultType.Ingots))
            {
                return stop;
            }
        }

        // A symbol that the strip lacks leaves the drawn stop.
        return drawn;
    }
}
