using System.Net;
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class TransferTests : IDisposable
{
    private const string StationCode = "0000";

    private readonly TestServer server = new();
    private readonly TestPlayer ann;
    private readonly TestPlayer bo;
    private readonly string annsCode;
    private readonly string bosCode;

    public TransferTests()
    {
        (ann, bo) = (TestPlayer.Guest(server), TestPlayer.Guest(server));
        (annsCode, bosCode) = (Enter(ann), Enter(bo));
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void Only_another_waiting_player_can_be_paired_with_and_only_that_one_is_told()
    {
        var third = TestPlayer.Guest(server);
        Assert.False(Connect(third, bosCode));
        var thirdCode = Enter(third);

        Assert.Equal([false, false, true], [Connect(ann, annsCode), Connect(ann, "none"), Connect(ann, bosCode)]);
        Assert.Equal([false, false], [Connect(third, bosCode), Connect(ann, thirdCode)]);
        Assert.Empty(Pushes(ann.Client));
        Assert.Equal([NetMessageId.PartnerConnected], Pushes(bo.Client));
    }

    [Theory]
    [InlineData(70_000, 60_000f, true)]
    [InlineData(70_000, 60_001f, false)]
    [InlineData(250.5, 250f, true)]
    [InlineData(250.5, 251f, false)]
    [InlineData(250.5, 1.5f, false)]
    [InlineData(250.5, -5f, false)]
    [InlineData(250.5, float.NaN, false)]
    public void A_transfer_books_both_sides_or_neither_and_always_tells_what_remains(double credit, float amount, bool isSent)
    {
        server.Faults.SetCredit(ann.Id, credit);
        Connect(ann, bosCode);
        bo.Client.TakePushes();

        var reply = ann.Client.Send(new C2S_SendCreditToPartnerrMsg(amount));

        var moved = isSent ? amount : 0;
        Assert.Equal((isSent, (float)credit - moved, 10_000 + moved), (reply.Result, reply.RemainCredit, bo.Credit));
        Assert.Equal(isSent ? [bo.Credit] : [], bo.Client.TakePushes().Select(push => push.Open<S2C_CreditUpdatedMsg>()!.Credit));
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void A_pairing_outlasts_a_short_loss_of_the_link_and_no_news_is_lost(int secondsDown, bool isEnded)
    {
        Connect(bo, annsCode);
        ann.Client.TakePushes();
        server.Disconnect(bo.Client);
        ann.Client.Send(new C2S_SendCreditToPartnerrMsg(5));
        server.Advance(TimeSpan.FromSeconds(secondsDown));
        using var resumed = new TestClient(server.Server.Address);
        resumed.CheckSection(bo.Client.SectionCode);
        server.Advance(TimeSpan.FromSeconds(5));

        NetMessageId[] ending = isEnded ? [NetMessageId.PartnerDisconnected] : [];
        Assert.Equal(ending, Pushes(ann.Client));
        Assert.Equal([NetMessageId.CreditUpdated, .. ending], Pushes(resumed));
        Assert.Equal(!isEnded, ann.Client.Send(new C2S_SendCreditToPartnerrMsg(5)).Result);
    }

    [Fact]
    public void The_station_gives_once_keeps_what_it_gets_and_leaves_after_an_idle_minute()
    {
        Connect(bo, StationCode);
        bo.Client.Send(new C2S_ExitCreditExchangeMsg(0));
        Assert.Equal(PlayerType.Station, ann.Client.Send(new C2S_ConnectPartnerMsg(StationCode)).PartnerType);
        server.Advance(TimeSpan.FromSeconds(30));
        ann.Client.Send(new C2S_SendCreditToPartnerrMsg(100));

        server.Advance(TimeSpan.FromSeconds(59));
        Assert.Equal([NetMessageId.CreditUpdated], Pushes(ann.Client));
        server.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal([NetMessageId.PartnerDisconnected], Pushes(ann.Client));
        Assert.Equal((9_910, 10_000), (ann.Client.Send(new C2S_ExitCreditExchangeMsg(0)).ServerCredit, bo.Credit));
    }

    [Fact]
    public void A_machine_running_through_the_pairing_codes_is_held_to_a_few_a_minute_and_the_players_still_pair()
    {
        var stranger = TestPlayer.Guest(server, from: IPAddress.Parse("127.0.0.2"));
        Enter(stranger);
        var wrong = Enumerable.Range(0, 10_000).Select(n => n.ToString("D4"))
            .Where(code => code is not StationCode && code != annsCode && code != bosCode).Take(10);
        Assert.All(wrong, code => Assert.False(Connect(stranger, code)));

        // Past the wrong ones, the machine finds nobody, even with a code that someone waits with.
        Assert.False(Connect(stranger, bosCode));
        Assert.Empty(Pushes(bo.Client));
        Assert.True(Connect(ann, bosCode));

        server.Advance(TimeSpan.FromMinutes(1));
        Assert.True(Connect(stranger, StationCode));
        Assert.Equal(1, File.ReadLines(Path.Combine(server.Folder, "server.log")).Count(line => line.Contains("too many wrong pairing codes")));
    }

    private static string Enter(TestPlayer player) => player.Client.Send(new C2S_EnterCreditExchangeMsg(0)).ConnectCode;

    private static bool Connect(TestPlayer player, string code) => player.Client.Send(new C2S_ConnectPartnerMsg(code)).Result;

    private static IEnumerable<NetMessageId> Pushes(TestClient client) => client.TakePushes().Select(push => push.MessageId);
}
