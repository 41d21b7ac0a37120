/*
 * Plays mahjong hands through the screen and checks what the player sees, hears and pays. Each
 * test builds its own Table, whose default credit is 10,000, and disposes of it at the end. A
 * typical test starts from fixed hands plus the next tiles to be drawn, answers the questions with
 * Claim or DiscardRightmost, and waits for the summary. Table.Rig works the controls and reads the
 * server's side, Table.Play holds the stakes and Table.Flow the running hand. Waits must come
 * before reads, because the deal, the flights and the robots take time.
 */
using Tramello.Server;
using Tramello.Shell;

namespace Korvani.Game.Mahjong.Tests;

public sealed class GameTests
{
    [Fact]
    public void A_hand_needs_ten_bases_of_credit()
    {
        // The credit is half a point short of ten bases of 10, so the start button works at 5 /
        // 10, which needs 50, and goes dead at 10 / 20, which needs 100.
        using var table = new Table(credit: 99.5f);
        table.Play.ChooseStakes(baseIndex: 2, horses: 1);
        Assert.Equal(("5 / 10", true), (table.Rig.Read("Base/Plate/Value"), table.Rig.CanClick("SetUp/Panel/Start")));
        table.Rig.Click("Base/BaseUp");
        Assert.Equal(("10 / 20", false), (table.Rig.Read("Base/Plate/Value"), table.Rig.CanClick("SetUp/Panel/Start")));
        table.Rig.Click("Base/BaseUp");
        table.Rig.Click("Base/BaseUp");
        Assert.Equal("20 / 40", table.Rig.Read("Base/Plate/Value"));
    }

    [Fact]
    public void A_hand_registers_the_most_it_can_cost_as_its_penalty()
    {
        using var table = new Table();
        table.Start(MahjongPlay.HumanReady, 17);
        // Once the player is asked about the first draw, the request that starts the hand has
        // surely gone out. Assert.Single then also proves that it was sent once.
        table.WaitToBeAsked(QuestionKind.OwnDraw);
        var start = Assert.Single(table.Rig.Requests<C2S_MahjongStartNewGameMsg>());
        Assert.Equal((10, 1, 40f), (start.CreditBase, start.HorseCount, start.DisconnectPenalty));
    }

    [Fact]
    public void The_deal_flies_four_backs_a_seat_three_times_from_the_dealer_then_one_each_to_the_next_places()
    {
        using var table = new Table();
        table.Start(MahjongPlay.HumanReady, 17);
        var seats = table.Flow.players.Select(player => player.dealAnimation).ToArray();
        var down = seats[0];
        // Backs that have landed are destroyed or renamed out of this list, so it holds only those
        // still in flight for the seat.
        Node[] Backs(DealingAnim seat) => [.. seat.Node.Children.Where(back => !back.IsDestroyed && back.Name == "Dealing")];

        // One frame into the first pass, the four backs share one part of the way from the start to places 0 to 3.
        table.Rig.WaitUntil(() => Backs(down).Length > 0, 30);
        table.Rig.Frames();
        var first = Backs(down);
        // Each share is the distance flown over the whole distance to the back's own place. Equal
        // shares mean that the four leave and land together, although their ways differ in length.
        var shares = first.Select((back, p) =>
            (back.Position - down.StartPlace).Length() / (down.HandPlace(p) - down.StartPlace).Length()).ToArray();
        Assert.Equal(4, first.Length);
        Assert.All(shares, share => Assert.InRange(share, shares[0] - 0.001f, shares[0] + 0.001f));
        // A share of 0 or 1 would make the comparison empty, as backs that have not left or have
        // already landed agree anyway.
        Assert.InRange(shares[0], 0.01f, 0.99f);

        // The first pass is entered by hand, since its backs were already taken up above and the
        // loop below counts only new ones.
        List<(MjDirection Seat, int Backs, int Next)> passes = [(MjDirection.DOWN, 4, down.directionMahjongSum)];
        HashSet<Node> seen = [.. first];
        table.Rig.WaitUntil(() =>
        {
            foreach (var seat in seats)
            {
                // Add returns false for a node already in the set, so a back in flight over
                // several frames counts once. Count runs the query on the spot, and with it the
                // adding.
                var dealt = Backs(seat).Where(seen.Add).Count();
                if (dealt > 0)
                {
                    passes.Add((seat.Direction, dealt, seat.directionMahjongSum));
                }
            }

            return table.Flow.IsHandRunning;
        }, 60);

        MjDirection[] order = [MjDirection.DOWN, MjDirection.RIGHT, MjDirection.UP, MjDirection.LEFT];
        Assert.Equal([.. Enumerable.Repeat(order, 4).SelectMany(pass => pass)], passes.Select(pass => pass.Seat));
        // Three rounds of four backs for four seats make twelve entries of 4, and the last round
        // makes four entries of 1, which gives each seat 13 tiles.
        Assert.Equal([.. Enumerable.Repeat(4, 12), .. Enumerable.Repeat(1, 4)], passes.Select(pass => pass.Backs));
        // The sum is read as each pass appears, so it already names the place after that pass.
        // After the single last tile it is back at 0, not at 13.
        int[] next = [4, 8, 12, 0];
        Assert.Equal([.. next.SelectMany(place => Enumerable.Repeat(place, 4))], passes.Select(pass => pass.Next));
        // The hand counts as running while the last backs may still be in the air, so one flight
        // time must pass before the seats can be empty.
        table.Rig.Wait(DealingAnim.FlightSeconds);
        Assert.All(seats, seat => Assert.Empty(Backs(seat)));
    }

