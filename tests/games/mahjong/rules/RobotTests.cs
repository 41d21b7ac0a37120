/*
 * Tests how a robot picks its discard, answers an offer and shifts its thresholds after gains and
 * losses. Seat fills a hand and a wall of chosen length on the test's GameDataManager, and the
 * RobotPlayer works from both. ThinkDiscardOne leaves its plan in huRank, and a claim is weighed
 * against that plan, so the tests of wins and pengs let the robot discard first. In the ready
 * hands here huRank is 100 plus the number of winning tiles not yet seen.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class RobotTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so hands and walls from one case do not reach the
    /// next.
    /// </summary>
    private readonly GameDataManager table = new((_, _) => 0);
    private readonly RunningData settings = new();

    [Fact]
    public void A_robot_one_tile_from_a_win_discards_the_honour_that_leaves_the_most_winning_tiles()
    {
        var robot = Seat(MjDirection.RIGHT, "w123456789 t23 f11 f5", wall: 83);

        Assert.Equal(Hands.Tile("f5").TypePoint, robot.ThinkDiscardOne()!.TypePoint);
        // Without f5 the hand waits on t1 and t4, with four unseen tiles of each, hence 108.
        Assert.Equal(108, robot.huRank);
    }

    [Theory]
    [InlineData(30, MjDirection.RIGHT, false, GameAction.GenericHu)]
    [InlineData(72, MjDirection.RIGHT, false, GameAction.Pass)]
    [InlineData(72, MjDirection.DOWN, false, GameAction.GenericHu)]
    [InlineData(72, MjDirection.RIGHT, true, GameAction.GenericHu)]
    public void A_win_on_another_robots_discard_may_be_let_go_while_many_winning_tiles_remain(
        int wall, MjDirection discarder, bool isRobbingKong, GameAction expected)
    {
        var robot = Seat(MjDirection.LEFT, "w123456789 t567 s9 f5", wall);
        table.CurrentDirection = MjDirection.LEFT;
        table.DiscardOneTile(robot.ThinkDiscardOne());
        // Whichever of the two single tiles goes, the other waits on its three unseen copies.
        Assert.Equal(103, robot.huRank);

        // The robot's discard needed the turn to be its own; now the turn moves to the seat whose
        // tile it may claim.
        table.CurrentDirection = discarder;
        var offer = new List<GameAction> { GameAction.GenericHu, GameAction.Pass };

        Assert.Equal(expected, robot.ThinkAction(offer, Hands.Tile("f5", 3), isRobbingKong));
        Assert.Equal(2, offer.Count);
    }

    [Theory]
    [InlineData(GameAction.DianGang)]
    [InlineData(GameAction.AnGang)]
    [InlineData(GameAction.MingGang)]
    public void A_kong_is_always_taken(GameAction kong)
    {
        var robot = Seat(MjDirection.UP, "w1", wall: 60);

        // The hand is a lone w1, so the answer rests on the offer, where the kong beats the peng
        // listed before it.
        Assert.Equal(kong, robot.ThinkAction([GameAction.Peng, kong, GameAction.Pass], Hands.Tile("w1"), false));
    }

    [Fact]
    public void Gains_and_losses_move_the_thresholds_within_their_bounds()
    {
        var robot = Seat(MjDirection.UP, "w1", wall: 60);
        robot.AdjustCriteria(MjDirection.UP, CreditChangeType.WinZimoHu, 57, null);
        Assert.Equal((22.5f, 1.717f), (robot.criteriaB, robot.passHuFactor));

        // A hundred repeats press both values against their limits: gains take criteriaB down to
        // 10 and passHuFactor up to 2, losses take them the other way to 30 and 1.3.
        Enumerable.Range(0, 100).ToList().ForEach(_ => robot.AdjustCriteria(MjDirection.UP, CreditChangeType.WinHorse, 1, null));
        Assert.Equal((10f, 2f), (robot.criteriaB, robot.passHuFactor));
        Enumerable.Range(0, 100).ToList().ForEach(_ => robot.AdjustCriteria(MjDirection.UP, CreditChangeType.LostHorse, -1, null));
        Assert.Equal((30f, 1.3f), (robot.criteriaB, robot.passHuFactor));
        // A change of type 0 moves neither value, even with a positive amount.
        robot.AdjustCriteria(MjDirection.UP, 0, 5, null);
        Assert.Equal((30f, 1.3f), (robot.criteriaB, robot.passHuFactor));
    }

    [Theory]
    // Letting go a one or the two leaves the hand ready either way; a three has been seen, so letting go the two waits on more.
    [InlineData(26, "t2", 104)]
    // Once the wall is down to the robot's threshold, the safer discard goes: the one, held twice.
    [InlineData(25, "t1", 103)]
    public void On_a_short_wall_a_ready_hand_lets_go_the_safer_of_its_discards(int wall, string discard, float huRank)
    {
        var robot = Seat(MjDirection.UP, "w123456789 t112 f55", wall);
        // With one t3 seen, t12 waits on three tiles, giving 103, while t11 beside f55 waits on
        // two unseen copies of each, giving 104.
        table.DiscardedList.Add(Hands.Tile("t3", 3));

        Assert.Equal(Hands.Tile(discard).TypePoint, robot.ThinkDiscardOne()!.TypePoint);
        Assert.Equal(huRank, robot.huRank);
    }

    [Fact]
    public void With_an_empty_wall_the_drawn_tile_goes()
    {
        var robot = Seat(MjDirection.UP, "w1234", wall: 0);
        robot.PlayerData.PandingTile = table.Data[135];

        Assert.Equal(table.Data[135], robot.ThinkDiscardOne());
    }

    [Fact]
    public void Among_equally_isolated_tiles_on_a_long_wall_the_lowest_face_goes()
    {
        // No two tiles here join up, and an honour goes before a suit tile; f1 is the lowest of
        // the five honours.
        var robot = Seat(MjDirection.UP, "w1 t1 s1 f1 f3 f5 w9 t9 s9 w5 t5 s5 f7 f2", wall: 80);

        Assert.Equal(Hands.Tile("f1").TypePoint, robot.ThinkDiscardOne()!.TypePoint);
    }

    [Theory]
    [InlineData(MjDirection.DOWN, "w1112345678999", true)]
    [InlineData(MjDirection.RIGHT, "w1112345678999", false)]
    [InlineData(MjDirection.DOWN, "w1112345678 t19", false)]
    public void Only_the_humans_hand_is_told_when_it_is_one_tile_from_a_win(MjDirection seat, string hand, bool expected) =>
        Assert.Equal(expected, Seat(seat, hand, wall: 50).ThinkReadyHu());

    [Fact]
    public void Three_candidates_are_sorted_by_fixed_swaps_and_more_by_insertion_keeping_ties_in_order()
    {
        // X records the starting place and Z is the sort key. With three, the tied 0 and 1 come
        // out reversed; with four, 0, 1 and 3 keep their order.
        List<Vector4> three = [new(0, 0, 1, 0), new(1, 0, 1, 0), new(2, 0, 2, 0)];
        RobotPlayer.SortDescending(three, candidate => candidate.Z);
        Assert.Equal([2f, 1f, 0f], three.Select(candidate => candidate.X));

        List<Vector4> four = [new(0, 0, 1, 0), new(1, 0, 1, 0), new(2, 0, 2, 0), new(3, 0, 1, 0)];
        RobotPlayer.SortDescending(four, candidate => candidate.Z);
        Assert.Equal([2f, 0f, 1f, 3f], four.Select(candidate => candidate.X));
    }

    [Theory]
    // A peng that breaks a nine-way wait is let go; on a long wall the plan made for the peng stays.
    [InlineData("w1112345678999 s9", "w1", 41, GameAction.Pass, 115)]
    [InlineData("w1112345678999 s9", "w1", 40, GameAction.Pass, 123)]
    // A better wait after the peng, but with no safe discard: taken only while the wall is long.
    [InlineData("w123456789 t55 f11 s9", "f1", 41, GameAction.Peng, 106)]
    [InlineData("w123456789 t55 f11 s9", "f1", 40, GameAction.Pass, 104)]
    public void A_peng_is_weighed_by_the_plan_after_it_and_on_a_short_wall_a_declined_one_restores_the_plan(
        string hand, string claimed, int wall, GameAction expected, float huRank)
    {
        var robot = Seat(MjDirection.LEFT, hand, wall);
        table.CurrentDirection = MjDirection.LEFT;
        // This discard sets the plan to compare with. The nine-way wait covers all 36 wan, of
        // which 13 are held, so it scores 123; after the peng 15 winning tiles remain, which gives
        // 115.
        table.DiscardOneTile(robot.ThinkDiscardOne());
        table.CurrentDirection = MjDirection.RIGHT;

        Assert.Equal(expected, robot.ThinkAction([GameAction.Peng, GameAction.Pass], Hands.Tile(claimed, 3), false));
        Assert.Equal(huRank, robot.huRank);
    }

    private RobotPlayer Seat(MjDirection direction, string hand, int wall)
    {
        var seat = table.GetPlayer(direction);
        Hands.Parse(hand, table.Data).ForEach(seat.AddToStanding);
        // The wall takes only tiles still in state INIT, so the hand must be laid first, and from
        // the table's own Data, or its tiles could turn up in the wall as well.
        table.InitList.AddRange(table.Data.Where(tile => tile.State == MjState.INIT).Take(wall));
        return new RobotPlayer(direction, table, settings);
    }
}
