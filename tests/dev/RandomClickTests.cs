/*
 * Plays games and the lobby with random clicks or a quick exit, and checks that the client can
 * still get back to the lobby and, in most tests, that it shows the credit the rig expects. Each
 * test has a rig of its own, and those with random clicks give it a fixed seed, so that a failure
 * can be repeated.
 */
using Korvani.GameNetwork;

namespace Tramello.Dev.Tests;

public sealed class RandomClickTests
{
    private const float Minutes = 10;

    public static TheoryData<GameScense> Games => [.. Plays.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void Ten_minutes_of_careless_clicking_raise_nothing_and_leave_a_way_back_to_the_lobby(GameScense game)
    {
        using var rig = new Rig(new RigOptions { Seed = 11 });
        var clicks = new RandomClicks(rig, game);

        clicks.Run(Minutes);

        Assert.True(Rig.IsInLobby);
        Assert.InRange(clicks.Clicks, 500, int.MaxValue);
        // Without this a run whose clicks never got the game to talk to the server would pass too.
        Assert.Contains(rig.Exchanges, exchange => !exchange.Id.IsHousekeeping());
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_client_killed_at_a_random_moment_of_play_starts_again_on_the_ledgers_credit_and_plays_on(GameScense game)
    {
        using var rig = new Rig(new RigOptions { Seed = 5 });
        new RandomClicks(rig, game).ClickFor(20 + rig.Dice.Next(100));

        rig.Restart();
        rig.SignIn();
        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
        var play = rig.Begin(game);
        // Checked before and after the round, to tell a wrong credit after the restart from a
        // round that was booked wrongly.
        rig.CheckCredit(game.ToString(), () => play.Credit);
        play.PlayRound();
        rig.CheckCredit(game.ToString(), () => play.Credit);
        play.Leave();
        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }

    [Fact]
    public void Ten_minutes_of_careless_clicking_in_the_lobby_visit_its_panels_and_end_on_the_ledgers_credit()
    {
        using var rig = new Rig(new RigOptions { Seed = 11 });
        var clicks = new LobbyClicks(rig);

        clicks.Run(Minutes);

        Assert.True(Rig.IsInLobby);
        Assert.InRange(clicks.Clicks, 500, int.MaxValue);
        // The first argument is the larger set: all five named panels must have been visited, and
        // others may have been.
        Assert.Subset(clicks.Panels, new HashSet<string> { "AddCreditByIAP", "GameSupport", "InputGiftCard", "InputPhoneNum", "Login" });
        Assert.InRange(clicks.Games, 1, int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_can_be_left_as_soon_as_it_has_opened(GameScense game)
    {
        using var rig = new Rig();
        rig.SignIn();
        rig.Open(game);

        rig.ReturnToLobby();
        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }
}