    [Theory]
    [InlineData("taps")]
    [InlineData("drag")]
    [InlineData("time-out")]
    public void After_the_deal_the_wall_holds_83_and_a_discard_is_two_taps_a_drag_or_the_rightmost_at_the_time_out(string how)
    {
        using var table = new Table();
        table.Start(MahjongPlay.HumanKongRightReady, 124);
        // The scripted draw 124 offers a claim first, and the question for a discard comes only
        // after that is passed.
        table.Claim(GameAction.Pass);
        table.WaitToBeAsked(QuestionKind.Discard);
        // This fits a set of 136 tiles less four hands of 13 and the one tile drawn: 136 - 52 - 1
        // = 83.
        Assert.Equal("83", table.Rig.Read("WallBadge/Count"));

        var tiles = table.Flow.players[0].selfHoldingLayout!.Tiles;
        var asked = Clock.Now;
        // The id is taken before anything is touched, because the hand's list changes once a tile
        // leaves it.
        var expected = how switch
        {
            "taps" => tiles[2].MahjongId,
            "drag" => tiles[5].MahjongId,
            _ => tiles[^1].MahjongId,
        };
        if (how == "taps")
        {
            // The first tap raises the tile and the second one on the same tile discards it.
            table.Rig.Click(tiles[2]);
            table.Rig.Click(tiles[2]);
        }
        else if (how == "drag")
        {
            table.Rig.Drag(tiles[5], new Vector2(0, 10)); // a shaky tap raises the tile and discards nothing
            Assert.Equal(MjSize.LARGE, tiles[5].MahjongSize);
            Assert.Null(table.Flow.Flow.Table.DiscardTile);
            table.Rig.Drag(tiles[5], new Vector2(40, 160));
        }

        // The discard sits in DiscardTile at first and may already have moved on to DiscardedList
        // when a frame is checked, so both places count as discarded.
        table.Rig.WaitUntil(() => table.Flow.Flow.Table.DiscardTile is not null || table.Flow.Flow.Table.DiscardedList.Count > 0, 30);
        Assert.Equal(expected, (table.Flow.Flow.Table.DiscardTile ?? table.Flow.Flow.Table.DiscardedList[0]).Id);
        if (how == "time-out")
        {
            // The question times out after 15 seconds, and the rest of the range leaves room for
            // the discard to show.
            Assert.InRange(Clock.Now - asked, 15, 16.5);
        }
    }

