/*
 * Signs a player in through two requests. The first earns a login code, either by opening a guest
 * account or by proving a password; the second sends that code and ties the section to the
 * account. Since issuing a code supersedes the account's earlier ones, a client that still holds
 * an older code learns at its next sign-in that another has taken over. Quotas limit new guests,
 * and the Guesses object kept by Accounts limits wrong passwords.
 */
using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Hands out login codes, to guests and for a right password, and signs players in and out.</summary>
internal sealed class SignInService : Service
{
    /// <summary>
    /// Gives names from 0000 to 9999, so a draw of 42 makes Guest0042. Names may repeat, as
    /// accounts are told apart by id.
    /// </summary>
    private const int GuestNumbers = 10_000;
    private static readonly Money DemoRefillBelow = Money.From(100);

    private readonly Accounts accounts;
    private readonly Guesses guesses;
    private readonly Quota<Link> guestsPerLink;
    private readonly Quota<IPAddress> guestsFromAddress;

    public SignInService(ServerCore core)
        : base(core)
    {
        accounts = core.Get<Accounts>();
        guesses = accounts.Guesses;
        guestsPerLink = new Quota<Link>(core.Options.AccountLimits.GuestsPerLink, Time);
        guestsFromAddress = new Quota<IPAddress>(core.Options.AccountLimits.GuestsFromAddress, Time);
        HandleSignedOut<C2S_RequestNewPlayerMsg, S2C_RequestNewPlayerReplyMsg>(OpenGuestAccount);
        HandleSignedOutSlowly<C2S_CheckCredentialMsg, S2C_CheckCredentialReplyMsg>(CheckPassword);
        HandleSignedOut<C2S_LoginMsg, S2C_LoginReplyMsg>(SignIn);
        Handle<C2S_LogoutMsg, S2C_LogoutReplyMsg>(SignOut);
    }

    /// <summary>
    /// The reply has to carry rights even when nobody is signed in, so a refusal sends those of the
    /// demo group.
    /// </summary>
    private static S2C_LoginReplyMsg Refusal(LoginResult reason) =>
        new(reason, PlayerName: "", MobileNumber: "", GroupRights.Of(PlayerGroup.Demo));

    private S2C_RequestNewPlayerReplyMsg OpenGuestAccount(Section section, C2S_RequestNewPlayerMsg request)
    {
        Require(request.Type is PlayerType.Demo or PlayerType.NotVerified, "not a kind of guest");
        var link = section.CurrentLink;
        // Both quotas are asked before either is used, so an attempt that one of them refuses does
        // not count against the other.
        if (!guestsPerLink.Allows(link) || !guestsFromAddress.Allows(link.Origin))
        {
            throw new LimitedException("too many new guests");
        }

        guestsPerLink.Use(link);
        guestsFromAddress.Use(link.Origin);
        var name = (request.Type == PlayerType.Demo ? "Demo" : "Guest") + Core.Random.Next(GuestNumbers).ToString("D4");
        return new(accounts.LoginCodes.Issue(accounts.Open(request.Type, name).Id));
    }

    private Answer<S2C_CheckCredentialReplyMsg> CheckPassword(Section section, C2S_CheckCredentialMsg request)
    {
        // Null for an unknown number, which Check still counts against the address before it
        // refuses.
        var stored = accounts.WithPhone(request.PhoneNumber)?.PasswordHash;
        return guesses.Check(section, request.PhoneNumber, request.Passwrod, stored, () =>
        {
            var account = accounts.WithPhone(request.PhoneNumber);
            // The password was hashed outside the turn, so it may have been changed or the account
            // removed meanwhile. Comparing the stored texts catches both, and even the same
            // password set again, because its new salt gives another text.
            Require(account is not null && account.PasswordHash == stored, "the password has just changed");
            return new S2C_CheckCredentialReplyMsg(true, accounts.LoginCodes.Issue(account.Id));
        });
    }

    private S2C_LoginReplyMsg SignIn(Section section, C2S_LoginMsg request)
    {
        if (accounts.LoginCodes.Find(request.AuthCode) is not { } holder)
        {
            return Refusal(LoginResult.NeedReauth);
        }

        // WithId throws for a missing account, but Remove revokes the codes first, so a code that
        // is found still has its account.
        var account = accounts.WithId(holder.AccountId);
        if (account.IsDisabled || holder.IsSuperseded)
        {
            // A disabled account is named as the reason even when the code is superseded too.
            return Refusal(account.IsDisabled ? LoginResult.UserDisabled : LoginResult.LoginByOther);
        }

        // The client believes the type it signs in with, so a guest must not be let in as a registered player.
        if (account.Type != request.PlayerType)
        {
            return Refusal(LoginResult.NeedReauth);
        }

        Sections.SignIn(section, account.Id);
        RefillDemo(account);
        return new(LoginResult.Success, account.Name, account.Phone ?? "", account.Rights);
    }

    private void RefillDemo(Account account)
    {
        var balance = Ledger.Balance(account.Id);
        if (account.Type == PlayerType.Demo && balance < DemoRefillBelow)
        {
            // Books only the difference: a balance of 40 gets 9,960 and ends at 10,000, while one
            // of 100 is left alone.
            Ledger.Book(account.Id, Accounts.OpeningCredit - balance, "demo refill");
        }
    }

    private S2C_LogoutReplyMsg SignOut(Section section, C2S_LogoutMsg request)
    {
        Sections.SignOut(section);
        return new(true);
    }
}
