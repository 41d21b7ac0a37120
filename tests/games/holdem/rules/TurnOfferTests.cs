/*
 * Checks what a player may do on the own turn and the range of a raise.
 */
namespace Korvani.Game.Holdem.Tests;

public sealed class TurnOfferTests
{
    /// <summary>
    /// The call is the gap to the highest bet, cut to the chips: 310 - 10 = 300 becomes 200. A
    /// raise needs chips and reach beyond the call, and a live count above 1.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 1000, 2, 995, 5, true, "跟注 5", "跟注5或加注")]
    [InlineData(0, 0, 1000, 1, 1000, 0, false, "讓牌", "讓牌或加注")]
    [InlineData(20, 20, 500, 3, 480, 0, true, "讓牌", "讓牌或加注")]
    [InlineData(310, 10, 200, 2, 900, 200, false, "跟注 200", "跟注200")]
    [InlineData(60, 10, 400, 2, 50, 50, false, "跟注 50", "跟注50")]
    public void The_own_turn_offers_a_check_or_the_call_that_the_chips_cover_and_a_raise_only_beyond_it(
        int highest, int own, int chips, int live, int reach, int call, bool mayRaise, string label, string prompt) =>
        Assert.Equal(new TurnOffer(call, mayRaise, label, prompt), TurnOffer.Of(highest, own, chips, live, reach));

    /// <summary>
    /// The least is the larger of twice the call and the call plus the big blind: 15 for a call of
    /// 5, 60 for 30. It may exceed the most, as 180 over 100 shows.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 1000, 995, 15, 995)]
    [InlineData(10, 30, 1000, 1000, 60, 1000)]
    [InlineData(10, 0, 300, 120, 10, 120)]
    [InlineData(20, 90, 100, 500, 180, 100)]
    public void A_raise_runs_from_twice_the_call_or_the_big_blind_more_up_to_what_the_chips_and_the_others_reach(
        int bigBlind, int call, int chips, int reach, int least, int most) =>
        Assert.Equal((least, most), RaiseScoreSelect.Range(bigBlind, call, chips, reach));
}
