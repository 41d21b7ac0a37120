using System.Net;
using Korvani.GameNetwork;
using Microsoft.Data.Sqlite;

namespace Tramello.Server;

/// <summary>Keeps the accounts. A game finds a player's name with <c>Core.Get&lt;Accounts&gt;().Of(section).Name</c>.</summary>
public sealed class Accounts : Service
{
    internal static readonly Money OpeningCredit = Money.From(10_000);

    private readonly Quota<IPAddress> numberLookUps;

    internal Accounts(ServerCore core)
        : base(core)
    {
        // AUTOINCREMENT, because the id of a removed account must not pass its ledger and records on to a new one.
        Store.Define("""
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                type INTEGER NOT NULL,
                name TEXT NOT NULL,
                group_id INTEGER NOT NULL,
                phone TEXT UNIQUE,
                password_hash TEXT,
                picture_id INTEGER NOT NULL DEFAULT 0,
                favourites INTEGER NOT NULL DEFAULT 0,
                is_disabled INTEGER NOT NULL DEFAULT 0)
            """);
        LoginCodes = new LoginCodes(Store);
        Guesses = new Guesses(core.Options.AccountLimits, Time);
        numberLookUps = new Quota<IPAddress>(core.Options.AccountLimits.NumberChecksFromAddress, Time);
    }

    internal LoginCodes LoginCodes { get; }

    /// <summary>The wrong passwords of late, of numbers and of gift cards alike.</summary>
    internal Guesses Guesses { get; }

    public Account Of(Section section) => WithId(section.AccountId);

    public Account WithId(long id) =>
        Store.Find($"SELECT * FROM accounts WHERE id = {id}", Read) ?? throw new RefusedException("no such account");

    public Account? WithPhone(string phone) => Store.Find($"SELECT * FROM accounts WHERE phone = {phone}", Read);

    /// <summary>
    /// The account of a number that someone other than its owner names, to a few questions at a time from each address,
    /// since whatever the reply shows tells whether the number is registered, and nobody may sift out every player's.
    /// </summary>
    /// <exception cref="LimitedException">The section's address has asked too often.</exception>
    internal Account? LookUp(Section section, string phone)
    {
        numberLookUps.Take(section.CurrentLink.Origin, "too many numbers looked up");
        return WithPhone(phone);
    }

    public void Save(Account account) => Store.Execute($"""
        UPDATE accounts
        SET name = {account.Name}, group_id = {account.Group}, phone = {account.Phone}, password_hash = {account.PasswordHash},
            picture_id = {account.PictureId}, favourites = {account.Favourites}, is_disabled = {account.IsDisabled}
        WHERE id = {account.Id}
        """);

    internal Account Open(PlayerType type, string name)
    {
        var group = type == PlayerType.Demo ? PlayerGroup.Demo : Core.Options.NewPlayerGroup;
        var id = Store.Insert($"INSERT INTO accounts (type, name, group_id) VALUES ({type}, {name}, {group})");
        Ledger.Book(id, OpeningCredit, "new account");
        return new Account(id, type, name, group);
    }

    internal void Remove(long id)
    {
        LoginCodes.RevokeAll(id);
        Store.Execute($"DELETE FROM accounts WHERE id = {id}");
    }

    private static Account Read(SqliteDataReader row) =>
        new((long)row["id"], (PlayerType)(long)row["type"], (string)row["name"], (PlayerGroup)(long)row["group_id"])
        {
            Phone = row["phone"] as string,
            PasswordHash = row["password_hash"] as string,
            PictureId = (int)(long)row["picture_id"],
            Favourites = (uint)(long)row["favourites"],
            IsDisabled = (long)row["is_disabled"] != 0,
        };
}
