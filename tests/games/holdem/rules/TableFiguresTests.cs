/*
 * Checks the small calculations behind the hold'em table and lobby: card faces, buy-ins, seat
 * places, the street to resume at, blind choices and the table carousel. The methods under test
 * are static and get all their input as arguments, so no table or server is set up. Rows and
 * tuples pair plain inputs with the expected figure, including the values at the ends of a range.
 */
using Korvani.Game.Common;
using Korvani.Game.Holdem.TexasPoker;

namespace Korvani.Game.Holdem.Tests;

public sealed class TableFiguresTests
{
    /// <summary>
    /// The house rank is one above the hold'em point: 35 is the ninth heart, (35 - 1) % 13 + 2 =
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(1, 2, Suit.Diamonds)]
    [InlineData(13, Card.Ace, Suit.Diamonds)]
    [InlineData(14, 2, Suit.Clubs)]
    [InlineData(35, 10, Suit.Hearts)]
    [InlineData(40, 2, Suit.Spades)]
    [InlineData(52, Card.Ace, Suit.Spades)]
    public void A_hold_em_card_number_shows_the_house_deck_face_of_the_same_card(int number, int rank, Suit suit) =>
        Assert.Equal(new Card(rank, suit), HoldemCardPictures.CardOf(number));

    [Fact]
    public void Buy_ins_and_game_ids_are_figured_as_the_requests_carry_them()
    {
        // Both results fit half the sum of the first figure and twenty times the second: (500 +
        // 200) / 2 = 350, and (201 + 100) / 2 = 150.5, cut to 150.
        Assert.Equal((350, 150), (TexasGlobalData.MiddleBuyIn(500, 10), TexasGlobalData.MiddleBuyIn(201, 5)));
        Assert.Equal(5, TexasGlobalData.LowBits((1L << 32) + 5));
        Assert.Equal((200, 600, 1000), (CarringScore.Amount(200, 1000, 0), CarringScore.Amount(200, 1000, 0.5f), CarringScore.Amount(200, 1000, 1)));
    }

    /// <summary>
    /// The own seat lands on seats / 2 and the others keep their order around it: with 9 seats and
    /// own seat 7, seat 0 goes to (0 - 7 + 4) mod 9 = 6. An own seat of -1 turns nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 7, new[] { 6, 7, 8, 0, 1, 2, 3, 4, 5 })]
    [InlineData(9, 0, new[] { 4, 5, 6, 7, 8, 0, 1, 2, 3 })]
    [InlineData(5, 0, new[] { 2, 3, 4, 0, 1 })]
    [InlineData(3, 2, new[] { 2, 0, 1 })]
    [InlineData(5, -1, new[] { 0, 1, 2, 3, 4 })]
    public void The_own_seat_is_drawn_in_the_middle_and_a_watcher_sees_every_seat_at_its_number(int seats, int own, int[] positions) =>
        Assert.Equal(positions, Enumerable.Range(0, seats).Select(seat => Holdem.Table.DisplayPosition(seat, own, seats)));

    [Theory]
    [InlineData(-1, GameState.Preflop)]
    [InlineData(0, GameState.Preflop)]
    [InlineData(2, GameState.Preflop)]
    [InlineData(3, GameState.Flop)]
    [InlineData(4, GameState.Turn)]
    [InlineData(5, GameState.River)]
    public void A_resumed_hand_goes_on_at_the_street_of_its_open_cards(int open, GameState street) =>
        Assert.Equal(street, TexasGameflow.ResumeStreet(open));

    [Fact]
    public void The_lobby_steps_through_its_choices_and_takes_the_server_s_blinds_first()
    {
        int[] blinds = [-1, 1, 5, 10];
        Assert.Equal((1, 10, -1, 5), (TableBaseScoreSelect.Step(blinds, -1, up: true), TableBaseScoreSelect.Step(blinds, 10, up: true),
            TableBaseScoreSelect.Step(blinds, -1, up: false), TableBaseScoreSelect.Step(blinds, 10, up: false)));
        // The -1 is dropped, 2 and 20 take the places of 1 and 5, and the defaults go on from 10,
        // so eight choices stay eight.
        Assert.Equal([2, 20, 10, 50, 100, 200, 500, 1000], TableCreate.MergedBlinds([-1, 2, 20], [1, 5, 10, 50, 100, 200, 500, 1000]));
        Assert.Equal([1, 5], TableCreate.MergedBlinds(null, [1, 5]));
    }

    /// <summary>
    /// Five tables rest 0.25 apart, so 0.6 goes to 0.5. A negative velocity carries the position
    /// upwards, and the result stays within 0 and 1. A single table has no gap to divide by and
    /// snaps to 1.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 5, 0.5f)]
    [InlineData(0.1f, -50_000, 5, 1)]
    [InlineData(0.9f, 50_000, 5, 0)]
    [InlineData(0.2f, -300, 5, 0.25f)]
    [InlineData(0.1f, 0, 5, 0)]
    [InlineData(0, 0, 1, 1)]
    public void A_released_carousel_snaps_to_the_nearest_table_and_stops_at_its_ends(float position, float velocity, int tables, float snapped) =>
        Assert.Equal(snapped, ScrollCenterPage.SnapTarget(position, velocity, tables, 0.3f), 3);

    [Fact]
    public void A_card_centres_with_an_overshoot_of_about_a_tenth()
    {
        Assert.Equal(0, ScrollCenterPage.BackEaseOut(0), 3);
        Assert.Equal(1, ScrollCenterPage.BackEaseOut(1), 3);
        Assert.InRange(Enumerable.Range(0, 100).Max(step => ScrollCenterPage.BackEaseOut(step / 100f)), 1.05f, 1.15f);
    }
}
