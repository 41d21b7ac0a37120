using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Books blackjack, which the client deals and decides: a number for each game, then its steps and its end as they happen.
/// The client repeats a refused step for ever, so a step that disagrees with the ledger is booked and the difference logged.
/// </summary>
public sealed class BlackjackService : Service
{
    /// <summary>A double, which a split game makes once for each hand.</summary>
    private const int DoubleAction = 4;

    /// <summary>The steps that stake money, which they state as a negative change.</summary>
    private static readonly int[] StakeActions = [1, 2, 3, DoubleAction];

    /// <summary>The steps that pay; the others record dealt cards.</summary>
    private static readonly int[] WinActions = [5, 6];

    public BlackjackService(ServerCore core)
        : base(core)
    {
        Store.Define("""
            CREATE TABLE IF NOT EXISTS blackjack_games (
                game_id INTEGER PRIMARY KEY AUTOINCREMENT,
                account_id INTEGER NOT NULL,
                dealer_cards TEXT,
                player_cards TEXT);
            CREATE INDEX IF NOT EXISTS blackjack_games_by_account ON blackjack_games (account_id, game_id);
            CREATE TABLE IF NOT EXISTS blackjack_steps (
                game_id INTEGER NOT NULL,
                action_id INTEGER NOT NULL,
                end_credit INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS blackjack_steps_by_game ON blackjack_steps (game_id, action_id);
            """);
        Handle<C2S_BlackjackNewGame, S2C_BlackjackNewGameReplyMsg>(NewGame, _ => new(GameId: 0));
        Handle<C2S_BlackjackInsertAction, S2C_BlackjackInsertActionReplyMsg>(Step);
        Handle<C2S_BlackjackEndGame, S2C_BlackjackEndGameReplyMsg>(End);
    }

    // A game that was left before its stake keeps its number, so that asking again after a lost reply makes no new game.
    private S2C_BlackjackNewGameReplyMsg NewGame(Section section, C2S_BlackjackNewGame request)
    {
        var account = section.AccountId;
        var newest = Store.Scalar<long>(
            $"SELECT game_id FROM blackjack_games WHERE account_id = {account} ORDER BY game_id DESC LIMIT 1");
        var staked = Store.Scalar<long>($"SELECT COUNT(*) FROM blackjack_steps WHERE game_id = {newest}") > 0;
        return new(newest > 0 && !staked ? newest : Store.Insert($"INSERT INTO blackjack_games (account_id) VALUES ({account})"));
    }

    private S2C_BlackjackInsertActionReplyMsg Step(Section section, C2S_BlackjackInsertAction step)
    {
        var account = section.AccountId;
        RequireOwnGame(account, step.GameId);
        var isStake = StakeActions.Contains(step.ActionId);
        if (!isStake && !WinActions.Contains(step.ActionId))
        {
            Require(step.ActionId is >= 7 and <= 12, "no such step");
            return new(Result: true);
        }

        var change = Money.From(step.CreditChanged);
        if (change == Money.Zero)
        {
            // A step that moves no credit is kept nowhere: the game stays unstaked and its number is given again, so a
            // client looping games of nothing grows neither the tables nor the log.
            return new(Result: true);
        }

        var endCredit = Money.From(step.EndCredit);
        var earlier = Store.Query(
            $"SELECT end_credit FROM blackjack_steps WHERE game_id = {step.GameId} AND action_id = {step.ActionId}",
            row => new Money(row.GetInt64(0)));
        var isRepeat = step.ActionId == DoubleAction ? earlier.Contains(endCredit) : earlier.Count > 0;
        if (!isRepeat)
        {
            Require(isStake ? change <= Money.Zero : change >= Money.Zero, "a change against the step's direction");
            Require(-change <= Ledger.Balance(account), "the stake exceeds the credit");
            Store.Execute($"""
                INSERT INTO blackjack_steps (game_id, action_id, end_credit) VALUES ({step.GameId}, {step.ActionId}, {endCredit})
                """);
            Ledger.Book(account, change, $"blackjack game {step.GameId} step {step.ActionId}");
            Ledger.CompareReported(account, step.EndCredit);
        }

        return new(Result: true);
    }

    private S2C_BlackjackEndGameReplyMsg End(Section section, C2S_BlackjackEndGame end)
    {
        RequireOwnGame(section.AccountId, end.GameId);
        var isFirstEnd = Store.Execute($"""
            UPDATE blackjack_games SET dealer_cards = {end.DealerCards}, player_cards = {end.PlayerCards}
            WHERE game_id = {end.GameId} AND dealer_cards IS NULL
            """) == 1;

        // An end sent again, after a lost reply or by a client that floods the log, is answered alike and logged no more.
        if (isFirstEnd)
        {
            Core.Log.Info($"Blackjack game {end.GameId} returns {BlackjackHands.Return(end.DealerCards, end.PlayerCards)} bets");
        }

        return new(Result: true);
    }

    private void RequireOwnGame(long account, long gameId) => Require(
        Store.Scalar<long>($"SELECT account_id FROM blackjack_games WHERE game_id = {gameId}") == account,
        "not the player's game");
}
