using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Runs the baccarat tables, seats players at them, and books each player's round once. The client pays itself; the server
/// checks the stakes and the return against the round's cards before it books.
/// </summary>
public sealed class BaccaratService : Service
{
    /// <summary>About a shoe and a half, so that every road has something to show.</summary>
    public const int PrePlayedHands = 90;

    // A late joiner must still be waiting when the round closes, or it would miss the stop.
    private static readonly TimeSpan JoinGrace = TimeSpan.FromSeconds(0.5);

    private static readonly int[][] Limits =
    [
        [5, 100, 1, 20, 1, 20],
        [10, 1000, 5, 100, 5, 100],
        [100, 5000, 10, 500, 10, 500],
    ];

    private readonly BaccaratRounds rounds;
    private readonly List<BaccaratTable> tables = [];

    internal BaccaratService(ServerCore core)
        : base(core)
    {
        rounds = new BaccaratRounds(Store);
        Store.Define("""
            CREATE TABLE IF NOT EXISTS baccarat_submits (
                account_id INTEGER NOT NULL,
                dealer_id INTEGER NOT NULL,
                game_id INTEGER NOT NULL,
                PRIMARY KEY (account_id, dealer_id, game_id));
            """);
        for (var id = 1; id <= 2 * Limits.Length; id++)
        {
            var limits = Limits[(id - 1) / 2];
            var squeezes = id % 2 == 0;
            var info = new BaccaratDealerInfo(
                id, squeezes ? 80 : 45, squeezes, limits[0], limits[1], limits[2], limits[3], limits[4], limits[5]);
            tables.Add(new BaccaratTable(core, info, rounds, Switches));
        }

        tables.ForEach(table => table.Start(PrePlayedHands));
        Handle<C2S_BaccaratGetDealerListMsg, S2C_BaccaratGetDealerListReplyMsg>(
            (_, _) => new([.. tables.Select(table => table.Info)]));
        Handle<C2S_BaccaratGetHistoryMsg, S2C_BaccaratGetHistoryReplyMsg>(History);
        Handle<C2S_BaccaratBetConfirmMsg, S2C_BaccaratBetConfirmReplyMsg>(Confirm);
        Handle<C2S_BaccaratGetLastResultMsg, S2C_BaccaratGetLastResulReplyMsg>(LastResult);
        Handle<C2S_BaccaratSubmitBetInfoMsg, S2C_BaccaratSubmitBetInfoReplyMsg>(Submit);
        Handle<C2S_BaccaratLeaveTableMsg, S2C_BaccaratLeaveTableReplyMsg>(
            (section, request) => Leave(section.AccountId, request.DealerId),
            _ => new());
    }

    /// <summary>For tests and tools; set them within <see cref="ServerCore.Run"/>.</summary>
    public BaccaratSwitches Switches { get; } = new();

    protected internal override void OnSigningOut(Section section) => tables.ForEach(table => table.Leave(section.AccountId));

    private S2C_BaccaratGetHistoryReplyMsg History(Section section, C2S_BaccaratGetHistoryMsg request)
    {
        var table = TableOf(request.DealerId);
        if (request.IsSelected)
        {
            var account = section.AccountId;
            tables.Where(other => other != table).ToList().ForEach(other => other.Leave(account));
            table.Sit(account, JoinGrace);
        }

        return new(table.RoundId, table.RemainingSeconds, rounds.Codes(table.Id));
    }

    private S2C_BaccaratBetConfirmReplyMsg Confirm(Section section, C2S_BaccaratBetConfirmMsg request)
    {
        var table = TableOf(request.DealerId);
        Require(table.Confirm(section.AccountId, request.IsConfirmed), "not seated at the table");
        return new(table.UnconfirmedCount, Result: true);
    }

    private S2C_BaccaratGetLastResulReplyMsg LastResult(Section section, C2S_BaccaratGetLastResultMsg request)
    {
        var hand = rounds.Last(TableOf(request.DealerId).Id) ?? throw new RefusedException("no round has closed yet");
        return new(Result: true, hand.PlayerCards, hand.BankerCards);
    }

    private S2C_BaccaratLeaveTableReplyMsg Leave(long account, int table)
    {
        tables.Find(candidate => candidate.Id == table)?.Leave(account);
        return new();
    }

