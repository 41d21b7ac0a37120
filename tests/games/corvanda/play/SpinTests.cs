/*
 * Takes ordinary spins from the press of a button to the credit in the lobby, together with the
 * controls around them: gold levels, bet base, auto play, help page, sound and test keys. Most
 * tests script blank or winning stops, so that stakes and wins can be worked out by hand; where
 * stops are left open, the screen is compared with the record instead. The machine starts at level
 * five with a bet base of 0.02, which makes the stake 88 x 0.02 = 1.76.
 */
using Tramello.Shell;

namespace Korvani.Game.Corvanda.Tests;

public sealed class SpinTests
{
    [Fact]
    public void A_winning_spin_is_shown_recorded_and_credited_also_in_the_lobby()
    {
        // Three symbols for each reel, from the left, with the wild 13 in the middle of the
        // second. Symbol 3 has 2 x 2 x 1 = 4 ways over three reels; symbol 4 has 1 x 1 x 1 x 2 = 2
        // ways over four.
        const string Symbols = "4,3,3,3,13,5,4,10,3,10,4,4,9,12,1,";
        using var machine = new Machine();
        var (rig, play) = (machine.Rig, machine.Play);
        Assert.Equal("4,000.00 1,500.00 75.00 40.00", machine.Pools);

        play.Spin([.. CorvandaPlay.WinWithWild, 58]);
        play.WaitFor(GamePlayingState.StartRoll);
        Assert.Equal((98.24f, "Sound", "1 2 3 4 5*"), (play.Credit, machine.LiveButtons, machine.GoldLights));
        play.WaitFor(GamePlayingState.CalculateWin);
        // The wins are shown in turn, so this looks into the first and the next wait leads into
        // the second. Together they make 2.00 + 3.20 = 5.20.
        rig.Wait(0.5f);
        Assert.Equal(Symbols, machine.Window());
        Assert.Single(Scenes.FindAll<JinbiBezier>());
        Assert.Equal(("Pays 2.00", "2 ways"), (rig.Read("WinPanel/Pays"), rig.Read("WinPanel/Ways")));
        rig.Wait(SlotsGlobalData.rollAniTimer);
        Assert.Equal(("Pays 3.20", "4 ways"), (rig.Read("WinPanel/Pays"), rig.Read("WinPanel/Ways")));
        play.FinishRound();

        Assert.Equal(
            new C2S_SlotInsertGameMsg(GameScense.Corvanda, 1, 2403, 0, 1.76f, 5.2f, 103.44f, Symbols, JackpotType.NoJackpot),
            Assert.Single(machine.Records));
        Assert.Equal("5.20", rig.Read("Machine/Win"));
        machine.AssertCredit(103.44f);
        play.Leave();
        rig.WaitUntil(() => rig.LobbyCredit == 103.44f);
    }

    [Fact]
    public void A_wild_s_coin_rises_upright_and_tips_over_only_just_below_the_bowl()
    {
        using var machine = new Machine();
        machine.Play.Spin([.. CorvandaPlay.WinWithWild, 58]);
        var coin = machine.Rig.WaitFor<JinbiBezier>();
        var bowl = machine.Rig.WaitFor<TreasureBowl>().Node.WorldPosition.Y;
        var flight = new List<(float Y, float Rotation, bool Arrives)>();
        // The coin is sampled every hundredth of a second until it is destroyed, so the last entry
        // is its state on arrival.
        while (!coin.IsDestroyed)
        {
            flight.Add((coin.Node.WorldPosition.Y, coin.Node.Rotation, coin.Arrival.Enabled));
            machine.Rig.Wait(0.01f);
        }

        var below = flight.Where(point => point.Y < bowl - 50).ToList();
        // Without this check the next one would pass on an empty list.
        Assert.NotEmpty(below);
        Assert.All(below, point => Assert.Equal((0f, false), (point.Rotation, point.Arrives)));
        Assert.InRange(flight[^1].Rotation, -90, -10);
        Assert.True(flight[^1].Arrives);
    }

