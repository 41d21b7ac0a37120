/*
 * Tests the tile solitaire's settings, its game numbers and the records that charge or reward the
 * player. A start message returns a game number and the best score so far; Report then sends one
 * record for that number and returns whether it was accepted. The balance and the count of
 * warnings tell whether a record was booked, recognised as a repeat or booked with a disagreeing
 * end credit. Each test has its own server and 10 credit.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class SolitaireServiceTests : IDisposable
{
    private const long Player = 7;

    private readonly TestServer server = new();
    private readonly TestClient client;

    public SolitaireServiceTests() => client = server.SignIn(Player, credit: 10);

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_settings_are_the_shipped_ones()
    {
        Assert.Equal(
            new S2C_SolitaireMJRequestConfigReplyMsg(60, 5, 10, 10, 10, 3, 3, 3, 3, 2, 0.1f),
            client.Send(new C2S_SolitaireMJRequestConfigMsg()));
    }

    [Fact]
    public void A_cleared_level_books_its_charge_and_bonuses_and_keeps_the_best_score()
    {
        var game = client.Send(new C2S_SolitaireMJStartNewGameMsg());
        Assert.Equal(0, game.HighestScroe);
        Assert.True(Report(game.GameId, SolMJActionType.GameStart, 0, -2, 8));
        Assert.True(Report(game.GameId, SolMJActionType.GetGameBonus, 60, 0.1f, 8.1f));
        // The second game starts before the first has sent its last record. The first must still
        // be accepted, so a new start does not close the games before it.
        var next = client.Send(new C2S_SolitaireMJStartNewGameMsg());
        Assert.True(next.GameId > game.GameId);
        Assert.True(Report(game.GameId, SolMJActionType.GameLevelCompleted, 144, 0.1f, 8.2f));
        Assert.True(Report(next.GameId, SolMJActionType.GameOver, 90, 0, 8.2f));

        Assert.Equal(Money.From(8.2), server.Balance(Player));
        Assert.Empty(server.Warnings);
        server.Restart();
        var back = server.SignIn(Player, credit: 8.2);
        // Scores of 60, 144 and 90 were reported over two games. The highest is kept, not the
        // latest, and it survives the restart.
        Assert.Equal(144, back.Send(new C2S_SolitaireMJStartNewGameMsg()).HighestScroe);
    }

    [Fact]
    public void A_record_sent_again_is_booked_once_but_the_same_charge_later_is_booked_again()
    {
        var id = client.Send(new C2S_SolitaireMJStartNewGameMsg()).GameId;

        Assert.True(Report(id, SolMJActionType.GameStart, 0, -2, 8));
        Assert.True(Report(id, SolMJActionType.GameStart, 0, -2, 8));
        Assert.Equal(Money.From(8), server.Balance(Player));

        Assert.True(Report(id, SolMJActionType.TimeOverToYes, 20, -2, 6));
        // The charge is resent straight after itself, so 8 - 2 = 6 is booked once.
        Assert.True(Report(id, SolMJActionType.TimeOverToYes, 20, -2, 6));
        Assert.True(Report(id, SolMJActionType.GameOver, 20, 0, 6));
        // The same record now follows a GameOver, so it counts as a new charge: 6 - 2 = 4. It
        // still states 6, which causes the one warning.
        Assert.True(Report(id, SolMJActionType.TimeOverToYes, 20, -2, 6));
        Assert.Equal(Money.From(4), server.Balance(Player));
        Assert.Single(server.Warnings);
    }

    /// <summary>
    /// The rows are a start charge other than 2, a bonus that is too high, a change on a kind that
    /// has none, and an unknown kind.
    /// </summary>
    [Theory]
    [InlineData(SolMJActionType.GameStart, -1)]
    [InlineData(SolMJActionType.GetGameBonus, 5)]
    [InlineData(SolMJActionType.GameOver, 0.1)]
    [InlineData((SolMJActionType)42, 0)]
    public void A_record_whose_amount_does_not_fit_its_kind_is_refused(SolMJActionType type, float change)
    {
        var id = client.Send(new C2S_SolitaireMJStartNewGameMsg()).GameId;

        // The end credit fits the change, so only the pairing of kind and amount can cause the
        // refusal.
        Assert.False(Report(id, type, 0, change, 10 + change));
        Assert.Equal(Money.From(10), server.Balance(Player));
    }

    [Fact]
    public void Only_a_game_issued_to_the_player_takes_records()
    {
        var other = server.SignIn(8, credit: 10);
        var theirs = other.Send(new C2S_SolitaireMJStartNewGameMsg()).GameId;

        Assert.False(Report(theirs, SolMJActionType.GetGameBonus, 0, 0.1f, 10.1f));
        // Only one game has been started on this server, so the next number belongs to nobody.
        Assert.False(Report(theirs + 1, SolMJActionType.GetGameBonus, 0, 0.1f, 10.1f));
        Assert.Equal(Money.From(10), server.Balance(Player));
        Assert.Equal(0, server.Connect().Send(new C2S_SolitaireMJStartNewGameMsg()).GameId);
    }

    [Fact]
    public void A_charge_above_the_credit_stops_at_nothing_and_logs_the_difference()
    {
        server.Faults.SetCredit(Player, 1.5);
        var id = client.Send(new C2S_SolitaireMJStartNewGameMsg()).GameId;

        // 1.5 - 2 gives the stated -0.5, but the balance stops at 0. The half credit between them
        // is what the warning reports.
        Assert.True(Report(id, SolMJActionType.TryAgainToReShuffle, 0, -2, -0.5f));
        Assert.Equal(Money.Zero, server.Balance(Player));
        Assert.Single(server.Warnings);
    }

    /// <summary>
    /// The level text is the same in every record, so it never tells two of them apart.
    /// </summary>
    private bool Report(int gameId, SolMJActionType type, int best, float change, float endCredit) =>
        client.Send(new C2S_SolitaireMJInsertActionMsg(type, gameId, "Game Level:1", best, change, endCredit)).Result;
}
