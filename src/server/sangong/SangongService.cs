using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Books sangong, which the client deals and decides, one record for each game. A record carries no number of its own, so a
/// record sent again after a lost reply is known by being the player's last one, with the credit still where it left it.
/// </summary>
public sealed class SangongService : Service
{
    public SangongService(ServerCore core)
        : base(core)
    {
        Store.Define("""
            CREATE TABLE IF NOT EXISTS sangong_games (
                game_id INTEGER PRIMARY KEY AUTOINCREMENT,
                account_id INTEGER NOT NULL,
                fingerprint TEXT NOT NULL,
                credit_after INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS sangong_games_by_account ON sangong_games (account_id, game_id);
            """);
        Handle<C2S_SangongSingleInsertGameMsg, S2C_SangongSingleInsertGameReplyMsg>(Record, _ => new(GameId: 0));
    }

    private static string Fingerprint(C2S_SangongSingleInsertGameMsg game) =>
        $"{game.Ante} {game.ResultType} {game.Result} {game.WinCredit} {game.LostCredit} {game.EndCredit}";

    private S2C_SangongSingleInsertGameReplyMsg Record(Section section, C2S_SangongSingleInsertGameMsg game)
    {
        var account = section.AccountId;
        var fingerprint = Fingerprint(game);
        var last = Store.Find(
            $"""
            SELECT game_id, fingerprint, credit_after FROM sangong_games WHERE account_id = {account}
            ORDER BY game_id DESC LIMIT 1
            """,
            row => (Id: row.GetInt64(0), Fingerprint: row.GetString(1), CreditAfter: new Money(row.GetInt64(2))));
        if (last.Fingerprint == fingerprint && last.CreditAfter == Ledger.Balance(account))
        {
            return new(last.Id);
        }

        var (win, lost) = (Money.From(game.WinCredit), Money.From(game.LostCredit));
        Require(win >= Money.Zero && lost >= Money.Zero, "an amount is negative");
        Require(lost <= Ledger.Balance(account), "the loss exceeds the credit");
        var id = Store.Insert(
            $"INSERT INTO sangong_games (account_id, fingerprint, credit_after) VALUES ({account}, {fingerprint}, 0)");
        Ledger.Book(account, win - lost, $"sangong game {id}");
        Ledger.CompareReported(account, game.EndCredit);

        // The server's own credit, which a disagreeing client does not share, tells a repeat from the next game.
        Store.Execute($"UPDATE sangong_games SET credit_after = {Ledger.Balance(account)} WHERE game_id = {id}");
        return new(id);
    }
}
