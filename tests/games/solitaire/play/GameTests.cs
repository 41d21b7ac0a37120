/*
 * Plays the mahjong solitaire from the start screen to its endings through taps and clicks, and
 * checks the board, the clock, the sounds, the tools and what is booked. Each test opens its own
 * Game, mostly with a credit of 10, and Play.Start takes it past the price of 2 and the building
 * of the board. From there a test follows the board's recorded solution, plays random pairs until
 * it is stuck, or lets the clock run out. Money is checked twice over, by the records sent and by
 * the credit of both sides. The seeds decide the random parts, so a change in how random numbers
 * are drawn can call for new seeds.
 */
using Tramello.Server;
using static Korvani.Game.Solitaire.SolMahjong;

namespace Korvani.Game.Solitaire.Tests;

public sealed class GameTests
{
    /// <summary>
    /// The price of 2 must be covered in full; a cent less leaves the button dead. Where it starts,
    /// the whole credit goes in a single record.
    /// </summary>
    [Theory]
    [InlineData(2.00f, true)]
    [InlineData(1.99f, false)]
    public void A_start_needs_the_price_and_takes_it_once_the_game_number_has_come(float credit, bool starts)
    {
        using var game = new Game(credit);

        Assert.Equal(starts, game.Rig.CanClick("StartPanel/Panel/Start"));
        if (starts)
        {
            game.Play.Start();
            game.AssertCredit(0);
            Assert.Equal([(SolMJActionType.GameStart, -2f)], game.Records.Select(r => (r.ActionType, r.CreditChange)));
        }
    }

    [Fact]
    public void The_first_level_builds_in_id_order_over_five_seconds_with_38_free_tiles_and_4_hidden_and_a_blocked_tile_shakes()
    {
        using var game = new Game();
        List<Sound> heard = [];
        // Listening begins before the start is pressed, so that the building sound cannot be
        // missed.
        game.Board.audioSource.Started += heard.Add;
        var building = game.Board.soundClips[(int)SoundType.Building];
        game.Rig.Click("StartPanel/Panel/Start");
        var pressed = Clock.Now;

        // Half way through, the tiles shown are the first half by id.
        game.Rig.WaitUntil(() => heard.Contains(building), what: "the building to start");
        game.Rig.Wait(MahjongBoard.BuildingSeconds / 2);
        var shown = game.Board.Rules.mjInitTileList.Select(tile => game.Board.View(tile).Node.Visible).ToList();
        // Counts the visible tiles from the front. Half of 144 is 72, and the range allows 12
        // either way; the next check then shows that no tile beyond this run is visible, which
        // proves the order.
        var prefix = shown.TakeWhile(visible => visible).Count();
        Assert.InRange(prefix, 60, 84);
        Assert.DoesNotContain(true, shown.Skip(prefix));
        game.Play.WaitForPlay();

        Assert.InRange(Clock.Now - pressed, MahjongBoard.BuildingSeconds, MahjongBoard.BuildingSeconds + 1.1);
        Assert.Single(heard, building);
        var tiles = game.Board.Rules.mjTileList;
        Assert.Equal((144, 38, 4), (tiles.Count, tiles.Count(tile => tile.bActive), tiles.Count(tile => tile.isUnknownMj)));
        // A hidden tile is one that cannot be taken yet, so none of the 4 is among the 38 free
        // ones.
        Assert.All(tiles.Where(tile => tile.isUnknownMj), tile => Assert.False(tile.bActive));

        // This tile is covered or hemmed in at the start. A tap on it must answer with the shake
        // and must not enter the selection.
        var blocked = game.Board.View(tiles.Single(tile => tile is { layer: 0, row: 0, column: 6 }));
        game.Rig.Click(blocked.btn);
        game.Rig.Frames();
        Assert.Equal(MjTileView.ShakeState, blocked.shakeAni.State);
        Assert.Empty(game.Board.Rules.pairList);
    }

