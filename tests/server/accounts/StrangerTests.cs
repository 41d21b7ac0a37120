using System.Diagnostics;
using System.Net;
using Korvani.GameNetwork;
using Xunit.Abstractions;
using static Tramello.Server.Tests.TestPlayer;

namespace Tramello.Server.Tests;

/// <summary>What strangers can do to a player's account from machines of their own, over the real link.</summary>
public sealed class StrangerTests(ITestOutputHelper output) : IDisposable
{
    private const string Unregistered = "13912345678";

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(20);

    private static readonly IPAddress[] Strangers = [IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"), IPAddress.Parse("127.0.0.4")];

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_day_of_guessing_sms_codes_from_many_machines_tries_at_most_a_hundred_and_the_owner_gets_in_a_quarter_hour_later(
        bool isRegistered)
    {
        if (isRegistered)
        {
            Registered(server);
        }

        var phone = isRegistered ? Phone : Unregistered;

        // The codes go to the owner's phone, where the attacker cannot see them. The attacker's guesses pass the code over, as
        // nearly all would: the test counts the guesses that the server lets through, which finding it by chance cannot show.
        var sent = "";
        server.Core.Get<PhoneService>().Outbox.Sent += sms => sent = sms.Code;
        var attackers = Strangers.Select(address => server.Connect(address)).ToList();
        var hasCode = new bool[attackers.Count];
        var (random, tried, found, requests, justTried) = (new Random(7), 0, false, 0, false);
        var (elapsed, watch) = (TimeSpan.Zero, Stopwatch.StartNew());
        bool IsOver() => found || (justTried && elapsed >= TimeSpan.FromDays(1));
        for (; !IsOver(); elapsed += Step, server.Time.Advance(Step))
        {
            for (var i = 0; i < attackers.Count && !IsOver(); i++, requests++)
            {
                justTried = false;
                if (!hasCode[i])
                {
                    hasCode[i] = attackers[i].Send(new C2S_RequestSMSCodeMsg(phone)).Result == RequestSmsCodeResult.Success;
                    continue;
                }

                // For a number that nobody holds yet, a reset tells a right code from a wrong one all the same.
                var guess = random.Next(10_000).ToString("D4");
                guess = guess == sent ? $"{(int.Parse(guess) + 1) % 10_000:D4}" : guess;
                var result = attackers[i].Send(new C2S_ChangePassowrdMsg(phone, guess, "1111")).Result;
                found = result == SmsCodeActionResult.ProcessActionSuccess
                    || (!isRegistered && result == SmsCodeActionResult.ProcessActionFail);
                hasCode[i] = justTried = result == SmsCodeActionResult.WrongCode;
                tried += justTried ? 1 : 0;
            }
        }

        output.WriteLine($"{tried} codes tried and {(found ? "the code found" : "none found")} in {requests} requests, {watch.Elapsed}");
        Assert.False(found);
        Assert.InRange(tried, 1, 99);

        // Even the right code is refused for a while after the attack, whichever request brings it.
        var owner = Owner(TimeSpan.FromMinutes(5));
        var code = AskForSms(server, owner, phone);
        Assert.NotEqual(RegisterResult.Success, owner.Send(new C2S_PlayerRegisterationMsg(code, "Mei", Password, phone)).Result);
        Assert.NotEqual(SmsCodeActionResult.ProcessActionSuccess, owner.Send(new C2S_ChangePassowrdMsg(phone, code, "1357")).Result);

        owner = Owner(TimeSpan.FromMinutes(10));
        code = AskForSms(server, owner, phone);
        Assert.True(isRegistered
            ? owner.Send(new C2S_ChangePassowrdMsg(phone, code, "1357")).Result == SmsCodeActionResult.ProcessActionSuccess
            : owner.Send(new C2S_PlayerRegisterationMsg(code, "Mei", Password, phone)).Result == RegisterResult.Success);
    }

    [Fact]
    public void Whether_numbers_are_registered_is_told_to_one_machine_ten_times_and_then_once_a_minute()
    {
        Registered(server);
        var links = Enumerable.Range(0, 4).Select(_ => server.Connect(Strangers[0])).ToList();
        bool? IsRegistered(TestClient link, string number) => link.TrySend(new C2S_CheckMobileNumberVerifiedMsg(number))?.Result;

        var answers = Enumerable.Range(0, 200).Select(i => IsRegistered(links[i % links.Count], $"9123{i:D4}")).ToList();
        output.WriteLine($"{answers.Count(answer => answer is not null)} of {answers.Count} numbers answered");

        Assert.Equal([.. Enumerable.Repeat<bool?>(false, 10), .. Enumerable.Repeat<bool?>(null, 190)], answers);
        Assert.Null(IsRegistered(links[0], Phone));
        Assert.True(IsRegistered(server.Connect(), Phone));
        server.Advance(TimeSpan.FromMinutes(1));
        Assert.True(IsRegistered(links[1], Phone));
        Assert.Null(IsRegistered(links[2], Phone));
    }

    [Fact]
    public void An_inviter_number_tells_whether_it_is_registered_no_more_often_than_a_number_check()
    {
        Registered(server);
        var attacker = Registered(server, "98765432");
        var link = server.Connect(Strangers[0]);
        Assert.Equal(LoginResult.Success, link.Send(new C2S_LoginMsg(attacker.LoginCode, PlayerType.Verified)).Result);
        bool Joins(string inviter) => link.Send(new C2S_JoinPlayerGroupMsg(inviter)).Result;

        var answers = Enumerable.Range(0, 100).Select(i => Joins($"9123{i:D4}")).ToList();

        // From here on the owner's number reads as unknown, as every refusal does, and the sifting learns nothing.
        Assert.All(answers, Assert.False);
        Assert.False(Joins(Phone));
        Assert.Null(link.TrySend(new C2S_CheckMobileNumberVerifiedMsg(Phone)));
        server.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Joins(Phone));
    }

