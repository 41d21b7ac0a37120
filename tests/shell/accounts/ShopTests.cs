/*
 * Buys credit packs and redeems gift cards in the shop, then compares the credit on the panel, in
 * the lobby and on the server. Each test opens its own rig through OpenShop, since the platform is
 * fixed when the rig is built, and starts from a credit of 5.50. Purchases pass through a test
 * store dialog whose answer decides whether the server is asked at all.
 */
namespace Tramello.Shell.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(DevicePlatform.Desktop, "buy_100_credits", 0)]
    [InlineData(DevicePlatform.Ios, "Buy100Credits", 1)]
    [InlineData(DevicePlatform.Android, "buy_100_credits", 2)]
    public void A_pack_is_booked_while_the_panel_is_locked(DevicePlatform platform, string productId, int type)
    {
        using var rig = OpenShop(platform);
        rig.Click("Buy100Credits/Buy");
        rig.Click("TestStore/Yes");
        // Read right after the store's answer: while the purchase is being booked, no control of
        // the scene may be on offer.
        Assert.DoesNotContain(rig.Controls(), control => control.Node.IsUnder(Scenes.Root));
        Assert.Equal("100 credits", rig.Read("Success"));
        Assert.Equal("105.50", rig.Read("AddValueByIAP/Credit"));

        rig.Click("Back");
        rig.WaitForLobby();
        var record = Assert.Single(rig.Requests<C2S_AddCreditByIAPMsg>());
        // The old 5.5 and the pack's 100 make 105.5, which the request, as the end credit, and the
        // lobby must both show.
        Assert.Equal((100, 105.5f, type, 105.5f), (record.AddedCredit, record.EndCredit, record.IAPType, rig.LobbyCredit));
        Assert.Contains(rig.ClientLog, entry => entry.Text.Contains(productId));
    }

    [Fact]
    public void A_purchase_that_is_cancelled_refused_or_unanswered_adds_nothing()
    {
        using var rig = OpenShop();
        // The two faults meet the two Yes answers in turn: the first request is refused and the
        // second gets no reply. The No ends in the store dialog, which is why three tries leave
        // only two requests.
        rig.Server.Faults.Inject(NetMessageId.AddCreditByIAP, Fault.Refuse);
        rig.Server.Faults.Inject(NetMessageId.AddCreditByIAP, Fault.AnswerNothing);
        foreach (var answer in new[] { "No", "Yes", "Yes" })
        {
            rig.Click("Buy300Credits/Buy");
            rig.Click($"TestStore/{answer}");
            rig.ConfirmNotice("General.BuyCreditFail");
            Assert.Equal(("5.50", 5.5f), (rig.Read("AddValueByIAP/Credit"), GlobalData.PlayerData.Credit));
        }

        Assert.Equal((2, 5.5f), (rig.Requests<C2S_AddCreditByIAPMsg>().Count, rig.ServerCredit));
    }

    [Fact]
    public void A_gift_card_works_once_however_often_it_is_confirmed()
    {
        using var rig = OpenShop();
        rig.Click("AddValueByIAP/GiftCard");
        // Confirms the form before a card is entered. The single request counted below shows that
        // this click sent nothing.
        rig.Click("Next");
        var card = rig.EnterNewGiftCard(50);
        rig.DoubleClick("Next", NetMessageId.AddCreditByGiftCard);
        Assert.Equal("50 credits", rig.Read("Success"));
        rig.WaitForLobby();
        Assert.Equal(55.5f, rig.LobbyCredit);
        Assert.Single(rig.Requests<C2S_AddCreditByGiftCardMsg>());

        rig.Click("TopBar/AddCredit");
        rig.Click("AddValueByIAP/GiftCard");
        // Enters the used card again. The server's credit must stay at 55.5, and the number must
        // remain in its field after the notice.
        rig.Enter("Number", card.Number.ToString());
        rig.Enter("Password", card.Password);
        rig.Click("Next");
        rig.ConfirmNotice("General.GiftCardInfoError");
        rig.WaitUntil(() => rig.CanClick("Next"));
        Assert.Equal((card.Number.ToString(), 55.5f), (rig.Read("Number"), rig.ServerCredit));
    }

    /// <summary>
    /// The caller owns the returned rig and has to dispose it. 5.5 and the sums made from it are
    /// exact as floats, so the tests can compare them without a tolerance.
    /// </summary>
    private static Rig OpenShop(DevicePlatform platform = DevicePlatform.Desktop)
    {
        var rig = new Rig(new() { Platform = platform });
        rig.SignInWith(5.5f);
        rig.Click("TopBar/AddCredit");
        return rig;
    }
}
