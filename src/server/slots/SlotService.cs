/*
 * Books slot games that the client reports with their outcome, and tells a returning player where
 * the last one stood. A reported game goes through Record, which compares its fingerprint with the
 * one stored for that account and scene, and calls Book only when they differ. Book moves the
 * credit and then feeds the scene's jackpots. Both kinds of reply carry the jackpot pools, so
 * Record describes them only after the booking.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Books the games of all slots, and keeps each player's last game in each scene so that it can be resumed.</summary>
public sealed class SlotService : Service
{
    private const int GambleSymbolsCompared = 15;

    private readonly SlotJackpots jackpots;

    public SlotService(ServerCore core)
        : base(core)
    {
        jackpots = new SlotJackpots(Store);
        Store.Define("""
            CREATE TABLE IF NOT EXISTS slot_last_games (
                account_id INTEGER NOT NULL,
                scene INTEGER NOT NULL,
                game_id INTEGER NOT NULL,
                bet_code INTEGER NOT NULL,
                free_game_code INTEGER NOT NULL,
                bet INTEGER NOT NULL,
                fingerprint TEXT NOT NULL,
                PRIMARY KEY (account_id, scene));
            """);
        Handle<C2S_SlotRequestLastInfoMsg, S2C_SlotRequestLastInfoReplyMsg>(
            (section, request) => LastInfo(FindLast(section.AccountId, request.GameScense), request.GameScense),
            (_, request) => LastInfo(default, request.GameScense));
        Handle<C2S_SlotInsertGameMsg, S2C_SlotInsertGamReplyMsg>(
            Record,
            (_, game) => new(Result: false, jackpots.Describe(game.GameScense)));
    }

    /// <summary>All of a record but its id, which a client advances when it sends the same game again.</summary>
    private static string Fingerprint(C2S_SlotInsertGameMsg game)
    {
        // A re-sent gamble can differ in the tail of its result.
        var isGamble = new SlotGameBetInfo(game.BetCode).BetType is >= SlotGameBetType.BetRed and <= SlotGameBetType.BetSpades;
        // For a gamble only the first 15 comma-separated entries count; a shorter result is kept
        // whole.
        var result = isGamble ? string.Join(',', game.ResultStr.Split(',').Take(GambleSymbolsCompared)) : game.ResultStr;
        return $"{game.BetCode} {game.FreeGameCode} {game.Bet} {game.Win} {game.CurrentCredit} {game.WinJackpot} {result}";
    }

    /// <summary>
    /// Both ranges go by the enum's numeric order, so a member added inside one is accepted as a
    /// slot without any change here.
    /// </summary>
    private static bool IsSlot(GameScense scene) =>
        scene is (>= GameScense.Tessarine and <= GameScense.Brimwell) or (>= GameScense.Corvanda and <= GameScense.Castorel);

    private S2C_SlotRequestLastInfoReplyMsg LastInfo(LastGame last, GameScense scene) =>
        new(last.GameId, last.BetCode, last.FreeGameCode, last.Bet.ToCredit(), jackpots.Describe(scene));

    private S2C_SlotInsertGamReplyMsg Record(Section section, C2S_SlotInsertGameMsg game)
    {
        Require(IsSlot(game.GameScense), "no such slot");
        var account = section.AccountId;
        var fingerprint = Fingerprint(game);
        if (fingerprint != FindLast(account, game.GameScense).Fingerprint)
        {
            // Without a stored row the fingerprint is null and matches nothing, so a first game in
            // a scene counts as new.
            Book(account, game);
        }

        // Runs for a repeat too, so that the row takes over the latest game id, which the
        // fingerprint leaves out.
        Store.Execute($"""
            REPLACE INTO slot_last_games (account_id, scene, game_id, bet_code, free_game_code, bet, fingerprint)
            VALUES ({account}, {game.GameScense}, {game.ShowedGameId}, {game.BetCode}, {game.FreeGameCode},
                {Money.From(game.Bet)}, {fingerprint})
            """);
        return new(Result: true, jackpots.Describe(game.GameScense));
    }

    private void Book(long account, C2S_SlotInsertGameMsg game)
    {
        var (bet, win) = (Money.From(game.Bet), Money.From(game.Win));
        // Tests the raw floats, because -0.001 would already have rounded to zero. A negative bet
        // would pass the credit check below and then raise the balance.
        Require(game.Bet >= 0 && game.Win >= 0, "an amount is negative");
        Require(bet <= Ledger.Balance(account), "the bet exceeds the credit");
        // Bet and win become one entry: a bet of 2.00 that wins 0.50 books -1.50. The comparison
        // after it needs the new balance.
        Ledger.Book(account, win - bet, $"{game.GameScense} game {game.ShowedGameId}");
        Ledger.CompareReported(account, game.CurrentCredit);
        // The multiplier serves as the gold level. In a scene with jackpots, a bet of 2.00 at
        // level 2 adds 200 * 8 = 1600 parts, or 1.6 hundredths, to the Mini pool alone.
        jackpots.Settle(game.GameScense, bet, new SlotGameBetInfo(game.BetCode).Multiplier, game.WinJackpot);
    }

    private LastGame FindLast(long account, GameScense scene) => Store.Find(
        $"""
        SELECT game_id, bet_code, free_game_code, bet, fingerprint FROM slot_last_games
        WHERE account_id = {account} AND scene = {scene}
        """,
        row => new LastGame(
            row.GetInt32(0), (uint)row.GetInt64(1), (uint)row.GetInt64(2), new(row.GetInt64(3)), row.GetString(4)));

    private readonly record struct LastGame(int GameId, uint BetCode, uint FreeGameCode, Money Bet, string? Fingerprint);
}
