/*
 * Breaks the link between client and server in many ways and checks that each request is still
 * answered and booked once. Tests inject faults, cut links, pause the stage or swap the server,
 * then let the bench run frames until the client has recovered. The evidence is in the bench:
 * Received shows what was sent again, Till.Booked what took effect, and Log which path the client
 * took. Time is virtual, so long waits cost little, but sockets and threads are real.
 */
using Tramello.Engine;
using Tramello.Server;

namespace Korvani.GameNetwork.Tests;

public sealed class ReconnectTests : IDisposable
{
    private readonly ClientBench bench = new();

    /// <summary>
    /// Pairs the log line that proves the client noticed the mishap with the fault that causes it.
    /// The delay is long enough for the client to give up on the reply.
    /// </summary>
    public static TheoryData<string, Fault> Mishaps => new()
    {
        { "Messager_OnDisconnect", Fault.DropBeforeBooking },
        { "Messager_OnDisconnect", Fault.DropAfterBooking },
        { "Send Reply Id not correct", Fault.WrongReplyId },
        { "SendWaitReply wait reply error", Fault.Delay(TimeSpan.FromSeconds(3.5)) },
    };

    public void Dispose() => bench.Dispose();

    [Theory]
    [MemberData(nameof(Mishaps))]
    public void After_a_mishap_come_the_section_check_and_the_same_request_booked_once(string logged, Fault fault)
    {
        bench.Server.Faults.Inject(Deposit.Id, fault);
        var first = bench.Ask(new Deposit(1));
        var second = bench.Ask(new Deposit(2));

        bench.RunUntil(() => !bench.Client.IsReady);
        // While the link is down the tips are shown and the client's node takes the pointer; both
        // must end with the recovery.
        Assert.True(bench.Client.TipsObj.Active && bench.Client.Node.TakesPointer);

        Assert.Equal((1, 2), (bench.Await(first)!.Amount, bench.Await(second)!.Amount));
        Assert.False(bench.Client.TipsObj.Active || bench.Client.Node.TakesPointer);
        // The section check (3) goes first, then the repeated first deposit and the second. The
        // sending that met the injected fault is not in this list.
        Assert.Equal([3, 9001, 9001], bench.Received);
        // After DropAfterBooking the first deposit is already booked when it is sent again, so the
        // repeat must not book a second one.
        Assert.Equal([1, 2], bench.Till.Booked);
        Assert.Contains(logged, bench.Log);
    }

    [Fact]
    public void A_reply_that_waits_to_be_fetched_when_the_link_breaks_is_not_asked_for_again()
    {
        var answer = bench.Ask(new Deposit(1));
        // Settles without running a frame: the reply reaches the client, but the routine that
        // would fetch it has not moved on yet.
        bench.Settle();

        bench.Server.Faults.CutLinks();

        Assert.Equal(1, bench.Await(answer)!.Amount);
        Assert.Equal([9001, 3], bench.Received);
    }

    [Fact]
    public void Two_thousand_requests_over_a_link_cut_at_random_are_each_booked_once()
    {
        var random = new Random(4);
        // Three faults among 63 entries, so about one request in 21 meets one.
        Fault?[] faults = [Fault.DropBeforeBooking, Fault.DropAfterBooking, Fault.WrongReplyId, .. new Fault?[60]];
        // Takes the place of the bench's own chooser, so Received records nothing from here on.
        bench.Server.Faults.Chooser = _ => faults[random.Next(faults.Length)];
        var amounts = Enumerable.Range(0, 2000).ToList();

        foreach (var batch in amounts.Chunk(20))
        {
            var answers = batch.Select(amount => bench.Ask(new Deposit(amount))).ToList();

            // From another thread, so that the cut falls at whatever point the exchange has reached.
            var cut = Task.Run(bench.Server.Faults.CutLinks);
            Assert.Equal(batch, answers.Select(answer => bench.Await(answer)!.Amount));
            // Waits in real time for the cut to end, so that it cannot spill over into the next
            // batch.
            Assert.True(SpinWait.SpinUntil(() => cut.IsCompleted, TimeSpan.FromSeconds(20)));
        }

        Assert.Equal(amounts, bench.Till.Booked);
    }

