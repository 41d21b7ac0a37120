/*
 * Keeps one PlayerTrader for each section in the exchange, from Enter until Exit or signing out.
 * Connect pairs it with a free trader found by code, or with a new StationTrader, and Send then
 * pays the partner through Trader.Pay. A lost link does not remove the entry: the trader keeps its
 * code, and its partner too until its own alarm runs out.
 */
using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The credit exchange: players pair up by a short code and send each other credit.</summary>
internal sealed class TransferService : Service
{
    private const int CodeDigits = 4;
    /// <summary>
    /// The limit for a single transfer, not for a sum of several.
    /// </summary>
    private const int MaxAmount = 60_000;

    // Half of all codes, so that a free one is always quick to find.
    private const int MaxTraders = 5_000;

    private readonly Accounts accounts;
    private readonly Dictionary<Section, PlayerTrader> traders = [];
    private readonly Quota<IPAddress> wrongCodes;

    public TransferService(ServerCore core)
        : base(core)
    {
        accounts = core.Get<Accounts>();
        wrongCodes = new Quota<IPAddress>(core.Options.AccountLimits.WrongPairingCodesFromAddress, Time);
        Handle<C2S_EnterCreditExchangeMsg, S2C_EnterCreditExchangeReplyMsg>(Enter);
        Handle<C2S_ConnectPartnerMsg, S2C_ConnectPartnerReplyMsg>(Connect);
        Handle<C2S_ExitCreditExchangeMsg, S2C_ExitCreditExchangeReplyMsg>(Exit);

        // The client adopts the remaining credit of a refusal too.
        Handle<C2S_SendCreditToPartnerrMsg, S2C_SendCreditToParenerReplyMsg>(
            Send, refusal: section => new(false, CreditOf(section), TransactionId: 0));
    }

    protected internal override void OnSigningOut(Section section) => Leave(section);

    protected internal override void OnDisconnected(Section section) => traders.GetValueOrDefault(section)?.OnDisconnected();

    protected internal override void OnResumed(Section section) => traders.GetValueOrDefault(section)?.OnResumed();

    private S2C_EnterCreditExchangeReplyMsg Enter(Section section, C2S_EnterCreditExchangeMsg request)
    {
        var account = accounts.Of(section);
        Require(account.Rights.AllowExchange, "the group may not transfer credit");
        Require(traders.Count < MaxTraders, "the exchange is full");
        // Entering again replaces the earlier trader, so its partner must be told first; otherwise
        // that partner would stay paired with a trader no longer in the dictionary.
        Leave(section);
        traders[section] = new PlayerTrader(Core, section, account, FreeCode());
        return new(traders[section].Code);
    }

    private S2C_ConnectPartnerReplyMsg Connect(Section section, C2S_ConnectPartnerMsg request)
    {
        var trader = traders.GetValueOrDefault(section);
        // The pattern fails for null too, so this refuses both a section that has not entered and
        // one already paired.
        Require(trader is { Partner: null }, "not waiting for a partner");
        var origin = section.CurrentLink.Origin;
        // Tested before the code is looked up, so past the limit even a right code is refused.
        // Only a failed lookup uses up the quota.
        if (!wrongCodes.Allows(origin))
        {
            throw new LimitedException("too many wrong pairing codes");
        }

        // A trader who is paired or whose link is down is not free, so their code counts as wrong.
        Trader? partner = request.PartnerConnectCode == Core.Options.StationCode
            ? new StationTrader(Core)
            : traders.Values.FirstOrDefault(other => other.Code == request.PartnerConnectCode && other.IsFree);
        // A player who enters their own code finds themselves, and pairing would make them their
        // own partner.
        if (partner is null || partner == trader)
        {
            wrongCodes.Use(origin);
            throw new RefusedException("nobody else waits with that code");
        }

        // Only the partner is notified by this; the caller learns of the pairing from the reply.
        trader.PairWith(partner);
        return new(true, partner.Name, partner.Type);
    }

    private S2C_SendCreditToParenerReplyMsg Send(Section section, C2S_SendCreditToPartnerrMsg request)
    {
        var trader = traders.GetValueOrDefault(section);
        var amount = Money.From(request.Credit);
        Require(trader?.Partner is not null, "no partner");
        // A negative amount would reverse Pay and draw credit from the partner. Fractions such as
        // 1.5 are refused, and so is NaN, which fails both comparisons.
        Require(request.Credit is >= 1 and <= MaxAmount && float.IsInteger(request.Credit), "not an amount that can be sent");
        Require(amount <= Ledger.Balance(section.AccountId), "not enough credit");
        var transfer = trader.Pay(trader.Partner, amount, Ledger);
        return new(true, CreditOf(section), transfer);
    }

    private S2C_ExitCreditExchangeReplyMsg Exit(Section section, C2S_ExitCreditExchangeMsg request)
    {
        Leave(section);
        return new(CreditOf(section));
    }

    private void Leave(Section section)
    {
        // Does nothing for a section that is not in the exchange, so it may be called more than
        // once.
        if (traders.Remove(section, out var trader))
        {
            trader.LeavePartner();
        }
    }

    private string FreeCode()
    {
        var code = Digits.Random(CodeDigits);
        // The station's code is passed over because Connect tests for it first, so a player
        // holding it could never be found.
        return code == Core.Options.StationCode || traders.Values.Any(trader => trader.Code == code) ? FreeCode() : code;
    }

    private float CreditOf(Section section) => Ledger.Balance(section.AccountId).ToCredit();
}