    /// <summary>
    /// A level stakes 8, 18, 38, 68 or 88 units of 0.02, and each step above the first unlocks one
    /// more pool, from MINI up to GRAND.
    /// </summary>
    [Theory]
    [InlineData(1, 0.16f, "GRAND MAJOR MINOR MINI", "8.00")]
    [InlineData(2, 0.36f, "GRAND MAJOR MINOR", "18.00")]
    [InlineData(3, 0.76f, "GRAND MAJOR", "38.00")]
    [InlineData(4, 1.36f, "GRAND", "68.00")]
    [InlineData(5, 1.76f, "", "88.00")]
    public void A_gold_button_spins_at_its_level(int level, float stake, string locks, string fiveScatters)
    {
        using var machine = new Machine();
        machine.Rig.Click($"Buttons/Gold{level}");
        machine.Play.FinishRound();

        Assert.Equal((stake, stake), (machine.Records[0].Bet, machine.Rig.ReadNumber("Machine/Bet")));
        // The stops are not scripted, so the reels are held against whatever was recorded, with
        // the pictures of this level.
        Assert.Equal(machine.Records[0].ResultStr, machine.Window(level));
        Assert.Equal((locks, fiveScatters), (machine.Locks, machine.Rig.Read("PayTable/Luo/Pay5")));
        Assert.Equal(GoldLevel.Max - level, machine.Rig.WaitFor<ActiveSymbolControl>().gold5Img.Count(icon => icon.Greyed));
    }

    [Fact]
    public void The_panel_flashes_at_the_first_press_after_each_change_of_level()
    {
        using var machine = new Machine();
        var rig = machine.Rig;
        rig.ScriptDraws([.. Machine.Blank, .. Machine.Blank]);
        // Level five is already set, so this press changes nothing and must not flash.
        rig.Click("Buttons/Gold5");
        Assert.False(rig.Sees("Buttons/LevelBurst"));
        machine.Play.FinishRound();

        rig.Click("Buttons/Gold2");
        Assert.True(rig.Sees("Buttons/LevelBurst"));
        machine.Play.FinishRound();
        rig.Click("BetAdd");
        Assert.False(rig.Sees("Buttons/LevelBurst"));
    }

    [Fact]
    public void Cycling_the_bet_base_enables_the_levels_that_the_credit_covers()
    {
        using var machine = new Machine(credit: 1);
        foreach (var betBase in new[] { "X0.03", "X0.06", "X0.10", "X0.20", "X0.30" })
        {
            machine.Rig.Click("BetAdd");
            Assert.Equal(betBase, machine.Rig.Read("BetAdd"));
        }

        Assert.Equal(("BackToLobby BetAdd Help MaxGold Sound", "1 2 3 4 5*"), (machine.LiveButtons, machine.GoldLights));
        // The pools grow with the bet base: 0.30 is fifteen times 0.02, so GRAND is 15 x 4,000.
        // Even level one would now cost 2.40, more than the credit of 1, so no gold key is live.
        Assert.Equal("60,000.00 22,500.00 1,125.00 600.00", machine.Pools);
        // The sixth press wraps round to 0.02, where level three costs 0.76 and level four 1.36.
        machine.Rig.Click("BetAdd");
        Assert.Equal("BackToLobby BetAdd Gold1 Gold2 Gold3 Help MaxGold Sound", machine.LiveButtons);
        Assert.Equal("5*", machine.GoldLights);
    }

    [Fact]
    public void Start_skips_the_count_up_and_starts_no_spin()
    {
        using var machine = new Machine();
        machine.Play.Spin(CorvandaPlay.TopWin);
        machine.Play.WaitFor(GamePlayingState.CalculateWin);
        machine.Rig.Wait(1);
        // The count-up takes eight seconds, so after one it stands near 607.50.
        Assert.InRange(machine.Rig.ReadNumber("Machine/Win"), 4860 / 8f - 20, 4860 / 8f + 20);

        machine.Rig.Click("Buttons/Start");
        // The first press ends the count-up; the second, coming right behind it, must not buy a
        // spin.
        machine.Rig.Click("Buttons/Start");
        machine.AssertCredit(4958.24f);
        machine.Rig.Wait(1);
        Assert.Equal(GamePlayingState.SelectBet, machine.Play.Flow.currState);
        Assert.Single(machine.Records);
    }

