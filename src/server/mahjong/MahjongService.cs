using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Four-seat mahjong, which is decided on the device. The server numbers each hand, books every change of the player's
/// credit as reported, and holds the penalty that a player owes for leaving a hand by losing the link.
/// </summary>
public sealed class MahjongService : Service
{
    /// <summary>How long a lost link may stay away before the hand counts as left.</summary>
    public static readonly TimeSpan PatienceWithoutLink = TimeSpan.FromSeconds(60);

    private readonly Dictionary<Section, Alarm> waitingForLink = [];

    public MahjongService(ServerCore core)
        : base(core)
    {
        Store.Define("""
            CREATE TABLE IF NOT EXISTS mahjong_games (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                account_id INTEGER NOT NULL,
                credit_base INTEGER NOT NULL,
                horse_count INTEGER NOT NULL,
                started_at INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS mahjong_players (
                account_id INTEGER PRIMARY KEY,
                open_game INTEGER NOT NULL,
                penalty INTEGER NOT NULL,
                last_record TEXT);
            """);
        Handle<C2S_MahjongStartNewGameMsg, S2C_MahjongStartNewGameReplyMsg>(Start);
        Handle<C2S_MahjongInsertActionMsg, S2C_MahjongInsertActionReplyMsg>(Record);
        Handle<C2S_MahjongSetPenaltyMsg, S2C_MahjongSetPenaltyReplyMsg>((section, request) =>
        {
            var penalty = Money.From(request.DisconnectPenalty);
            Require(penalty >= Money.Zero, "a negative penalty");
            Store.Execute($"UPDATE mahjong_players SET penalty = {penalty} WHERE account_id = {section.AccountId}");
            return new(Result: true);
        });
    }

    /// <summary>The penalty now registered for the account's hand.</summary>
    public Money Penalty(long accountId) => Find(accountId).Penalty;

    protected internal override void OnSignedIn(Section section)
    {
        // A client that was killed, or a server restarted meanwhile, leaves the penalty to the next sign-in.
        Charge(section.AccountId);
    }

    protected internal override void OnCreditAsked(Section section) => Charge(section.AccountId);

    protected internal override void OnDisconnected(Section section)
    {
        var account = section.AccountId;
        if (Find(account).Penalty > Money.Zero)
        {
            waitingForLink[section] = After(PatienceWithoutLink, () =>
            {
                waitingForLink.Remove(section);
                if (!section.IsConnected && section.SignedInAs == account)
                {
                    Charge(account);

                    // Its client must not go on with a hand that has been charged as left.
                    Sections.End(section);
                }
            });
        }
    }

    protected internal override void OnResumed(Section section) => StopWaiting(section);

    protected internal override void OnSigningOut(Section section) => StopWaiting(section);

    private void StopWaiting(Section section)
    {
        if (waitingForLink.Remove(section, out var alarm))
        {
            alarm.Cancel();
        }
    }

    private S2C_MahjongStartNewGameReplyMsg Start(Section section, C2S_MahjongStartNewGameMsg request)
    {
        var account = section.AccountId;
        var penalty = Money.From(request.DisconnectPenalty);
        Require(request.CreditBase > 0 && request.HorseCount >= 0, "no such stake");
        Require(penalty >= Money.Zero, "a negative penalty");
        var player = Find(account);
        var open = Store.Find(
            $"SELECT credit_base, horse_count FROM mahjong_games WHERE id = {player.OpenGame}",
            row => (CreditBase: row.GetInt32(0), HorseCount: row.GetInt32(1)));

        // A start sent again, when its reply was lost, is the same hand as long as nothing has been booked on it and its
        // penalty stands: every hand clears its penalty when it ends, so a hand drawn without a record is not reopened.
        var isRepeat = player.LastRecord is null && player.Penalty == penalty && open == (request.CreditBase, request.HorseCount);
        var game = isRepeat ? player.OpenGame : Store.Insert($"""
            INSERT INTO mahjong_games (account_id, credit_base, horse_count, started_at)
            VALUES ({account}, {request.CreditBase}, {request.HorseCount}, {Time.GetUtcNow()})
            """);
        Store.Execute($"""
            REPLACE INTO mahjong_players (account_id, open_game, penalty, last_record)
            VALUES ({account}, {game}, {penalty}, NULL)
            """);
        return new((int)game);
    }

    private S2C_MahjongInsertActionReplyMsg Record(Section section, C2S_MahjongInsertActionMsg record)
    {
        var account = section.AccountId;
        var player = Find(account);
        var fingerprint = FormattableString.Invariant(
            $"{(int)record.ActionType} {record.GameId} {record.CreditChange} {record.EndCredit} {record.Info}");
        if (fingerprint == player.LastRecord)
        {
            Core.Refusals.Note(
                section.CurrentLink.Origin,
                "record again",
                $"mahjong record of account {account} came again; nothing booked");
            return new(Result: true);
        }

        var isOwnGame = Store.Scalar<long>(
            $"SELECT COUNT(*) FROM mahjong_games WHERE id = {record.GameId} AND account_id = {account}") == 1;
        Require(isOwnGame, "not the player's hand");
        Require(float.IsFinite(record.CreditChange), "no amount");

        // A loss stops at a credit of 0.
        var balance = Ledger.Balance(account);
        var change = Money.From(record.CreditChange);
        Ledger.Book(account, change < -balance ? -balance : change, $"mahjong game {record.GameId} {record.ActionType}");
        Ledger.CompareReported(account, record.EndCredit);
        var penalty = record.ActionType == MahjongActionType.DisconnectPenalty ? Money.Zero : player.Penalty;
        Store.Execute($"""
            UPDATE mahjong_players SET last_record = {fingerprint}, penalty = {penalty} WHERE account_id = {account}
            """);
        return new(Result: true);
    }

    /// <summary>Takes the registered penalty, as much of it as the credit holds.</summary>
    private void Charge(long account)
    {
        var player = Find(account);
        if (player.Penalty <= Money.Zero)
        {
            return;
        }

        var balance = Ledger.Balance(account);
        var charge = player.Penalty < balance ? player.Penalty : balance;
        Ledger.Book(account, -charge, $"mahjong game {player.OpenGame} left");
        Store.Execute($"UPDATE mahjong_players SET penalty = 0 WHERE account_id = {account}");
        Core.Log.Info($"account {account} left mahjong game {player.OpenGame}; charged {charge}");
    }

    private Player Find(long account) => Store.Find(
        $"SELECT open_game, penalty, last_record FROM mahjong_players WHERE account_id = {account}",
        row => new Player(row.GetInt64(0), new(row.GetInt64(1)), row.IsDBNull(2) ? null : row.GetString(2)));

    private readonly record struct Player(long OpenGame, Money Penalty, string? LastRecord);
}