    /// <summary>
    /// The 144 tiles go in 72 pairs, and the eight season and flower tiles make the 4 special ones.
    /// Each tile scores a point. The number of random bonuses varies between 0 and 3, so the
    /// expected credit is worked out from the records.
    /// </summary>
    [Fact]
    public void Clearing_the_first_level_at_the_first_try_scores_144_and_pays_the_bonuses_and_the_level()
    {
        using var game = new Game(credit: 10);
        game.Play.Start();
        List<Sound> heard = [];
        game.Board.audioSource.Started += heard.Add;
        game.Play.ClearLevel(useTools: false);

        // Each tap, each season or flower pair and each pair's knock is heard.
        var clips = game.Board.soundClips;
        Assert.Equal((72, 72, 4, 72), (
            heard.Count(sound => sound == clips[(int)SoundType.SelectFirst]),
            heard.Count(sound => sound == clips[(int)SoundType.SelectSencond]),
            heard.Count(sound => sound == clips[(int)SoundType.RemoveHua]),
            heard.Count(sound => sound == clips[(int)SoundType.Collision])));
        var bonuses = game.RecordsOf(SolMJActionType.GetGameBonus).Count;
        Assert.InRange(bonuses, 0, 3);
        Assert.Equal(144, game.Data.currScore);
        var completed = Assert.Single(game.RecordsOf(SolMJActionType.GameLevelCompleted));
        // The record names the level that follows, not the one just cleared.
        Assert.Equal(("Game Level:2", 0.1f), (completed.Info, completed.CreditChange));
        // The base is 10 - 2 + 0.1 = 8.10, and each bonus adds 0.1. Rounding removes the float
        // error, as the credit is compared exactly.
        game.AssertCredit(Korvani.Game.Common.Money.Round(8.10f + (0.1f * bonuses)));
        Assert.Equal("2", game.Rig.Read("Info/Level/Value"));
    }

    /// <summary>
    /// The layer index counts from 0 and the shown level from 1. After the last level the index
    /// goes back to 0, while a completion has been booked for each level, the last included.
    /// </summary>
    [Fact]
    public void Every_level_is_cleared_by_its_recorded_solution_through_taps_and_the_last_leads_to_the_first()
    {
        using var game = new Game(credit: 10);
        game.Play.Start();
        for (var level = 1; level <= MjLayoutData.LevelCount; level++)
        {
            Assert.Equal(level - 1, game.Board.layerID);
            game.Play.ClearLevel(useTools: false);
        }

        Assert.Equal((0, "1"), (game.Board.layerID, game.Rig.Read("Info/Level/Value")));
        Assert.Equal(MjLayoutData.LevelCount, game.RecordsOf(SolMJActionType.GameLevelCompleted).Count);
        Assert.Contains(game.Rig.ClientLog, entry => entry.Text == "全部通关");
    }

    /// <summary>
    /// Pressing yes when the time is out buys another run on the same board. The start and the
    /// extra time cost 2 each, so 10 becomes 6. The level still counts as passed, but no completion
    /// record, and so no 0.1, is sent.
    /// </summary>
    [Fact]
    public void More_time_costs_the_price_keeps_the_board_and_refills_the_tools_but_forfeits_the_level_bonus()
    {
        using var game = new Game(credit: 10);
        game.Play.Start();
        // The copy keeps the full order, since the test needs the rest of the solution after the
        // board has changed.
        var solution = game.Board.Rules.showSloQueue.ToList();
        game.Play.Tap(solution[0]);
        game.Play.Tap(solution[1]);
        // Uses up one hint, so that the count of 3 further down shows a refill and not an
        // untouched tool.
        game.Rig.Click("Tools/Hint");
        game.WaitFor(GamePlayingState.TimeOut);
        var best = game.Data.highestScore;

        game.Rig.Click("TimeOutPanel/Panel/yes");
        game.Play.WaitForPlay();
        // The pair removed before the time ran out stays removed: 144 - 2.
        Assert.Equal(142, game.Board.Rules.mjTileList.Count);
        Assert.Equal(("3", "3", "3"), (game.Rig.Read("Tools/Hint/Count"), game.Rig.Read("Tools/Undo/Count"), game.Rig.Read("Tools/Gray/Count")));
        Assert.Equal(1, game.Data.tryCount);
        game.AssertCredit(6);

        // Starts from an empty selection. A tile still selected would pair with the next tap and
        // shift all the pairs after it.
        game.Board.Rules.pairList.Clear();
        foreach (var tile in solution.Skip(2))
        {
            game.Play.Tap(tile);
        }

        game.WaitFor(GamePlayingState.Pass);
        // The panel shows the level, the score and the number of tries; the score still covers all
        // 144 tiles, and the extra time makes it the second try.
        Assert.Equal(("1", "144", "2"), (game.Rig.Read("LevelEndPanel/Panel/Level/text"),
            game.Rig.Read("LevelEndPanel/Panel/Score/text"), game.Rig.Read("LevelEndPanel/Panel/Count/text")));
        Assert.Empty(game.RecordsOf(SolMJActionType.GameLevelCompleted));
        Assert.True(game.Data.highestScore >= best);
        Assert.All(game.Records.Skip(1), record => Assert.True(record.HighestScore >= best));
    }