    [Theory]
    [InlineData("Game")]
    [InlineData(GameServer.FirstScene)]
    public void A_forgotten_section_drops_the_waiting_requests_and_starts_afresh(string scene)
    {
        Scenes.Load(scene);
        bench.Run(0.1);
        // Read after the load above, because loading the first scene counts as a start itself. The
        // client must load that scene once more even when it is already there.
        var starts = bench.Starts;

        bench.Server.Faults.ForgetSections();
        bench.Ask(new Deposit(1));
        bench.Run(1);

        Assert.Equal((GameServer.FirstScene, starts + 1), (Scenes.ActiveName, bench.Starts));
        Assert.Equal(2, bench.Await(bench.Ask(new Deposit(2)))!.Amount);
        // The first deposit was dropped with the old section, so it must not turn up here.
        Assert.Equal([2], bench.Till.Booked);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(301, 1)]
    public void A_stalled_or_long_pause_suspends_the_link_and_loses_no_request(int pauseSeconds, int stepSeconds)
    {
        // The delayed reply cannot come within the 30 virtual seconds that Await allows, so the
        // answer must come from a second sending after the pause.
        bench.Server.Faults.Inject(Deposit.Id, Fault.Delay(TimeSpan.FromHours(1)));
        var answer = bench.Ask(new Deposit(1));
        bench.Settle();

        bench.Stage.SetPaused(true);
        // Only the clock moves here, without frames: once by 3 s in a single jump, once by 301
        // steps of 1 s.
        for (var slept = 0; slept < pauseSeconds; slept += stepSeconds)
        {
            bench.Time.Advance(TimeSpan.FromSeconds(stepSeconds));
            bench.Settle();
        }

        bench.Stage.SetPaused(false);

        Assert.Equal(1, bench.Await(answer)!.Amount);
        Assert.Equal([1], bench.Till.Booked);
        Assert.Contains("curState == NetworkState.Suspended", bench.Log);
    }

    [Fact]
    public void With_the_server_down_for_a_minute_the_client_tries_twice_a_second_and_then_recovers()
    {
        bench.Server.Dispose();
        bench.Run(60);
        // Two tries a second make about 120 in a minute; the range leaves room for timing at the
        // edges.
        Assert.InRange(bench.Log.Count(line => line == "enter network error"), 110, 123);

        bench.StartServer(bench.Server.Port);
        bench.RunUntil(() => bench.Client.IsReady, limitSeconds: 1);
    }

    [Fact]
    public void While_the_link_is_down_only_the_newest_log_lines_are_kept_and_every_request()
    {
        List<string> lines = [];
        // Each exchange is opened as a log message, so other requests leave empty lines, which the
        // last assertion filters out.
        bench.Server.Exchanged += exchange => lines.Add(exchange.Request.Open<C2S_ClientLogMsg>()!.Message);
        // With every section check dropped the link cannot come back until the faults are cleared.
        bench.Server.Faults.Inject(NetMessageId.CheckSectionId, Fault.DropBeforeBooking, FaultSwitches.Always);
        bench.Server.Faults.CutLinks();
        bench.Run(0.1);

        var answer = bench.Ask(new Deposit(1));
        Enumerable.Range(0, 500).ToList().ForEach(i => bench.Client.SendLog($"{i}", LogKind.Info));
        bench.Server.Faults.Clear();

        Assert.NotNull(bench.Await(answer));
        bench.Settle();
        Assert.Equal(Enumerable.Range(300, 200).Select(i => $"{i}"), lines.Where(line => line != ""));
    }

    [Theory]
    [InlineData]
    [InlineData("Goodbye")]
    [InlineData("Hello", "{", "null", "[]", "{\"MessageId\":253,\"MessageString\":null}")]
    [InlineData("Hello", "{\"MessageId\":4,\"MessageString\":\"{]\"}", "{\"MessageId\":4,\"MessageString\":\"{]\"}")]
    public void A_server_that_talks_nonsense_is_left_and_tried_again(params string[] frames) =>
        Survive([.. frames.SelectMany(Frame.Encode)]);

    [Fact]
    public void A_server_that_sends_random_bytes_is_left_and_tried_again()
    {
        var noise = new byte[200_000];
        new Random(6).NextBytes(noise);
        // The valid greeting comes first, so that the noise meets a client that is already past
        // it.
        Survive([.. Frame.Encode(Frame.Greeting), .. noise]);
    }

    private void Survive(byte[] script)
    {
        List<Exception> faults = [];
        bench.Stage.Faulted += faults.Add;
        using (var rogue = bench.ReplaceServer(script))
        {
            // The bench's own server is disposed and cannot say whether it has caught up, so
            // Settle must not ask it.
            bench.PeerHasCaughtUp = _ => true;
            // Three calls prove that the client left and came back. The 1 ms spin gives the real
            // sockets time between virtual frames.
            bench.RunUntil(() => SpinWait.SpinUntil(() => rogue.Calls >= 3, millisecondsTimeout: 1), limitSeconds: 120);
            Assert.False(bench.Client.IsReady);
        }

        // The rogue must be disposed by now, since the new server takes the same port.
        bench.StartServer(bench.Server.Port);
        bench.PeerHasCaughtUp = null;
        bench.RunUntil(() => bench.Client.IsReady);
        Assert.Empty(faults);
    }
}
