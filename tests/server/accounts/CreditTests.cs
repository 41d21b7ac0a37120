/*
 * Tests the ways credit is added or moved: purchases, gift cards and the gate to transfers. Guests
 * start with 10,000, and a test compares the reply with the balance afterwards. Limits per machine
 * are checked from a second loopback address, and those that run out by moving the server's clock.
 */
using System.Net;
using Korvani.GameNetwork;
using static Tramello.Server.Tests.TestPlayer;

namespace Tramello.Server.Tests;

public sealed class CreditTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The rows are a known pack with two new transactions, an unknown pack, a blank transaction,
    /// and a new transaction named beside a used one, which spoils the whole report.
    /// </summary>
    [Theory]
    [InlineData(300f, "b;c;", true)]
    [InlineData(50f, "b;", false)]
    [InlineData(100f, " ;", false)]
    [InlineData(100f, "b;a;", false)]
    public void Only_a_known_pack_with_new_transactions_is_booked(float pack, string transactions, bool isBooked)
    {
        // A different account uses up "a;" first, so a transaction counts as used for all players.
        Assert.True(Guest(server).Client.Send(new C2S_AddCreditByIAPMsg(10, 10_010, 0, "a;")).Result);
        var player = Guest(server);

        Assert.Equal(isBooked, player.Client.Send(new C2S_AddCreditByIAPMsg(pack, 10_000 + pack, 0, transactions)).Result);
        Assert.Equal(isBooked ? 10_000 + pack : 10_000, player.Credit);
    }

    [Fact]
    public void A_machine_reporting_purchase_after_purchase_is_held_to_a_few_a_minute_and_names_few_short_transactions()
    {
        var player = Guest(server);
        // Nine names are one list too long, and below, 129 characters are one more than the 128
        // accepted later.
        var tooMany = string.Concat(Enumerable.Range(0, 9).Select(i => $"many{i};"));
        Assert.False(player.Client.Send(new C2S_AddCreditByIAPMsg(10, 10_010, 0, tooMany)).Result);
        Assert.False(player.Client.Send(new C2S_AddCreditByIAPMsg(10, 10_010, 0, new string('x', 129))).Result);

        // The names are all different, so it is the limit and not repetition that stops the last
        // two: 10,000 + 10 × 10 = 10,100. The stated credit of 0 does not prevent booking.
        var booked = Enumerable.Range(0, 12).Count(i => player.Client.Send(new C2S_AddCreditByIAPMsg(10, 0, 0, $"t{i};")).Result);
        var elsewhere = Guest(server, from: IPAddress.Parse("127.0.9.2"));

        Assert.Equal(10, booked);
        Assert.Equal(10_100, player.Credit);
        Assert.True(elsewhere.Client.Send(new C2S_AddCreditByIAPMsg(10, 10_010, 0, new string('y', 128))).Result);
        server.Advance(TimeSpan.FromMinutes(1));
        Assert.True(player.Client.Send(new C2S_AddCreditByIAPMsg(10, 10_110, 0, "later;")).Result);
    }

    [Theory]
    [InlineData(PlayerGroup.Demo, false, false, false)]
    [InlineData(PlayerGroup.GiftCardsOnly, false, true, true)]
    [InlineData(PlayerGroup.BaccaratAndRoulette, true, true, false)]
    public void The_group_gates_purchases_gift_cards_and_transfers(PlayerGroup group, bool buys, bool redeems, bool transfers)
    {
        var player = Guest(server);
        player.Change(server, account => account with { Group = group });

        Assert.Equal(buys, player.Client.Send(new C2S_AddCreditByIAPMsg(10, 10_010, 0, "a;")).Result);
        Assert.Equal(redeems, Redeem(player, IssueCard()));
        // A player whose group allows no transfers gets no reply at all, unlike the negative
        // results above.
        Assert.Equal(transfers, player.Client.TrySend(new C2S_EnterCreditExchangeMsg(0)) is not null);
    }

    [Fact]
    public void A_gift_card_works_once_and_cannot_be_guessed_at_from_many_accounts()
    {
        var (card, owner) = (IssueCard(), Guest(server));
        // Five accounts make one wrong try each, so a count kept per account would not stop them.
        for (var i = 0; i < 5; i++)
        {
            Assert.False(Redeem(Guest(server), card with { Password = "0" }));
        }

        // The right password is refused too while the lock lasts, even for an account that has not
        // tried before.
        Assert.False(Redeem(owner, card));
        server.Advance(TimeSpan.FromMinutes(1));
        // The first use adds the 50 and consumes the card; the second, evaluated after it, is
        // refused.
        Assert.Equal([true, false], [Redeem(owner, card), Redeem(owner, card)]);
        Assert.Equal(10_050, owner.Credit);
    }

    private static bool Redeem(TestPlayer player, GiftCard card) =>
        player.Client.Send(new C2S_AddCreditByGiftCardMsg(card.Number, card.Password)).Result;

    // Through a connection of its own, as the gift-card command does beside a running server.
    private GiftCard IssueCard()
    {
        // The second store is closed on return, before the card is redeemed, so the running server
        // has to find the card in the shared folder.
        using var store = new Store(server.Folder);
        return new GiftCards(store).Issue(50);
    }
}
