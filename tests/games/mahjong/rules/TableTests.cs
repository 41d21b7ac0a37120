/*
 * Drives the mahjong table's rules directly through GameDataManager: the shuffle, discards,
 * claims, wins and horses. A test deals tiles into a seat with Deal, may put one up with Discard,
 * calls the player's move and then checks the seat's tiles, the table's lists and whose turn it
 * is. The constructor subscribes to OnManagerAction, so the moves a test makes are also collected
 * in the actions list. Tiles are taken from table.Data by id, four consecutive ids to a face,
 * which is why the expected results are lists of ids.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class TableTests
{
    /// <summary>
    /// Holds the raised actions in order, without the event's fourth argument. xUnit builds a new
    /// instance of the class for each test case, so the list and the table start fresh.
    /// </summary>
    private readonly List<(GameAction Action, MjDirection Win, MjDirection Lost)> actions = [];
    /// <summary>
    /// The delegate gets a lower bound and an exclusive upper bound, which lets a test replace
    /// chance with a fixed pick.
    /// </summary>
    private readonly GameDataManager table = new(Random.Shared.Next);

    public TableTests() => table.OnManagerAction += (action, win, lost, _) => actions.Add((action, win, lost));

    /// <summary>
    /// The suits take 36 ids each and the honours start at 108, so 124 is (124 - 108) / 4 = 4, the
    /// fifth honour. The info text names the point with the shared enum name, even for a suit tile.
    /// </summary>
    [Theory]
    [InlineData(0, MjType.WAN, MjPoint.ONE_EAST, "ONE_EAST WAN")]
    [InlineData(35, MjType.WAN, MjPoint.NINE_FLOWER, "NINE_FLOWER WAN")]
    [InlineData(36, MjType.TONG, MjPoint.ONE_EAST, "ONE_EAST TONG")]
    [InlineData(108, MjType.FAN, MjPoint.ONE_EAST, "ONE_EAST FAN")]
    [InlineData(124, MjType.FAN, MjPoint.FIVE_CENTER, "FIVE_CENTER FAN")]
    [InlineData(135, MjType.FAN, MjPoint.SEVEN_BAI, "SEVEN_BAI FAN")]
    public void A_tile_id_names_its_suit_and_point(int id, MjType type, MjPoint point, string info)
    {
        var tile = table.Data[id];

        Assert.Equal((type, point, info), (tile.Type, tile.Point, tile.Info));
        Assert.Equal((int)type * 9 + (int)point, tile.TypePoint);
    }

    [Fact]
    public void The_shuffle_lays_every_tile_in_the_wall_once_in_the_order_drawn()
    {
        // This source picks the highest index allowed, so the last remaining tile is drawn each
        // time and the wall must run from id 135 down to 0.
        var scripted = new GameDataManager((_, count) => count - 1);
        // A tile left over from an earlier hand shows that the shuffle also resets the states.
        scripted.Data[5].State = MjState.DISCARDED;

        scripted.ShuffleMahjongs();

        Assert.Equal(Enumerable.Range(0, 136).Reverse(), scripted.InitList.Select(tile => tile.Id));
        Assert.All(scripted.InitList, tile => Assert.Equal(MjState.INIT, tile.State));
        table.ShuffleMahjongs();
        Assert.Equal(136, table.InitList.Distinct().Count());
    }

    /// <summary>
    /// The hand holds ids 16, 17 and 18 and claims 19. The meld takes the two highest of its own
    /// and the discard, so 16 stays in the hand.
    /// </summary>
    [Fact]
    public void A_peng_keeps_the_lowest_of_three_and_hands_the_turn_to_the_claimer()
    {
        var claimer = Deal(MjDirection.UP, "w555 t1");
        Discard(MjDirection.RIGHT, table.Data[19]);

        table.PlayerPeng(MjDirection.UP);

        Assert.Equal([17, 18, 19], claimer.MeldList.Single().MahjongList.Select(tile => tile.Id));
        Assert.Equal([16, 36], claimer.StandingList.Select(tile => tile.Id));
        Assert.Equal((MjDirection.UP, (MahjongData?)null), (table.CurrentDirection, table.DiscardTile));
        // All three melded tiles are now visible to the table and count as seen, not just the
        // claimed one, while the discarder's own row loses the tile.
        Assert.Equal(3, table.DiscardedList.Count);
        Assert.Empty(table.GetPlayer(MjDirection.RIGHT).DiscardList);
        // A peng reports the claimer in both places, unlike a claimed kong, which reports the
        // discarder as the loser.
        Assert.Equal([(GameAction.Peng, MjDirection.UP, MjDirection.UP)], actions);
    }

    /// <summary>
    /// The drawn tile 111 completes the peng of 108 to 110, and that takes precedence over the
    /// concealed kong of 76 that the call asks for. The four s2 tiles therefore stay in the hand
    /// until the second call.
    /// </summary>
    [Fact]
    public void A_drawn_tile_that_matches_a_peng_is_added_to_it_even_when_another_kong_is_chosen()
    {
        var seat = Deal(MjDirection.LEFT, "s2222 w1");
        seat.MeldList.Add(new MeldData(MjMeldType.PENG, [table.Data[108], table.Data[109], table.Data[110]]));
        table.CurrentDirection = MjDirection.LEFT;
        seat.PandingTile = table.Data[111];

        Assert.Equal(GameAction.MingGang, table.PlayerGang(MjDirection.LEFT, table.Data[76]));

        Assert.Equal(MjMeldType.MING_GANG, seat.MeldList[0].Type);
        Assert.Equal(table.Data[111], table.LastGangMj);
        Assert.Equal(5, seat.StandingList.Count);
        // Only the added tile is new here, because the test put the peng into the meld list
        // directly and its tiles never went through the seen list.
        Assert.Equal([table.Data[111]], table.DiscardedList);

        seat.PandingTile = table.Data[1];
        Assert.Equal(GameAction.AnGang, table.PlayerGang(MjDirection.LEFT, table.Data[76]));
        // The concealed kong takes its four tiles from the hand, and the drawn tile 1, which is
        // not part of it, joins the hand beside tile 0.
        Assert.Equal([0, 1], seat.StandingList.Select(tile => tile.Id));
        // One tile from the added kong and four from the concealed one.
        Assert.Equal(5, table.DiscardedList.Count);
    }

    /// <summary>
    /// Ids 68 to 70 in the hand and the discard 71 make the kong. The tile leaves the discarder's
    /// row, and the event still names UP as the one who lost it although the turn is already
    /// DOWN's.
    /// </summary>
    [Fact]
    public void A_claimed_kong_takes_the_discard_and_the_turn_before_the_discarder_keeps_it()
    {
        var claimer = Deal(MjDirection.DOWN, "t999 w1");
        Discard(MjDirection.UP, table.Data[71]);

        Assert.Equal(GameAction.DianGang, table.PlayerGang(MjDirection.DOWN, table.Data[71]));

        Assert.Equal([68, 69, 70, 71], claimer.MeldList.Single().MahjongList.Select(tile => tile.Id));
        Assert.Equal(MjDirection.DOWN, table.CurrentDirection);
        Assert.Empty(table.GetPlayer(MjDirection.UP).DiscardList);
        Assert.Equal([(GameAction.DianGang, MjDirection.DOWN, MjDirection.UP)], actions);
    }

    /// <summary>
    /// Discarding from the standing tiles moves the drawn tile 40 into the hand at once and marks
    /// the tile as discarded. The lists and the turn change only on confirmation.
    /// </summary>
    [Fact]
    public void A_confirmed_discard_joins_the_seen_tiles_and_passes_the_turn_and_without_one_only_the_turn_passes()
    {
        var seat = Deal(MjDirection.LEFT, "w12");
        seat.PandingTile = table.Data[40];
        Discard(MjDirection.LEFT, table.Data[0]);

        Assert.Equal([4, 40], seat.StandingList.Select(tile => tile.Id));
        Assert.Equal(MjState.DISCARDED, table.Data[0].State);
        table.ConfirmDiscard();
        // Nothing is up for discard now, so this call adds no tile and moves the turn a second
        // step, from LEFT to RIGHT in all.
        table.ConfirmDiscard();

        Assert.Equal([table.Data[0]], seat.DiscardList);
        Assert.Equal([table.Data[0]], table.DiscardedList);
        Assert.Equal(MjDirection.RIGHT, table.CurrentDirection);
    }

    /// <summary>
    /// The winner's own drawn tile decides for a self-drawn win, a tile passed as the third
    /// argument for a robbed kong, and otherwise the table's discard is taken.
    /// </summary>
    [Theory]
    [InlineData(true, false, GameAction.ZimoHu)]
    [InlineData(false, true, GameAction.QiangGangHu)]
    [InlineData(false, false, GameAction.ChuchongHu)]
    public void A_win_takes_its_tile_from_the_draw_the_robbed_kong_or_the_discard(bool selfDrawn, bool robbed, GameAction expected)
    {
        var winner = Deal(MjDirection.RIGHT, "w1");
        var onTurn = Deal(MjDirection.UP, "t5");
        // Tile 100 serves as the discard or the robbed kong tile. In the self-drawn case it is a
        // bystander that must remain with its owner.
        onTurn.PandingTile = table.Data[100];
        winner.PandingTile = selfDrawn ? table.Data[2] : null;
        table.CurrentDirection = MjDirection.UP;
        if (!robbed && !selfDrawn)
        {
            table.DiscardOneTile(table.Data[100]);
        }

        Assert.Equal(expected, table.PlayerHu(MjDirection.RIGHT, isMulit: false, robbed ? table.Data[100] : null));

        Assert.Equal(selfDrawn ? table.Data[2] : table.Data[100], winner.PandingTile);
        Assert.Equal(robbed ? null : selfDrawn ? table.Data[100] : null, onTurn.PandingTile);
        Assert.Equal(expected, table.GameEndAction);
        Assert.Equal([(expected, MjDirection.RIGHT, MjDirection.UP)], actions);
    }

    /// <summary>
    /// Five horses are asked for, but a wall of three gives three and an empty one none, without
    /// failing. No row leaves more than five tiles, so the wall ends up empty in each.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Horses_are_set_aside_from_the_front_of_the_wall_as_far_as_it_goes(int wall, int expected)
    {
        table.ShuffleMahjongs();
        table.InitList.RemoveRange(0, 136 - wall);

        Assert.Equal(expected, table.InitHorseMahjongs(5));
        Assert.Equal(expected, table.HorseList.Count);
        Assert.Empty(table.InitList);
    }

    /// <summary>
    /// The default applies when the choice is null. With a choice given, the winning tiles are
    /// counted and the default of 2 is ignored.
    /// </summary>
    [Fact]
    public void Without_a_choice_the_default_number_of_horses_wins()
    {
        table.PlayerChoseHorse(MjDirection.DOWN, null, null, defalutWin: 2);
        Assert.Equal(2, table.winHorseCount);

        table.PlayerChoseHorse(MjDirection.DOWN, [table.Data[0], table.Data[1]], [table.Data[1]], defalutWin: 2);
        Assert.Equal(1, table.winHorseCount);
    }

    /// <summary>
    /// Parses the hand against the table's own tiles, so that what the seat holds is what
    /// table.Data returns for the same id.
    /// </summary>
    private PlayerMahjongData Deal(MjDirection dir, string hand)
    {
        var seat = table.GetPlayer(dir);
        Hands.Parse(hand, table.Data).ForEach(seat.AddToStanding);
        return seat;
    }

    /// <summary>
    /// The tile must be in the hand of the seat on turn, standing or just drawn, before it can be
    /// discarded. One that is in neither place is added first, so a test need not deal it.
    /// </summary>
    private void Discard(MjDirection dir, MahjongData tile)
    {
        table.CurrentDirection = dir;
        var hand = table.GetPlayer(dir);
        if (!hand.StandingList.Contains(tile) && !tile.Equals(hand.PandingTile))
        {
            hand.AddToStanding(tile);
        }

        table.DiscardOneTile(tile);
    }
}