    [Fact]
    public void A_raised_tile_makes_room_only_among_higher_ids_and_a_drag_lowers_it_without_forgetting_it()
    {
        using var table = new Table();
        table.Start(MahjongPlay.HumanKongRightReady, 40);
        table.Claim(GameAction.Pass);
        table.WaitToBeAsked(QuestionKind.Discard);
        var hand = table.Flow.players[0].selfHoldingLayout!;
        // The copy keeps the order of this moment, so that tiles[1] still means the raised tile
        // after the hand has discarded it.
        var tiles = hand.Tiles.ToList();
        Assert.Equal(40, tiles[^1].MahjongId);

        // The drawn tile lies last but sorts below the raised one, so it stays put.
        table.Rig.Click(tiles[1]);
        Assert.Equal(MjSize.LARGE, tiles[1].MahjongSize);
        Assert.Equal(hand.DealPlace(0), tiles[0].Node.Position);
        // The raised tile moves 14 aside and 20 up, and the tiles with higher ids move 28 to clear
        // it on both sides. The tile to its left stays where it was dealt.
        Assert.Equal(hand.DealPlace(1) + new Vector2(14, 20), tiles[1].Node.Position);
        Assert.Equal(hand.DealPlace(2) + new Vector2(28, 0), tiles[2].Node.Position);
        Assert.Equal(hand.DealPlace(13), tiles[13].Node.Position);

        // A sideways drag of another tile discards nothing and brings the whole hand back to its
        // normal size.
        table.Rig.Drag(tiles[5], new Vector2(60, 0));
        Assert.All(tiles, tile => Assert.Equal(MjSize.MEDIUM, tile.MahjongSize));
        Assert.Null(table.Flow.Flow.Table.DiscardTile);

        table.Rig.WaitUntil(() => table.Flow.Flow.Table.DiscardTile is not null || table.Flow.Flow.Table.DiscardedList.Count > 0, 30);
        // At the time-out the tile tapped earlier goes, although it is lowered again. Without that
        // memory it would be the rightmost one, as in the time-out case of the test before.
        Assert.Equal(tiles[1].MahjongId, (table.Flow.Flow.Table.DiscardTile ?? table.Flow.Flow.Table.DiscardedList[0]).Id);
    }

    [Fact]
    public void A_self_drawn_win_with_a_winning_horse_reports_both_and_the_summary_nets_them()
    {
        using var table = new Table();
        // The listeners are attached before the start is clicked, or the start sound and the first
        // passes of the deal would be missing from the counts.
        List<Sound> heard = [];
        foreach (var channel in Scenes.FindAll<AudioChannel>())
        {
            channel.Started += heard.Add;
        }

        table.Start(MahjongPlay.HumanReady, 17, 3);
        table.Claim(GameAction.GenericHu);
        table.Rig.WaitUntil(() => table.Rig.Labels().Exists(label => label.Text == "57"), 10, "the win over the seat");
        Assert.DoesNotContain(table.Rig.Labels(), label => label.Text.StartsWith('+'));
        table.WaitToBeAsked(QuestionKind.Horses);
        // The question is open before its tiles take clicks, so the click has to wait for the
        // button itself.
        table.Rig.WaitUntil(() => table.Rig.CanClick("Horses/Panel/Row/Horse0"));
        table.Rig.Click("Horses/Panel/Row/Horse0");
        table.WaitForSummary();

        // Three losers pay 20 each, and 5 percent comes off: 60 - 3 = 57. The horse pays the same
        // again.
        Assert.Equal([57f], table.Changes(CreditChangeType.WinZimoHu));
        Assert.Equal([57f], table.Changes(CreditChangeType.WinHorse));
        // The summary shows the gross sums and the commission apart: 60 + 60 - 6 = 114, which
        // equals the two booked records of 57.
        Assert.Equal(["60", "60", "-6", "114"], table.Lines("Hu", "Horse", "Commission", "Score"));
        Assert.Equal(" 本家贏 ", table.Rig.Read("Detail/Winner"));
        var horses = Scenes.Find<GameSummary>()!.HorseRow.Children.Select(horse => horse.Position.Y).ToList();
        // Only the horse that was picked and won stands raised by 50 in the row of five.
        Assert.Equal([50f, 0, 0, 0, 0], horses);
        table.Rig.CheckCredit("Mahjong", () => table.Play.Credit);
        Assert.Equal(10_114, table.Rig.ServerCredit);

        // The hand starts, is dealt in four passes, the win is called and paid, and the horse wins.
        Assert.Equal((1, 4, 1), (heard.Count(sound => sound == MahjongSounds.Start), heard.Count(sound => sound == MahjongSounds.Deal),
            heard.Count(sound => sound == MahjongSounds.WinningHorse)));
        Assert.Contains(MahjongSounds.SeatVoice(MjDirection.DOWN, (int)PlayerSoundType.zimo), heard);
        // The win and the horse are two payments, and each one sounds once.
        Assert.Equal(2, heard.Count(sound => sound == MahjongSounds.Credit));
    }

