/*
 * Issues numbered solitaire games and turns the events that the client reports into ledger
 * entries. StartNewGame stores a row whose id the client must quote in later reports, but charges
 * nothing; the price is booked when a start event arrives. Record checks that the game belongs to
 * the account and that the amount is the one Expected gives, skips a repeat of the account's last
 * record, and only then stores, books and updates the best score. The amounts come from the rules
 * that Settings sends to the client, so both sides count with the same prices.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Mahjong solitaire, which the client deals and plays. The server hands out the settings and the game numbers, keeps the
/// player's best score and books each reported change of credit, the amount fixed by the kind of event.
/// </summary>
public sealed class SolitaireService : Service
{
    private readonly SolitaireRules rules;

    public SolitaireService(ServerCore core)
        : base(core)
    {
        rules = core.Options.Solitaire;
        // Throws out of the constructor when a setting is out of range, before any request can be
        // handled.
        rules.Check();
        Store.Define("""
            CREATE TABLE IF NOT EXISTS solitaire_games (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account_id INTEGER NOT NULL,
                started_at INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS solitaire_records (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account_id INTEGER NOT NULL,
                game_id INTEGER NOT NULL,
                fingerprint TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS solitaire_records_by_account ON solitaire_records (account_id, id);
            CREATE TABLE IF NOT EXISTS solitaire_best (
                account_id INTEGER PRIMARY KEY,
                score INTEGER NOT NULL);
            """);
        Handle<C2S_SolitaireMJRequestConfigMsg, S2C_SolitaireMJRequestConfigReplyMsg>((_, _) => Settings());
        Handle<C2S_SolitaireMJStartNewGameMsg, S2C_SolitaireMJStartNewGameReplyMsg>(
            StartNewGame, _ => new(GameId: 0, HighestScroe: 0));
        Handle<C2S_SolitaireMJInsertActionMsg, S2C_SolitaireMJInsertActionReplyMsg>(Record);
    }

    /// <summary>
    /// The arguments go by position and many share a type, so two swapped ones would still compile.
    /// </summary>
    private S2C_SolitaireMJRequestConfigReplyMsg Settings() => new(
        rules.CountDownTime,
        rules.TimeForNormalTiles,
        rules.TimeForSpecialTiles,
        rules.TimeForShowGray,
        rules.TimeForBonus,
        rules.CountForHelpTip,
        rules.CountForShowGray,
        rules.CountForUndo,
        rules.CountForBonus,
        rules.CreditForStartGame,
        rules.CreditForBonus);

    private S2C_SolitaireMJStartNewGameReplyMsg StartNewGame(Section section, C2S_SolitaireMJStartNewGameMsg _)
    {
        var account = section.AccountId;
        // AUTOINCREMENT keeps an id from being given out twice, even after rows are deleted, so an
        // old number cannot come to mean another player's game.
        var id = Store.Insert($"INSERT INTO solitaire_games (account_id, started_at) VALUES ({account}, {Time.GetUtcNow()})");
        return new((int)id, Best(account));
    }

    private S2C_SolitaireMJInsertActionReplyMsg Record(Section section, C2S_SolitaireMJInsertActionMsg action)
    {
        var account = section.AccountId;
        // The id is the primary key, so the count is 1 for the account's own game and 0 for an
        // unknown one or another player's.
        Require(
            Store.Scalar<long>($"SELECT COUNT(*) FROM solitaire_games WHERE id = {action.GameId} AND account_id = {account}") == 1,
            $"game {action.GameId} was not issued to account {account}");
        var change = Money.From(action.CreditChange);
        // Compares whole hundredths, so float noise does not matter: a bonus of 0.1f and a
        // reported 0.1 both become 10. With a price of 2, a start must report -2.00.
        Require(change == Expected(action.ActionType), $"{action.ActionType} cannot change the credit by {change}");

        var fingerprint = Fingerprint(action);
        var last = Store.Find(
            $"SELECT fingerprint FROM solitaire_records WHERE account_id = {account} ORDER BY id DESC LIMIT 1",
            row => row.GetString(0));
        // Only the account's newest record is compared. A repeat gets the same success reply, but
        // adds no record and books nothing.
        if (last == fingerprint)
        {
            return new(Result: true);
        }

        // Stored even when the credit stays as it is, so that a repeat of such an event is
        // recognised too. The id names the record in the ledger's reason.
        var id = Store.Insert($"""
            INSERT INTO solitaire_records (account_id, game_id, fingerprint) VALUES ({account}, {action.GameId}, {fingerprint})
            """);
        if (change != Money.Zero)
        {
            // The credit never goes below nothing, whatever the client believed it held.
            var balance = Ledger.Balance(account);
            // With a balance of 1.50 and a charge of 2.00 the sum would be -0.50, so -1.50 is
            // booked and the balance ends at zero.
            Ledger.Book(account, balance + change < Money.Zero ? -balance : change, $"solitaire record {id}");
        }

        // Comes after the booking, since the client reports its credit after the event. A
        // difference is only logged and refuses nothing.
        Ledger.CompareReported(account, action.EndCredit);
        // The first score makes the row; later ones replace it only when they are higher.
        Store.Execute($"""
            INSERT INTO solitaire_best (account_id, score) VALUES ({account}, {action.HighestScore})
            ON CONFLICT (account_id) DO UPDATE SET score = MAX(score, excluded.score)
            """);
        return new(Result: true);
    }

    /// <summary>
    /// Gives 0 for an account that has no score yet.
    /// </summary>
    private int Best(long account) =>
        (int)Store.Scalar<long>($"SELECT score FROM solitaire_best WHERE account_id = {account}");

    /// <summary>What each kind of event may do to the credit: a charge of the price, a bonus, or nothing.</summary>
    private Money Expected(SolMJActionType type) => type switch
    {
        SolMJActionType.GameStart or SolMJActionType.TimeOverToYes or SolMJActionType.TryAgainToYes
            or SolMJActionType.TryAgainToReShuffle => -Money.From(rules.CreditForStartGame),
        SolMJActionType.GetGameBonus or SolMJActionType.GameLevelCompleted => Money.From(rules.CreditForBonus),
        SolMJActionType.UsedUndo or SolMJActionType.UsedHighLight or SolMJActionType.GameOver or SolMJActionType.Demo
            or SolMJActionType.ShowSolution => Money.Zero,
        _ => throw new RefusedException($"{type} is no solitaire event"),
    };

    /// <summary>
    /// The R format writes floats so that they read back exactly, which keeps close amounts apart.
    /// Info stands last, so that spaces in it cannot blur the fields before it.
    /// </summary>
    private static string Fingerprint(C2S_SolitaireMJInsertActionMsg action) =>
        $"{(int)action.ActionType} {action.GameId} {action.HighestScore} {action.CreditChange:R} {action.EndCredit:R} {action.Info}";
}
