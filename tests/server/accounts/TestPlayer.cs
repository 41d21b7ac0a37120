using System.Diagnostics;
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

    /// <summary>
    /// How long the player's credit takes, at the median and the 99th percentile, asked over and over for three seconds
    /// while each of the loaders does its work over and over.
    /// </summary>
    public (double P50, double P99) CreditWaitsBeside<TLoader>(IEnumerable<TLoader> loaders, Action<TLoader> work)
    {
        using var stop = new CancellationTokenSource();

        // Threads of their own, as other machines would be, rather than the pool's that the server's links share.
        var load = loaders.Select(loader => new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                work(loader);
            }
        })).ToList();
        load.ForEach(thread => thread.Start());
        Thread.Sleep(500);
        List<double> waits = [];
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(3);)
        {
            var asked = watch.Elapsed;
            _ = Credit;
            waits.Add((watch.Elapsed - asked).TotalMilliseconds);
        }

        stop.Cancel();
        load.ForEach(thread => thread.Join());
        waits.Sort();
        return (waits[waits.Count / 2], waits[(int)(waits.Count * 0.99)]);
    }

    public void Change(TestServer server, Func<Account, Account> change)
    {
        var accounts = server.Core.Get<Accounts>();
        server.Core.Run(() => accounts.Save(change(accounts.WithId(Id))));
    }

    private static TestPlayer Of(TestServer server, TestClient client, string loginCode) =>
        new(client, server.Core.Run(() => server.Core.Sections.WithCode(client.SectionCode).AccountId), loginCode);
}