    [Fact]
    public void A_concealed_kong_and_a_robots_self_drawn_win_net_37()
    {
        using var table = new Table();
        table.Play.ChooseStakes(baseIndex: 3, horses: 0);
        // The wall has to be scripted before the start button is clicked. The human draws 124 and
        // makes the kong, 128 replaces the tile, and 17 goes to the next seat, which wins with it.
        table.Rig.ScriptDraws(MahjongPlay.Wall(MjDirection.DOWN, MahjongPlay.HumanKongRightReady, 124, 128, 17));
        table.Rig.Click("SetUp/Panel/Start");
        table.Claim(GameAction.AnGang);
        table.DiscardRightmost();
        table.WaitForSummary();

        Assert.Equal([57f], table.Changes(CreditChangeType.WinAnGang));
        Assert.Equal([-20f], table.Changes(CreditChangeType.LostZimoHu));
        // The commission is taken from the kong's 60 only, as a loss carries none: 60 - 3 - 20 =
        // 37.
        Assert.Equal(["-20", "60", "-3", "37"], table.Lines("Hu", "Gang", "Commission", "Score"));
        Assert.Equal(" 下家贏 ", table.Rig.Read("Detail/Winner"));
    }

    [Fact]
    public void Two_robots_winning_on_one_discard_are_each_paid_and_the_first_deals_next()
    {
        using var table = new Table();
        table.Start(MahjongPlay.TwoWaitOnOneTile, 106);
        // The drawn 106 lies last in the hand, so discarding the rightmost tile feeds both waiting
        // robots.
        table.DiscardRightmost();
        table.Rig.WaitUntil(() => table.Rig.SeesText("一炮多響"), 30);

        // The winning tile dropped in as the hand was laid open, and lies set apart from it, not on its last tile.
        table.Rig.Frames(30);
        var right = table.Flow.players[(int)MjDirection.RIGHT].otherHoldingLayout!.Tiles;
        // The hand of the right seat runs along Y, so the gap between its last two tiles is
        // measured there and compared with the height of one tile.
        var gap = MathF.Abs(right[^1].Node.Position.Y - right[^2].Node.Position.Y);
        Assert.Equal(MjShowState.LIE, right[^1].MahjongState);
        Assert.True(gap > right[^1].GetCurrMahjongRect().Y, $"The winning tile lies {gap} from the hand's last.");
        table.WaitForSummary();

        // Each winner is booked in a record of its own, so there are two losses of 20 and not one
        // of 40.
        Assert.Equal([-20f, -20f], table.Changes(CreditChangeType.LostMultiHu));
        Assert.Equal("一炮多響", table.Rig.Read("Detail/Winner"));
        table.Rig.Click("Summary/Again");
        // The new dealer can be read only once the next hand has begun.
        table.Rig.WaitFor("HandStarts");
        Assert.Equal(MjDirection.RIGHT, table.Flow.compassTimer.dealerDirection);

        // The compass turns to the new dealer; its wind names stay upright.
        Assert.All(table.Flow.compassTimer.WindObjs, wind => Assert.Equal(0, MathF.Atan2(wind.WorldMatrix.M12, wind.WorldMatrix.M11), 3));
    }

