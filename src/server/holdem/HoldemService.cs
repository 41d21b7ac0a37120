/*
 * Turns client messages into calls on hold'em tables: the constructor registers a handler for each
 * message, and the handlers find a table by id and pass the account on to it. They share the
 * tables list, which starts with the standing tables, grows in Create and shrinks through Close,
 * the callback handed to each table. Listing, joining, sitting down and opening a new table first
 * take the account out of its other tables. Signing out leaves at once, while a lost link only
 * gives the tables a time limit.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// Runs the hold'em tables: six standing ones and those that players create, the seats and their chips, and each hand
/// from the offer to the share-out. The server deals and decides everything; the client only shows it.
/// </summary>
public sealed class HoldemService : Service
{
    /// <summary>
    /// The -1 matches every blind in List; Create refuses it, so no table is ever made with it.
    /// </summary>
    public static readonly int[] SmallBlinds = [-1, 1, 5, 10, 50, 100, 200, 500, 1000];
    /// <summary>
    /// In small blinds: a blind of 10 allows a largest buy-in of 400, 500 or 1000.
    /// </summary>
    public static readonly int[] BuyInMultiples = [40, 50, 100];

    /// <summary>A seat whose player has lost the link is given up this much later.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const int DefaultThinkTime = HoldemTable.RingSeconds;

    private static readonly (int SmallBlind, int MaxBuyIn, int Seats)[] Standing =
        [(1, 100, 3), (1, 100, 9), (5, 500, 5), (10, 1000, 9), (50, 5000, 5), (100, 10000, 3)];

    private readonly HoldemChips bank;
    private readonly List<HoldemTable> tables = [];
    /// <summary>
    /// Raised before each use, so the standing tables get ids 1 to 6 and 0 never names a table.
    /// </summary>
    private long lastId;

    internal HoldemService(ServerCore core)
        : base(core)
    {
        bank = new HoldemChips(Store, Ledger);
        bank.ReturnAll();
        foreach (var (smallBlind, maxBuyIn, seats) in Standing)
        {
            tables.Add(new HoldemTable(core, bank, Switches, new(++lastId, smallBlind, maxBuyIn, DefaultThinkTime, seats), null, Close));
        }

        Handle<C2S_TxHoldemGetConfigListMsg, S2C_TxHoldemGetConfigListReplyMsg>((_, _) => new(SmallBlinds, BuyInMultiples));
        Handle<C2S_TxHoldemGetTableListMsg, S2C_TxHoldemGetTableListReplyMsg>(List);
        Handle<C2S_TxHoldemCreateTableMsg, S2C_TxHoldemCreateTableReplyMsg>(Create, _ => new(0));
        Handle<C2S_TxHoldemJoinTableMsg, S2C_TxHoldemJoinTableReplyMsg>(Join);
        Handle<C2S_TxHoldemSitDownMsg, S2C_TxHoldemSitDownReplyMsg>(Sit, (_, request) => new(request.Location, false));
        Handle<C2S_TxHoldemStandUpMsg, S2C_TxHoldemStandUpReplyMsg>(StandUp, (_, request) => new(request.LocationId, false));
        Handle<C2S_TxHoldemLeaveTableMsg, S2C_TxHoldemLeaveTableReplyMsg>(Leave);
        Handle<C2S_TxHoldemGetTableStateMsg, S2C_TxHoldemGetTableStateReplyMsg>(
            (section, request) => TableOf(request.TableId).State(section.AccountId));
        Handle<C2S_TxHoldemAcceptStartGameMsg, S2C_TxHoldemAcceptStartGameReplyMsg>(
            (section, request) => new(TableOf(request.TableId).Accept(section.AccountId, request.LocationId, request.GameId)));
        Handle<C2S_TxHoldemFinishThinkingMsg, S2C_TxHoldemFinishThinkingReplyMsg>(
            (section, request) => new(TableOf(request.TableId).Act(section.AccountId, request)));
    }

    /// <summary>For tests and tools; set them within <see cref="ServerCore.Run"/>.</summary>
    public HoldemSwitches Switches { get; } = new();

    public IReadOnlyList<HoldemTable> Tables => tables;

    protected internal override void OnSigningOut(Section section) => LeaveAll(section.AccountId);

    protected internal override void OnDisconnected(Section section) =>
        tables.ForEach(table => table.Disconnected(section.AccountId, Patience));

    protected internal override void OnResumed(Section section) => tables.ForEach(table => table.Resumed(section.AccountId));

    private S2C_TxHoldemGetTableListReplyMsg List(Section section, C2S_TxHoldemGetTableListMsg request)
    {
        // Only the lobby asks for the list, so whoever asks has left any table.
        LeaveAll(section.AccountId);
        // Sorted by blind from high to low, then by id: with -1 and the default think time, the
        // standing tables come out as 6, 5, 4, 3, 1, 2.
        return new([.. tables.Where(table => request.SmallBlind == -1 || table.Info.SmallBlind == request.SmallBlind)
            .Where(table => table.Info.ThinkTime == request.ThinkTime)
            .OrderByDescending(table => table.Info.SmallBlind).ThenBy(table => table.Id).Select(table => table.Info)]);
    }

    private S2C_TxHoldemCreateTableReplyMsg Create(Section section, C2S_TxHoldemCreateTableMsg request)
    {
        var account = section.AccountId;
        var info = new TxHoldemTableInfo(0, request.SmallBlind, request.MaxBuyIn, request.ThinkTime, request.MaxPlayerCount);
        // A repeated request gets the table already made, as long as its creator still sits there.
        // The id is zeroed for the comparison because info has none yet; the creator's own buy-in
        // is not compared.
        if (tables.Find(table => table.Creator == account && table.SeatOf(account) >= 0 && table.Info with { Id = 0 } == info) is { } made)
        {
            return new(made.Id);
        }

        // Contains alone would let the -1 entry through.
        Require(request.SmallBlind > 0 && SmallBlinds.Contains(request.SmallBlind), "no such small blind");
        Require(BuyInMultiples.Any(multiple => multiple * request.SmallBlind == request.MaxBuyIn), "no such buy-in");
        Require(request.MaxPlayerCount is 3 or 5 or 9, "no such number of seats");

        // Turns run on one ring, so a table may not claim another.
        Require(request.ThinkTime == HoldemTable.RingSeconds, "no such think time");
        // The creator brings at least 20 small blinds: at a blind of 10 with a largest buy-in of
        // 500, anything from 200 to 500.
        Require(request.CreaterBuyIn >= 20 * request.SmallBlind && request.CreaterBuyIn <= request.MaxBuyIn, "a buy-in out of range");
        // Measured against the table's largest buy-in, not the smaller sum the creator may have
        // chosen.
        Require(Ledger.Balance(account) >= Money.From(request.MaxBuyIn), "credit below the largest buy-in");

        // Comes after every check on the request, so a refused one does not cost the player the
        // seat they hold elsewhere.
        LeaveAll(account);
        var created = new HoldemTable(Core, bank, Switches, info with { Id = ++lastId }, account, Close);
        tables.Add(created);
        created.Join(account);
        var (_, isSeated) = created.Sit(account, NameOf(account), request.CreaterBuyIn, 0, autoRefill: false);
        Require(isSeated, "the creator could not be seated");
        return new(created.Id);
    }

    private S2C_TxHoldemJoinTableReplyMsg Join(Section section, C2S_TxHoldemJoinTableMsg request)
    {
        var table = TableOf(request.TableId);
        // The table being joined is spared, so joining it again does not give up a seat there.
        LeaveAll(section.AccountId, except: table);
        table.Join(section.AccountId);
        return new(true);
    }

    private S2C_TxHoldemSitDownReplyMsg Sit(Section section, C2S_TxHoldemSitDownMsg request)
    {
        var table = TableOf(request.TableId);
        LeaveAll(section.AccountId, except: table);
        var (seat, result) = table.Sit(section.AccountId, NameOf(section.AccountId), request.BuyIn, request.Location, request.AutoRefill);
        return new(seat, result);
    }

    private S2C_TxHoldemStandUpReplyMsg StandUp(Section section, C2S_TxHoldemStandUpMsg request)
    {
        // Uses Find, not TableOf: an unknown id is passed over without a refusal, and the reply is
        // the same either way.
        tables.Find(table => table.Id == request.TableId)?.StandUp(section.AccountId);
        return new(request.LocationId, true);
    }

    private S2C_TxHoldemLeaveTableReplyMsg Leave(Section section, C2S_TxHoldemLeaveTableMsg request)
    {
        if (tables.Find(table => table.Id == request.TableId) is { } table)
        {
            table.Leave(section.AccountId);
        }

        return new(true);
    }

    private void LeaveAll(long account, HoldemTable? except = null)
    {
        // ToList takes a copy first, because a Leave that ends in Close removes a table from the
        // list, which would break the enumeration.
        foreach (var table in tables.Where(table => table != except && table.IsMember(account)).ToList())
        {
            table.Leave(account);
        }
    }

    private void Close(HoldemTable table) => tables.Remove(table);

    /// <summary>
    /// A missing row, a null name and an empty name all fall back to the id, as in "Player 42".
    /// </summary>
    private string NameOf(long account) =>
        Store.Scalar<string>($"SELECT name FROM accounts WHERE id = {account}") is { Length: > 0 } name ? name : $"Player {account}";

    /// <summary>
    /// For handlers that cannot go on without the table; an unknown id ends the request with a
    /// RefusedException.
    /// </summary>
    private HoldemTable TableOf(long id) => tables.Find(table => table.Id == id) ?? throw new RefusedException("no such table");
}
