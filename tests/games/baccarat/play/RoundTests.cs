/*
 * Plays whole baccarat rounds through the client's controls against the rig's server, and compares
 * what the player sees with what the server has booked. A test builds a Table, enters it through
 * Play, and gives scripted cards and bet spots to PlayRound, which stakes, confirms and waits
 * until the next round takes stakes. A callback run at each check of that wait catches what shows
 * only briefly, such as tips, toasts and passing states. Faults and withheld pushes are set on the
 * server before the traffic they are to disturb.
 */
using Tramello.Server;
using Tramello.Shell;

namespace Korvani.Game.Baccarat.Tests;

public sealed class RoundTests
{
    private const int PlainTable = 1;

    /// <summary>
    /// Each spot takes a stake of 10. Without commission the banker stake returns 15 and the points
    /// range 69.3, so the credit is 1000 - 20 + 84.3 = 1064.3. With commission the banker stake
    /// returns 19.5, the total is 88.8, and 1064.3 - 20 + 88.8 = 1133.1.
    /// </summary>
    [Fact]
    public void A_banker_six_pays_half_without_commission_and_the_credit_agrees_at_table_server_and_lobby()
    {
        using var table = new Table(credit: 1000);
        table.Play.Enter(PlainTable);

        // The house players follow a confirmation within 3 s and the table closes 1 s later, without waiting out its clock.
        double? confirmed = null, dealt = null;
        PlayRound(table, BaccaratPlay.BankerSix, () =>
        {
            // The ??= keeps the time of the first check that saw the state. If a state is missed
            // its time stays null, and reading Value below throws, which fails the test.
            confirmed ??= table.Control.CurrentGameState == GameState.ConfirmedBet ? Clock.Now : null;
            dealt ??= table.Control.CurrentGameState == GameState.StopBet ? Clock.Now : null;
        }, BaccaratBetSpot.Banker, BaccaratBetSpot.Banker_4_6);
        Assert.InRange(dealt!.Value - confirmed!.Value, 0, 5);

        var submit = table.Submits[^1];
        Assert.Equal((20f, 84.3f, 1064.3f, false), (submit.TotalBet, submit.TotalWin, submit.CurrentCredit, submit.HasCommission));
        // A code is a spot number times 2^24 plus the stake: 2 x 16777216 + 10 and 11 x 16777216 +
        // 10.
        Assert.Equal([33554442u, 184549386u], submit.BetCodeList);
        Assert.Equal(84.3f, table.Rig.ReadNumber("GameInfo/Return"));
        Assert.Equal(1064.3f, table.Play.Credit);
        Assert.Equal(173, table.Rig.Replies<S2C_BaccaratGetHistoryReplyMsg>()[^1].ResultCodes[0]);

        table.Rig.Click("ControlPanel/Commission");
        PlayRound(table, BaccaratPlay.BankerSix, BaccaratBetSpot.Banker, BaccaratBetSpot.Banker_4_6);
        Assert.Equal((88.8f, true), (table.Submits[^1].TotalWin, table.Submits[^1].HasCommission));
        Assert.Equal(1133.1f, table.Rig.ServerCredit);

        table.Play.Leave();
        Assert.Equal(1133.1f, table.Rig.LobbyCredit);
    }

    /// <summary>
    /// Four stakes of 10 leave 960, and the three returns add up to 711.30, which gives 1671.3.
    /// </summary>
    [Fact]
    public void A_tie_shows_a_tip_for_each_family_that_returns_something()
    {
        using var table = new Table(credit: 1000);
        table.Play.Enter(PlainTable);
        var tips = new List<string>();
        void Watch() => tips.AddRange(Scenes.FindAll<Tip>().Select(tip => tip.Amount?.Text).OfType<string>());

        PlayRound(table, BaccaratPlay.TieWithPair, Watch,
            BaccaratBetSpot.Player, BaccaratBetSpot.TIE, BaccaratBetSpot.Player_Pair, BaccaratBetSpot.TIE_0_3);

        // Watch adds a tip again at each check while it is on show. Distinct drops the repeats and
        // keeps the order of first appearance, so the order of the tips is tested too.
        Assert.Equal(["100.00", "120.00", "491.30"], tips.Distinct());
        Assert.Equal(1671.3f, table.Rig.ServerCredit);
    }

    [Fact]
    public void A_lost_submit_reply_is_booked_once_and_a_refused_one_restores_the_servers_credit()
    {
        using var table = new Table(credit: 1000);
        table.Play.Enter(PlainTable);
        // The bet is booked but the client gets no answer. One booking gives 1000 - 10 + 15 =
        // 1005, and a second booking of the same bet would move the credit off that figure.
        table.Rig.Server.Faults.Inject(NetMessageId.BaccaratSubmitBetInfo, Fault.DropAfterBooking);
        PlayRound(table, BaccaratPlay.BankerSix, BaccaratBetSpot.Banker);
        Assert.Equal(1005f, table.Rig.ServerCredit);

        table.Rig.Server.Faults.Inject(NetMessageId.BaccaratSubmitBetInfo, Fault.Refuse);
        var toasts = new List<string>();
        void Watch() => toasts.AddRange(Scenes.FindAll<PopUpMessage>().Select(toast => toast.Node.Find<Label>()!.Text));
        PlayRound(table, BaccaratPlay.BankerSix, Watch, BaccaratBetSpot.Banker);

        Assert.Contains("提交下注出錯", toasts);
        Assert.Equal(1005f, table.Play.Credit);
        Assert.Equal(1005f, table.Rig.ServerCredit);
    }