    /// <summary>Books a round once, and answers a repeat of it alike. A refusal books nothing and is not kept.</summary>
    private S2C_BaccaratSubmitBetInfoReplyMsg Submit(Section section, C2S_BaccaratSubmitBetInfoMsg submit)
    {
        var account = section.AccountId;
        var isBooked = Store.Scalar<long>($"""
            SELECT COUNT(*) FROM baccarat_submits
            WHERE account_id = {account} AND dealer_id = {submit.DealerId} AND game_id = {submit.GameShownId}
            """) > 0;
        if (isBooked)
        {
            return new(Result: true);
        }

        if (Check(account, submit, out var change) is { } refusal)
        {
            // Once a minute for each address, as other refusals, since a client may send the same refused round for ever.
            Core.Refusals.Note(
                section.CurrentLink.Origin,
                "baccarat round refused",
                $"Baccarat round {submit.GameShownId} of account {account} refused: {refusal}");
            return new(Result: false);
        }

        Ledger.Book(account, change, $"baccarat table {submit.DealerId} round {submit.GameShownId}");
        Ledger.CompareReported(account, submit.CurrentCredit);
        Store.Execute($"INSERT INTO baccarat_submits VALUES ({account}, {submit.DealerId}, {submit.GameShownId})");
        return new(Result: true);
    }

    /// <summary>The reason to refuse a round, or null with the change of credit that it makes.</summary>
    private string? Check(long account, C2S_BaccaratSubmitBetInfoMsg submit, out Money change)
    {
        change = Money.Zero;
        if (tables.Find(table => table.Id == submit.DealerId) is not { } table)
        {
            return "no such table";
        }

        // Only the round that has just been dealt is paid; an older one's cards have long been known.
        if (submit.GameShownId != rounds.LastId(table.Id) || rounds.Find(table.Id, submit.GameShownId) is not { } hand)
        {
            return "not the round that has just closed";
        }

        var bets = (submit.BetCodeList ?? []).Select(code => new BaccaratBetInfo(code)).ToList();
        if (bets.Exists(bet => bet.BetSpot is <= BaccaratBetSpot.Null or > BaccaratBetSpot.Banker_7_9)
            || bets.DistinctBy(bet => bet.BetSpot).Count() != bets.Count)
        {
            return "an unknown or repeated spot";
        }

        if (bets.Exists(bet => bet.BetSpot == BaccaratBetSpot.Player) && bets.Exists(bet => bet.BetSpot == BaccaratBetSpot.Banker))
        {
            return "both Player and Banker";
        }

        if (bets.Exists(bet => !IsWithinLimits(table.Info, bet)))
        {
            return "a stake outside the table's limits";
        }

        var balance = Ledger.Balance(account);
        var stakes = bets.Aggregate(Money.Zero, (sum, bet) => sum + Money.From(bet.BetCredit));
        var returns = bets.Aggregate(Money.Zero, (sum, bet) => sum + BaccaratOdds.Return(bet.BetSpot, bet.BetCredit, hand, submit.HasCommission));
        if (stakes > balance)
        {
            return "the stakes exceed the credit";
        }

        var slack = 0.02 + Math.Abs(balance.ToCredit()) * 1e-6;
        bool Differs(Money expected, float reported) => Math.Abs(expected.Hundredths / 100.0 - reported) > slack;
        if (Differs(stakes, submit.TotalBet) || Differs(returns, submit.TotalWin) || Differs(balance - stakes + returns, submit.CurrentCredit))
        {
            return "totals that differ from the cards";
        }

        change = returns - stakes;
        return null;
    }

    private static bool IsWithinLimits(BaccaratDealerInfo info, BaccaratBetInfo bet)
    {
        var (least, most) = bet.BetSpot switch
        {
            <= BaccaratBetSpot.TIE => (info.BaccaratMinBet, info.BaccaratMaxBet),
            <= BaccaratBetSpot.Banker_Pair => (info.PairMinBet, info.PairMaxBet),
            _ => (info.ScoreMinBet, info.ScoreMaxBet),
        };
        return bet.BetCredit >= least && bet.BetCredit <= most;
    }

    private BaccaratTable TableOf(int id) => tables.Find(table => table.Id == id) ?? throw new RefusedException("no such table");
}
