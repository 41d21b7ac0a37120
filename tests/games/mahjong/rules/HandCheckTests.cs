/*
 * Tests the winning check and the kong, peng and unseen-tile checks on hands written as text.
 * Hands.Parse makes the tiles; then either MjConvertToMap counts them into a grid of suit rows and
 * point columns, with a total column in each row, or Seat puts them in a player's hand for an
 * instance of HandChecks. The static checks work on the grid, the instance checks on the seat.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class HandCheckTests
{
    /// <summary>
    /// The row with w891 fails because runs do not wrap from nine to one, and f123 because honours
    /// form no runs. In w11123, taking the three ones as a set strands 2 and 3, so the check must
    /// also find 11 as the pair beside the run 123.
    /// </summary>
    [Theory]
    [InlineData("w1112345678999 w5", HuType.NomralHu)]
    [InlineData("w1112345678999 t5", HuType.NoHu)]
    [InlineData("w123456 t234789 f66", HuType.NomralHu)]
    [InlineData("w123456 t234 f123 f66", HuType.NoHu)]
    [InlineData("w891 w234 t234 s234 s55", HuType.NoHu)]
    [InlineData("w113355 t2244 f11 f55 f77", HuType.NoHu)]
    [InlineData("w19 t19 s199 f1234567", HuType.Yao13)]
    [InlineData("w19 t19 s189 f1234567", HuType.NoHu)]
    [InlineData("w11 t11 s111222333", HuType.NoHu)]
    [InlineData("w1111 t111222333 s2", HuType.NoHu)]
    [InlineData("w11123 t111222 s333", HuType.NomralHu)]
    [InlineData("w111123 t123 s789 f22", HuType.NomralHu)]
    [InlineData("w111222333 t111", HuType.NoHu)]
    public void A_hand_wins_only_in_sets_and_one_pair_or_as_thirteen_orphans(string hand, HuType expected)
    {
        var map = HandChecks.MjConvertToMap(Hands.Parse(hand));
        // The copy shows that the check leaves the grid as it found it, whatever counts it changes
        // while searching.
        var before = map.Clone();

        Assert.Equal(expected, HandChecks.CheckHasHu(map));
        Assert.Equal(before, map);
    }

    [Fact]
    public void Of_all_hands_of_fourteen_tiles_in_one_suit_13259_win()
    {
        var map = new int[HandChecks.Rows, HandChecks.Columns];
        // The row total is the same for all these hands, so it is set once; Fill writes only the
        // nine counts.
        map[0, HandChecks.Total] = 14;
        var wins = 0;

        // Fill gives points one to eight a count of 0 to 4 and the ninth whatever is left, so a
        // given split of the 14 tiles comes up once. A remainder above 4 is skipped, as a face has
        // only four tiles. The cells need no reset on the way back, since the next count
        // overwrites them before the next check.
        void Fill(int point, int left)
        {
            if (point == 8)
            {
                if (left <= 4)
                {
                    map[0, 8] = left;
                    wins += HandChecks.CheckHasHu(map) == HuType.NomralHu ? 1 : 0;
                }

                return;
            }

            for (var count = 0; count <= Math.Min(4, left); count++)
            {
                map[0, point] = count;
                Fill(point + 1, left - count);
            }
        }

        Fill(0, 14);
        Assert.Equal(13259, wins);
    }

    [Fact]
    public void The_winning_test_allocates_nothing()
    {
        string[] hands = ["w1112345678999 w5", "w19 t19 s199 f1234567", "w113355 t2244 f11 f55 f77"];
        var maps = hands.Select(hand => HandChecks.MjConvertToMap(Hands.Parse(hand))).ToArray();
        // This call before the measuring keeps one-time costs, such as setting up static data, out
        // of the count.
        HandChecks.CheckHasHu(maps[0]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 10_000; round++)
        {
            HandChecks.CheckHasHu(maps[round % maps.Length]);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_discard_is_claimed_for_a_peng_with_two_or_three_and_for_a_kong_with_exactly_three()
    {
        // Parse hands out copies from 0 up, so the copy numbers below name tiles this seat does
        // not hold.
        var checks = new HandChecks(Seat("w55 t777 s1"));

        Assert.True(checks.HasPeng(Hands.Tile("w5", 2)));
        Assert.True(checks.HasPeng(Hands.Tile("t7", 3)));
        Assert.False(checks.HasPeng(Hands.Tile("s1", 1)));
        Assert.False(checks.HasDianGang(Hands.Tile("w5", 2)));
        Assert.True(checks.HasDianGang(Hands.Tile("t7", 3)));
    }

    [Theory]
    [InlineData("w1111 s2", "s3", new[] { "w1" })]
    [InlineData("w111 s23", "w1", new[] { "w1" })]
    [InlineData("s9999 w2222 f1", "f2", new[] { "w2", "s9" })]
    [InlineData("w111 s2", "s3", new string[0])]
    public void The_concealed_kongs_on_offer_come_in_hand_order_with_the_drawn_tile_last(
        string standing, string drawn, string[] expected)
    {
        var seat = Seat(standing);
        // The drawn tile stays outside the standing hand yet counts towards a kong: w111 with a
        // drawn w1 gives one. The count at the end checks that the search leaves the hand at its
        // old size.
        seat.PandingTile = Hands.Tile(drawn, 3);

        var kongs = new HandChecks(seat).HasAnGang();

        Assert.All(kongs, kong => Assert.Equal(MjMeldType.AN_GANG, kong.Type));
        Assert.Equal(expected.Select(face => Hands.Tile(face).TypePoint), kongs.Select(kong => kong.MahjongList[0].TypePoint));
        Assert.All(kongs, kong => Assert.Equal(4, kong.MahjongList.Count(kong.MahjongList[0].Matches)));
        Assert.Equal(standing.Count(char.IsDigit), seat.StandingList.Count);
    }

    [Fact]
    public void An_added_kong_is_offered_only_for_a_tile_of_a_laid_peng()
    {
        var seat = Seat("w5 t9");
        seat.MeldList.Add(new MeldData(MjMeldType.PENG, Hands.Parse("t777")));
        var checks = new HandChecks(seat);

        // The three t7 lie in the meld, so the fourth can join them; w5 is held but has no laid
        // peng.
        Assert.True(checks.HasMingGang(Hands.Tile("t7", 3)));
        Assert.False(checks.HasMingGang(Hands.Tile("w5", 1)));
    }

    [Fact]
    public void Unseen_counts_are_four_less_those_seen_and_more_than_four_of_a_face_is_an_error()
    {
        var map = HandChecks.ConvertKnowToUnknownMap(HandChecks.MjConvertToMap(Hands.Parse("w111 f7")));

        // Three one-wan seen leave 4 - 3 = 1 there and 36 - 3 = 33 in the row. The honour row has
        // seven faces, so its eighth cell is 0 and its total 28 - 1 = 27.
        Assert.Equal(1, map[0, 0]);
        Assert.Equal(4, map[0, 1]);
        Assert.Equal(3, map[3, 6]);
        Assert.Equal(0, map[3, 7]);
        Assert.Equal(33, map[0, HandChecks.Total]);
        Assert.Equal(27, map[3, HandChecks.Total]);

        var impossible = new int[HandChecks.Rows, HandChecks.Columns];
        impossible[1, 4] = 5;
        Assert.Equal("ERROR", Assert.Throws<InvalidOperationException>(() => HandChecks.ConvertKnowToUnknownMap(impossible)).Message);
    }

    private static PlayerMahjongData Seat(string standing)
    {
        var seat = new PlayerMahjongData();
        Hands.Parse(standing).ForEach(seat.AddToStanding);
        return seat;
    }
}
