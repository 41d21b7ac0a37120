/*
 * Lets the player decide how a purchase ends: Open keeps the product ids and the listener and
 * reports success at once, Buy shows the offer in a dialog, and the button clicked picks the
 * listener method that is called. Open has to come first, since Sells is false and no listener is
 * set until then.
 */
using Korvani.Game;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Stands in for an app store: it asks the player, charges nothing, and writes a signed receipt.</summary>
public sealed class TestStore : IStore
{
    private static readonly Template<WarningDialog> Dialog = Popups.DialogWith("Credit.Buy", "Credit.Cancel");

    private IReadOnlyCollection<string> products = [];
    private IStoreListener? listener;

    public void Open(IReadOnlyCollection<string> productIds, IStoreListener listener)
    {
        (products, this.listener) = (productIds, listener);
        listener.OnInitialized();
    }

    public bool Sells(string productId) => products.Contains(productId);

    public void Buy(string productId)
    {
        // First throws if no pack has this id; Purchaser asks Sells beforehand.
        var pack = Enum.GetValues<IAPProduct>().First(product => Purchaser.GetProjectId(product) == productId);
        var dialog = Dialog.Instantiate(Scenes.Root);
        dialog.Node.Name = nameof(TestStore);
        var offer = CreditText.Credits(Purchaser.CreditsOf(pack));
        dialog.TextObj.Text = $"{offer}\n{LocalizationManager.GetText("Credit.TestStore")}";
        // The receipt is made at the click, so its time is that of the answer, not of the offer.
        dialog.YesButtonObj.Clicked += () => listener!.ProcessPurchase(Receipt(productId));
        dialog.NoButtonObj.Clicked += () => listener!.OnPurchaseFailed(productId, "UserCancelled");
    }

    private static string Receipt(string productId) =>
        Receipts.Issue(new Purchase(productId, Guid.NewGuid().ToString("N"), Clock.Wall.GetUtcNow()));
}
