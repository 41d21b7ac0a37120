using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Roulette, Sicbo and fish-prawn-crab, which decide their games on the device. A start hands out a game id for the
/// stakes; the record of that id books the stated change once and adds the result to the player's history.
/// </summary>
public sealed class BetTableService : Service
{
    /// <summary>
    /// How many of a player's latest games at a table stay open to their records. A record can come after the next game's
    /// start, when that start's reply was slow, but never after several.
    /// </summary>
    private const int GamesKept = 4;

    private readonly BetTableRules rules;

    public BetTableService(ServerCore core)
        : base(core)
    {
        rules = core.Options.BetTables;
        rules.Check();
        Store.Define("""
            CREATE TABLE IF NOT EXISTS bet_table_games (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account_id INTEGER NOT NULL,
                scene INTEGER NOT NULL,
                stakes TEXT NOT NULL,
                started_at INTEGER NOT NULL,
                submitted_at INTEGER);
            CREATE TABLE IF NOT EXISTS bet_table_results (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL,
                scene INTEGER NOT NULL,
                game_id INTEGER NOT NULL,
                result INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS bet_table_history ON bet_table_results (account_id, scene, id);
            CREATE INDEX IF NOT EXISTS bet_table_games_by_player ON bet_table_games (account_id, scene, id);
            """);
        ServeRoulette();
        ServeSicbo();
        ServeFishPrawnCrab();
    }

    private void ServeRoulette()
    {
        var table = BetTable.Roulette;
        Handle<C2S_RouletteGetTableInfoMsg, S2C_RouletteGetTableInfoReplyMsg>((_, _) => new(
            rules.LowOddMinBet, rules.LowOddMaxBet, rules.MidOddMinBet, rules.MidOddMaxBet,
            rules.HighOddMinBet, rules.HighOddMaxBet, rules.TotalMaxBet));
        Handle<C2S_RouletteGetHistoryMsg, S2C_RouletteGetHistoryReplyMsg>(
            (section, _) => new(rules.BetSeconds, History(section, table)));
        Handle<C2S_RouletteStartSpinMsg, S2C_RouletteStartSpinReplyMsg>(
            (section, _) => new(Start(section, table)));
        Handle<C2S_RouletteSubmitResultMsg, S2C_RouletteSubmitResultReplyMsg>((section, game) =>
        {
            Submit(section, table, new(game.GameId, game.TotalBet, game.TotalWin, game.EndCredit, game.Result));
            return new();
        });
    }

    private void ServeSicbo()
    {
        var table = BetTable.Sicbo;
        Handle<C2S_SicboGetTableInfoMsg, S2C_SicboGetTableInfoReplyMsg>((_, _) => new(
            rules.LowOddMinBet, rules.LowOddMaxBet, rules.MidOddMinBet, rules.MidOddMaxBet,
            rules.HighOddMinBet, rules.HighOddMaxBet, rules.TotalMaxBet));
        Handle<C2S_SicboGetHistoryMsg, S2C_SicboGetHistoryReplyMsg>(
            (section, _) => new(rules.BetSeconds, History(section, table)));
        Handle<C2S_SicboStartShakeMsg, S2C_SicboStartShakeReplyMsg>(
            (section, _) => new(Start(section, table)));
        Handle<C2S_SicboSubmitResultMsg, S2C_SicboSubmitResultReplyMsg>((section, game) =>
        {
            Submit(section, table, new(game.GameId, game.TotalBet, game.TotalWin, game.EndCredit, game.Result));
            return new();
        });
    }

