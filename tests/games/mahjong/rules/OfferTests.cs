/*
 * Tests the lists of actions that Offers builds for a seat, on its own draw and on a tile from
 * another seat. The seat's tiles sit in the PlayerMahjongData behind a HandChecks, and the order
 * of the actions is asserted too. An empty list, without even Pass, means there is nothing to
 * decide.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class OfferTests
{
    private const string Orphans = "w19 t19 s19 f1234567";

    [Fact]
    public void Thirteen_orphans_is_offered_on_the_own_draw_only()
    {
        var checks = Seat(Orphans);
        var ninth = Hands.Tile("s9", 1);

        Assert.Equal([GameAction.GenericHu, GameAction.Pass], Draw(checks, ninth, []));
        Assert.Empty(Offers.CheckOtherPengGangHu(checks, ninth, isQiangGang: false, hasPassedHu: false));
    }

    [Theory]
    [InlineData(false, false, new[] { GameAction.Peng, GameAction.GenericHu, GameAction.Pass })]
    [InlineData(false, true, new[] { GameAction.Peng, GameAction.Pass })]
    [InlineData(true, true, new[] { GameAction.Peng, GameAction.GenericHu, GameAction.Pass })]
    public void A_win_let_go_blocks_discard_wins_but_not_robbing_a_kong(bool isQiangGang, bool hasPassedHu, GameAction[] expected)
    {
        // A third f5 makes a set beside the pair s22, so the tile wins and forms a peng at once;
        // the peng stays on offer when the win is withheld.
        var checks = Seat("w123 w456 t789 s22 f55");

        Assert.Equal(expected, Offers.CheckOtherPengGangHu(checks, Hands.Tile("f5", 2), isQiangGang, hasPassedHu));
    }

    [Fact]
    public void Three_of_a_kind_offers_peng_and_kong_on_a_discard()
    {
        Assert.Equal(
            [GameAction.Peng, GameAction.DianGang, GameAction.Pass],
            Offers.CheckOtherPengGangHu(Seat("t777 w1"), Hands.Tile("t7", 3), false, false));
    }

    [Fact]
    public void An_added_kong_hides_a_concealed_one_and_the_kongs_on_offer_are_kept()
    {
        var checks = Seat("s2222 w1");
        checks.PlayerData.MeldList.Add(new MeldData(MjMeldType.PENG, Hands.Parse("f111")));
        // The entry put in beforehand shows that the call clears the list even when it adds
        // nothing.
        List<MeldData> kongs = [new MeldData(MjMeldType.AN_GANG, [])];

        Assert.Equal([GameAction.MingGang, GameAction.Pass], Draw(checks, Hands.Tile("f1", 3), kongs));
        Assert.Empty(kongs);
        Assert.Equal([GameAction.AnGang, GameAction.Pass], Draw(checks, Hands.Tile("w1", 1), kongs));
        Assert.Single(kongs);

        var plain = Seat("s222 w1");
        Assert.Empty(Draw(plain, Hands.Tile("t5"), kongs));
        Assert.Empty(kongs);
    }

    private static List<GameAction> Draw(HandChecks checks, MahjongData tile, List<MeldData> kongs)
    {
        // The concealed-kong check reads the drawn tile from the seat, so it is set there as well
        // as passed along.
        checks.PlayerData.PandingTile = tile;
        return Offers.CheckNewGangHu(checks, tile, kongs);
    }

    private static HandChecks Seat(string standing)
    {
        var seat = new PlayerMahjongData();
        Hands.Parse(standing).ForEach(seat.AddToStanding);
        return new HandChecks(seat);
    }
}
