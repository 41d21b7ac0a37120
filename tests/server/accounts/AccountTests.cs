/*
 * Tests accounts from creation to removal: guests, registration by SMS code, sign-in, password
 * changes, groups, settings and unregistering. The helpers Guest, Registered and AskForSms come
 * from TestPlayer, and a test then sends messages through the player's client or a second
 * connection. Where no message can bring about a state, the test changes the account or its credit
 * directly on the server. Several tests try the same code repeatedly, so the order of their steps
 * is part of what they check.
 */
using System.Text;
using Korvani.GameNetwork;
using static Tramello.Server.Tests.TestPlayer;

namespace Tramello.Server.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A demo account just below 100 is filled up to 10,000 again, one at exactly 100 is left
    /// alone, and so is a guest of the other kind with only 5.
    /// </summary>
    [Theory]
    [InlineData(PlayerType.Demo, 99.99, @"^Demo\d{4}$", 0x7FFFEu, 10_000f)]
    [InlineData(PlayerType.Demo, 100, @"^Demo\d{4}$", 0x7FFFEu, 100f)]
    [InlineData(PlayerType.NotVerified, 5, @"^Guest\d{4}$", 0x7FFFFu, 5f)]
    public void A_guest_account_survives_a_restart_and_only_a_poor_demo_is_refilled(
        PlayerType type, double left, string name, uint icons, float credit)
    {
        var guest = Guest(server, type);
        Assert.Equal(10_000, guest.Credit);
        server.Faults.SetCredit(guest.Id, left);
        server.Restart();

        // The copy keeps the id and login code but gets a new connection, since the restart ended
        // the old one. Only the login code leads back to the account.
        var again = guest with { Client = server.Connect() };
        var reply = again.Client.Send(new C2S_LoginMsg(guest.LoginCode, type));

        Assert.Matches(name, reply.PlayerName);
        Assert.Equal(("", icons, credit), (reply.MobileNumber, reply.GroupInfo!.GameIconSwitchCode, again.Credit));
    }

    [Fact]
    public void A_refused_sign_in_says_why_and_signs_nobody_in()
    {
        var player = Registered(server);
        var other = server.Connect();
        // Checking the password issues a new login code and retires the one the player signed in
        // with. It has to come first, or the old code below would still be valid and not answer
        // LoginByOther.
        var newCode = other.Send(new C2S_CheckCredentialMsg(Phone, Password)).AuthCode;
        LoginResult SignIn(string code, PlayerType type = PlayerType.Verified) => other.Send(new C2S_LoginMsg(code, type)).Result;

        Assert.Null(other.TrySend(new C2S_RequestNewPlayerMsg(PlayerType.Verified)));
        Assert.Equal(LoginResult.NeedReauth, SignIn("unknown"));
        // The code is right but the player type is not, and the answer is the same as for an
        // unknown code.
        Assert.Equal(LoginResult.NeedReauth, SignIn(newCode, PlayerType.Demo));
        Assert.Equal(LoginResult.LoginByOther, SignIn(player.LoginCode));
        player.Change(server, account => account with { IsDisabled = true });
        Assert.Equal(LoginResult.UserDisabled, SignIn(newCode));
        // Asking for the credit needs a sign-in, so the missing reply shows that none of the
        // refused attempts left one behind.
        Assert.Null(other.TrySend(new C2S_RequestUserCreditMsg(0)));

        player.Change(server, account => account with { IsDisabled = false });
        // The earlier refusals did not use the code up. Once it succeeds, the player's first link
        // is closed.
        Assert.Equal(LoginResult.Success, SignIn(newCode));
        Assert.False(player.Client.KeepAlive());
    }

    [Fact]
    public void Five_wrong_passwords_lock_the_number_for_a_minute()
    {
        var client = Registered(server).Client;
        bool Try(string password) => client.Send(new C2S_CheckCredentialMsg(Phone, password)).Result;

        // Four wrong tries stop one short of the lock. The correct password then clears the count;
        // otherwise the first of the next five would already lock the number.
        Assert.DoesNotContain(true, Enumerable.Repeat("1", 4).Select(Try));
        Assert.True(Try(Password));
        Assert.DoesNotContain(true, Enumerable.Repeat("1", 5).Select(Try));
        server.Advance(TimeSpan.FromSeconds(59));
        // The right password is refused while the lock lasts. This try does not prolong it, since
        // one second later the same password is accepted.
        Assert.False(Try(Password));
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Try(Password));
    }

    /// <summary>
    /// The rows are two wrong tries with a second to spare, three wrong tries with no time passed,
    /// and no wrong try at exactly five minutes.
    /// </summary>
    [Theory]
    [InlineData(2, 299, SmsCodeActionResult.ProcessActionSuccess)]
    [InlineData(3, 0, SmsCodeActionResult.NoCode)]
    [InlineData(0, 300, SmsCodeActionResult.NoCode)]
    public void An_sms_code_lasts_five_minutes_and_one_use_and_its_number_three_wrong_tries(
        int wrongTries, int seconds, SmsCodeActionResult result)
    {
        var player = Registered(server);
        var client = server.Connect();
        var code = AskForSms(server, client);
        SmsCodeActionResult Reset(string sms) => client.Send(new C2S_ChangePassowrdMsg(Phone, sms, "1357")).Result;

        // Even the third wrong try is answered with WrongCode; the code is gone only for the try
        // after it.
        Assert.All(Enumerable.Repeat("nope", wrongTries), wrong => Assert.Equal(SmsCodeActionResult.WrongCode, Reset(wrong)));
        server.Advance(TimeSpan.FromSeconds(seconds));

        // The elements are evaluated from left to right, so the first use gives the row's result
        // and the second finds the code used up or already void.
        Assert.Equal([result, SmsCodeActionResult.NoCode], [Reset(code), Reset(code)]);
        var oldLogin = client.Send(new C2S_LoginMsg(player.LoginCode, PlayerType.Verified)).Result;
        // A changed password retires the login code issued under the old one. When the change
        // fails, that code still signs in.
        Assert.Equal(result == SmsCodeActionResult.ProcessActionSuccess ? LoginResult.NeedReauth : LoginResult.Success, oldLogin);
    }

    [Fact]
    public void Registering_needs_the_code_sent_to_that_very_number()
    {
        var client = Registered(server).Client;
        var code = AskForSms(server, client, "13800138000");
        RegisterResult Register(string phone) => client.Send(new C2S_PlayerRegisterationMsg(code, "Lin", "1", phone)).Result;

        // The line break inside the digits makes the number invalid, so it must not be stripped or
        // passed on.
        Assert.Equal(RequestSmsCodeResult.NumberIncorrect, client.Send(new C2S_RequestSMSCodeMsg("1234\n678")).Result);
        Assert.Equal(RegisterResult.PhoneNumberExisted, Register(Phone));
        // The code is genuine but was sent to a different number. The success below shows that
        // these failures do not use it up.
        Assert.Equal(RegisterResult.OtherError, Register("99999999"));
        Assert.Equal(RegisterResult.Success, Register("13800138000"));
    }

    [Fact]
    public void A_new_player_joins_the_group_of_a_registered_inviter()
    {
        Registered(server).Change(server, account => account with { Group = PlayerGroup.BaccaratAndRoulette });
        var newcomer = Registered(server, "98765432").Client;

        // An empty inviter leaves the newcomer with the full set of icons.
        Assert.Equal(0x7FFFFu, newcomer.Send(new C2S_JoinPlayerGroupMsg("")).GroupInfo!.GameIconSwitchCode);
        Assert.False(newcomer.Send(new C2S_JoinPlayerGroupMsg("11111111")).Result);
        // 0x202 has just two bits set, against nineteen in 0x7FFFF, so the narrower set must come
        // from the inviter's group.
        Assert.Equal(0x202u, newcomer.Send(new C2S_JoinPlayerGroupMsg(Phone)).GroupInfo!.GameIconSwitchCode);
        Assert.False(Guest(server, PlayerType.Demo).Client.Send(new C2S_JoinPlayerGroupMsg(Phone)).Result);
    }

    /// <summary>
    /// Name and picture of a row are both accepted or both refused. Pictures 11 and 12 mark the
    /// upper limit, the third name is 17 characters long, and the last row has valid values but an
    /// unregistered player.
    /// </summary>
    [Theory]
    [InlineData(true, "阿美", 11, true)]
    [InlineData(true, " ", 12, false)]
    [InlineData(true, "Seventeen letters", -1, false)]
    [InlineData(false, "Lin", 3, false)]
    public void Only_a_registered_player_changes_name_and_picture(bool isRegistered, string name, int picture, bool isAccepted)
    {
        var client = (isRegistered ? Registered(server) : Guest(server)).Client;

        Assert.Equal(isAccepted, client.Send(new C2S_ChangePlayerNameMsg(name)).Result);
        Assert.Equal(isAccepted, client.Send(new C2S_PlayerUpdatePictureMsg(picture)).Result);
        // Favourites are open to guests too, and any bit pattern is taken.
        Assert.True(client.Send(new C2S_PlayerUpdateFavoriteMsg(uint.MaxValue)).Result);
        // A refused picture leaves the initial 0 in place.
        Assert.Equal(new(isAccepted ? picture : 0, uint.MaxValue), client.Send(new C2S_PlayerGetSettingsMsg()));
    }

    [Fact]
    public void Only_a_registered_player_below_one_credit_unregisters_and_the_number_starts_afresh()
    {
        var (guest, player) = (Guest(server), Registered(server));
        bool Unregister(TestPlayer who, double credit)
        {
            server.Faults.SetCredit(who.Id, credit);
            return who.Client.Send(new C2S_PlayerUnregisterMsg()).Result;
        }

        // The guest has nothing left and is still refused, so registration is required as well as
        // a low credit. For the registered player the limit lies between 0.99 and 1.
        Assert.Equal([false, false, true], [Unregister(guest, 0), Unregister(player, 1), Unregister(player, 0.99)]);
        Assert.Equal(LoginResult.NeedReauth, player.Client.Send(new C2S_LoginMsg(player.LoginCode, PlayerType.Verified)).Result);
        // Registering the same number again gives a new account with the opening credit, not the
        // 0.99 that was left.
        Assert.Equal(10_000, Registered(server).Credit);
    }

    [Fact]
    public void No_file_of_the_server_holds_a_password_or_a_login_code()
    {
        // The password is long enough not to turn up by chance among the stored bytes, which would
        // make the search below fail for no reason.
        const string NewPassword = "975318642097";
        var player = Registered(server);
        var card = server.Core.Run(() => server.Core.Get<CreditService>().GiftCards.Issue(50));
        // The password is first sent while it is still wrong, so that a failed attempt is covered
        // by the search as well.
        player.Client.Send(new C2S_CheckCredentialMsg(Phone, NewPassword));
        player.Client.Send(new C2S_ChangePassowrdMsg(Phone, AskForSms(server, player.Client), NewPassword));
        var loginCode = player.Client.Send(new C2S_CheckCredentialMsg(Phone, NewPassword)).AuthCode;
        // The server has to be stopped before its files are read, so that they are released and
        // complete.
        server.Server.Dispose();

        // Latin-1 maps each byte to one character, so binary files can be searched as text without
        // loss.
        var stored = string.Concat(Directory.GetFiles(server.Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));

        // Finding the phone number proves that the search reaches stored account data; without it
        // the checks below could pass on empty files.
        Assert.Contains(Phone, stored);
        Assert.All([NewPassword, card.Password, loginCode, player.Client.SectionCode], secret => Assert.DoesNotContain(secret, stored));
    }
}
