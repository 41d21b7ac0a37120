/*
 * Tests how the server books finished Sangong games, each reported in a single record. A reply
 * carries the number of the booked game, or 0 when the record is refused. The tests vary the one
 * record Won, send it again, and compare numbers and balance to tell a repeat from a new game.
 * Each starts on its own server with 1000 credit.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class SangongServiceTests : IDisposable
{
    private const long Player = 7;

    /// <summary>
    /// The amounts agree with the opening credit: 1000 + 285 - 0 = 1285.
    /// </summary>
    private static readonly C2S_SangongSingleInsertGameMsg Won = new(100, 1, "2,3,10;1,8,13", 285, 0, 1285);

    private readonly TestServer server = new();
    private readonly TestClient client;

    public SangongServiceTests() => client = server.SignIn(Player, credit: 1000);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_record_sent_again_is_booked_once_and_keeps_its_number()
    {
        var first = client.Send(Won).GameId;

        Assert.Equal(first, client.Send(Won).GameId);
        Assert.Equal(Money.From(1285), server.Balance(Player));

        var lost = Won with { ResultType = 2, WinCredit = 0, LostCredit = 500, EndCredit = 785 };
        var second = client.Send(lost).GameId;
        Assert.True(second > first);
        Assert.Equal(Money.From(785), server.Balance(Player));
        Assert.Empty(server.Warnings);

        server.Restart();
        var back = server.SignIn(Player, credit: 785);
        Assert.Equal(second, back.Send(lost).GameId);
        // The loss is the same but the end credit is not: 785 - 500 = 285 makes it a further game,
        // whereas the line before repeats a record known from before the restart.
        Assert.True(back.Send(lost with { EndCredit = 285 }).GameId > second);
        Assert.Equal(Money.From(285), server.Balance(Player));
    }

    /// <summary>
    /// The rows are a loss one hundredth above the credit, one far above it, a negative loss that
    /// would add credit, and a negative win that would take it.
    /// </summary>
    [Theory]
    [InlineData(0, 1000.01f)]
    [InlineData(0, 50_000f)]
    [InlineData(0, -30_000f)]
    [InlineData(-30_000f, 0)]
    public void A_record_that_would_mint_credit_or_drive_it_below_zero_is_refused(float win, float lost)
    {
        // The end credit is worked out from the same amounts, so the refusal cannot be due to a
        // mismatch between them.
        Assert.Equal(0, client.Send(Won with { WinCredit = win, LostCredit = lost, EndCredit = 1000 + win - lost }).GameId);

        // A loss of exactly the whole credit is the boundary case, and it is still booked.
        Assert.True(client.Send(Won with { WinCredit = 0, LostCredit = 1000, EndCredit = 0 }).GameId >= 1);
        Assert.Equal(Money.Zero, server.Balance(Player));
    }

    [Fact]
    public void The_same_game_once_the_credit_has_moved_is_a_new_one()
    {
        client.Send(Won);
        // Putting the credit back to 1000 means it no longer stands where the first booking left
        // it, so an identical record counts as a new game.
        server.Faults.SetCredit(Player, 1000);

        Assert.True(client.Send(Won).GameId > 1);
        Assert.Equal(Money.From(1285), server.Balance(Player));
    }

    [Fact]
    public void A_record_whose_credit_disagrees_is_booked_as_stated_and_logged()
    {
        var id = client.Send(Won with { EndCredit = 2000 }).GameId;

        Assert.True(id >= 1);
        // The win of 285 is what gets booked, not the stated end credit of 2000. The difference
        // costs one warning, and the repeat below still finds the first number.
        Assert.Equal(Money.From(1285), server.Balance(Player));
        Assert.Single(server.Warnings);
        Assert.Equal(id, client.Send(Won with { EndCredit = 2000 }).GameId);
        Assert.Equal(0, server.Connect().Send(Won).GameId);
    }
}
