using Korvani.GameNetwork;

namespace Korvani.Game.Sylvaro;

/// <summary>The bet and the unfinished free games of the player's last visit, as the server remembers them.</summary>
public sealed record FreeGamePowerOff
{
    /// <summary>The line count that stands for the extra bet.</summary>
    public const int ExtraLineCount = 60;

    private static readonly Dictionary<SlotGameBetType, int> LineCounts = new()
    {
        [SlotGameBetType.Bet1Line] = 1,
        [SlotGameBetType.Bet10Lines] = 10,
        [SlotGameBetType.Bet20Lines] = 20,
        [SlotGameBetType.Bet30Lines] = 30,
        [SlotGameBetType.Bet50Lines] = 50,
        [SlotGameBetType.Bet50LinesExtra] = ExtraLineCount,
    };

    private static readonly Dictionary<Slot50LinesFreeGameType, (FreeGameSelectType Type, int Games)> Series = new()
    {
        [Slot50LinesFreeGameType.Normal10Games] = (FreeGameSelectType.SelectFreeCount10, FreeGameInfo.NormalGames),
        [Slot50LinesFreeGameType.Extra5Games] = (FreeGameSelectType.SelectFreeCount5, 5),
        [Slot50LinesFreeGameType.Extra8Games] = (FreeGameSelectType.SelectFreeCount8, 8),
        [Slot50LinesFreeGameType.Extra13Games] = (FreeGameSelectType.SelectFreeCount13, 13),
    };

    public FreeGameSelectType selectType { get; init; }

    /// <summary>Free games were won and not yet chosen.</summary>
    public bool hasWinFreeGame { get; init; }

    /// <summary>The games of the series as first awarded: 10, 5, 8 or 13.</summary>
    public int totalFreeCount { get; init; }

    public int freeRemainCount { get; init; }

    /// <summary>The series' one further award had been given.</summary>
    public bool hasWinFreeAgain { get; init; }

    /// <summary>The pearls put on the reels before the series was left.</summary>
    public int PeralBonusCount { get; init; }

    /// <summary>1, 10, 20, 30 or 50, or <see cref="ExtraLineCount"/> for the extra bet; 0 if the record named none.</summary>
    public int betLineCount { get; init; }

    /// <summary>The stake of the last game, in money.</summary>
    public float bet { get; init; }

    public int betBaseValue { get; init; }

    public float baseCreditValue { get; init; }

    /// <summary>There is a series to take up: games left, or games won and not yet chosen.</summary>
    public bool IsUnfinished => freeRemainCount != 0 || hasWinFreeGame;

    public static FreeGamePowerOff Get50LinesGameRecordReply(S2C_SlotRequestLastInfoReplyMsg reply)
    {
        var (betInfo, freeInfo) = (new SlotGameBetInfo(reply.BetCode), new Slot50LinesFreeGameInfo(reply.FreeGameCode));
        var lines = LineCounts.GetValueOrDefault(betInfo.BetType);
        var creditValue = betInfo.BaseCreditx100 / 100f;
        var series = Series.GetValueOrDefault(freeInfo.ChosenType);
        return new FreeGamePowerOff
        {
            selectType = series.Type,
            hasWinFreeGame = freeInfo.ChosenType == Slot50LinesFreeGameType.ExtraUnknown,
            totalFreeCount = series.Games,
            freeRemainCount = (int)freeInfo.RemainGames,
            hasWinFreeAgain = freeInfo.ExtraFreeGame == 1,
            PeralBonusCount = (int)freeInfo.InsertedBalls,
            betLineCount = lines,
            bet = reply.LastBet != 0 ? reply.LastBet : creditValue * (lines * betInfo.Multiplier),
            betBaseValue = (int)betInfo.Multiplier,
            baseCreditValue = creditValue,
        };
    }

    public override string ToString() =>
        FormattableString.Invariant(
            $"{bet};{betLineCount};{betBaseValue}; {selectType},{freeRemainCount},{hasWinFreeAgain};{PeralBonusCount}");
}