    private void ServeFishPrawnCrab()
    {
        var table = BetTable.FishPrawnCrab;
        Handle<C2S_FPCGetTableInfoMsg, S2C_FPCGetTableInfoReplyMsg>((_, _) => new(
            rules.LowOddMinBet, rules.LowOddMaxBet, rules.MidOddMinBet, rules.MidOddMaxBet,
            rules.HighOddMinBet, rules.HighOddMaxBet, rules.TotalMaxBet));
        Handle<C2S_FPCGetHistoryMsg, S2C_FPCGetHistoryReplyMsg>(
            (section, _) => new(rules.BetSeconds, History(section, table)));
        Handle<C2S_FPCStartShakeMsg, S2C_FPCStartShakeReplyMsg>(
            (section, _) => new(Start(section, table)));
        Handle<C2S_FPCSubmitResultMsg, S2C_FPCSubmitResultReplyMsg>((section, game) =>
        {
            Submit(section, table, new(game.GameId, game.TotalBet, game.TotalWin, game.EndCredit, game.Result));
            return new();
        });
    }

    /// <summary>The player's submitted results at this table, newest first, padded to the table's length.</summary>
    private int[] History(Section section, BetTable table)
    {
        var results = Store.Query(
            $"""
            SELECT result FROM bet_table_results
            WHERE account_id = {section.AccountId} AND scene = {table.Scene}
            ORDER BY id DESC LIMIT {table.HistoryLength}
            """,
            row => row.GetInt32(0));
        return [.. results, .. Enumerable.Repeat(table.EmptyPlace, table.HistoryLength - results.Count)];
    }

    /// <summary>
    /// Opens a game under a new id, and forgets the player's older games at the table but the last few. No credit moves until
    /// the game's record comes, which states the stakes' total; the stakes themselves are not kept.
    /// </summary>
    private long Start(Section section, BetTable table)
    {
        var (account, scene) = (section.AccountId, table.Scene);
        var id = Store.Insert($"""
            INSERT INTO bet_table_games (account_id, scene, stakes, started_at) VALUES ({account}, {scene}, '', {Time.GetUtcNow()})
            """);
        Store.Execute($"""
            DELETE FROM bet_table_games WHERE account_id = {account} AND scene = {scene} AND id <= (
                SELECT id FROM bet_table_games WHERE account_id = {account} AND scene = {scene}
                ORDER BY id DESC LIMIT 1 OFFSET {GamesKept})
            """);
        return id;
    }

    private void Submit(Section section, BetTable table, GameRecord game)
    {
        var account = section.AccountId;
        var isOpen = Store.Scalar<long>($"""
            SELECT COUNT(*) FROM bet_table_games
            WHERE id = {game.GameId} AND account_id = {account} AND scene = {table.Scene} AND submitted_at IS NULL
            """) == 1;
        if (!isOpen)
        {
            // A record sent again after its reply was lost, or of a game that this player never started.
            Core.Refusals.Note(
                section.CurrentLink.Origin,
                "game not open",
                $"{table.Scene} game {game.GameId} of account {account} is not open; nothing booked");
            return;
        }

        Require(table.IsResult(game.Result), "no such result");
        Require(game.TotalBet >= 0 && game.TotalWin >= 0, "an amount is negative");
        var (bet, win) = (Money.From(game.TotalBet), Money.From(game.TotalWin));
        Require(bet <= Ledger.Balance(account), "the stakes exceed the credit");
        Ledger.Book(account, win - bet, $"{table.Scene} game {game.GameId}");
        Ledger.CompareReported(account, game.EndCredit);
        Store.Execute($"UPDATE bet_table_games SET submitted_at = {Time.GetUtcNow()} WHERE id = {game.GameId}");
        Store.Execute($"""
            INSERT INTO bet_table_results (account_id, scene, game_id, result)
            VALUES ({account}, {table.Scene}, {game.GameId}, {game.Result})
            """);

        // The history shows no more than its length.
        Store.Execute($"""
            DELETE FROM bet_table_results WHERE account_id = {account} AND scene = {table.Scene} AND id <= (
                SELECT id FROM bet_table_results WHERE account_id = {account} AND scene = {table.Scene}
                ORDER BY id DESC LIMIT 1 OFFSET {table.HistoryLength})
            """);
    }

    private readonly record struct GameRecord(long GameId, float TotalBet, float TotalWin, float EndCredit, int Result);
}
