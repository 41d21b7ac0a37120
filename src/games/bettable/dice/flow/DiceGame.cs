namespace Korvani.Game.Dice;

/// <summary>What sets one dice game apart: its messages, how it pays, and how it calls and files a result.</summary>
/// <param name="Messages">The game's exchanges with the server.</param>
/// <param name="Pay">Pays the stakes for the sorted faces.</param>
/// <param name="Winners">The spots that the sorted faces win, for the highlights.</param>
/// <param name="Announce">Calls the sorted faces, on the game's announcer, and takes its time doing so.</param>
/// <param name="AppendDelay">How long after the result is spoken it enters the history.</param>
/// <param name="RearmKnocks">The knocks are armed again at every model action, not only the first.</param>
/// <param name="LogsConfig">The table's limits are written to the log when they come.</param>
public sealed record DiceGame(
    TableMessages Messages,
    Func<int[], int[], Payout> Pay,
    Func<int[], IEnumerable<int>> Winners,
    Func<int[], IEnumerator<Wait>> Announce,
    float AppendDelay,
    bool RearmKnocks,
    bool LogsConfig);
