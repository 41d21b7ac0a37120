/*
 * Checks the figures a TexasTable takes from an update and from a table record, and what PotShown
 * leaves in the pot once a winner is paid.
 */
namespace Korvani.Game.Holdem.Tests;

public sealed class TexasTableTests
{
    [Fact]
    public void The_pot_shown_leaves_out_every_bet_in_front_of_a_seat_in_the_hand_and_free_seats_are_listed()
    {
        var table = new TexasTable();
        TxHoldemPlayerInfo[] seats =
        [
            new("a", 100, 50, TxHoldemLocationState.Thinking),
            new("b", 100, 20, TxHoldemLocationState.WaitStart),
            new("c", 0, 0, TxHoldemLocationState.NoPlayer),
            new("d", 100, 30, TxHoldemLocationState.Folded),
            new("e", 0, 0, TxHoldemLocationState.FoldedAndLeave),
        ];

        // Only the bets of seats 0 and 3 come off the pot: 1000.7 - 50 - 30 = 920.7, shown as 920.
        // The 20 of the seat in WaitStart stays in, while the folded seat's 30 does not.
        table.Update(seats, [1, 2, 3, 0, 0], 3, 1000.7f, 0, 12);

        Assert.Equal((920, 3, 0, 12), (table.PoolCreditShow, table.smallBlindLoc, table.thinkingLocID, table.RemainThinkTime));
        Assert.Equal([2, 4], table.emptyLocList);
        Assert.Equal(-1, new TexasTable().mainLocID);
    }

    [Fact]
    public void A_table_record_sets_the_big_blind_to_twice_the_small_and_keeps_the_id_unless_asked()
    {
        var table = new TexasTable { Id = (1L << 32) + 5 };
        table.InitTableInfo(new TxHoldemTableInfo(9, 10, 500, 15, 5), isSetID: false);
        Assert.Equal(((1L << 32) + 5, 20, 500, 5), (table.Id, table.bigBlind, table.MaxBuyIn, table.MaxPlayerCount));

        table.InitTableInfo(new TxHoldemTableInfo(9, 10, 500, 15, 5), isSetID: true);
        Assert.Equal(9, table.Id);
    }

    /// <summary>
    /// The win passed in is 95 percent of the gross: 100 / 0.95 is about 105.26, and 1000 less that
    /// is cut to 894. A gross above the pot leaves 0, not a negative figure.
    /// </summary>
    [Theory]
    [InlineData(1000, 950f, 0)]
    [InlineData(1000, 100f, 894)]
    [InlineData(1000, 95.5f, 899)]
    [InlineData(100, 950f, 0)]
    public void A_single_winner_takes_its_gross_from_the_pot_shown(int pot, float win, int left)
    {
        Assert.Equal(left, PotShown.AfterWinner(pot, win));
    }
}