    [Fact]
    public void A_flood_of_new_guests_from_one_machine_opens_a_few_a_minute_and_leaves_the_database_small()
    {
        long Bytes() => Directory.GetFiles(server.Folder, "server.db*").Sum(path => new FileInfo(path).Length);
        var before = Bytes();
        var links = Enumerable.Range(0, 4).Select(_ => server.Connect(Strangers[1])).ToList();
        var (opened, asked) = (0, 0);
        for (var second = 0; second < 60; second++, server.Time.Advance(TimeSpan.FromSeconds(1)))
        {
            for (var i = 0; i < 40; i++, asked++)
            {
                var kind = i % 2 == 0 ? PlayerType.NotVerified : PlayerType.Demo;
                opened += links[i % links.Count].TrySend(new C2S_RequestNewPlayerMsg(kind)) is not null ? 1 : 0;
            }
        }

        output.WriteLine($"{opened} of {asked} guests opened in a minute, the database grown by {Bytes() - before} bytes");
        Assert.InRange(opened, 20, 21);
        Assert.InRange(Bytes() - before, 0, 5_000_000);

        // The machine's refusals are logged once a minute, not once each.
        var logged = File.ReadLines(Path.Combine(server.Folder, "server.log")).Count(line => line.Contains("too many new guests"));
        Assert.Equal(1, logged);
        Assert.NotNull(Guest(server).LoginCode);
    }

    [Fact]
    public void Wrong_guesses_from_other_machines_lock_out_neither_the_owner_s_number_nor_card()
    {
        var owner = Registered(server);
        var card = server.Core.Run(() => server.Core.Get<CreditService>().GiftCards.Issue(50));
        foreach (var stranger in Strangers.Concat(Strangers).Select(address => Guest(server, from: address)))
        {
            Assert.False(stranger.Client.Send(new C2S_AddCreditByGiftCardMsg(card.Number, "0")).Result);
            Assert.All(Enumerable.Range(0, 5), _ => Assert.False(stranger.Client.Send(new C2S_CheckCredentialMsg(Phone, "1")).Result));
        }

        // The stranger's own machine is held up, even with the right password.
        Assert.False(Guest(server, from: Strangers[0]).Client.Send(new C2S_CheckCredentialMsg(Phone, Password)).Result);
        Assert.True(owner.Client.Send(new C2S_AddCreditByGiftCardMsg(card.Number, card.Password)).Result);
        Assert.True(owner.Client.Send(new C2S_CheckCredentialMsg(Phone, Password)).Result);
    }

    [Fact]
    public void Sixteen_links_checking_a_right_password_over_and_over_hold_up_no_other_player()
    {
        Registered(server);
        var player = Guest(server);
        // One machine's worth of links, as many as an address may hold.
        var checkers = Enumerable.Range(0, 16).Select(_ => server.Connect(from: Strangers[0])).ToList();
        var checks = 0;
        var (p50, p99) = player.CreditWaitsBeside(checkers, client =>
        {
            Assert.True(client.Send(new C2S_CheckCredentialMsg(Phone, Password)).Result);
            Interlocked.Increment(ref checks);
        });
        output.WriteLine($"credit asked beside {checks} password checks: p50 {p50:F1} ms, p99 {p99:F1} ms");
        Assert.InRange(p50, 0, 50);
        Assert.InRange(p99, 0, 200);
    }

    [Fact]
    public void Links_of_many_machines_checking_passwords_over_and_over_delay_another_player_s_sign_in_by_a_hash_each()
    {
        Registered(server);

        // A busy machine slows every hash alike, so the waits are measured in hashes: served in turn, the owner waits for
        // about one hash of each of the four machines on two threads; behind every link, for 32.
        var owner = server.Connect();
        var hash = Enumerable.Range(0, 3).Select(_ => Check(owner)).Order().ElementAt(1);
        var machines = Enumerable.Range(2, 4).Select(host => IPAddress.Parse($"127.0.7.{host}")).ToList();
        var checkers = machines.SelectMany(address => Enumerable.Range(0, 16).Select(_ => server.Connect(address))).ToList();
        using var stop = new CancellationTokenSource();
        var load = checkers.Select(client => new Thread(() =>
        {
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    client.Send(new C2S_CheckCredentialMsg(Phone, Password));
                }
            }
            catch (TimeoutException)
            {
                // A flooding link waits for every other link of its machine; on a busy machine that may outlast the patience.
            }
        })).ToList();
        load.ForEach(thread => thread.Start());
        Thread.Sleep(1000);

        var waits = Enumerable.Range(0, 3).Select(_ => Check(owner)).ToList();

        stop.Cancel();
        load.ForEach(thread => thread.Join());
        output.WriteLine($"one hash {hash}; the owner's checks beside {checkers.Count} links of {machines.Count} machines: {string.Join(", ", waits)}");
        Assert.All(waits, wait => Assert.InRange(wait, TimeSpan.Zero, hash * 10));

        static TimeSpan Check(TestClient client)
        {
            var watch = Stopwatch.StartNew();
            Assert.True(client.Send(new C2S_CheckCredentialMsg(Phone, Password)).Result);
            return watch.Elapsed;
        }
    }

    private TestClient Owner(TimeSpan later)
    {
        server.Time.Advance(later);
        return server.Connect();
    }
}
