/*
 * Takes a signed-in guest through the ways credit moves, with a picture of each stage, and ends on
 * the guest's profile. The order matters: GiftCard begins with a button on the shop's panel, where
 * Shop stops, and comes back to the lobby, where Transfer looks for its card.
 */
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>Walks a guest through the shop, a gift card and a transfer with the station.</summary>
internal static class CreditTour
{
    public static void Walk(Rig rig)
    {
        rig.SignIn();
        Shop(rig);
        GiftCard(rig);
        Transfer(rig);
        rig.ForcePanel(SelectGameUI.Setting);
        rig.CalmShot("guest-profile");
    }

    /// <summary>
    /// Refuses the first purchase and accepts the second, so that both outcomes are seen. The
    /// dialog of the failed one is closed before the next Buy is clicked.
    /// </summary>
    private static void Shop(Rig rig)
    {
        rig.Click("TopBar/AddCredit");
        rig.CalmShot("shop");
        rig.Click("Buy100Credits/Buy");
        rig.CalmShot("test-store");
        rig.Click("TestStore/No");
        rig.CalmShot("shop-waiting");
        rig.WaitFor("Dialog");
        rig.CalmShot("shop-failed");
        rig.Click("Dialog/Yes");
        rig.Click("Buy300Credits/Buy");
        rig.Click("TestStore/Yes");
        rig.WaitFor("Success");
        rig.CalmShot("shop-success");
    }

    private static void GiftCard(Rig rig)
    {
        rig.Click("AddValueByIAP/GiftCard");
        rig.CalmShot("gift-card");
        // Enters a new card, so the tour doesn't rely on one that an earlier run may have used up.
        rig.EnterNewGiftCard(50);
        rig.Click("Next");
        rig.WaitFor("Success");
        rig.CalmShot("gift-card-success");
        rig.WaitForLobby();
    }

    private static void Transfer(Rig rig)
    {
        rig.ClickCard(nameof(GameIconId.ExchangeCredit));
        rig.CalmShot("pairing");
        // Takes the code from the server's own options, so that the pairing holds whatever code
        // the server was set up with.
        rig.Enter("PartnerCode", rig.Server.Core.Options.StationCode);
        rig.Click("Next");
        rig.Click("Add1000");
        rig.CalmShot("transfer");
        rig.WaitFor("Incoming");
        rig.CalmShot("transfer-incoming");
        // Sends only after the incoming transfer has left the screen, which keeps the two
        // directions in separate pictures.
        rig.WaitUntil(() => !rig.Sees("Incoming"));
        rig.Click("Send");
        rig.WaitFor("Outgoing");
        rig.CalmShot("transfer-outgoing");
        rig.Click("Amount/Open");
        rig.CalmShot("transfer-keypad");
        rig.Click("Back");
        rig.WaitForLobby();
    }
}
