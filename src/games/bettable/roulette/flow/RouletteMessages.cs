/*
 * Binds the shared set of table messages to roulette's own: some entries build a request, others
 * read a reply and give null when GetReplyMessage returns none.
 */
namespace Korvani.Game.Roulette;

/// <summary>The roulette table's exchanges, 1401 to 1408.</summary>
public static class RouletteMessages
{
    /// <summary>
    /// The delegates are positional, so their order must follow TableMessages' constructor. Each
    /// stake becomes one RouletteBetInfo code, and the spin request carries those codes.
    /// </summary>
    public static TableMessages All { get; } = new(
        () => new C2S_RouletteGetTableInfoMsg(),
        server => server.GetReplyMessage<S2C_RouletteGetTableInfoReplyMsg>() is { } r
            ? new(r.LowOddMinBet, r.LowOddMaxBet, r.MidOddMinBet, r.MidOddMaxBet, r.HighOddMinBet, r.HighOddMaxBet, r.TotalMaxBet)
            : null,
        () => new C2S_RouletteGetHistoryMsg(),
        server => server.GetReplyMessage<S2C_RouletteGetHistoryReplyMsg>() is { } r ? (r.RemainBetTime, r.HistoryData) : null,
        (spot, stake) => new RouletteBetInfo(spot, stake).Code,
        codes => new C2S_RouletteStartSpinMsg(codes),
        server => server.GetReplyMessage<S2C_RouletteStartSpinReplyMsg>()?.GameId,
        game => new C2S_RouletteSubmitResultMsg(game.GameId, game.TotalBet, game.TotalWin, game.EndCredit, game.Result),
        server => server.GetReplyMessage<S2C_RouletteSubmitResultReplyMsg>());
}
