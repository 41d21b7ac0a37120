/*
 * Answers the requests that rest on a phone number instead of a signed-in account. Registering and
 * changing a password both run in two steps: the request and its SMS code are checked in the first
 * turn, the password is hashed outside it, and a later turn does the booking. Other requests may
 * run in between, so the second step reads the account again and trusts nothing found in the
 * first.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>What a player can do by proving a phone number with an SMS code: register, and set a new password.</summary>
public sealed class PhoneService : Service
{
    private readonly Accounts accounts;
    private readonly SmsCodes codes;

    internal PhoneService(ServerCore core)
        : base(core)
    {
        accounts = core.Get<Accounts>();
        Outbox = new SmsOutbox();
        codes = new SmsCodes(Outbox, Time, core.Options.AccountLimits);
        HandleSignedOutQuestion<C2S_CheckMobileNumberVerifiedMsg, S2C_CheckMobileNumberVerifiedReplyMsg>(
            (section, request) => new(IsRegistered(section, request.MobileNumber)));
        HandleSignedOut<C2S_RequestSMSCodeMsg, S2C_RequestSMSCodeReplyMsg>(
            (section, request) => new(codes.Send(request.MobileNumber, section.CurrentLink.Origin)),
            refusal: _ => new(RequestSmsCodeResult.UnknownError));
        HandleSignedOutSlowly<C2S_PlayerRegisterationMsg, S2C_PlayerRegisterationReplyMsg>(
            Register, refusal: _ => new("", RegisterResult.OtherError));
        HandleSignedOutSlowly<C2S_ChangePassowrdMsg, S2C_ChangePassowrdReplyMsg>(
            ChangePassword, refusal: _ => new(SmsCodeActionResult.ProcessActionFail));
    }

    public SmsOutbox Outbox { get; }

    private bool IsRegistered(Section section, string number) => accounts.LookUp(section, number) is not null;

    private Answer<S2C_PlayerRegisterationReplyMsg> Register(Section section, C2S_PlayerRegisterationMsg request)
    {
        // This reply tells whether a number is registered, so the question goes through LookUp and
        // counts against the address's quota.
        if (IsRegistered(section, request.PhoneNumber))
        {
            return new S2C_PlayerRegisterationReplyMsg("", RegisterResult.PhoneNumberExisted);
        }

        Require(Account.IsValidName(request.PlayerName) && request.Password != "", "no name or no password");
        Require(codes.Redeem(request.PhoneNumber, request.SMSCode) == SmsCodeActionResult.ProcessActionSuccess, "wrong SMS code");
        return WithHash(request.Password, hash =>
        {
            // Another registration of the same number may have finished during the hashing.
            // Without this check the UNIQUE phone column would make Save fail with a database
            // error in place of a refusal.
            Require(accounts.WithPhone(request.PhoneNumber) is null, "the number has just been registered");
            var account = accounts.Open(PlayerType.Verified, request.PlayerName);
            // Open stores only type, name and group and books the opening credit; the number and
            // the hash get into the row through this Save.
            accounts.Save(account with { Phone = request.PhoneNumber, PasswordHash = hash });
            var loginCode = accounts.LoginCodes.Issue(account.Id);

            // The client goes on to the lobby without sending a sign-in.
            Sections.SignIn(section, account.Id);
            return new S2C_PlayerRegisterationReplyMsg(loginCode, RegisterResult.Success);
        });
    }

    private Answer<S2C_ChangePassowrdReplyMsg> ChangePassword(Section section, C2S_ChangePassowrdMsg request)
    {
        Require(request.NewPassword != "", "no password");

        // Its own reply rather than a failure: while the number is locked, it has no code that can be tried.
        if (codes.IsLocked(request.MobileNumber))
        {
            var origin = section.CurrentLink.Origin;
            Core.Refusals.Note(origin, "locked number", $"Refused {request.MessageId} ({section}, {origin}): too many wrong SMS codes");

            return new S2C_ChangePassowrdReplyMsg(SmsCodeActionResult.NoCode);
        }

        var result = codes.Redeem(request.MobileNumber, request.SMSCode);
        if (result != SmsCodeActionResult.ProcessActionSuccess)
        {
            return new S2C_ChangePassowrdReplyMsg(result);
        }

        // Asked only after the code has been redeemed, so a caller without a right code does not
        // learn here whether the number has an account. It also spares the slow hash when there is
        // none.
        Require(accounts.WithPhone(request.MobileNumber) is not null, "unknown number");
        return WithHash(request.NewPassword, hash =>
        {
            // Read afresh because Save writes all the changeable columns: a copy from before the
            // hashing would undo a new name or picture saved meanwhile.
            var account = accounts.WithPhone(request.MobileNumber) ?? throw new RefusedException("the number has just gone");
            accounts.Save(account with { PasswordHash = hash });
            // The codes are deleted, not superseded, so a client that signs in with an old one is
            // told NeedReauth and not LoginByOther.
            accounts.LoginCodes.RevokeAll(account.Id);
            return new S2C_ChangePassowrdReplyMsg(result);
        });
    }

    /// <summary>
    /// The outer function does the slow work and touches no server state; the function it returns
    /// runs in a turn and may use the store.
    /// </summary>
    private static Answer<TReply> WithHash<TReply>(string password, Func<string, TReply> then) => Answer.After<TReply>(() =>
    {
        var hash = PasswordHash.Create(password);
        return () => then(hash);
    });
}