    [Fact]
    public void Auto_play_spins_until_it_is_cancelled_or_the_credit_runs_out()
    {
        using var machine = new Machine(credit: 9);
        var rig = machine.Rig;
        // Five blanks are all that a credit of 9 can pay for: 9 - 5 x 1.76 = 0.20.
        rig.ScriptDraws([.. Enumerable.Repeat(Machine.Blank, 5).SelectMany(stops => stops)]);
        rig.Click("AutoStart");
        rig.WaitUntil(() => machine.Records.Count == 2);
        Assert.Equal(("CANCEL", "AutoStart Sound"), (rig.Read("AutoStart"), machine.LiveButtons));
        rig.Click("AutoStart");
        rig.Wait(20);
        // Two stakes are gone, 9 - 3.52, and twenty seconds after the cancel there is still no
        // third.
        machine.AssertCredit(5.48f);

        rig.Click("AutoStart");
        machine.Play.FinishRound();
        machine.AssertCredit(0.2f);
        Assert.Equal("AUTO", rig.Read("AutoStart"));
    }

    [Fact]
    public void The_help_page_lists_the_pays_of_the_level_with_its_locked_symbols_after_the_others()
    {
        using var machine = new Machine();
        machine.Rig.Click("Buttons/Gold3");
        machine.Play.FinishRound();
        machine.Rig.Click("Help");

        Assert.Equal(
            "8.00 5.00 2.00 1.00 1.00 1.00 1.00 1.00 1.00 1.00 1.00 38.00",
            string.Join(' ', Enumerable.Range(1, 12).Select(row => machine.Rig.Read($"HelpPage/Row{row}/Pay5"))));
        machine.Rig.Click("HelpPage/Close");
        Assert.False(machine.Rig.Sees("HelpPage"));
    }

    [Fact]
    public void The_sound_switch_stops_the_music_and_is_remembered()
    {
        using var machine = new Machine();
        Assert.True(Music().IsPlaying);
        machine.Rig.Click("Sound");
        Assert.False(Music().IsPlaying);

        machine.Rig.Restart();
        // The other game is opened after the restart, so only the stored preference can have kept
        // it silent; both games obey the same one.
        machine.Rig.Begin(GameScense.Orchavel);
        Assert.Equal("0", Device.Preferences.GetString("CorvandaBgSoundOnOff"));
        Assert.False(Music().IsPlaying);
        machine.Rig.Click("Sound");
        Assert.True(Music().IsPlaying);

        // Looked up at each call, because the restart and the change of game may leave an earlier
        // channel behind.
        static AudioChannel Music() => Scenes.Root.Get<AudioChannel>()!;
    }

    [Fact]
    public void Five_idle_minutes_lead_back_to_the_lobby()
    {
        using var machine = new Machine();
        machine.Rig.Wait(200);
        machine.Round(Machine.Blank);
        // The round must restart the idle clock: 200 + 299 seconds are well over five minutes, yet
        // the machine is still open.
        machine.Rig.Wait(299);
        Assert.True(machine.Rig.Sees("Machine"));
        machine.Rig.Wait(2);
        Assert.Equal(GlobalData.LobbyScene, Scenes.ActiveName);
    }

    [Fact]
    public void The_test_keys_land_a_symbol_on_the_bottom_row()
    {
        using var machine = new Machine();
        machine.Rig.WaitFor<RollManager>().isForTestResult = true;
        machine.Rig.Press(Key.F5);
        machine.Rig.Type("5");
        // No stops are passed, so the bottom row comes from the keys pressed before.
        machine.Round();

        var grid = SymbolGrid.Parse(machine.Records[0].ResultStr);
        Assert.All(SymbolGrid.AllCells.Where(cell => cell.Row == 2), cell => Assert.Equal(ResultType.Coins, grid[cell]));
    }

    [Theory]
    [InlineData(GameScense.Corvanda, false, false)]
    [InlineData(GameScense.Orchavel, true, true)]
    public void Game_server_and_lobby_agree_after_many_rounds(GameScense game, bool onPhone, bool withFaults)
    {
        using var rig = new Rig(onPhone ? new() { Size = RigOptions.Phone } : null);
        new Soak(rig, game, withFaults).Run(100);
    }
}
