namespace Korvani.Game.Fish.Tests;

public class KillRulesTests
{
    [Theory]
    [InlineData(5, 10, false, 0, 50)]
    [InlineData(5, 3, true, 10, 150)] // a free bullet of 5 at x10 on odds 3
    [InlineData(5, 100, true, 10, 0)] // a free-game fish pays its offer, not a win
    public void A_kill_pays_value_times_odds_and_the_free_multiplier(int value, int type, bool isFree, int multiplier, int win)
    {
        var kind = type == 100 ? FishTable.Find(31) : FishTable.Kinds.First(kind => kind.Odds == type);

        Assert.Equal(win, KillRules.Win(value, kind, isFree, multiplier));
    }

    [Fact]
    public void A_paid_hit_returns_the_rate_on_ordinary_fish_and_bombs()
    {
        foreach (var kind in FishTable.Kinds.Where(kind => !kind.IsFreeGameFish && kind.fishType == FishType.Normal))
        {
            Assert.Equal(0.9, KillRules.Chance(90, kind.Odds) * KillRules.Win(1, kind, false, 0), 6);
        }

        // A bomb of odds 10 with group fish of odds 2, 3 and 5 pays all four at 0.9 / 20.
        var chance = KillRules.BombChance(90, 10, [2, 3, 5]);
        Assert.Equal(0.045, chance, 6);
        Assert.Equal(0.9, chance * (10 + 2 + 3 + 5), 6);
        Assert.Equal(0.09, KillRules.BombChance(90, 10, []), 6);

        // Group fish already dying still count in the chance but are not paid again.
        Assert.Equal(0.675, chance * (10 + 2 + 3), 6);
    }

    [Fact]
    public void A_paid_hit_on_a_free_game_fish_returns_the_rate_of_the_rate_whichever_offer_is_taken()
    {
        var ordinary = FishTable.Find(0);
        foreach (var kind in FishTable.Kinds.Where(kind => kind.IsFreeGameFish))
        {
            Assert.Equal(0, KillRules.Win(1, kind, isFreeBullet: false, 0));
            for (var choice = 0; choice < 3; choice++)
            {
                // The game's free bullets of value 1 each return the rate times the multiplier on average.
                var offer = FreeGameOffers.Offer(kind.FreeGameTypeIndex, choice);
                var game = offer.Bullets * KillRules.Chance(90, ordinary.Odds) * KillRules.Win(1, ordinary, true, offer.Multiplier);
                Assert.Equal(0.81, KillRules.Chance(90, kind.Odds) * game, 6);
            }
        }
    }

    [Theory]
    [InlineData(0, 0, 50, 2)]
    [InlineData(0, 2, 10, 10)]
    [InlineData(1, 1, 25, 8)]
    [InlineData(2, 2, 10, 50)]
    public void Each_free_game_fish_opens_its_own_offers(int kind, int offer, int bullets, int multiplier) =>
        Assert.Equal(new FreeGameOffer(bullets, multiplier), FreeGameOffers.Offer(kind, offer));

}
