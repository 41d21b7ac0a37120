namespace Korvani.Game.Vexmir;

/// <summary>
/// One symbol's win. A way string names, for each reel from the first, the row of the cell that the way uses: "1,0,2" is the
/// middle row of reel 1, the top of reel 2 and the bottom of reel 3.
/// </summary>
public sealed record WinRolls(
    ResultType resultType, int winRollsNum, int winLinesCount, int winWildLinesCount, List<string> winRollResult);
