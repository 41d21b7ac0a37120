/*
 * Checks the ordinary traffic of a client whose link holds: requests and replies, log lines,
 * heartbeats and pushes from the server. Each test starts from a ClientBench whose client is
 * connected and in the Game scene. Ask sends from a routine in the active scene, Await runs frames
 * until the reply is fetched, and Push sends from the server's side. Replies and pushes reach the
 * game only as frames run.
 */
using Tramello.Engine;
using Tramello.Server;

namespace Korvani.GameNetwork.Tests;

public sealed class RequestTests : IDisposable
{
    private readonly ClientBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Requests_that_wait_at_once_go_out_in_order_and_each_gets_its_own_reply()
    {
        var answers = Enumerable.Range(1, 5).Select(amount => bench.Ask(new Deposit(amount))).ToList();
        bench.Client.SendLog("between", LogKind.Info);

        // No reply has come yet, so this returns null, and it must not take away one of the five
        // that follow.
        Assert.Null(bench.Client.GetReplyMessage<Receipt>());
        Assert.Equal([1, 2, 3, 4, 5], answers.Select(answer => bench.Await(answer)!.Amount));
        Assert.Equal([1, 2, 3, 4, 5], bench.Till.Booked);
    }

    [Fact]
    public void A_request_outlives_its_scene_and_its_reply_holds_nobody_up()
    {
        bench.Ask(new Deposit(1));
        bench.Ask(new Deposit(2));
        // The load ends the scene whose routines would have fetched the first two replies, so
        // nobody collects them.
        Scenes.Load("Game");
        bench.Stage.Advance(0);
        var start = Clock.Now;

        Assert.Equal(3, bench.Await(bench.Ask(new Deposit(3)))!.Amount);
        Assert.Equal([1, 2, 3], bench.Till.Booked);
        // Four frames at most: the uncollected replies must not make the third request wait until
        // they time out.
        Assert.InRange(Clock.Now - start, 0, 0.2);
    }

    [Fact]
    public void A_reply_fetched_a_second_late_is_gone_and_the_log_keeps_no_secret()
    {
        Assert.Null(bench.Await(bench.Ask(new Deposit(1, Secret: "hunter2"), dawdleSeconds: 1.2f)));

        // The bench does not clear Log after its setup, so the list starts with the lines of the
        // first connection. Being compared whole, it also proves that neither the section id nor
        // the secret was written.
        Assert.Equal(["start threads", "section id:(hidden)", "WaitFetchReply timeout 9001", "GetReplyMessage error"], bench.Log);
    }

    [Fact]
    public void A_log_line_too_long_for_the_server_is_cut_and_holds_up_no_request()
    {
        List<int> lengths = [];
        bench.Server.Exchanged += exchange => lengths.Add(exchange.Request.Open<C2S_ClientLogMsg>()?.Message.Length ?? 0);

        // Each dragon takes two chars, and the leading x shifts the pairs to odd offsets, so a cut
        // at an even length would fall inside a pair.
        bench.Client.SendLog("x" + string.Concat(Enumerable.Repeat("🐉", 1_000_000)), LogKind.Exception);

        Assert.Equal(1, bench.Await(bench.Ask(new Deposit(1)))!.Amount);
        Assert.InRange(lengths.Max(), 1, 64 * 1024);
    }

    [Fact]
    public void An_unreadable_reply_is_fetched_as_nothing()
    {
        bench.Server.Faults.Inject(Deposit.Id, Fault.AnswerNothing);

        Assert.Null(bench.Await(bench.Ask(new Deposit(1))));
        // The fault is spent on the first request, so the link is shown to work on after the empty
        // answer.
        Assert.NotNull(bench.Await(bench.Ask(new Deposit(2))));
    }

    [Fact]
    public void A_heartbeat_goes_out_only_after_five_seconds_without_a_send()
    {
        bench.Run(4);
        bench.Await(bench.Ask(new Deposit(1)));
        bench.Run(4.7);
        // More than 8 s have passed since the start but less than 5 s since the deposit, so the
        // send has put the heartbeat (1) off.
        Assert.Equal([9001], bench.Received);

        bench.Run(60);
        // Counted from the deposit, heartbeats fall due about every 5 s up to 60 s; a thirteenth
        // would come just after the run ends.
        Assert.Equal([9001, .. Enumerable.Repeat(1, 12)], bench.Received);
    }

    [Fact]
    public void Hiding_and_showing_the_connection_again_starts_nothing_anew()
    {
        var starts = bench.Starts;
        bench.Client.Node.Active = false;
        bench.Run(0.1);
        bench.Client.Node.Active = true;

        Assert.Equal(1, bench.Await(bench.Ask(new Deposit(1)))!.Amount);
        // The log reaches back to the setup, so the one start of the threads is the original one.
        Assert.Equal((starts, 1), (bench.Starts, bench.Log.Count(line => line == "start threads")));
        Assert.Equal("Game", Scenes.ActiveName);
    }

    [Fact]
    public void Pushes_come_one_a_frame_and_those_during_a_pause_are_lost()
    {
        List<(float Credit, long Frame)> heard = [];
        bench.Client.OnReceiveServerMessage += push => heard.Add((push.Open<S2C_CreditUpdatedMsg>()!.Credit, Clock.Frame));
        bench.Await(bench.Ask(new Deposit(1)));
        var frame = Clock.Frame;

        // Both pushes arrive before the pause but no frame has run, so they are still waiting when
        // it begins, and they survive it.
        Push(1, 2);
        bench.Stage.SetPaused(true);
        Push(3);
        bench.Stage.SetPaused(false);
        Push(4);
        bench.Run(1);

        // The lost push leaves no gap: 4 comes in the frame right after 2.
        Assert.Equal([(1, frame + 1), (2, frame + 2), (4, frame + 3)], heard);
    }

    [Fact]
    public void A_game_that_assigns_its_own_push_handler_takes_every_push_alone()
    {
        List<string> heard = [];
        bench.Client.OnReceiveServerMessage += _ => heard.Add("earlier");
        bench.Await(bench.Ask(new Deposit(1)));

        // Plain assignment replaces the whole delegate, so the handler added earlier hears nothing
        // more.
        bench.Client.OnReceiveServerMessage = _ => heard.Add("own");
        Push(1, 2);
        bench.Run(0.2);

        Assert.Equal(["own", "own"], heard);
    }

    private void Push(params float[] credits)
    {
        // Customer may be null, so callers have a deposit answered before they push.
        Array.ForEach(credits, credit => bench.Till.Customer!.Push(new S2C_CreditUpdatedMsg(credit, 0)));
        bench.Settle();
    }
}
