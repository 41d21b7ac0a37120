/*
 * Pairs the player on the rig with a second guest and sends credit both ways, comparing the panel
 * with what the server holds for each side. The guest is a TestClient connected to the rig's own
 * server, so it can act at a chosen moment without a screen. Pair does the whole set-up:
 * OpenPairing signs in and waits for the player's code, and JoinAsPartner connects the guest with
 * it. Partner may be used only after that.
 */
using Tramello.Server.Tests;

namespace Tramello.Shell.Tests;

/// <summary>The player on the rig trades with a second guest, who speaks the protocol directly.</summary>
public sealed class TransferTests : IDisposable
{
    private const float PartnerCredit = 10_000;

    private readonly Rig rig = new();
    private TestClient? partner;

    private TestClient Partner => partner!;

    /// <summary>
    /// Asks the server at each read, so the value includes transfers booked just before.
    /// </summary>
    private float PartnersCreditNow => Partner.Send(new C2S_RequestUserCreditMsg(0)).ServerCredit;

    public void Dispose()
    {
        // The partner may be missing, as one test pairs with the station instead. It goes before
        // the rig, whose server it is connected to.
        partner?.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void Amounts_add_up_to_the_whole_credit_and_a_double_click_sends_them_once()
    {
        Pair(250.5f);
        rig.Click("Send");
        // The third click finds only 50.50 left and adds 50, not 100: amounts stay whole, and the
        // 0.50 can't be sent.
        foreach (var (amount, balance) in new[] { ("100", "150.50"), ("200", "50.50"), ("250", "0.50") })
        {
            rig.Click("Add100");
            Assert.Equal((amount, balance), (rig.Read("Form/Amount"), rig.Read("Balance")));
        }

        rig.DoubleClick("Send", NetMessageId.SendCreditToPartner);
        rig.WaitFor("Outgoing");
        // Outlasts the one-second delay of the first reply, so a second transfer would have shown
        // by now.
        rig.Wait(1);
        Assert.Equal(("", "0.50"), (rig.Read("Form/Amount"), rig.Read("Balance")));
        Assert.Single(rig.Requests<C2S_SendCreditToPartnerrMsg>());
        // Taking the pushes also removes them, which is why the disconnection is the only one
        // found further down.
        Assert.Equal(PartnerCredit + 250, Assert.Single(Partner.TakePushes()).Open<S2C_CreditUpdatedMsg>()!.Credit);

        rig.Click("Back");
        rig.WaitForLobby();
        Assert.Equal(0.5f, rig.LobbyCredit);
        Assert.Equal(NetMessageId.PartnerDisconnected, Assert.Single(Partner.TakePushes()).MessageId);
    }

    [Fact]
    public void Incoming_credit_shows_exactly_and_spares_what_is_being_typed_and_a_leaving_partner_ends_the_exchange()
    {
        Pair(900.07f);
        rig.Click("Amount/Open");
        rig.Type("12");
        Partner.Send(new C2S_SendCreditToPartnerrMsg(250));
        // The balance is the full 900.07 + 250, without the 12 still being typed, and the entry
        // itself is untouched.
        Assert.Equal(("$250", "1150.07", "12"), (rig.Read("Incoming"), rig.Read("Balance"), rig.Read("Form/Amount")));

        Partner.Send(new C2S_ExitCreditExchangeMsg(0));
        rig.WaitForLobby();
        Assert.Equal((1150.07f, false), (rig.LobbyCredit, rig.Sees("Board")));
    }

    /// <summary>
    /// 300.75 limits a typed 500 to the whole 300 without a warning. With 100,000 in hand, 70,000
    /// is cut to 60,000 and the warning appears.
    /// </summary>
    [Theory]
    [InlineData(300.75f, "500", 300, false)]
    [InlineData(100_000, "70000", 60_000, true)]
    public void A_typed_amount_is_limited_also_when_sent_from_an_open_keypad(float credit, string typed, float sent, bool warns)
    {
        Pair(credit);
        rig.Click("Amount/Open");
        rig.Type(typed);
        // The keypad is still open, so this one press has to finish the entry, apply the limit and
        // send.
        rig.ClickAt(rig.WaitFor("Send").WorldBounds.At(new(0.1f, 0.5f)));
        Assert.Equal(warns, rig.SeesText(LocalizationManager.GetText("General.NoMoreThan60K")));

        rig.WaitFor("Outgoing");
        Assert.Equal((credit - sent, PartnerCredit + sent), (rig.ReadNumber("Balance"), PartnersCreditNow));
    }

    [Fact]
    public void A_transfer_whose_reply_is_cut_off_is_booked_once_and_a_refused_one_not_at_all()
    {
        Pair(250.5f);
        // The server books the transfer but its reply is lost, so the client has to find out the
        // result without sending the credit again.
        rig.Server.Faults.Inject(NetMessageId.SendCreditToPartner, Fault.DropAfterBooking);
        List<int> arrived = [];
        // Only records the ids as they arrive; returning null chooses no fault.
        rig.Server.Faults.Chooser = id =>
        {
            arrived.Add((int)id);
            return null;
        };
        rig.Click("Add100");
        rig.Click("Send");
        rig.WaitFor("NetworkSpinner");
        rig.WaitFor("Outgoing");
        Assert.Equal([3, 211], rig.Server.Core.Run(() => arrived.Where(id => id is 3 or 211).ToList()));

        rig.Server.Faults.Inject(NetMessageId.SendCreditToPartner, Fault.Refuse);
        rig.Click("All");
        rig.Click("Send");
        rig.ExpectToast("General.CreditTransferFail");
        // 250.50 less the first 100 leaves 150.50. The partner's gain of exactly 100 rules out
        // both a double booking and the refused transfer.
        Assert.Equal(("150.50", PartnerCredit + 100), (rig.Read("Balance"), PartnersCreditNow));
    }

    [Fact]
    public void Typing_the_stations_code_pairs_with_it_while_a_short_or_own_code_does_not()
    {
        var own = OpenPairing(20);
        rig.Enter("PartnerCode", "000");
        rig.Click("Next");
        rig.ExpectToast("General.PairingCodeError");
        rig.Enter("PartnerCode", own);
        rig.Click("Next");
        rig.Enter("PartnerCode", "0000");
        rig.Click("Next");

        Assert.Equal(("Tramello Station", "$10"), (rig.Read("Partner/Station"), rig.Read("Incoming")));
        // Three codes were submitted but only two requests sent: the short one is stopped by the
        // client, while the player's own code goes to the server and pairs with nobody.
        Assert.Equal(2, rig.Requests<C2S_ConnectPartnerMsg>().Count);
    }

    [Fact]
    public void A_partner_who_arrives_just_as_the_player_leaves_does_not_bring_up_the_transfer_panel()
    {
        JoinAsPartner(OpenPairing(20));
        // Presses Back at once, without waiting for the pairing to show, so that the partner's
        // arrival and the player's leaving overlap.
        rig.ClickAt(rig.Find("Back")!.WorldBounds.Center);
        rig.WaitForLobby();
    }

    private string OpenPairing(float credit)
    {
        rig.SignInWith(credit);
        rig.ClickCard(nameof(GameIconId.ExchangeCredit));
        // The field is empty until the code arrives, and an empty code would be useless to the
        // partner.
        rig.WaitUntil(() => rig.Read("MyCode") != "");
        return rig.Read("MyCode");
    }

    private void Pair(float credit)
    {
        var name = JoinAsPartner(OpenPairing(credit));
        Assert.Equal(name, rig.Read("Partner/Mobile"));
        rig.Wait(0.5f);
    }

    /// <summary>
    /// The order is needed: the new account's code is what the login takes, and the guest enters
    /// the exchange with its credit before it connects by the player's code. The returned name is
    /// what the rig should show.
    /// </summary>
    private string JoinAsPartner(string code)
    {
        partner = new TestClient(rig.Server.Address);
        partner.CheckSection();
        var loginCode = partner.Send(new C2S_RequestNewPlayerMsg(PlayerType.NotVerified)).AuthCode;
        var name = partner.Send(new C2S_LoginMsg(loginCode, PlayerType.NotVerified)).PlayerName;
        partner.Send(new C2S_EnterCreditExchangeMsg(PartnerCredit));
        partner.Send(new C2S_ConnectPartnerMsg(code));
        return name;
    }
}
