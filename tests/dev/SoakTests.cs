/*
 * Tests long play under injected faults, and also the rig that the other tests lean on. The game's
 * clock is separate from the wall clock, which is what lets a run be repeated exactly and lets a
 * slow server cost no game time. The last test breaks things on purpose to show that the rig
 * reports them.
 */
using Tramello.Server;
using Tramello.Shell;

namespace Tramello.Dev.Tests;

public sealed class SoakTests
{
    private const int Rounds = 8;

    public static TheoryData<GameScense> Games => [.. Plays.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_keeps_its_credit_through_faults_and_a_seed_repeats_the_run(GameScense game)
    {
        // Two runs, each with a new rig and the same seed, must agree in game time, credit and the
        // order of requests.
        Assert.Equal(Play(), Play());

        (double Seconds, float Credit, string Requests) Play()
        {
            using var rig = new Rig(new RigOptions { Seed = 7 });
            new Soak(rig, game, withFaults: true).Run(Rounds);
            var requests = rig.Exchanges.Select(exchange => exchange.Id).Where(id => !id.IsHousekeeping());
            return (Clock.Now, rig.ServerCredit, string.Join(' ', requests));
        }
    }

    [Fact]
    public void A_server_slow_by_the_wall_clock_costs_the_game_no_time()
    {
        using var rig = new Rig();
        rig.SignIn();
        var link = Scenes.Find<GameServer>()!;
        using var busy = new ManualResetEventSlim();
        var holder = new Thread(() => rig.Server.Core.Run(() =>
        {
            busy.Set();
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }));
        holder.Start();
        // Waits until the other thread is inside the server's core, so that the request below is
        // certain to meet a busy server.
        busy.Wait();

        S2C_RequestUserCreditReplyMsg? reply = null;
        var asked = Clock.Now;
        link.Run(Ask());
        rig.WaitUntil(() => reply is not null, what: "the credit");
        holder.Join();

        // The core is held for a full second of wall time, yet at most 0.1 s may pass on the
        // game's clock.
        Assert.InRange(Clock.Now - asked, 0, 0.1);
        Assert.Equal(rig.ServerCredit, reply!.ServerCredit);

        IEnumerator<Wait> Ask()
        {
            yield return link.SendMessage(new C2S_RequestUserCreditMsg(0));
            reply = link.GetReplyMessage<S2C_RequestUserCreditReplyMsg>();
        }
    }

    [Fact]
    public void The_rig_fails_on_a_differing_credit_a_missing_text_a_server_fault_and_a_stall()
    {
        using var rig = new Rig();
        rig.SignIn();

        rig.ServerCredit -= 0.01f;
        Assert.Throws<InvalidDataException>(() => rig.CheckCredit("The lobby", () => rig.LobbyCredit));

        LocalizationManager.GetText("No.SuchKey");
        // The missing text is reported by the next frame and not by GetText itself.
        Assert.Throws<InvalidDataException>(() => rig.Frames());

        rig.Server.Core.Run(() => rig.Server.Core.Store.Define("DROP TABLE ledger"));
        Scenes.Load(GlobalData.LobbyScene);
        Assert.ThrowsAny<System.Data.Common.DbException>(() => rig.Wait(1));

        // With each section check dropped before it is booked, signing in gets no answer and has
        // to end in a timeout.
        rig.Server.Faults.Inject(NetMessageId.CheckSectionId, Fault.DropBeforeBooking, FaultSwitches.Always);
        rig.Restart();
        Assert.Throws<TimeoutException>(rig.SignIn);
    }
}
