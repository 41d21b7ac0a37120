/*
 * Follows a jackpot from the draw that enters it, through the coin picking, to the credit and the
 * pool display. A spin with a wild takes an entry draw after its five stops; if that succeeds, a
 * second draw chooses the pool and further ones the coins. The spin's record already holds the
 * jackpot, while the player's credit waits until the picking is over.
 */
using Tramello.Server;

namespace Korvani.Game.Corvanda.Tests;

public sealed class JackpotGameTests
{
    /// <summary>
    /// 57 just enters: the level-five chance of 0.0057131 is 57.13 in 10,000, so 58 misses. 7000
    /// lies in MINOR's share, 6370 to 9766.
    /// </summary>
    private static readonly int[] MinorJackpot = [.. CorvandaPlay.WinWithWild, 57, 7000];

    [Fact]
    public void A_jackpot_is_booked_with_its_spin_and_credited_once_its_three_coins_are_picked()
    {
        using var machine = new Machine();
        var rig = machine.Rig;
        // Coin draws count from GRAND at 0 to MINI at 3. The fourth draw would be a third GRAND,
        // which a pool that was not won cannot get, so six draws show five coins.
        machine.Play.Spin([.. MinorJackpot, 0, 2, 0, 0, 2, 2]);
        rig.WaitFor("PickGame");
        rig.Wait(2);
        var record = Assert.Single(machine.Records);
        Assert.Equal((80.2f, 2404u, JackpotType.Minor), (record.Win, record.BetCode, record.WinJackpot));
        Assert.Equal(98.24f, machine.Play.Credit);

        var coins = Scenes.FindAll<JpGoldButton>();
        rig.Click(coins[0]);
        rig.Drag(coins[0].Node.WorldPosition, coins[3].Node.WorldPosition, steps: 20);
        rig.Drag(coins[4].Node.WorldPosition, coins[8].Node.WorldPosition);
        rig.WaitFor("JackpotWin");
        // Coins left unpicked show nothing and would leave trailing spaces.
        Assert.Equal("GRAND MINOR GRAND MINOR MINOR", string.Join(' ', coins.Select(coin => coin.Shows)).TrimEnd());
        Assert.Equal([1, 3, 4], coins.Index().Where(coin => coin.Item.Ripple.Node.Active).Select(coin => coin.Index));
        Assert.Equal(("MINOR\nJACKPOT", "75.00"), (rig.Read("JpName"), rig.Read("JackpotWin/Win")));

        rig.WaitUntil(() => !rig.Sees("PickGame"));
        machine.Play.FinishRound();
        machine.AssertCredit(178.44f);
    }

    [Fact]
    public void A_pool_that_was_won_is_paid_as_shown_and_falls_back_only_after_the_win()
    {
        using var machine = WithPools("100;250;300;400");
        Assert.Equal("4,004.00 1,503.00 77.50 41.00", machine.Pools);
        machine.Play.Spin([.. CorvandaPlay.WinWithWild, 0, 7000]);
        machine.Rig.WaitFor("PickGame");
        Assert.Equal(("77.50", "77.50"), (machine.Pool(JpType.MINOR), machine.Rig.Read("PickGame/MINOR/Text")));

        machine.Play.FinishRound();
        // 5.20 for the spin + 77.50 as shown = 82.70.
        Assert.Equal((82.7f, "75.00"), (machine.Records[0].Win, machine.Pool(JpType.MINOR)));
    }

    [Fact]
    public void The_bowl_fills_after_ten_and_twenty_wilds_and_a_jackpot_empties_it()
    {
        using var machine = new Machine();
        var bowl = machine.Rig.WaitFor<TreasureBowl>();

        // Each spin brings one wild, and the picture changes with the eleventh and the
        // twenty-first.
        Assert.Equal("0000000000111111111122", string.Concat(Enumerable.Range(0, 22).Select(_ => StateAfter(9999))));
        Assert.Equal(('0', '0'), (StateAfter(0, 0), StateAfter(9999)));

        char StateAfter(params int[] jackpotDraws)
        {
            machine.Round([.. CorvandaPlay.WinWithWild, .. jackpotDraws]);
            return bowl.treasurebowlImg.Picture!.Name[^1];
        }
    }

    [Theory]
    [InlineData("50;35;0;0", "4,000.00 1,500.00 75.36 40.51")]
    [InlineData("0;0;0;170", "4,001.70 1,500.00 75.00 40.00")]
    [InlineData("50;50;50", "4,000.00 1,500.00 75.00 40.00")]
    public void Pools_creep_after_a_small_rise_jump_at_a_large_one_and_ignore_a_broken_report(string report, string pools)
    {
        using var machine = new Machine();
        // The report replaces the server's answer to the spin's record, so the pools see these
        // figures alone.
        machine.Mistreat(Fault.Answer(new S2C_SlotInsertGamReplyMsg(true, report)));
        machine.Round(Machine.Blank);
        machine.Rig.Wait(60);

        Assert.Equal(pools, machine.Pools);
    }

    /// <summary>
    /// Amounts are in hundredths, MINI first: 250 adds 2.50 to MINOR. They arrive with the reply to
    /// opening the scene, so the fault goes in beforehand, and Begin, which the constructor then
    /// leaves out, is called here.
    /// </summary>
    private static Machine WithPools(string jackpotStr)
    {
        var machine = new Machine(beforeOpening: rig => rig.Server.Faults.Inject(
            NetMessageId.SlotGameRequestLastInfo, Fault.Answer(new S2C_SlotRequestLastInfoReplyMsg(0, 0, 0, 0, jackpotStr))));
        machine.Play.Begin();
        return machine;
    }
}