    /// <summary>
    /// The colour has to change between 10 and 9, so both values are looked at. Listening starts
    /// well before the last five seconds, so that the five ticks and the single closing sound are
    /// all counted.
    /// </summary>
    [Fact]
    public void The_clock_turns_red_at_nine_ticks_its_last_five_seconds_and_sounds_once_at_the_end()
    {
        using var game = new Game(credit: 10);
        game.Play.Start();
        var meters = game.Rig.WaitFor<SolMjGameMeters>();
        List<Sound> heard = [];
        meters.audioSources.Started += heard.Add;
        game.Rig.WaitUntil(() => game.Data.countDownTime == 10, 60);
        Assert.Equal(Color.White, meters.countDownBar.Text.Color);
        game.Rig.WaitUntil(() => game.Data.countDownTime == 9, 2);
        Assert.Equal(new Color(1, 0, 0, 1), meters.countDownBar.Text.Color);
        game.WaitFor(GamePlayingState.TimeOut, 15);

        Assert.Equal(5, heard.Count(sound => sound == meters.countDownClip[0]));
        Assert.Single(heard, sound => sound == meters.countDownClip[1]);
    }

    /// <summary>
    /// Undo needs a removed pair and is dead until there is one. The grey-out has three uses, and
    /// its button cannot be pressed while the effect runs, so each use is waited out before the
    /// next.
    /// </summary>
    [Fact]
    public void A_tool_counts_down_its_uses_undo_waits_for_a_removed_pair_and_the_exit_question_goes_by_itself()
    {
        using var game = new Game(credit: 10);
        game.Play.Start();
        game.Rig.Wait(1.1f);
        Assert.False(game.Rig.CanClick("Tools/Undo"));
        var solution = game.Board.Rules.showSloQueue.ToList();
        game.Play.Tap(solution[0]);
        game.Play.Tap(solution[1]);
        game.Rig.Wait(1.1f);
        Assert.True(game.Rig.CanClick("Tools/Undo"));

        for (var left = 2; left >= 0; left--)
        {
            game.Rig.Click("Tools/Gray");
            Assert.Equal((true, $"{left}", false), (game.Board.isShowGraying, game.Rig.Read("Tools/Gray/Count"), game.Rig.CanClick("Tools/Gray")));
            game.Rig.Wait(MahjongBoard.GraySeconds + 0.1f);
        }

        // The last grey-out hands its button back; with no use left, a press only takes it away.
        game.Rig.Click("Tools/Gray");
        Assert.Equal((false, "0", false), (game.Board.isShowGraying, game.Rig.Read("Tools/Gray/Count"), game.Rig.CanClick("Tools/Gray")));

        game.Rig.Click("Tools/Exit");
        Assert.True(game.Rig.SeesText(MjSelectPanelManager.ExitQuestion));
        // Nobody answers the question, so the panel must close by itself.
        game.Rig.Wait(MjSelectPanelManager.ExitPanelSeconds + 0.1f);
        Assert.False(game.Rig.Sees("TimeOutPanel/Panel"));
        game.Rig.Click("Tools/Exit");
        game.Rig.Click("TimeOutPanel/Panel/no");
        game.Rig.Wait(1.1f);
        // Answering no leaves the game running with the exit flag cleared, just as if the question
        // had not been asked.
        Assert.Equal((GamePlayingState.GameStart, false, false), (game.State, game.Play.Flow.isExitGame, game.Rig.Sees("TimeOutPanel/Panel")));
        Assert.Empty(game.RecordsOf(SolMJActionType.GameOver));
    }

