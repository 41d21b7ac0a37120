/*
 * Checks how a win picks its tune and how amounts are written. The tune depends on win /
 * creditValue, with each limit inclusive: 0.5 at 0.05 is 10 coins and takes Wintunes10, while 0.51
 * is 10.2 and moves on to Wintunes15.
 */
namespace Korvani.Game.Vexmir.Tests;

public class WinDisplayTests
{
    [Theory]
    [InlineData(0.5f, 0.05f, GameSoundEffect.Wintunes10)]
    [InlineData(0.51f, 0.05f, GameSoundEffect.Wintunes15)]
    [InlineData(0.05f, 0.1f, GameSoundEffect.Wintunes5)]
    [InlineData(14f, 0.01f, GameSoundEffect.Wintunes1400)]
    [InlineData(14.01f, 0.01f, GameSoundEffect.Wintunes50000)]
    public void A_win_takes_the_first_tune_whose_coins_reach_it(float win, float creditValue, GameSoundEffect tune) =>
        Assert.Equal(tune, VexmirGameData.TuneOf(win, creditValue));

    [Theory]
    [InlineData(12.5f, "12.50")]
    [InlineData(0.004f, "0.00")]
    [InlineData(0, "0")]
    [InlineData(-3, "0")]
    public void Amounts_show_two_decimals_and_nothing_as_a_bare_nought(float value, string text) =>
        Assert.Equal(text, VexmirGameData.NumberText(value));
}