    [Fact]
    public void A_wall_that_runs_out_draws_the_hand_pays_nothing_and_the_dealer_deals_again()
    {
        using var table = new Table();
        var landed = 0;
        foreach (var channel in Scenes.FindAll<AudioChannel>())
        {
            // The handler adds one for each discard heard on any channel, which is set against the
            // tiles on the table further down.
            channel.Started += sound => landed += sound == MahjongSounds.Discard ? 1 : 0;
        }

        table.StartDrawnWall();
        table.Play.LetEverythingGo(() => table.Rig.SeesText("流局"));

        // Each seat's discards lie before it in rows of 5, 7 and 9, all at the third row's size, and each was heard landing,
        // the ones a robot claimed as its flight came in among them.
        foreach (var seat in table.Flow.players)
        {
            var tiles = seat.discardLayout.Tiles;
            // Rows of the lower and upper seats run across the screen and share a Y, while those
            // of the side seats share an X. Grouping by that value rebuilds the rows.
            var across = seat.Direction is MjDirection.DOWN or MjDirection.UP;
            // At least 13 discards are needed to begin the third row, and 5 + 7 + 9 = 21 fill it.
            Assert.InRange(tiles.Count, 13, 21);
            Assert.All(tiles, tile => Assert.Equal(MjSize.SMALL_MEDIUM_SMALL, tile.MahjongSize));
            // GroupBy yields its groups in the order in which they first appear, so the rows come
            // out in the order of the discards.
            var rows = tiles.GroupBy(tile => across ? tile.Node.Position.Y : tile.Node.Position.X).Select(row => row.Count());
            Assert.Equal([5, 7, tiles.Count - 12], rows);
        }

        // Each meld except a concealed kong took one discard off a river, and an added kong still
        // counts the one its peng took.
        var claimed = table.Flow.Flow.Table.PlayerData.Sum(hand => hand.MeldList.Count(meld => meld.Type != MjMeldType.AN_GANG));
        Assert.True(claimed > 0, "A robot claims a discard on this wall.");
        // A claimed tile no longer lies in a river but was heard landing, so both sums together
        // must equal the sounds.
        Assert.Equal(table.Flow.players.Sum(seat => seat.discardLayout.Tiles.Count) + claimed, landed);
        Assert.Equal(GameAction.NoWinerGameEnd, table.Flow.Flow.Table.GameEndAction);
        Assert.Equal("0", table.Rig.Read("WallBadge/Count"));
        Assert.False(table.Rig.CanClick("ExitButton"));
        table.WaitForSummary();

        // A robot's concealed kong is the hand's only payment.
        Assert.Equal([-20f], table.Changes(CreditChangeType.LostAnGang));
        Assert.Equal(["0", "-20", "0", "-20"], table.Lines("Hu", "Gang", "Commission", "Score"));
        Assert.Equal("流局", table.Rig.Read("Detail/Winner"));
        table.Rig.Click("Summary/Again");
        table.Rig.WaitFor("HandStarts");
        Assert.Equal(MjDirection.DOWN, table.Flow.compassTimer.dealerDirection);
        // Nothing is paid for the draw itself, so only the 20 for the kong is gone from 10,000.
        Assert.Equal(9_980, table.Rig.ServerCredit);
    }

    [Fact]
    public void A_robots_drawn_tile_drops_onto_its_place_set_apart_and_bounces_once()
    {
        using var table = new Table();
        table.StartDrawnWall();
        var right = table.Flow.players[(int)MjDirection.RIGHT].otherHoldingLayout!;
        // The robot's turn is reached by letting every question go until the right seat has a
        // pending tile, which is when the drop begins.
        table.Play.LetEverythingGo(() => right.hasPendingTile);

        // From 100 above down in 0.2 s, up 20 in 0.1 s and down again in 0.1 s, straight each way.
        static float Height(double t) =>
            (float)(t < 0.2 ? 100 * (1 - t / 0.2) : t < 0.3 ? 200 * (t - 0.2) : t < 0.4 ? 200 * (0.4 - t) : 0);
        var drawn = right.Tiles[^1].Node;
        List<(double At, float Y)> path = [];
        // Sampling goes on for 0.6 seconds, past the end of the bounce at 0.4, so that the last
        // sample is the tile at rest.
        for (var start = Clock.Now; Clock.Now - start < 0.6; table.Rig.Frames())
        {
            path.Add((Clock.Now - start, drawn.Position.Y));
        }

        // Heights are measured from the resting place: 50 above it after 0.1 seconds, and 10 above
        // it at 0.25 during the bounce. Half a unit is allowed either way.
        Assert.All(path, point => Assert.Equal(Height(point.At), point.Y - path[^1].Y, 0.5f));
        // The distance between two settled neighbours serves as the measure, so the check does not
        // depend on the tile size.
        var pitch = (right.Tiles[^2].Node.Position - right.Tiles[^3].Node.Position).Length();
        Assert.True((drawn.Position - right.Tiles[^2].Node.Position).Length() > pitch * 1.5f, "The drawn tile is set apart.");
    }