    /// <summary>
    /// Undoes a pair while its tiles are still moving, then checks that no trace of the flight
    /// stays on them. The second half leaves the game during a grey-out and checks that the tool
    /// works on the next board.
    /// </summary>
    [Fact]
    public void A_pair_called_back_in_flight_rests_plainly_at_home_and_a_board_cleared_while_greyed_leaves_the_grey_out_whole()
    {
        using var game = new Game(credit: 10);
        game.Play.Start();
        var solution = game.Board.Rules.showSloQueue.ToList();
        var pair = solution.Take(2).Select(game.Board.View).ToList();
        var between = (pair[0].Node.LocalPosition + pair[1].Node.LocalPosition) / 2;
        game.Play.Tap(solution[0]);
        game.Play.Tap(solution[1]);

        // The two head for a point below and left of the one between them, so that point itself drifts that way.
        game.Rig.Frames(2);
        var drift = ((pair[0].Node.LocalPosition + pair[1].Node.LocalPosition) / 2) - between;
        // Also guards the division below: the vertical drift must be clearly negative, not zero. A
        // drift of -7 in y goes with -5.6 in x.
        Assert.True(drift.Y < 0);
        Assert.Equal(56f / 70, drift.X / drift.Y, 0.001f);
        game.Rig.Click("Tools/Undo");
        game.Rig.Wait(2);

        // A null layer means that the tile no longer has a drawing order of its own from the
        // flight. The tile must also accept taps again.
        Assert.All(solution.Take(2).Select(game.Board.View), view => Assert.Equal(
            (false, false, false, true, true, (int?)null),
            (view.isDie, view.mjHLImg.Active, view.removeEffectObj.Active, view.Node.Visible, view.btn.Node.TakesPointer, view.Node.Layer)));
        Assert.Equal((144, 0), (game.Board.Rules.mjTileList.Count, game.Board.Rules.pairList.Count));
        game.Play.Tap(solution[0]);
        // One tap must select the tile alone, which shows that nothing of the undone pair is left
        // in the selection.
        Assert.Equal([solution[0]], game.Board.Rules.pairList);

        game.Rig.Click("Tools/Gray");
        Assert.True(game.Board.isShowGraying);
        game.Play.ExitGame();
        // Leaving has to end the grey-out; otherwise the flag would still be set when the next
        // game starts and the press there would not start a new one.
        Assert.False(game.Board.isShowGraying);
        game.Play.Start();
        game.Rig.Click("Tools/Gray");
        Assert.True(game.Board.isShowGraying);
        Assert.Contains(game.Board.Rules.mjTileList.Select(game.Board.View), view => view.mjImg.Color != Color.White);
    }

    /// <summary>
    /// An unanswered time-out panel ends the game after ten seconds. The game over record moves no
    /// credit, since it only reports the end.
    /// </summary>
    [Fact]
    public void A_panel_left_alone_for_ten_seconds_ends_the_game_with_a_game_over_report_and_a_full_clock_on_the_start_screen()
    {
        using var game = new Game();
        game.Play.Start();
        game.WaitFor(GamePlayingState.TimeOut);
        var shown = Clock.Now;

        game.WaitFor(GamePlayingState.End, 20);
        Assert.InRange(Clock.Now - shown, 10, 10.5);
        var over = Assert.Single(game.RecordsOf(SolMJActionType.GameOver));
        Assert.Equal(0, over.CreditChange);
        game.Play.Begin();
        // The clock stood at zero when the game ended, so the start screen must have reset it.
        Assert.Equal("60", game.Rig.Read("TimeBar/Seconds"));
    }

    /// <summary>
    /// The exit question is opened with one second left and answered after the clock has reached
    /// zero, so the exit and the time-out meet. Yes must not be taken as buying more time.
    /// </summary>
    [Fact]
    public void An_exit_confirmed_as_the_time_runs_out_leaves_the_next_game_whole()
    {
        using var game = new Game(credit: 10);
        game.Play.Start();
        game.Rig.WaitUntil(() => game.Data.countDownTime == 1, 120);
        game.Rig.Click("Tools/Exit");
        game.Rig.WaitUntil(() => game.Data.countDownTime == 0);
        game.Rig.Click("TimeOutPanel/Panel/yes");
        game.Play.Begin();

        game.Play.Start();
        // Gives anything left running from the first game time to disturb the second.
        game.Rig.Wait(3);
        Assert.Equal((GamePlayingState.GameStart, 144), (game.State, game.Board.Rules.mjTileList.Count));
        // Two starts at 2 each; bought time would have left 4.
        game.AssertCredit(6);
    }

