namespace Korvani.Game.BlackJack.Tests;

public class OneTapBetTests
{
    [Theory]
    [InlineData(300, 2000, 600)]
    [InlineData(600, 2000, 1000)]
    [InlineData(0, 2000, 1000)]
    [InlineData(300, 500, 1000)] // the credit does not cover a double, so the maximum is asked for, and the credit caps it
    public void Max_doubles_the_last_bet_while_it_can(float lastBet, float credit, float bet) =>
        Assert.Equal(bet, BetButtons.MaxOrDouble(lastBet, credit, BetControl.maxBet));
}
