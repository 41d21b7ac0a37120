/*
 * Tests the staking rules without a table or a server. Each test gets a fresh instance with its
 * own stakes, log and three spots, and drives BetRules directly. The checks follow three things
 * that have to move together: the amounts on the spots, the credit and the stack of undo records.
 */
namespace Korvani.Game.RSF.Tests;

public sealed class BetRulesTests
{
    private readonly List<string> log = [];
    /// <summary>
    /// The figures are the spot's index, its minimum and its maximum stake.
    /// </summary>
    private readonly List<BetSpot> spots = [new(0, 10, 100), new(1, 10, 100), new(2, 5, 1000)];
    private readonly BetRules rules;

    public BetRulesTests()
    {
        var stakes = new GameBetSpotInfo();
        stakes.Init(spots.Count);
        rules = new BetRules(stakes, () => spots, log.Add) { Credit = 1000, TableMaxBet = 5000 };
    }

    private GameBetSpotInfo Stakes => rules.Stakes;

    /// <summary>
    /// A chip of 5 is raised to the minimum of 10 and the next one counts as 5, leaving 985. With
    /// 20.7 a chip of 50 is cut to the 20 whole credits, and 0.7 remains.
    /// </summary>
    [Theory]
    [InlineData(1000, 5, new[] { 10, 5 }, 985)]
    [InlineData(20.7f, 50, new[] { 20 }, 0.7f)]
    [InlineData(1000, 100, new[] { 100 }, 900)]
    public void A_first_stake_is_raised_to_the_minimum_and_cut_to_the_credit_left(
        float credit, int chip, int[] staked, float left)
    {
        rules.Credit = credit;

        foreach (var _ in staked)
        {
            Assert.True(rules.Bet(spots[0], chip));
        }

        // The records form a stack with the newest on top, so they are reversed to compare in
        // staking order. Element 1 of a record is the amount.
        Assert.Equal(staked, Stakes.betRecordList.Reverse().Select(entry => entry.Single()[1]));
        Assert.Equal(staked.Sum(), Stakes.spotCredit[0]);
        Assert.Equal(left, rules.Credit, 4);
        Assert.Empty(log);
    }

    [Fact]
    public void Refusals_leave_stakes_and_credit_alone_and_only_log()
    {
        rules.Bet(spots[0], 50);

        // 50 + 100 would pass the spot's maximum of 100, while another 50 just reaches it.
        Assert.False(rules.Bet(spots[0], 100));
        Assert.True(rules.Bet(spots[0], 50));
        Assert.Equal(100, Stakes.spotCredit[0]);

        rules.Credit = 7;
        Assert.False(rules.Bet(spots[1], 5));
        rules.Credit = 1000;
        rules.TableMaxBet = 150;
        Assert.False(rules.Bet(spots[2], 100));
        Assert.False(rules.Bet(new BetSpot(-1, 1, 100), 5));

        // Four bets were refused but two are logged: passing the spot's maximum and the index of
        // -1 are turned down silently.
        Assert.Equal(["NotEnoughCredit", "OverTableMaxBet"], log);
        Assert.Equal(100, Stakes.totalBet);
        Assert.Equal(1000, rules.Credit);
    }

    [Fact]
    public void Double_is_refused_for_all_when_one_spot_would_pass_its_maximum()
    {
        rules.Bet(spots[0], 60);
        rules.Bet(spots[2], 5);

        // 60 would become 120 on a spot that takes 100. Spot 2 could double, yet it stays at 5
        // too.
        Assert.False(rules.Double());
        Assert.Equal(["isCanDoubleBet false"], log);
        Assert.Equal(65, Stakes.totalBet);
    }

    [Fact]
    public void Undo_takes_back_the_newest_action_first_and_clear_makes_the_repeat_backup()
    {
        rules.Bet(spots[0], 10);
        rules.Bet(spots[2], 20);
        Assert.True(rules.Double());
        // One action is one record with a pair for each staked spot, so a single Undo takes back
        // the whole Double.
        Assert.Equal([[0, 10], [2, 20]], Stakes.betRecordList.Peek());
        Assert.Equal(940, rules.Credit);

        Assert.True(rules.Undo());
        // Undo returns the stakes but leaves its record on the stack, so the caller pops it before
        // undoing the next action.
        Stakes.betRecordList.Pop();
        Assert.True(rules.Undo());
        Stakes.betRecordList.Pop();
        Assert.Equal([10, 0, 0], Stakes.spotCredit);
        Assert.Equal(990, rules.Credit);

        Assert.True(rules.Clear());
        Assert.False(rules.Clear());
        Assert.Equal(1000, rules.Credit);
        Assert.True(rules.Repeat());
        // Once the stakes have been repeated, a second Repeat is refused.
        Assert.False(rules.Repeat());
        Assert.Equal(BetActionType.Repeat, Stakes.action);
        Assert.Equal([[0, 10]], Stakes.betRecordList.Single());
        Assert.Equal(990, rules.Credit);
    }

    [Fact]
    public void The_end_of_a_game_keeps_its_stakes_for_repeat_unless_the_credit_falls_short()
    {
        rules.Bet(spots[0], 30);
        rules.Bet(spots[1], 20);
        Stakes.totalWin = 100;
        Stakes.ClearAll();
        // The second call finds no stakes and must not overwrite the backup of 50 with nothing.
        Stakes.ClearAll();

        Assert.Equal(0, Stakes.totalWin);
        Assert.Equal(50, Stakes.totalBetBak);
        rules.Credit = 49.5f;
        Assert.False(rules.Repeat());
        rules.Credit = 50;
        Assert.True(rules.Repeat());
        Assert.Equal([30, 20, 0], Stakes.spotCredit);
        Assert.Equal(0, rules.Credit);
        // UndoBet returns the amount taken back, here the whole repeated 30 + 20.
        Assert.Equal(0, Stakes.UndoBet() - 50);
    }
}
