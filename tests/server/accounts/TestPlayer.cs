using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

/// <summary>A player who got an account the way a real client does.</summary>
public sealed record TestPlayer(TestClient Client, long Id, string LoginCode)
{
    public const string Phone = "91234567";
    public const string Password = "246810";

    public float Credit => Client.Send(new C2S_RequestUserCreditMsg(0)).ServerCredit;

    public static TestPlayer Guest(TestServer server, PlayerType type = PlayerType.NotVerified, IPAddress? from = null)
    {
        var client = server.Connect(from);
        var code = client.Send(new C2S_RequestNewPlayerMsg(type)).AuthCode;
        Assert.Equal(LoginResult.Success, client.Send(new C2S_LoginMsg(code, type)).Result);
        return Of(server, client, code);
    }

    public static TestPlayer Registered(TestServer server, string phone = Phone)
    {
        var client = server.Connect();
        var reply = client.Send(new C2S_PlayerRegisterationMsg(AskForSms(server, client, phone), "Mei", Password, phone));
        Assert.Equal(RegisterResult.Success, reply.Result);
        return Of(server, client, reply.AuthCode);
    }

    public static string AskForSms(TestServer server, TestClient client, string phone = Phone)
    {
        var outbox = server.Core.Get<PhoneService>().Outbox;
        var code = "";
        void Receive(SmsMessage sms) => code = sms.Code;
        outbox.Sent += Receive;
        try
        {
            Assert.Equal(RequestSmsCodeResult.Success, client.Send(new C2S_RequestSMSCodeMsg(phone)).Result);
        }
        finally
        {
            outbox.Sent -= Receive;
        }

        return code;
    }

    public void Change(TestServer server, Func<Account, Account> change)
    {
        var accounts = server.Core.Get<Accounts>();
        server.Core.Run(() => accounts.Save(change(accounts.WithId(Id))));
    }

    private static TestPlayer Of(TestServer server, TestClient client, string loginCode) =>
        new(client, server.Core.Run(() => server.Core.Sections.WithCode(client.SectionCode).AccountId), loginCode);
}