    [Fact]
    public void Stakes_keep_the_player_at_the_table_and_a_silent_table_is_rejoined_or_reported()
    {
        using var table = new Table(credit: 1000);
        table.Play.Enter(PlainTable);
        table.Play.WaitForBetting();
        table.Play.Stake(BaccaratBetSpot.Player);
        // With a stake down, neither button may take the player away, so the flow must still be in
        // Betting a second later.
        table.Rig.Click("ControlPanel/ChangeTable");
        table.Rig.Click("ControlPanel/BackToLobby");
        table.Rig.Wait(1);
        Assert.Equal(GameState.Betting, table.Control.CurrentGameState);

        // Counted before the pushes are withheld, so that a higher count proves the client asked
        // for the history again, which is how the test recognises a rejoin.
        var joins = table.Rig.Requests<C2S_BaccaratGetHistoryMsg>().Count;
        Withhold(table, NetMessageId.BaccaratInfoUpdate, times: 6);
        table.Rig.WaitUntil(() => table.Rig.Requests<C2S_BaccaratGetHistoryMsg>().Count > joins, 20);
        table.Rig.WaitUntil(() => table.Control.CurrentGameState == GameState.Betting);
        Assert.Equal(10, table.Control.BetControl.BetCredit);
        Assert.Equal(table.Rig.ServerCredit, table.Play.Credit); // the stake carried into the next game is not spent
    }

    [Fact]
    public void A_player_who_joins_in_the_last_second_waits_for_the_next_round_without_an_error()
    {
        using var table = new Table(credit: 1000);
        table.Play.Enter(PlainTable);
        // No stake has been placed, so the change of table is let through and the player can come
        // back to the same table while its last second runs out.
        table.Rig.WaitUntil(() => table.Control.BetTimer.remainTime == 1, 60);
        table.Rig.Click("ControlPanel/ChangeTable");
        table.Play.Enter(PlainTable);
        // Filled at each check of the wait below, because WaitNextGame has already passed by the
        // time Betting ends the wait.
        var states = new HashSet<GameState>();

        table.Rig.WaitUntil(
            () =>
            {
                states.Add(table.Control.CurrentGameState);
                return table.Control.CurrentGameState == GameState.Betting;
            },
            30);

        Assert.Contains(GameState.WaitNextGame, states);
        Assert.DoesNotContain(GameState.ShowError, states);
    }

    [Fact]
    public void Rounds_cross_a_change_of_shoe_without_an_error_and_the_credit_stays_the_servers()
    {
        const int RoundsToANewShoe = 35;
        using var table = new Table(credit: 5000);
        table.Play.Enter(PlainTable);
        var errors = 0;
        // Attached as a component so that it runs in each frame, including those spent inside
        // Play.PlayRound, which is given no callback here.
        table.Control.BetControl.Node.Attach(new StateWatch(table.Control, GameState.ShowError, () => errors++));

        for (var round = 0; round < RoundsToANewShoe; round++)
        {
            table.Play.PlayRound();
        }

        Assert.Equal(0, errors);
        // The newest code comes first, so the slice covers the latest 35 entries. A 0 among them
        // shows that the shoe did change; without it the test would prove nothing about crossing
        // one.
        Assert.Contains(table.Rig.Replies<S2C_BaccaratGetHistoryReplyMsg>()[^1].ResultCodes[..RoundsToANewShoe], code => code == 0);
        Assert.Equal(table.Rig.ServerCredit, table.Play.Credit);
    }

    private static void Withhold(Table table, NetMessageId push, int times = 1) =>
        table.Rig.Server.Core.Run(() => table.Rig.Server.Core.Get<BaccaratService>().Switches.Withhold(PlainTable, push, times));

    private static void PlayRound(Table table, int[] cards, params BaccaratBetSpot[] spots) => PlayRound(table, cards, () => { }, spots);

    /// <summary>Stakes, confirms, and watches every frame until the next round takes stakes.</summary>
    private static void PlayRound(Table table, int[] cards, Action watch, params BaccaratBetSpot[] spots)
    {
        table.Play.WaitForBetting();
        // Read before the bet, because the wait below needs the old id to tell the next round from
        // this one.
        var shown = table.Control.ShownGameId;
        // The cards are scripted before the bet is confirmed, so that they are in place when this
        // round is dealt.
        table.Script(PlainTable, cards);
        foreach (var spot in spots)
        {
            table.Play.Stake(spot);
        }

        table.Play.Confirm();
        // Betting alone is not enough, since the flow may still be in that state just after
        // Confirm; the result must have finished showing and the game id must have changed. The
        // callback runs before the test of the state, so it also sees the last check.
        table.Rig.WaitUntil(() =>
        {
            watch();
            return table.Control is { CurrentGameState: GameState.Betting, ShowResultEnd: true } && table.Control.ShownGameId != shown;
        }, 240);
    }

    /// <summary>Counts the frames in which the flow enters a state.</summary>
    private sealed class StateWatch(GameControl control, GameState state, Action entered) : Component
    {
        /// <summary>
        /// Starts at the enum's zero value. Comparing with the previous frame counts a stay of many
        /// frames in the state once.
        /// </summary>
        private GameState last;

        protected override void OnFrame()
        {
            if (control.CurrentGameState == state && last != state)
            {
                entered();
            }

            last = control.CurrentGameState;
        }
    }
}
