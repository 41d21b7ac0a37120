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
        codes = new SmsCodes(Outbox, Time);
        HandleSignedOut<C2S_CheckMobileNumberVerifiedMsg, S2C_CheckMobileNumberVerifiedReplyMsg>(
            (_, request) => new(accounts.WithPhone(request.MobileNumber) is not null));
        HandleSignedOut<C2S_RequestSMSCodeMsg, S2C_RequestSMSCodeReplyMsg>(
            (_, request) => new(codes.Send(request.MobileNumber)), refusal: _ => new(RequestSmsCodeResult.UnknownError));
        HandleSignedOut<C2S_PlayerRegisterationMsg, S2C_PlayerRegisterationReplyMsg>(
            Register, refusal: _ => new("", RegisterResult.OtherError));
        HandleSignedOut<C2S_ChangePassowrdMsg, S2C_ChangePassowrdReplyMsg>(
            ChangePassword, refusal: _ => new(SmsCodeActionResult.ProcessActionFail));
    }

    public SmsOutbox Outbox { get; }

    private S2C_PlayerRegisterationReplyMsg Register(Section section, C2S_PlayerRegisterationMsg request)
    {
        if (accounts.WithPhone(request.PhoneNumber) is not null)
        {
            return new("", RegisterResult.PhoneNumberExisted);
        }

        Require(Account.IsValidName(request.PlayerName) && request.Password != "", "no name or no password");
        Require(codes.Redeem(request.PhoneNumber, request.SMSCode) == SmsCodeActionResult.ProcessActionSuccess, "wrong SMS code");

        var account = accounts.Open(PlayerType.Verified, request.PlayerName);
        accounts.Save(account with { Phone = request.PhoneNumber, PasswordHash = PasswordHash.Create(request.Password) });
        var loginCode = accounts.LoginCodes.Issue(account.Id);

        // The client goes on to the lobby without sending a sign-in.
        Sections.SignIn(section, account.Id);
        return new(loginCode, RegisterResult.Success);
    }

    private S2C_ChangePassowrdReplyMsg ChangePassword(Section section, C2S_ChangePassowrdMsg request)
    {
        Require(request.NewPassword != "", "no password");
        var result = codes.Redeem(request.MobileNumber, request.SMSCode);
        if (result == SmsCodeActionResult.ProcessActionSuccess)
        {
            var account = accounts.WithPhone(request.MobileNumber) ?? throw new RefusedException("unknown number");
            accounts.Save(account with { PasswordHash = PasswordHash.Create(request.NewPassword) });
            accounts.LoginCodes.RevokeAll(account.Id);
        }

        return new(result);
    }
}
