using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class BookingTests : IDisposable
{
    private const long Account = 7;

    private readonly TestServer server = new();
    private readonly TillService till;
    private readonly TestClient player;

    public BookingTests()
    {
        till = TillService.AddTo(server.Core);
        player = server.SignIn(Account, credit: 100);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void Small_amounts_add_up_exactly_and_survive_a_restart()
    {
        server.Faults.SetCredit(Account, 1_000_000);
        for (var i = 0; i < 100; i++)
        {
            player.Send(TillService.Win(0.07f));
        }

        Assert.Equal(100, player.TakePushes().Count);
        server.Restart();
        Assert.Equal(Money.From(1_000_007), server.Balance(Account));
    }

    [Theory]
    [InlineData(5f, "refuse", 0)]
    [InlineData(5f, "throw", 1)]
    [InlineData(float.NaN, "", 0)]
    [InlineData(float.PositiveInfinity, "", 0)]
    [InlineData(float.MinValue, "", 0)]
    public void A_request_that_fails_is_answered_but_books_and_pushes_nothing(float amount, string outcome, int failures)
    {
        Assert.Null(player.TrySend(TillService.Win(amount, outcome)));

        Assert.True(player.KeepAlive());
        Assert.Empty(player.TakePushes());
        Assert.Equal(Money.From(100), server.Balance(Account));
        Assert.Equal(failures, server.TakeFailures().Count);
    }

    [Theory]
    [InlineData(100, 100.01f, false)]
    [InlineData(100, 99.98f, true)]
    [InlineData(5_000_000.1, 5_000_001f, false)]
    [InlineData(5_000_000.1, 5_000_002f, true)]
    public void A_reported_credit_is_only_compared_within_what_a_float_can_hold(double held, float reported, bool differs)
    {
        server.Faults.SetCredit(Account, held);

        server.Core.Run(() => server.Core.Ledger.CompareReported(Account, reported));

        Assert.Equal(differs ? 1 : 0, server.Warnings.Count);
        Assert.Equal(Money.From(held), server.Balance(Account));
    }

    [Fact]
    public void An_alarm_books_on_the_servers_clock_until_it_is_cancelled()
    {
        var alarm = server.Core.Run(() => till.PayEvery(TimeSpan.FromSeconds(10), Account));

        server.Advance(TimeSpan.FromSeconds(35));
        server.Core.Run(alarm.Cancel);
        server.Advance(TimeSpan.FromSeconds(35));

        Assert.Equal(Money.From(103), server.Balance(Account));
    }
}
