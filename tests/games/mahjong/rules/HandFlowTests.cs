/*
 * Plays hands through HandFlow and checks the steps, the credit moved and the table left behind.
 * PlayHand yields its steps one by one, and a Question among them waits until the caller sets an
 * answer and asks for the next step. One test lets the seats play themselves from a seeded random
 * source; the others lay the wall with Stacked and walk to the human's questions with
 * NextQuestion. A HandFlow carries winner and dealer over, so consecutive hands share one
 * instance.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class HandFlowTests
{
    [Fact]
    public void Self_playing_hands_end_keep_every_tile_and_pay_the_human_what_the_summary_shows()
    {
        // The fixed seed repeats the same 40 hands from run to run, which the counts asserted at
        // the end depend on.
        var random = new Random(12);
        var flow = new HandFlow(random.Next, new RunningData { isAutoPlay = true });
        var human = 0f;
        flow.OnCreditChange += (seat, _, amount, _) => human += seat == MjDirection.DOWN ? amount : 0;
        var ends = new Dictionary<GameAction, int>();

        var streak = 0;
        var kongCalls = 0;
        MjDirection? lastWinner = null;
        var lastDealer = MjDirection.DOWN;
        for (var hand = 0; hand < 40; hand++)
        {
            human = 0;
            // ToList runs the hand to its end, so the table read below is in its final state.
            var steps = flow.PlayHand().ToList();

            // The first winner deals next, and the hands the human deals in a row make a streak of at most 3.
            var dealer = steps[0].Seat;
            // A hand without a winner leaves the deal where it was, hence the fallback to the last
            // dealer.
            Assert.Equal(lastWinner ?? lastDealer, dealer);
            lastDealer = dealer;
            streak = dealer == MjDirection.DOWN ? Math.Min(streak + 1, 3) : 0;
            Assert.Equal(streak, flow.Table.winGameCount);
            Assert.Equal(WindPosition.East, flow.WindPositions[(int)dealer]);
            lastWinner = flow.WinnerList.Count > 0 ? flow.WinnerList[0] : null;

            // Every added kong is called before anyone may rob it, and then either booked or robbed.
            var calls = steps.OfType<KongCall>().ToList();
            var booked = steps.Where(step => step is { Action: GameAction.MingGang } and not KongCall).ToList();
            // A robbed kong ends the hand without being booked, so at most one call may lack its
            // booking.
            var robbed = flow.Table.GameEndAction is GameAction.QiangGangHu or GameAction.QiangGangMultiHu ? 1 : 0;
            Assert.Equal(calls.Count, booked.Count + robbed);
            Assert.All(booked, kong => Assert.Contains(calls, call => call.Tile == kong.Tile && steps.IndexOf(call) < steps.IndexOf(kong)));
            kongCalls += calls.Count;
            Assert.True(steps.Count < 400);
            Assert.DoesNotContain(steps, step => step is Question { Kind: not QuestionKind.KongChoice });

            var table = flow.Table;
            var places = table.InitList.Concat(table.HorseList)
                .Concat(table.PlayerData.SelectMany(seat => seat.StandingList.Concat(seat.DiscardList)))
                .Concat(table.PlayerData.Select(seat => seat.PandingTile).OfType<MahjongData>())
                .Concat(table.PlayerData.SelectMany(seat => seat.MeldList.SelectMany(meld => meld.MahjongList)));
            // A tile won on a discard lies with the discards too.
            Assert.Equal(136, places.Distinct().Count());
            Assert.InRange(places.Count(), 136, 136 + flow.WinnerList.Count);

            var summary = HandSummary.From(flow.Settings.GetGameResults(), flow.Settings.CreditBase, flow.Settings.Commission);
            Assert.Equal(summary.Score, human, 3);
            ends[table.GameEndAction] = ends.GetValueOrDefault(table.GameEndAction) + 1;
        }

        Assert.True(ends.GetValueOrDefault(GameAction.ChuchongHu) > 10);
        Assert.True(ends.GetValueOrDefault(GameAction.ZimoHu) > 5);
        Assert.True(kongCalls > 0);
    }

    [Fact]
    public void A_discard_that_two_robots_wait_on_pays_each_and_the_first_winner_deals_next()
    {
        // The second and third seats both wait on s5, one to pair its lone s5 and the other to
        // fill s46. The human holds one too and, as first dealer, draws f6 before being asked to
        // discard.
        string[] hands = ["s5 t2356 s23 f4455 w46", "w123456789 t123 s5", "w111999 t999 s46 f11", "w2378 t147 s18 f2367"];
        var flow = new HandFlow(Stacked(hands, draws: "f6"), new RunningData());
        List<(MjDirection, CreditChangeType, float)> changes = [];
        flow.OnCreditChange += (seat, type, amount, _) => changes.Add((seat, type, amount));

        var steps = flow.PlayHand().GetEnumerator();
        var discard = NextQuestion(steps);
        Assert.Equal(QuestionKind.Discard, discard.Kind);
        discard.ChosenTile = flow.Table.GetPlayer(MjDirection.DOWN).StandingList.First(tile => tile.Type == MjType.SUO && tile.Point == MjPoint.FIVE_CENTER);
        while (steps.MoveNext())
        {
        }

        Assert.Equal(GameAction.MultiHu, flow.Table.GameEndAction);
        Assert.Equal([MjDirection.RIGHT, MjDirection.UP], flow.WinnerList);
        // The human pays 20 to each of the two winners, who get 20 less 5 per cent, that is 19.
        Assert.Equal(2, changes.Count(change => change == (MjDirection.DOWN, CreditChangeType.LostMultiHu, -20)));
        Assert.Equal(2, changes.Count(change => change.Item2 == CreditChangeType.WinMultiHu && change.Item3 == 19));
        Assert.Equal("一炮多響", HandSummary.WinDealerText(flow.WinnerList));

        // First takes only the opening step, as dealer and winds are settled by then. The right
        // seat won first, so it becomes East and the human, just before it, North.
        var next = flow.PlayHand().First();
        Assert.Equal((GameAction.NewGame, MjDirection.RIGHT), (next.Action, next.Seat));
        Assert.Equal([WindPosition.North, WindPosition.East, WindPosition.South, WindPosition.West], flow.WindPositions);
        Assert.Equal(0, flow.Table.winGameCount);
    }

    [Fact]
    public void The_human_with_two_concealed_kongs_picks_one_and_draws_again()
    {
        // The human is dealt two sets of four, and both draws are f1: one for the first turn, one
        // as the replacement after the kong. The four w1 left in hand then bring up an own-draw
        // question again.
        string[] hands = ["w1111 s2222 t13579", "w23456789 t24689", "w5678 t2468 s3456 f2", "s1356789 f345667"];
        var flow = new HandFlow(Stacked(hands, draws: "f1 f1"), new RunningData());
        List<(MjDirection, CreditChangeType, float)> changes = [];
        flow.OnCreditChange += (seat, type, amount, _) => changes.Add((seat, type, amount));
        var steps = flow.PlayHand().GetEnumerator();

        var turn = NextQuestion(steps);
        Assert.Equal(QuestionKind.OwnDraw, turn.Kind);
        Assert.Equal([GameAction.AnGang, GameAction.Pass], turn.Offer);
        turn.Answer = GameAction.AnGang;
        var choice = NextQuestion(steps);
        Assert.Equal(QuestionKind.KongChoice, choice.Kind);
        Assert.Equal([MjType.WAN, MjType.SUO], choice.Choices.Select(tile => tile.Type));
        choice.ChosenTile = choice.Choices[1];

        var next = NextQuestion(steps);
        var human = flow.Table.GetPlayer(MjDirection.DOWN);
        Assert.Equal(QuestionKind.OwnDraw, next.Kind);
        Assert.Equal(MjType.SUO, human.MeldList.Single().MahjongList[0].Type);
        Assert.Equal(Hands.Tile("f1").TypePoint, human.PandingTile!.TypePoint);
        Assert.Equal(
            [(MjDirection.DOWN, CreditChangeType.WinAnGang, 57), .. new[] { MjDirection.RIGHT, MjDirection.UP, MjDirection.LEFT }
                .Select(seat => (seat, CreditChangeType.LostAnGang, -20f))],
            changes);
    }

    /// <summary>
    /// Moving the iterator hands control back to the flow, so an answer must be set before the next
    /// call here. Steps that are not questions are passed over, and a hand that ends first throws
    /// instead of returning null.
    /// </summary>
    private static Question NextQuestion(IEnumerator<HandStep> steps)
    {
        while (steps.MoveNext())
        {
            if (steps.Current is Question question)
            {
                return question;
            }
        }

        throw new InvalidOperationException("The hand asked nothing.");
    }

    /// <summary>A shuffle that lays the wall so that the human deals these hands, in seat order, and then draws these tiles.</summary>
    private static Func<int, int, int> Stacked(string[] hands, string draws)
    {
        // Parsing hands and draws as one string gives repeated faces different copies, so no tile
        // is dealt twice.
        var tiles = Hands.Parse(string.Join(' ', [.. hands, draws]));
        var counts = hands.Select(hand => hand.Count(char.IsDigit)).ToArray();
        var starts = counts.Select((_, seat) => counts.Take(seat).Sum()).ToArray();
        List<int> wall = [];
        // The deal goes round three times with four tiles and once with one, so a hand must have
        // exactly 13: its slices start at 0, 4, 8 and 12.
        for (var pass = 0; pass < 4; pass++)
        {
            for (var seat = 0; seat < 4; seat++)
            {
                wall.AddRange(tiles.Skip(starts[seat] + pass * 4).Take(pass < 3 ? 4 : 1).Select(tile => tile.Id));
            }
        }

        wall.AddRange(tiles.Skip(counts.Sum()).Select(tile => tile.Id));
        wall.AddRange(Enumerable.Range(0, 136).Except(wall));
        var remaining = Enumerable.Range(0, 136).ToList();
        // The shuffle picks by index from a shrinking list, so wanted ids become positions among
        // those left: ids 5 then 7 give picks 5 and 6. The queue is filled at once, in wall order;
        // when it runs empty the function returns min.
        var picks = new Queue<int>(wall.Select(id =>
        {
            var k = remaining.IndexOf(id);
            remaining.RemoveAt(k);
            return k;
        }));
        return (min, max) => picks.TryDequeue(out var k) ? k : min;
    }
}