    /// <summary>
    /// With seed 4, random play gets stuck while at least 48 tiles remain. The redeal costs the
    /// same 2 as a start.
    /// </summary>
    [Fact]
    public void A_board_stuck_with_48_tiles_or_more_is_redealt_for_the_price_with_the_same_faces()
    {
        using var game = new Game(credit: 10, seed: 4);
        game.Play.Start();
        // The limit is out of reach, so pairs are taken until none can be matched.
        game.Play.TakeRandomPairs(int.MaxValue);
        game.WaitFor(GamePlayingState.NoClear, 30);
        Assert.True(game.Board.Rules.mjTileList.Count >= MjSelectPanelManager.LeastTilesToReShuffle);
        // Sorted, with duplicates kept, so that the comparison holds for the same faces in other
        // places and fails if a single one is swapped for another.
        var faces = game.Board.Rules.mjTileList.Select(tile => tile.points).Order().ToList();

        game.Rig.Click("NoMovePanel/Panel/ShuffleBtn");
        game.Play.WaitForPlay();
        Assert.Equal(faces, game.Board.Rules.mjTileList.Select(tile => tile.points).Order());
        Assert.True(game.Board.Rules.CheckHasCanPaired());
        Assert.Equal(-2, game.RecordsOf(SolMJActionType.TryAgainToReShuffle).Single().CreditChange);
        game.AssertCredit(6);
    }