    [Fact]
    public void A_robots_discard_flies_to_its_place_in_three_tenths_and_shows_large_until_two_tenths_after()
    {
        using var table = new Table();
        table.StartDrawnWall();
        table.Play.LetEverythingGo(() => table.Rig.Sees("Shown"));
        var launched = Clock.Now;
        // This is the first discard of the right seat, so its river has a single child, the tile
        // that waits at the final place.
        var slot = table.Flow.players[(int)MjDirection.RIGHT].discardLayout.Node.Children.Single().Get<Mahjong>()!;
        // The waiting tile stays hidden while its double is flying, or the discard would be seen
        // twice.
        Assert.False(slot.backBgImg.Node.Visible);

        table.Rig.WaitUntil(() => !table.Rig.Sees("Flying"), 1);
        // The flight takes 0.3 seconds, and the extra 0.07 allows for the frames at which the
        // change can be noticed.
        Assert.InRange(Clock.Now - launched, 0.3, 0.37);
        Assert.True(slot.backBgImg.Node.Visible);
        table.Rig.WaitUntil(() => !table.Rig.Sees("Shown"), 1);
        // The large picture outlasts the landing by 0.2 seconds, and both times count from the
        // launch: 0.3 + 0.2 = 0.5.
        Assert.InRange(Clock.Now - launched, 0.5, 0.57);
    }

    [Fact]
    public void A_robot_robs_the_humans_added_kong_and_takes_six_bases_with_no_kong_paid()
    {
        using var table = new Table();
        table.Start(MahjongPlay.RobbedKong, 100, 68, 41, 89, 117, 35);
        table.DiscardRightmost();
        table.Claim(GameAction.Peng);
        table.WaitToBeAsked(QuestionKind.Discard);

        // The claimed discard leaves the right-hand seat's river for the human's peng.
        var claimed = table.Flow.Flow.Table.GetPlayer(MjDirection.DOWN).MeldList.Single().MahjongList[^1];
        var right = table.Flow.players[(int)MjDirection.RIGHT];
        // Tiles are looked for in the river and directly under the seat, so a copy of the claimed
        // discard left outside the river is found too.
        var shown = right.discardLayout.Node.Children.Concat(right.Node.Children)
            .Select(node => node.Get<Mahjong>()).Where(tile => tile is { IsDestroyed: false, Node.Active: true });
        Assert.DoesNotContain(shown, tile => tile!.MahjongId == claimed.Id);
        // The count has to fall back with the claim, as well as the tile itself disappearing.
        Assert.Equal(0, right.discardLayout.count);
        table.DiscardRightmost();
        // Listening starts only now, so that the earlier peng is not among the sounds counted for
        // the kong.
        List<Sound> heard = [];
        foreach (var channel in Scenes.FindAll<AudioChannel>())
        {
            channel.Started += heard.Add;
        }

        table.Claim(GameAction.MingGang);
        table.Rig.WaitUntil(() => table.Rig.SeesText("搶槓胡"), 30);
        table.WaitForSummary();

        // The kong is heard once, as it is called; robbed, it is never booked, so its seat never calls "Gang".
        Assert.Single(heard, sound => sound == MahjongSounds.Claim);
        Assert.DoesNotContain(MahjongSounds.SeatVoice(MjDirection.DOWN, (int)PlayerSoundType.gang), heard);

        // The robbed player alone pays six bases of 10, and no kong payment may be booked beside
        // it.
        Assert.Equal([-60f], table.Changes(CreditChangeType.LostQiangGangHu));
        Assert.DoesNotContain(table.Records, record => record.ActionType is CreditChangeType.WinMingGang);
        Assert.Equal(" 對家贏 ", table.Rig.Read("Detail/Winner"));
    }

