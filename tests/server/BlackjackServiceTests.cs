using Korvani.GameNetwork;
using Step = Korvani.GameNetwork.C2S_BlackjackInsertAction;

namespace Tramello.Server.Tests;

public sealed class BlackjackServiceTests : IDisposable
{
    private const long Player = 7;

    private readonly TestServer server = new();
    private readonly TestClient client;

    public BlackjackServiceTests() => client = server.SignIn(Player, credit: 1000);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_split_game_books_each_money_step_once_and_both_doubles()
    {
        var game = NewGame();
        Step[] steps =
        [
            new(game, 1, -10, 990, null),
            new(game, 7, 0, 990, "6,10;8,21"),
            new(game, 3, -10, 980, null),
            new(game, 8, 0, 980, "21,10;8,3"),
            new(game, 4, -10, 970, null),
            new(game, 11, 0, 970, "10"),
            new(game, 4, -10, 960, null),
            new(game, 11, 0, 960, "10"), // six decks can deal the same card twice running
            new(game, 12, 0, 960, "12"),
        ];

        foreach (var step in steps)
        {
            Assert.True(client.Send(step).Result);
            Assert.True(client.Send(step).Result);
        }

        Assert.True(client.Send(new C2S_BlackjackEndGame(game, "6,10,12#26", "21,10,10#28;8,3,10#21")).Result);
        Assert.True(client.Send(steps[0] with { ActionId = 6, CreditChanged = 40, EndCredit = 1000 }).Result);
        Assert.True(client.Send(steps[0] with { ActionId = 6, CreditChanged = 40, EndCredit = 1000 }).Result);
        Assert.Equal(Money.From(1000), server.Balance(Player));
        Assert.Empty(server.Warnings);
    }

    [Fact]
    public void A_game_ended_over_and_over_is_logged_once_and_leaves_the_earlier_log_in_place()
    {
        var log = Path.Combine(server.Folder, "server.log");
        server.Core.Run(() => server.Core.Log.Info("an operator's line"));
        var game = NewGame();
        for (var i = 0; i < 2000; i++)
        {
            Assert.True(client.Send(new C2S_BlackjackEndGame(game, "6,10,2#18", "10,9#19")).Result);
        }

        var lines = File.ReadAllLines(log);
        Assert.Contains(lines, line => line.EndsWith("an operator's line", StringComparison.Ordinal));
        Assert.Single(lines, line => line.Contains($"Blackjack game {game}", StringComparison.Ordinal));
    }

    [Fact]
    public void Games_of_nothing_played_over_and_over_keep_one_number_and_book_nothing()
    {
        var games = Enumerable.Range(0, 300).Select(_ =>
        {
            var game = NewGame();
            Assert.True(client.Send(new Step(game, 1, 0, 5, null)).Result);
            Assert.True(client.Send(new Step(game, 5, 0, 5, null)).Result);
            Assert.True(client.Send(new C2S_BlackjackEndGame(game, "6,10,2#18", "10,9#19")).Result);
            return game;
        }).Distinct().ToList();

        Assert.Single(games);
        Assert.Empty(server.Warnings);
        Assert.Equal(Money.From(1000), server.Balance(Player));
    }

    [Fact]
    public void A_game_number_rises_and_is_given_again_until_the_game_is_staked()
    {
        var first = NewGame();
        Assert.Equal(first, NewGame());

        client.Send(new Step(first, 1, -10, 990, null));
        var second = NewGame();
        Assert.True(second > first);

        server.Restart();
        var back = server.SignIn(Player, credit: 990);
        Assert.Equal(second, back.Send(new C2S_BlackjackNewGame()).GameId);
        back.Send(new Step(second, 1, -5, 985, null));
        Assert.True(back.Send(new C2S_BlackjackNewGame()).GameId > second);
        Assert.Equal(Money.From(985), server.Balance(Player)); // the abandoned stake stays lost
    }

    [Fact]
    public void A_step_that_disagrees_is_booked_as_stated_and_the_difference_logged()
    {
        var game = NewGame();

        Assert.True(client.Send(new Step(game, 1, -10, 900, null)).Result);

        Assert.Equal(Money.From(990), server.Balance(Player));
        Assert.Single(server.Warnings);
    }

    [Fact]
    public void Another_players_game_and_unknown_steps_are_refused()
    {
        var game = NewGame();
        var other = server.SignIn(8, credit: 100);

        Assert.False(other.Send(new Step(game, 1, -10, 90, null)).Result);
        Assert.False(other.Send(new C2S_BlackjackEndGame(game, "1,10#21", "2,3#5")).Result);
        Assert.False(client.Send(new Step(game, 13, -10, 990, null)).Result);
        Assert.Equal(0, server.Connect().Send(new C2S_BlackjackNewGame()).GameId);
        Assert.Equal((Money.From(1000), Money.From(100)), (server.Balance(Player), server.Balance(8)));
    }

    [Theory]
    [InlineData(1, -1e9f)]
    [InlineData(1, -1000.01f)]
    [InlineData(1, 10f)]
    [InlineData(4, 10f)]
    [InlineData(6, -10f)]
    [InlineData(5, -1e9f)]
    public void A_step_that_would_mint_credit_or_drive_it_below_zero_is_refused(int action, float change)
    {
        var game = NewGame();

        Assert.False(client.Send(new Step(game, action, change, 1000 + change, null)).Result);
        Assert.True(client.Send(new Step(game, action, action == 1 ? -1000 : 0, action == 1 ? 0 : 1000, null)).Result);
        Assert.Equal(Money.From(action == 1 ? 0 : 1000), server.Balance(Player));
    }

    [Theory]
    [InlineData("9,22#19", "1,13#21", "2.5")]
    [InlineData("1,13#21", "14,26#21", "1")]
    [InlineData("10,1#21", "5,6,10#21", "0")]
    [InlineData("6,10,12#26", "21,10,9#27;8,3,10#21", "0+2")]
    [InlineData("6,1#17", "10,8#18", "2")]
    [InlineData("6,1#17", "10,7#17", "1")]
    [InlineData("6,1#17", "x#3", "?")]
    public void An_ended_game_is_valued_from_its_cards(string dealer, string player, string returned) =>
        Assert.Equal(returned, BlackjackHands.Return(dealer, player));

    private long NewGame() => client.Send(new C2S_BlackjackNewGame()).GameId;
}