    /// <summary>
    /// Seed 4 gets stuck above the limit and seed 13 below it, so both states of the redeal button
    /// are seen. The replay is offered in either case and costs nothing: 10 less the start leaves
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(13, false)]
    public void A_stuck_board_offers_a_redeal_only_from_48_tiles_and_replays_its_solution_in_144_seconds_for_nothing(
        int seed, bool redeals)
    {
        using var game = new Game(credit: 10, seed: seed);
        game.Play.Start();
        game.Play.TakeRandomPairs(int.MaxValue);
        game.WaitFor(GamePlayingState.NoClear, 30);
        var left = game.Board.Rules.mjTileList.Count;
        Assert.Equal((redeals, redeals), (left >= MjSelectPanelManager.LeastTilesToReShuffle, game.Rig.CanClick("NoMovePanel/Panel/ShuffleBtn")));

        var records = game.Records.Count;
        var hidden = game.Board.Rules.mjInitTileList.Where(tile => tile.isUnknownMj).ToList();
        game.Rig.Click("NoMovePanel/Panel/SolutionBtn");
        var replay = Clock.Now;
        game.Rig.Frames();
        // Assert.All passes on an empty list, so the next check would prove nothing without this
        // one.
        Assert.NotEmpty(hidden);
        // The replay deals the first board again, hidden tiles included. The picture's place in
        // the sprite list gives the type shown: its own for a free tile, the unknown one for a
        // covered tile.
        Assert.All(hidden, tile => Assert.Equal(
            tile.bActive ? tile.type : SolMahjongType.Unknow,
            (SolMahjongType)game.Board.View(tile).mjTileSprList.ToList().IndexOf(game.Board.View(tile).mjImg.Picture!)));
        game.Rig.Wait(10);
        // The replay takes one tile a second, so ten are gone after ten seconds and the whole
        // board takes 144.
        Assert.Equal(144 - 10, game.Board.Rules.mjTileList.Count);
        game.WaitFor(GamePlayingState.End, 200);
        Assert.InRange(Clock.Now - replay, 143, 146);
        Assert.Equal([SolMJActionType.GameOver], game.Records.Skip(records).Select(record => record.ActionType));
        game.AssertCredit(8);
    }

    /// <summary>
    /// Follows the solution pair by pair until a tile is marked as the bonus, takes it, undoes that
    /// and takes it again. The second removal must not pay again.
    /// </summary>
    [Fact]
    public void A_bonus_tile_is_marked_after_eight_to_fourteen_pairs_and_pays_once_through_undo()
    {
        using var game = new Game(credit: 10, seed: 5);
        game.Play.Start();
        var solution = game.Board.Rules.showSloQueue.ToList();
        var (taken, eighth) = (0, 0.0);
        MjTileView? marked = null;
        // The counter is raised before the condition is tested, so on leaving the loop it holds
        // the number of pairs taken: a mark seen after the eighth pair gives 8.
        for (; taken < 72 && marked is null; taken++)
        {
            game.Play.Tap(solution[2 * taken]);
            game.Play.Tap(solution[(2 * taken) + 1]);
            eighth = taken == 7 ? Clock.Now : eighth;
            // Waits up to 5 seconds after a pair, in half-second steps, since the mark may come
            // some time after the taps.
            for (var wait = 0; wait < 10 && marked is null; wait++)
            {
                game.Rig.Wait(0.5f);
                marked = game.Board.Rules.mjTileList.Select(game.Board.View).FirstOrDefault(view => view.isSpecialMj);
            }
        }

        Assert.NotNull(marked);
        Assert.InRange(taken, 8, 14);
        // The upper bound covers seven waits of 5 seconds, after pairs 8 to 14, with 5.5 seconds
        // to spare for the taps.
        Assert.InRange(Clock.Now - eighth, 1.9, (5 * 7) + 5.5);

        // Tiles 2n and 2n + 1 of the solution form pair n, so halving the position gives the pair
        // that holds the marked tile.
        var at = solution.IndexOf(marked.Tile) / 2;
        List<string> shown = [];
        // The label is read at the moment of the event, as it may be gone by the time the test
        // looks again.
        game.Board.OnBonusMjRemoved += () => shown.AddRange(game.Rig.Labels().Where(label => label.Node.Name == "credit").Select(label => label.Text));
        while (taken <= at)
        {
            game.Play.Tap(solution[2 * taken]);
            game.Play.Tap(solution[(2 * taken) + 1]);
            taken++;
        }

        game.Rig.Wait(1);
        Assert.Single(game.RecordsOf(SolMJActionType.GetGameBonus));
        Assert.Equal(["0.1"], shown);
        // The bonus pair was the last one taken, so a single undo brings it back.
        game.Rig.Click("Tools/Undo");
        game.Rig.Wait(1);
        game.Play.Tap(solution[2 * at]);
        game.Play.Tap(solution[(2 * at) + 1]);
        game.Rig.Wait(1);
        Assert.Single(game.RecordsOf(SolMJActionType.GetGameBonus));
        // The start costs 2 and the bonus adds 0.1 once.
        game.AssertCredit(8.1f);
    }

    /// <summary>
    /// Without the touch the wait would have run out at 300 seconds. After it, 299 more pass in the
    /// game, and the next 2 take the count to 301 and back to the lobby.
    /// </summary>
    [Fact]
    public void The_start_screen_left_alone_for_300_seconds_returns_to_the_lobby_and_a_touch_starts_the_wait_again()
    {
        using var game = new Game();
        game.Rig.Wait(200);
        game.Rig.ClickAt(new Vector2(960, 40));
        game.Rig.Wait(299);
        Assert.True(Rig.IsIn(GameScense.ZuvadudeZiruduz));

        game.Rig.Wait(2);
        game.Rig.WaitForLobby();
    }

    [Fact]
    public void The_demonstration_plays_ten_pairs_for_free()
    {
        using var game = new Game();
        game.Rig.Click("Tools/Demo");
        game.WaitFor(GamePlayingState.Demo);
        var fewest = 144;
        // Keeps the smallest tile count seen along the way, since the count after the
        // demonstration need not show how far it went.
        game.Rig.WaitUntil(() =>
        {
            fewest = Math.Min(fewest, game.Board.Rules.mjTileList.Count);
            return game.State == GamePlayingState.WaitStart;
        }, 60);

        // Ten pairs are 20 tiles.
        Assert.Equal(144 - 20, fewest);
        Assert.Empty(game.Records);
        game.AssertCredit(10);
    }

    /// <summary>
    /// When the server refuses a new number, the game still starts and charges, and the record
    /// carries the earlier number. That number is read before the start, so that it can be
    /// compared.
    /// </summary>
    [Fact]
    public void A_refused_game_number_charges_the_start_to_the_game_the_player_had()
    {
        using var game = new Game(credit: 10);
        var had = game.Play.Flow.gameID;
        game.Rig.Server.Faults.Inject(NetMessageId.SolMahjongStartNewGame, Fault.Refuse, 1);
        game.Play.Start();

        Assert.Equal((had, -2f), (game.RecordsOf(SolMJActionType.GameStart).Single().GameId, game.Records.Single().CreditChange));
        game.AssertCredit(8);
    }

    /// <summary>
    /// The charge is booked but its answer is lost, so the client must settle it without paying
    /// twice: 8 is right, 6 would be a double charge. The game's credit is read before leaving,
    /// because its screen is gone afterwards.
    /// </summary>
    [Fact]
    public void After_a_link_cut_during_a_charge_the_lobby_shows_the_credit_of_the_game()
    {
        using var game = new Game(credit: 10);
        game.Mistreat(Fault.DropAfterBooking);
        game.Play.Start();
        game.Play.ExitGame();
        var shown = game.Play.Credit;

        game.Play.Leave();
        game.Rig.CheckCredit("The lobby", () => game.Rig.LobbyCredit);
        Assert.Equal((8, 8), (shown, game.Rig.LobbyCredit));
    }
}
