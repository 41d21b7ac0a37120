/*
 * Answers requests for a player's balance and books credit for purchases and gift cards. Both ways
 * of adding credit first claim something in the database, a transaction id or a card, and reach
 * Ledger.Book only if that write changed a row. That order is what keeps one receipt or card from
 * being booked twice.
 */
using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Tells players their credit, and adds to it for bought packs and gift cards.</summary>
public sealed class CreditService : Service
{
    /// <summary>
    /// Compared exactly with the float that the client sends, which works because whole numbers
    /// this small have exact floats.
    /// </summary>
    private static readonly float[] Packs = [10, 100, 300];

    /// <summary>A store's receipt names one purchase by a short id; these bounds leave room for any store's form.</summary>
    private const int MostTransactions = 8;

    private const int LongestTransaction = 128;

    private readonly Accounts accounts;
    /// <summary>
    /// Counted by address, so several accounts behind one address share the same allowance.
    /// </summary>
    private readonly Quota<IPAddress> purchasesFromAddress;

    internal CreditService(ServerCore core)
        : base(core)
    {
        accounts = core.Get<Accounts>();
        purchasesFromAddress = new Quota<IPAddress>(core.Options.AccountLimits.PurchasesFromAddress, Time);
        GiftCards = new GiftCards(Store);
        // The primary key spans all accounts: an id booked for one player is refused to another.
        Store.Define("CREATE TABLE IF NOT EXISTS purchases (transaction_id TEXT PRIMARY KEY, account_id INTEGER NOT NULL)");
        Handle<C2S_RequestUserCreditMsg, S2C_RequestUserCreditReplyMsg>(
            (section, _) =>
            {
                // Runs before the balance is read, so that whatever a service books in answer to
                // it shows in this reply.
                Core.Notify(service => service.OnCreditAsked(section));
                return new(Ledger.Balance(section.AccountId).ToCredit());
            });
        Handle<C2S_AddCreditByIAPMsg, S2C_AddCreditByIAPReplyMsg>(RecordPurchase);
        HandleSlowly<C2S_AddCreditByGiftCardMsg, S2C_AddCreditByGiftCardReplyMsg>(RedeemGiftCard, (_, _) => null);
    }

    public GiftCards GiftCards { get; }

    private S2C_AddCreditByIAPReplyMsg RecordPurchase(Section section, C2S_AddCreditByIAPMsg purchase)
    {
        var account = accounts.Of(section);
        // Text such as ";;" leaves an empty array, which the length check below refuses.
        var transactions = purchase.TransactionId
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Require(account.Rights.AllowGoogleIAP, "the group may not buy credit");
        Require(Packs.Contains(purchase.AddedCredit), "no such pack");
        Require(transactions.Length > 0, "no transaction id");
        Require(
            transactions.Length <= MostTransactions && transactions.All(transaction => transaction.Length <= LongestTransaction),
            "transactions of no store's form");
        // Taken after the checks of form, so a malformed request does not count, but before the
        // ids are looked up.
        purchasesFromAddress.Take(section.CurrentLink.Origin, "too many purchases");
        foreach (var transaction in transactions)
        {
            // A known id is ignored and gives 0 rows. That includes an id repeated in the same
            // list: for "A;A" the second insert adds nothing and the purchase is refused.
            var added = Store.Execute($"INSERT OR IGNORE INTO purchases VALUES ({transaction}, {account.Id})");
            Require(added == 1, "the transaction is already booked");
        }

        // Booked once for the whole list: three ids with a pack of 100 add 100, not 300.
        Ledger.Book(account.Id, Money.From(purchase.AddedCredit), "purchase");
        Ledger.CompareReported(account.Id, purchase.EndCredit);
        return new(true);
    }

    private Answer<S2C_AddCreditByGiftCardReplyMsg> RedeemGiftCard(Section section, C2S_AddCreditByGiftCardMsg card)
    {
        var account = accounts.Of(section);
        Require(account.Rights.AllowGiftCard, "the group may not use gift cards");

        // Guest accounts are free, so guesses are counted by where they come from, not by the player.
        var stored = GiftCards.UnusedHash(card.CardNumber);
        // The hash is null for a used or unknown card, and goes to the same check as a real one.
        // The callback holds the booking, so it must stay inside.
        return accounts.Guesses.Check(section, $"gift card {card.CardNumber}", card.Password, stored, () =>
        {
            // Another request may have redeemed the card since its hash was read; Redeem then
            // updates no row and gives null.
            var credits = GiftCards.Redeem(card.CardNumber, account.Id) ?? throw new RefusedException("a used card");
            Ledger.Book(account.Id, Money.From(credits), "gift card");
            return new S2C_AddCreditByGiftCardReplyMsg(true, credits);
        });
    }
}
