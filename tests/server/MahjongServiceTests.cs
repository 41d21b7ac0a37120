/*
 * Tests how the server numbers mahjong hands, books their records and charges the penalty for
 * leaving one. xUnit builds the class anew for each test, so every test has its own server with
 * player 7 signed in at 100 credit. A start message opens a hand and sets its penalty from the
 * third argument. Records then move the balance, while a cut link or a restart decides whether the
 * penalty is taken. Outcomes are read from the server's balance and from Penalty as well as from
 * the replies.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class MahjongServiceTests : IDisposable
{
    private const long Player = 7;

    private readonly TestServer server = new();
    private readonly TestClient client;

    public MahjongServiceTests() => client = server.SignIn(Player, credit: 100);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_start_numbers_the_hand_without_charging_a_repeat_before_any_record_is_the_same_hand_and_an_ended_one_is_not()
    {
        var drawn = client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40)).GameId;
        // Setting the penalty to nothing ends the hand although no record was sent, so the next
        // start gets a higher number.
        Assert.True(client.Send(new C2S_MahjongSetPenaltyMsg(0)).Result);
        var first = client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40)).GameId;
        Assert.Equal(first, client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40)).GameId);
        Assert.True(first > drawn && drawn > 0);

        // Even a record that moves no credit marks the hand as played: the start after it opens a
        // new hand instead of returning the same number.
        Assert.True(client.Send(Record(first, MahjongActionType.WinAnGang, change: 0, end: 100)).Result);
        var second = client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40)).GameId;
        var third = client.Send(new C2S_MahjongStartNewGameMsg(5, 2, 30)).GameId;

        Assert.True(second > first && third > second);
        Assert.Equal(Money.From(100), server.Balance(Player));
        // The 30 comes from the third start, which replaced the 40 of the one before. The
        // untouched balance above shows that replacing a hand does not charge its penalty.
        Assert.Equal(Money.From(30), Penalty());
    }

    [Fact]
    public void Records_are_booked_once_each_with_a_loss_stopping_at_nothing()
    {
        var game = client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40)).GameId;
        var win = Record(game, MahjongActionType.WinZimoHu, change: 57, end: 157);

        // The report of a win may come after the hand has cleared its penalty; a re-sent one books nothing.
        client.Send(new C2S_MahjongSetPenaltyMsg(0));
        Assert.All([win, win], again => Assert.True(client.Send(again).Result));
        Assert.Equal(Money.From(157), server.Balance(Player));

        // The losses of a multiple win are alike but for the credit after each.
        client.Send(Record(game, MahjongActionType.LostMultiHu, change: -20, end: 137));
        client.Send(Record(game, MahjongActionType.LostMultiHu, change: -20, end: 117));
        // 117 - 200 would give -83, so the balance stops at 0. The record states the same 0, and
        // so no warning is logged.
        client.Send(Record(game, MahjongActionType.LostHorse, change: -200, end: 0));
        Assert.Equal(Money.Zero, server.Balance(Player));
        Assert.Empty(server.Warnings);
    }

    [Fact]
    public void A_record_of_another_players_hand_is_refused()
    {
        var game = client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40)).GameId;
        var other = server.SignIn(accountId: 8, credit: 50);

        // The change and end credit add up for player 8 (50 + 57 = 107), which leaves the hand's
        // number as the only ground for refusal.
        Assert.False(other.Send(Record(game, MahjongActionType.WinZimoHu, change: 57, end: 107)).Result);
        Assert.False(other.Send(Record(gameId: 999, MahjongActionType.WinZimoHu, change: 57, end: 107)).Result);
        Assert.Equal(Money.From(50), server.Balance(8));
    }

    [Fact]
    public void Leaving_a_hand_by_its_own_record_clears_the_penalty()
    {
        var game = client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40)).GameId;
        client.Send(new C2S_MahjongInsertActionMsg(MahjongActionType.DisconnectPenalty, game, "Exit by player", -40, 60));

        server.Disconnect(client);
        // Twice the patience leaves time for a penalty still in force to be charged. A balance of
        // 60 and not 20 shows that the player's own record of -40 had settled it.
        server.Advance(MahjongService.PatienceWithoutLink * 2);

        Assert.Equal(Money.From(60), server.Balance(Player));
        Assert.Equal(Money.Zero, Penalty());
    }

    /// <summary>
    /// The two rows lie just either side of the limit: after 59 seconds the 100 is whole, after 61
    /// the penalty leaves 100 - 40 = 60.
    /// </summary>
    [Theory]
    [InlineData(59, 100)]
    [InlineData(61, 60)]
    public void A_lost_link_costs_the_penalty_once_only_when_it_stays_away(int seconds, double credit)
    {
        client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40));
        server.Disconnect(client);
        server.Time.Advance(TimeSpan.FromSeconds(seconds));

        using var late = new TestClient(server.Server.Address);
        // A credit below 100 doubles as the sign that the sign-in is gone: charging the hand also
        // ends the section, long before the ten minutes that one without an open hand is kept.
        Assert.Equal(credit < 100, late.CheckSection(client.SectionCode).NeedReInit);
        Assert.Equal(Money.From(credit), server.Balance(Player));
    }

    [Fact]
    public void A_link_that_comes_back_in_time_keeps_the_hand_and_its_penalty()
    {
        client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40));
        server.Disconnect(client);
        server.Time.Advance(TimeSpan.FromSeconds(30));
        using var resumed = new TestClient(server.Server.Address);
        Assert.False(resumed.CheckSection(client.SectionCode).NeedReInit);

        // 30 beats of 5 seconds make 150 seconds, well past the limit, so a countdown still
        // running from the first cut would show up in the balance.
        for (var beat = 0; beat < 30; beat++)
        {
            server.Time.Advance(TimeSpan.FromSeconds(5));
            Assert.True(resumed.KeepAlive());
        }

        Assert.Equal(Money.From(100), server.Balance(Player));
        Assert.Equal(Money.From(40), Penalty());
    }

    [Fact]
    public void An_open_hand_is_charged_before_the_credit_is_told_capped_at_the_credit()
    {
        // With only 30 left, the penalty of 40 can take no more than 30. The answer is therefore
        // 0, although the request itself states 30.
        server.Faults.SetCredit(Player, 30);
        client.Send(new C2S_MahjongStartNewGameMsg(10, 1, 40));

        Assert.Equal(0, client.Send(new C2S_RequestUserCreditMsg(30)).ServerCredit);
        Assert.Equal(0, client.Send(new C2S_RequestUserCreditMsg(30)).ServerCredit);
    }

    [Fact]
    public void A_penalty_outlives_a_restart_and_is_charged_at_the_next_sign_in()
    {
        client.Send(new C2S_MahjongStartNewGameMsg(10, 2, 60));
        server.Restart();

        var again = server.Connect();
        // Signing in directly on the section passes no credit along, so the balance of 100 - 60 =
        // 40 can only come from the penalty kept across the restart.
        server.Core.Run(() => server.Core.Sections.SignIn(server.Core.Sections.WithCode(again.SectionCode), Player));

        Assert.Equal(Money.From(40), server.Balance(Player));
        Assert.Equal(Money.Zero, Penalty());
    }

    /// <summary>
    /// The tile text is the same for every record, so two records of a test differ only in hand,
    /// kind, change or end credit.
    /// </summary>
    private static C2S_MahjongInsertActionMsg Record(int gameId, MahjongActionType type, float change, float end) =>
        new(type, gameId, "ONE_EAST WAN", change, end);

    private Money Penalty() => server.Core.Run(() => server.Core.Get<MahjongService>().Penalty(Player));
}
