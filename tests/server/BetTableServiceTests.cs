/*
 * Plays the roulette and dice tables against a test server. A start message yields a game id, and
 * a later record with that id books stakes and winnings and puts the result into the player's
 * history. The tests send repeated, foreign, forgotten and impossible records along this path and
 * compare balance and history afterwards. Where the server restarts, the player signs in anew
 * before going on.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class BetTableServiceTests : IDisposable
{
    private const long Player = 7;

    private readonly TestServer server = new();
    private readonly TestClient client;

    public BetTableServiceTests() => client = server.SignIn(Player, credit: 1000);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_table_tells_its_limits_and_the_next_countdown_and_starts_with_an_empty_history()
    {
        Assert.Equal(new(10, 1000, 5, 500, 5, 100, 5000), client.Send(new C2S_RouletteGetTableInfoMsg()));
        Assert.Equal(new(10, 1000, 5, 500, 5, 100, 5000), client.Send(new C2S_FPCGetTableInfoMsg()));

        var history = client.Send(new C2S_RouletteGetHistoryMsg());
        Assert.Equal(30, history.RemainBetTime);
        // 255 and 999 fill the places that have no result yet. Neither can be a real one: pockets
        // end at 37, and dice run from 111 to 666.
        Assert.Equal(Enumerable.Repeat(255, 20), history.HistoryData);
        Assert.Equal(Enumerable.Repeat(999, 14), client.Send(new C2S_SicboGetHistoryMsg()).HistoryData);
    }

    [Fact]
    public void A_game_is_booked_once_under_its_own_id_and_only_submitted_games_enter_the_history()
    {
        var stakes = new[] { new RouletteBetInfo(21, 10).Code, new RouletteBetInfo(47, 10).Code };
        var won = client.Send(new C2S_RouletteStartSpinMsg(stakes)).GameId;
        var quit = client.Send(new C2S_RouletteStartSpinMsg([])).GameId;
        var stakeless = client.Send(new C2S_RouletteStartSpinMsg([])).GameId;
        Assert.All([won, quit, stakeless], id => Assert.NotEqual(0, id));
        Assert.Equal(3, new[] { won, quit, stakeless }.Distinct().Count());
        // Starting a game takes no money, whatever stakes it names; the record alone moves the
        // balance.
        Assert.Equal(Money.From(1000), server.Balance(Player));

        // The older id stays open after newer starts; sending its record again books nothing more.
        var record = new C2S_RouletteSubmitResultMsg(won, TotalBet: 40, TotalWin: 650, EndCredit: 1610, Result: 17);
        // 1000 - 40 + 650 = 1610, booked once although the record is sent twice.
        Assert.All([record, record], again => client.Send(again));
        client.Send(new C2S_RouletteSubmitResultMsg(stakeless, 0, 0, 1610, Result: 37));
        // An id that was never given is still answered, but its end credit of 610 and its result 3
        // must show up nowhere.
        var unknown = new C2S_RouletteSubmitResultMsg(GameId: 999, 1000, 0, 610, Result: 3);
        Assert.All(Enumerable.Repeat(unknown, 20), again => client.Send(again));

        Assert.Equal(Money.From(1610), server.Balance(Player));
        // The newest result comes first. The game that was quit has no record and leaves no gap.
        Assert.Equal([37, 17, .. Enumerable.Repeat(255, 18)], client.Send(new C2S_RouletteGetHistoryMsg()).HistoryData);

        // Each such record is noted, but a flood of them only once a minute.
        var noted = File.ReadLines(Path.Combine(server.Folder, "server.log")).Count(line => line.Contains("is not open"));
        Assert.Equal(1, noted);
        Assert.Equal(Enumerable.Repeat(999, 14), client.Send(new C2S_SicboGetHistoryMsg()).HistoryData);
    }

    [Fact]
    public void Another_players_game_id_books_nothing_for_either()
    {
        var game = client.Send(new C2S_SicboStartShakeMsg([new FPCSicboBetInfo(13, 10).Code])).GameId;
        var other = server.SignIn(accountId: 8, credit: 500);

        // The other player's id is tried at the table it came from and at a different one. Neither
        // attempt closes the game, so its owner can still book 1000 - 10 + 20 = 1010.
        other.Send(new C2S_SicboSubmitResultMsg(game, 0, 500, 1000, Result: 456));
        other.Send(new C2S_FPCSubmitResultMsg(game, 0, 500, 1000, Result: 456));

        Assert.Equal(Money.From(500), server.Balance(8));
        Assert.Equal(Enumerable.Repeat(999, 14), other.Send(new C2S_SicboGetHistoryMsg()).HistoryData);
        client.Send(new C2S_SicboSubmitResultMsg(game, 10, 20, 1010, Result: 456));
        Assert.Equal(Money.From(1010), server.Balance(Player));
    }

    [Fact]
    public void A_dice_history_keeps_the_newest_fourteen_and_survives_a_restart_with_ids_never_given_twice()
    {
        var ids = new List<long>();
        // Sixteen results, two more than the history holds, so 111 and 112 drop out.
        int[] results = [111, 112, 113, 114, 115, 116, 122, 123, 124, 125, 126, 133, 134, 135, 136, 144];
        foreach (var result in results)
        {
            var id = client.Send(new C2S_FPCStartShakeMsg([])).GameId;
            client.Send(new C2S_FPCSubmitResultMsg(id, 0, 0, 1000, result));
            ids.Add(id);
        }

        server.Restart();
        var back = server.SignIn(Player, credit: 1000);
        // One id from after the restart joins the list; numbering that began anew would give a
        // duplicate.
        ids.Add(back.Send(new C2S_FPCStartShakeMsg([])).GameId);

        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.Equal(results.Skip(2).Reverse(), back.Send(new C2S_FPCGetHistoryMsg()).HistoryData);
        // The two dice games keep separate histories, although their results look alike.
        Assert.Equal(Enumerable.Repeat(999, 14), back.Send(new C2S_SicboGetHistoryMsg()).HistoryData);
    }

    [Fact]
    public void A_flood_of_starts_with_huge_stakes_leaves_the_database_as_large_as_it_was()
    {
        // 80,000 codes of four bytes are 320,000 bytes, so even one start stored in full would
        // exceed the 200,000 allowed below.
        var stakes = Enumerable.Range(0, 80_000).Select(i => new RouletteBetInfo(i % 161, 100).Code).ToArray();
        var first = client.Send(new C2S_RouletteStartSpinMsg(stakes)).GameId;
        // Both sizes are read right after a restart, so that the file is compared in the same
        // state.
        server.Restart();
        var before = DatabaseBytes();

        var flooder = server.SignIn(Player, credit: 1000);
        for (var i = 0; i < 20; i++)
        {
            flooder.Send(new C2S_RouletteStartSpinMsg(stakes));
        }

        var last = flooder.Send(new C2S_RouletteStartSpinMsg([])).GameId;
        server.Restart();
        // The file may shrink a good deal but hardly grow.
        Assert.InRange(DatabaseBytes() - before, -10_000_000, 200_000);

        // The game before the newest few has been forgotten; the newest stays open to its record.
        var back = server.SignIn(Player, credit: 1000);
        // Booking this record would take the whole credit. A balance of 995 shows that only the
        // newer game counted.
        back.Send(new C2S_RouletteSubmitResultMsg(first, 1000, 0, 0, Result: 1));
        back.Send(new C2S_RouletteSubmitResultMsg(last, 5, 0, 995, Result: 1));
        Assert.Equal(Money.From(995), server.Balance(Player));
    }

    [Fact]
    public void A_record_with_a_negative_amount_or_stakes_above_the_credit_is_refused_and_the_game_stays_open()
    {
        var game = client.Send(new C2S_RouletteStartSpinMsg([])).GameId;

        // Unlike a record with an unknown id, these get no reply. The first adds up, 1000 + 5 =
        // 1005, so checking the sum would not catch it; the second is one hundredth above the
        // credit.
        Assert.Null(client.TrySend(new C2S_RouletteSubmitResultMsg(game, -5, 0, 1005, Result: 1)));
        Assert.Null(client.TrySend(new C2S_RouletteSubmitResultMsg(game, 1000.01f, 0, 0, Result: 1)));
        Assert.Equal(Money.From(1000), server.Balance(Player));

        client.Send(new C2S_RouletteSubmitResultMsg(game, 5, 0, 995, Result: 1));
        Assert.Equal(Money.From(995), server.Balance(Player));
    }

    [Fact]
    public void A_record_of_a_result_the_game_cannot_have_books_nothing_and_stays_out_of_the_history()
    {
        var pocket = client.Send(new C2S_RouletteStartSpinMsg([])).GameId;
        // Pockets run from 0 to 37. -1 and 38 lie just outside, and 255 would look like an empty
        // place in the history.
        foreach (var result in new[] { -1, 38, 255 })
        {
            Assert.Null(client.TrySend(new C2S_RouletteSubmitResultMsg(pocket, 0, 500, 1500, result)));
        }

        var dice = client.Send(new C2S_SicboStartShakeMsg([])).GameId;
        // A dice result is three digits from 1 to 6. 110 and 160 contain a 0, 117 a 7, 706 both;
        // 999 is the filler, and 1111 has a digit too many.
        foreach (var result in new[] { 0, 110, 117, 160, 706, 999, 1111, -111 })
        {
            Assert.Null(client.TrySend(new C2S_SicboSubmitResultMsg(dice, 0, 500, 1500, result)));
        }

        Assert.Equal(Money.From(1000), server.Balance(Player));
        Assert.Equal(Enumerable.Repeat(255, 20), client.Send(new C2S_RouletteGetHistoryMsg()).HistoryData);
        Assert.Equal(Enumerable.Repeat(999, 14), client.Send(new C2S_SicboGetHistoryMsg()).HistoryData);

        // The games stay open to their true records.
        client.Send(new C2S_RouletteSubmitResultMsg(pocket, 5, 0, 995, Result: 0));
        // 995 - 5 + 10 brings the balance back to 1000, where it began, so 666 in the history is
        // what proves that this record was booked.
        client.Send(new C2S_SicboSubmitResultMsg(dice, 5, 10, 1000, Result: 666));
        Assert.Equal(Money.From(1000), server.Balance(Player));
        Assert.Equal([666, .. Enumerable.Repeat(999, 13)], client.Send(new C2S_SicboGetHistoryMsg()).HistoryData);
    }

    /// <summary>
    /// FileInfo remembers the length it has read, so each call makes a new one to see the present
    /// size.
    /// </summary>
    private long DatabaseBytes() => new FileInfo(Path.Combine(server.Folder, "server.db")).Length;
}
