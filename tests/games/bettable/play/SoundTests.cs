/*
 * Records the sounds started on the audio channels during whole games and compares them with what
 * the game should play. Listen hooks the channels and returns a list that keeps growing, which the
 * tests clear to mark a new stretch. Expected calls are worked out from the recorded result, so
 * the tests hold for whatever number or dice come up.
 */
using Korvani.Game.Dice;
using Korvani.Game.FishPrawnCrab;
using Korvani.Game.Roulette;
using Korvani.Game.Sicbo;

namespace Korvani.Game.RSF.Tests;

public sealed class SoundTests
{
    [Fact]
    public void A_roulette_game_is_heard_from_the_chip_and_the_buttons_to_the_ball_the_call_and_the_chips_leaving_and_its_number_leaves()
    {
        using var table = new Table(GameScense.Roulette);
        var heard = Listen();
        var flow = table.Flow;

        table.Rig.Click("Chips/Chip10");
        table.Play.Tap(46);
        // Drops the sounds of choosing the chip and of the first tap, so the sequence below begins
        // with the four stakes.
        heard.Clear();

        // Red, black and both zeros: whatever the number, one stake wins and another loses.
        foreach (var spot in new[] { 46, 47, 0, 27 })
        {
            table.Play.Tap(spot);
        }

        foreach (var button in new[] { "Buttons/Double", "Buttons/Undo", "Buttons/Clear", "Buttons/Repeat", "Buttons/Help", "RulesPage/Close", "Buttons/Confirm" })
        {
            table.Rig.Click(button);
        }

        var rouletteFlow = table.Rig.WaitFor<RouletteGameflow>();
        // The leaving animation is a passing state, so it is waited for before Finish.
        table.Rig.WaitUntil(() => rouletteFlow.result?.Find<Animator>()?.State == "resultLeave", 120, "the number to leave");
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Finish, 120, "the end of the game");
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Time, 120, "the next game");
        var number = table.Rig.Requests<C2S_RouletteSubmitResultMsg>()[^1].Result;
        // Knocks, calls and other sounds that are not in this set would fall between the expected
        // ones, so they are filtered out before the order is compared.
        var effects = heard.Where(sound => BetTableSounds.Effects.Contains(sound) || sound == BetTableSounds.BallRolling);
        Assert.Equal(
            [.. Enumerable.Repeat(BetTableSounds.Bet, 4), BetTableSounds.Double, BetTableSounds.Undo, BetTableSounds.Clear,
                BetTableSounds.Repeat, BetTableSounds.Rules, BetTableSounds.Confirm, BetTableSounds.BetsClosed, BetTableSounds.BallRolling],
            effects.Take(12));
        Assert.Contains(BetTableSounds.BallKnocks, knock => heard.Contains(knock));
        // Exactly two voice sounds may be heard, the announcement first and then the number that
        // was recorded.
        Assert.Equal([BetTableSounds.ResultCall, RsSoundManager.sndResultListC[number]],
            heard.Where(sound => sound == BetTableSounds.ResultCall || RsSoundManager.sndResultListC.Contains(sound)));

        // Three stakes fly off lost, the fourth's win chip comes out, and then slides off with a flight of its own.
        Assert.Equal((4, 1), (heard.Count(sound => sound == BetTableSounds.ChipFly), heard.Count(sound => sound == BetTableSounds.ChipWin)));
        Assert.Contains(BetTableSounds.BetsOpen, heard);

        // A countdown left to run out ticks through its last five seconds.
        heard.Clear();
        // Nobody confirms this time, so the countdown itself has to end the betting.
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Stop, 120, "the bet stop");
        Assert.Equal(5, heard.Count(sound => sound == TableSounds.Tick));
    }

    [Theory]
    [InlineData(GameScense.Sicbo)]
    [InlineData(GameScense.FishPrawnCrab)]
    public void The_dice_knock_in_every_shake_come_in_and_leave_and_are_called_face_by_face_or_by_total(GameScense game)
    {
        using var table = new Table(game);
        var heard = Listen();
        var flow = table.Flow;
        // The second round shows that the sounds and the shaker work again after a finished game.
        for (var round = 0; round < 2; round++)
        {
            heard.Clear();
            table.Rig.Click("Buttons/Confirm");
            var diceFlow = table.Rig.WaitFor<DiceGameflow>();
            table.Rig.WaitUntil(() => diceFlow.resultObj?.Find<Animator>()?.State == "moveIn", 120, "the dice to come in");
            table.Rig.WaitUntil(() => diceFlow.resultObj?.Find<Animator>()?.State == "moveOut", 120, "the dice to leave");
            table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Finish, 120, "the end of the game");
            Assert.Contains(BetTableSounds.DiceKnock, heard);
            Assert.True(table.Rig.WaitFor<DiceShaker>().isStartPlay);

            var code = flow.historyRecord[^1];
            var (d1, d2, d3) = DiceCode.Unpack(code);
            // Sicbo derives its calls from the three faces together, while fish-prawn-crab plays a
            // result sound and then one sound for each face in sorted order.
            IEnumerable<Sound> calls = game == GameScense.Sicbo
                ? SicboGame.Calls([d1, d2, d3]).Select(call => SicboGame.gameSound[(int)call])
                : [FpcGame.gameSound[(int)FPCMusicEffType.Result], FpcGame.gameSound[d1], FpcGame.gameSound[d2], FpcGame.gameSound[d3]];
            var voice = game == GameScense.Sicbo ? SicboGame.gameSound : FpcGame.gameSound;
            // Filtering by the game's own voice sounds leaves the calls alone, so a missing, extra
            // or misplaced one fails.
            Assert.Equal(calls, heard.Where(voice.Contains));
            table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Time, 120, "the next game");
        }
    }

    /// <summary>
    /// Hooks just the channels that exist at this moment, so it has to be called after the table is
    /// open. The handlers add to the very list returned, so a caller may clear it but must not
    /// replace it.
    /// </summary>
    private static List<Sound> Listen()
    {
        List<Sound> heard = [];
        foreach (var channel in Scenes.FindAll<AudioChannel>())
        {
            channel.Started += heard.Add;
        }

        return heard;
    }
}
