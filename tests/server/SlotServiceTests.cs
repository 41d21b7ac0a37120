/*
 * Tests how the server books slot games, keeps the last one for resuming and feeds the jackpot
 * pools. The tests send variations of one game, Spin, and check three things: the result flag, the
 * pool text in the reply and the balance. Each has its own server with 100 credit and pools that
 * start empty, so the pool figures follow from the stakes sent in that test alone.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class SlotServiceTests : IDisposable
{
    private const long Player = 7;

    /// <summary>
    /// The end credit matches the amounts: 100 - 10 + 4 = 94. Variations that are meant to be
    /// booked need a CurrentCredit worked out in the same way.
    /// </summary>
    private static readonly C2S_SlotInsertGameMsg Spin = new(
        GameScense.Corvanda, ShowedGameId: 1, GoldBet(5), FreeGameCode: 20516,
        Bet: 10, Win: 4, CurrentCredit: 94, "1,2,", default);

    private readonly TestServer server = new();
    private readonly TestClient client;

    public SlotServiceTests() => client = server.SignIn(Player, credit: 100);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_game_is_booked_once_under_its_newest_id_and_resumed_after_a_restart()
    {
        Assert.Equal(new(0, 0, 0, 0, "0;0;0;0"), client.Send(new C2S_SlotRequestLastInfoMsg(GameScense.Corvanda)));

        // The third game differs only in its shown id. It counts as the same game and moves
        // neither credit nor pools, but its id 3 is the one kept for resuming.
        Assert.All([Spin, Spin, Spin with { ShowedGameId = 3 }], game => Assert.Equal(new(true, "8;6;4;2"), client.Send(game)));
        Assert.Equal(Money.From(94), server.Balance(Player));

        server.Restart();
        var back = server.SignIn(Player, credit: 94);
        Assert.Equal(new(3, GoldBet(5), 20516, 10, "8;6;4;2"), back.Send(new C2S_SlotRequestLastInfoMsg(GameScense.Corvanda)));
        // Another scene has neither a last game nor filled pools, so both are kept per scene.
        Assert.Equal(new(0, 0, 0, 0, "0;0;0;0"), back.Send(new C2S_SlotRequestLastInfoMsg(GameScense.Orchavel)));

        // The shown id is the same as before, but the credit after the game is not: 94 - 10 + 4 =
        // 88 makes it a new game.
        back.Send(Spin with { ShowedGameId = 3, CurrentCredit = 88 });
        Assert.Equal(Money.From(88), server.Balance(Player));
    }

    [Fact]
    public void A_gamble_sent_again_with_another_tail_is_booked_once()
    {
        // Fifteen equal symbols come first, so the two results differ only in the sixteenth. That
        // difference must not turn a resent gamble into a second one.
        var symbols = string.Concat(Enumerable.Repeat("1,", 15));
        var gamble = Spin with
        {
            GameScense = GameScense.Galdrin,
            BetCode = (uint)SlotGameBetType.BetRed,
            ResultStr = symbols + "2,",
        };

        client.Send(gamble);

        Assert.Equal(new(true, ""), client.Send(gamble with { ResultStr = symbols + "3," }));
        Assert.Equal(Money.From(94), server.Balance(Player));
    }

    [Fact]
    public void A_refusal_books_nothing_and_still_tells_the_pools()
    {
        // One booked game fills the pools to known values and leaves 94, which the refusals below
        // must not change.
        client.Send(Spin);
        var refusal = new S2C_SlotInsertGamReplyMsg(false, "8;6;4;2");

        // The stake is a hundredth above the credit. The large win does not help, since the stake
        // has to be covered before it.
        Assert.Equal(refusal, client.Send(Spin with { Bet = 94.01f, Win = 500 }));
        Assert.Equal(refusal, client.Send(Spin with { Bet = -1 }));
        Assert.Equal(refusal, client.Send(Spin with { Win = -1 }));
        Assert.Equal(refusal, client.Send(Spin with { Win = float.PositiveInfinity }));
        // Every ordered comparison with NaN is false, so a plain test for a negative or too large
        // stake would let it pass.
        Assert.Equal(refusal, client.Send(Spin with { Bet = float.NaN }));
        Assert.Equal(refusal, server.Connect().Send(Spin));
        Assert.False(client.Send(Spin with { GameScense = (GameScense)9999, ShowedGameId = 2 }).Result);
        Assert.False(client.Send(Spin with { GameScense = GameScense.Roulette, ShowedGameId = 2 }).Result);
        Assert.Equal(Money.From(94), server.Balance(Player));
    }

    [Fact]
    public void Stakes_feed_the_unlocked_pools_by_fractions_and_a_jackpot_empties_its_own()
    {
        var small = Spin with { BetCode = GoldBet(3), Bet = 1, Win = 0 };

        // One small stake adds less than a whole unit to each pool, so the text shows zeros. The
        // fractions are kept, and a second equal stake brings the first two pools to 1.
        Assert.Equal("0;0;0;0", client.Send(small with { CurrentCredit = 99 }).JackpotStr);
        Assert.Equal("1;1;0;0", client.Send(small with { CurrentCredit = 98 }).JackpotStr);
        // 98 - 10 + 75 = 163. The stake of 10 lifts the first pool from 1 to 9, while the Minor
        // jackpot empties the second and leaves the other three alone.
        Assert.Equal(
            "9;0;4;2", client.Send(Spin with { Win = 75, CurrentCredit = 163, WinJackpot = JackpotType.Minor }).JackpotStr);
        Assert.Equal(Money.From(163), server.Balance(Player));
    }

    [Theory]
    [InlineData(GameScense.Sylvaro)]
    [InlineData(GameScense.Castorel)]
    public void A_fifty_line_free_game_is_booked_without_a_stake_and_resumed_without_pools(GameScense scene)
    {
        var bet = new SlotGameBetInfo(SlotGameBetType.Bet50LinesExtra, 2, 5).Code;
        var free = new Slot50LinesFreeGameInfo(Slot50LinesFreeGameType.Extra13Games, 4, 0, 9).Code;
        var game = new C2S_SlotInsertGameMsg(scene, 11, bet, free, Bet: 0, Win: 2.4f, CurrentCredit: 102.4f, "1,", default);

        // These scenes answer with an empty pool text, not with four zeros. Without a stake the
        // win is simply added: 100 + 2.4 = 102.4.
        Assert.Equal(new(true, ""), client.Send(game));
        Assert.Equal(new(11, bet, free, 0, ""), client.Send(new C2S_SlotRequestLastInfoMsg(scene)));
        Assert.Equal(Money.From(102.4f), server.Balance(Player));
    }

    /// <summary>
    /// The bet types are counted up from Bet1Gold, so level 1 gives Bet1Gold itself and level 5 the
    /// type four places above it.
    /// </summary>
    private static uint GoldBet(uint level) => new SlotGameBetInfo(SlotGameBetType.Bet1Gold + (int)level - 1, level, 2).Code;
}
