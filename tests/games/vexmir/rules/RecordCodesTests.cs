/*
 * Checks the codes by which spins and series of free games are recorded and later taken up again.
 * Some tests go from the game's data to a code or id; the Resume tests go the other way, from a
 * recorded bet and series back into the data. The data is fresh for each test, because xUnit
 * builds a new instance of the class every time.
 */
using Korvani.GameNetwork;
using static Korvani.Game.Vexmir.FreeGameSelectItem;

namespace Korvani.Game.Vexmir.Tests;

public class RecordCodesTests
{
    private readonly VexmirGlobalData data = new();

    [Theory]
    [InlineData(1, 0.10, 10315)]
    [InlineData(2, 0.30, 10316)]
    [InlineData(3, 0.70, 10317)]
    [InlineData(4, 1.50, 10318)]
    [InlineData(5, 2.50, 10319)]
    [InlineData(6, 3.00, 10320)]
    public void Each_way_of_betting_stakes_its_coins_and_names_itself_in_the_bet_code(int kind, float stake, uint betCode)
    {
        var bet = data.gameBetInfo;
        if (kind > 5)
        {
            bet.Switch5ReelsExtra();
        }
        else
        {
            bet.SwitchBetReels(kind);
        }

        // needBetShow is worked out here: the coins of the bet, 1, 3, 7, 15, 25 or 30, times the
        // coin value of 0.10.
        bet.CheckNeedBet(data.ulvessaCreditValue);

        Assert.Equal((stake, betCode), (bet.needBetShow, RecordCodes.SpinBet(bet, data.ulvessaCreditValue).Code));
    }

    [Fact]
    public void A_series_is_coded_with_the_games_left_after_each_spin_and_its_own_extras()
    {
        var freeGame = data.freeGame;
        // With no series owed or running the code is 0.
        Assert.Equal(0u, RecordCodes.FreeGameCode(freeGame, isExtra: false));

        freeGame.winfreeCount = 1;
        Assert.Equal(289u, RecordCodes.FreeGameCode(freeGame, isExtra: false));

        (freeGame.winfreeCount, freeGame.isFreeGame, freeGame.selectItem, freeGame.lastFreeGameCount) = (0, true, White20, 19);
        Assert.Equal(38946u, RecordCodes.FreeGameCode(freeGame, isExtra: false));

        freeGame.lastFreeGameCount = 0;
        Assert.Equal(33u, RecordCodes.FreeGameCode(freeGame, isExtra: false));

        // The last game drew two more: a restart must still play them.
        (freeGame.selectItem, freeGame.selectBonusType, freeGame.bonusFreeGameCount) = (Blue8, WinWildBonusType.Value_8_10_15, 2);
        // No regular game is left, so the 2 comes from the extra games alone.
        var code = new SlotUlvessaFreeGameInfo(RecordCodes.FreeGameCode(freeGame, isExtra: true));
        Assert.Equal((UlvessaFreeGameType.Extra13Games, 2u), (code.ChosenType, code.RemainGames));
    }

    [Theory]
    [InlineData(White20, false, 0, 1)]
    [InlineData(Yellow5, false, 0, 5)]
    [InlineData(White20, true, 0, 11)]
    [InlineData(Green6, true, 0, 16)]
    [InlineData(Purple_Random, true, 43, 43)]
    [InlineData(Purple_Random, true, 0, 21 + 10 * 2 + 4)]
    public void An_option_chooses_the_weights_of_its_draws(FreeGameSelectItem item, bool isExtra, int stored, int id)
    {
        data.freeGame.selectItem = item;
        data.freeGame.selectfreeRecordID = stored;

        // Plain options count from 1 and those with the extra bet from 11, so Green6 gives 11 + 5.
        // A stored mystery id, here 43, is kept; with none stored, the scripted 2 and 4 give 45.
        Assert.Equal(id, RecordCodes.GetFreeGameSelectRecordID(data.freeGame, isExtra, Draws(2, 4)));
        Assert.Equal(item == Purple_Random ? id : stored, data.freeGame.selectfreeRecordID);
    }

    [Fact]
    public void A_resumed_series_takes_up_its_bet_option_and_extra_games()
    {
        var bet = new SlotGameBetInfo(SlotGameBetType.Bet5RealsExtra, 4, 5);
        var code = new SlotUlvessaFreeGameInfo(
            UlvessaFreeGameType.Extra13Games, UlvessaBonusType.x8_10_15, 1, 15);

        // Draws() is empty, so the resume has to manage without drawing.
        RecordCodes.Resume(data, bet, code, Draws());

        Assert.Equal((true, 4, 0.05f, 6.00f), (data.gameBetInfo.isBet5ReelExtra, data.gameBetInfo.betBase,
            data.ulvessaCreditValue, data.gameBetInfo.needBetShow));
        // 15 games are owed and the option has 13, so 2 count as extra games. Id 14 is 11 + 3 for
        // Blue8.
        var freeGame = data.freeGame;
        Assert.Equal((true, Blue8, 13, WinWildBonusType.Value_8_10_15, 14, 2, 1),
            (freeGame.isFreeGame, freeGame.selectItem, freeGame.selectFreeGameCount, freeGame.selectBonusType,
                freeGame.selectfreeRecordID, freeGame.bonusFreeTotalCount, freeGame.winfreeCount));
    }

    [Fact]
    public void A_resume_record_with_nothing_owed_restores_not_even_the_bet()
    {
        var bet = new SlotGameBetInfo(SlotGameBetType.Bet2Reals, 8, 1);

        // 1 + 32 is the code of a series with no games left, so the defaults stay and the bet's
        // two reels and base 8 are passed over.
        RecordCodes.Resume(data, bet, new(1 + 32), Draws());

        Assert.Equal((5, 1, 0.1f, false), (data.gameBetInfo.betReelsCount, data.gameBetInfo.betBase, data.ulvessaCreditValue,
            data.freeGame.isFreeGame));
    }

    /// <summary>
    /// Hands out the numbers in order whatever the weights; a draw beyond the last one throws.
    /// </summary>
    private static UlvessaALG Draws(params int[] draws)
    {
        var scripted = new Queue<int>(draws);
        return new UlvessaALG(_ => scripted.Dequeue());
    }
}
