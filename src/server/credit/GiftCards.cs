using System.Security.Cryptography;

namespace Tramello.Server;

/// <summary>The issued gift cards. It needs only the database, so cards can be made whether or not a server runs.</summary>
public sealed class GiftCards
{
    /// <summary>Kept within what a message's 32-bit float can count in whole credits.</summary>
    public const int MaxCredits = 1_000_000;

    private const int LowestNumber = 100_000_000;
    private const int NumberLimit = 1_000_000_000;
    private const int PasswordDigits = 8;

    private readonly Store store;

    public GiftCards(Store store)
    {
        this.store = store;
        store.Define("""
            CREATE TABLE IF NOT EXISTS gift_cards (
                number INTEGER PRIMARY KEY,
                password_hash TEXT NOT NULL,
                credits INTEGER NOT NULL,
                redeemed_by INTEGER)
            """);
    }

    public GiftCard Issue(int credits)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(credits);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(credits, MaxCredits);
        var number = RandomNumberGenerator.GetInt32(LowestNumber, NumberLimit);
        var card = new GiftCard(number, Digits.Random(PasswordDigits), credits);
        var added = store.Execute($"""
            INSERT OR IGNORE INTO gift_cards (number, password_hash, credits)
            VALUES ({card.Number}, {PasswordHash.Create(card.Password)}, {credits})
            """);
        return added == 1 ? card : Issue(credits);
    }

    /// <summary>The stored hash of an unused card's password; null for a used card or none.</summary>
    internal string? UnusedHash(int number) =>
        store.Scalar<string>($"SELECT password_hash FROM gift_cards WHERE number = {number} AND redeemed_by IS NULL");

    /// <summary>Marks the card as used and tells what it was worth, or null when it has been used meanwhile.</summary>
    internal int? Redeem(int number, long accountId) =>
        store.Execute($"UPDATE gift_cards SET redeemed_by = {accountId} WHERE number = {number} AND redeemed_by IS NULL") == 1
            ? store.Scalar<int>($"SELECT credits FROM gift_cards WHERE number = {number}")
            : null;
}