    [Fact]
    public void The_humans_added_kong_left_unrobbed_sounds_once_as_called_then_calls_gang_and_is_paid()
    {
        // As the robbed kong, but the opposite seat holds a one of characters where its seven waited on the nine.
        int[][] hands = [.. MahjongPlay.RobbedKong.Select(hand => hand.Select(tile => tile == 24 ? 3 : tile).ToArray())];
        // The same draws as for the robbed kong lead to the same claims, so the changed tile alone
        // decides whether the kong stands.
        using var table = new Table();
        table.Start(hands, 100, 68, 41, 89, 117, 35);
        table.DiscardRightmost();
        table.Claim(GameAction.Peng);
        table.DiscardRightmost();
        List<Sound> heard = [];
        foreach (var channel in Scenes.FindAll<AudioChannel>())
        {
            channel.Started += heard.Add;
        }

        table.Claim(GameAction.MingGang);
        // The tile drawn after the kong may lead to either question, and both show that the kong
        // was let through.
        table.WaitToBeAsked(QuestionKind.Discard, QuestionKind.OwnDraw);

        Assert.Single(heard, sound => sound == MahjongSounds.Claim);
        Assert.Contains(MahjongSounds.SeatVoice(MjDirection.DOWN, (int)PlayerSoundType.gang), heard);
        // The kong brings 30 before the commission, and 5 percent of that is 1.5, which leaves
        // 28.5.
        Assert.Equal([28.5f], table.Changes(CreditChangeType.WinMingGang));
    }

    [Fact]
    public void Leaving_a_hand_takes_its_penalty_once_but_a_question_left_open_over_its_end_takes_nothing()
    {
        using var table = new Table();
        table.Start(MahjongPlay.TwoWaitOnOneTile, 106);
        table.DiscardRightmost();
        table.Rig.Click("ExitButton");
        Assert.True(table.Rig.SeesText("此時退出遊戲將扣40分，是否繼續退出?"));
        // The exit question is left unanswered on purpose while the robots win, so the hand ends
        // underneath it.
        table.Rig.WaitUntil(() => table.Rig.SeesText("一炮多響"), 30);
        // The question has to close with the hand, or a late Yes could still take a penalty for a
        // hand already paid.
        Assert.False(table.Rig.Sees("Yes"));
        Assert.False(table.Rig.CanClick("ExitButton"));
        table.WaitForSummary();
        Assert.DoesNotContain(table.Records, record => record.ActionType == CreditChangeType.DisconnectPenalty);

        table.Rig.Click("Summary/Again");
        // The exit button is dead between hands and during part of the next start, so the click
        // waits until it works again.
        table.Rig.WaitUntil(() => table.Rig.CanClick("ExitButton"), 60);
        table.Rig.Click("ExitButton");
        table.Rig.Click("Yes");
        table.Rig.WaitForLobby();
        var leave = Assert.Single(table.Records, record => record.ActionType == CreditChangeType.DisconnectPenalty);
        Assert.Equal((-40f, "Exit by player"), (leave.CreditChange, leave.Info));
        // The two losses of 20 come from the first hand and the 40 from leaving the second.
        Assert.Equal(10_000 - 20 - 20 - 40, table.Rig.LobbyCredit);
        // The last penalty registered is 0, so the one already paid cannot fall due again.
        Assert.Equal(0, table.Rig.Requests<C2S_MahjongSetPenaltyMsg>()[^1].DisconnectPenalty);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_a_hand_is_kept_as_a_picture_and_a_folder_that_takes_none_still_reaches_the_summary(bool writable)
    {
        // Nothing can be created below /dev/null, as it is not a directory, so saving the picture
        // is bound to fail there.
        var folder = writable ? Directory.CreateTempSubdirectory("tramello-hands-").FullName : "/dev/null/hands";
        GameControl.HandPictureFolder = folder;
        try
        {
            // The table is declared inside the try block and so is disposed before the folder is
            // reset.
            using var table = new Table();
            table.Start(MahjongPlay.TwoWaitOnOneTile, 106);
            table.DiscardRightmost();
            table.WaitForSummary();

            var picture = Path.Combine(folder, $"mj_{table.Flow.runningData.GameId}.jpg");
            Assert.Equal(writable, File.Exists(picture));
            // The log names the picture's path only when saving failed, so the failure leaves a
            // trace although the game goes on.
            Assert.Equal(!writable, table.Rig.ClientLog.Any(entry => entry.Text.Contains(picture, StringComparison.Ordinal)));
            if (writable)
            {
                // A JPEG file begins with the bytes FF D8, which shows that the file holds a
                // picture and not just a name.
                Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(picture)[..2]);
            }

            Assert.Equal(0, table.Rig.Requests<C2S_MahjongSetPenaltyMsg>()[^1].DisconnectPenalty);
        }
        finally
        {
            // The folder is a static setting and would otherwise carry over into tests that run
            // later.
            GameControl.HandPictureFolder = null;
        }
    }

    [Fact]
    public void A_hand_the_server_will_not_number_is_not_dealt_and_its_penalty_is_withdrawn()
    {
        using var table = new Table();
        // Three refusals use up the client's attempts, since three requests are counted below
        // before it gives up with a toast.
        table.Rig.Server.Faults.Inject(NetMessageId.MahjongStartNewGame, Fault.Refuse, times: 3);
        table.Start(MahjongPlay.HumanReady, 17);
        table.Rig.WaitFor("Toast", 30);

        Assert.Equal(3, table.Rig.Requests<C2S_MahjongStartNewGameMsg>().Count);
        // One message sets the penalty to 0, so a hand that never began cannot cost anything
        // later.
        Assert.Equal(0, Assert.Single(table.Rig.Requests<C2S_MahjongSetPenaltyMsg>()).DisconnectPenalty);
        table.Play.Begin();
        Assert.Empty(table.Flow.Flow.Table.GetPlayer(MjDirection.DOWN).StandingList);
    }

    [Fact]
    public void A_record_whose_reply_is_lost_is_booked_once_and_the_lost_link_costs_nothing()
    {
        using var table = new Table();
        // The server books the first record and drops its reply, so the client cannot know whether
        // it counted.
        table.Rig.Server.Faults.Inject(NetMessageId.MahjongInsertAction, Fault.DropAfterBooking);
        table.Start(MahjongPlay.HumanReady, 17, 3);
        table.Claim(GameAction.GenericHu);
        table.Rig.WaitUntil(() => table.Rig.CanClick("Horses/Panel/Row/Horse0"), 30);
        table.Rig.Click("Horses/Panel/Row/Horse0");
        table.WaitForSummary();
        table.Rig.Click("Summary/End");
        table.Play.Begin();

        table.Rig.CheckCredit("Mahjong", () => table.Play.Credit);
        // Booking the win's 57 twice would give 10,171 here.
        Assert.Equal(10_114, table.Rig.ServerCredit);
        table.Rig.ReturnToLobby();
        // A penalty of 40 for the lost link would show in the lobby as 10,074.
        Assert.Equal(10_114, table.Rig.LobbyCredit);
    }

    [Fact]
    public void A_client_killed_in_a_hand_costs_the_penalty_once()
    {
        using var table = new Table();
        table.Start(MahjongPlay.HumanReady, 17);
        // The hand must have been started on the server before the client goes, or no penalty
        // would be registered.
        table.WaitToBeAsked(QuestionKind.OwnDraw);
        table.Rig.Restart();
        table.Rig.SignIn();
        Assert.Equal(10_000 - 40, table.Rig.LobbyCredit);
        // A second restart with no hand open shows that the penalty was cleared when it was taken.
        table.Rig.Restart();
        table.Rig.SignIn();
        Assert.Equal(10_000 - 40, table.Rig.LobbyCredit);
    }

    [Fact]
    public void Self_playing_hands_end_without_a_hang_and_every_credit_agrees()
    {
        using var table = new Table();
        // In this mode the hands play themselves, but a choice between kongs still waits for a
        // click, which the loop supplies.
        GlobalData.PlayerData.UseTestMode = true;
        table.Play.ChooseStakes(baseIndex: 0, horses: 1);
        table.Rig.Click("SetUp/Panel/Start");
        var hands = 0;
        while (hands < 100)
        {
            // A hand that hangs runs out of this patience.
            table.Rig.WaitUntil(() => table.Flow.State == PlayingState.ShowSummary || table.Rig.CanClick("KongChooser/Row/Kong0"), 600);
            if (table.Rig.CanClick("KongChooser/Row/Kong0"))
            {
                table.Rig.Click("KongChooser/Row/Kong0");
                // Choosing a kong does not end the hand, so it is not counted.
                continue;
            }

            // The summary has to go before the next round of the loop, or the same hand would be
            // counted again.
            table.Rig.WaitUntil(() => table.Flow.State != PlayingState.ShowSummary, 30);
            hands++;
        }

        // The mode is static, so it is switched off for whatever runs after this test.
        GlobalData.PlayerData.UseTestMode = false;
        table.Rig.CheckCredit("Mahjong", () => table.Play.Credit);
    }
}
