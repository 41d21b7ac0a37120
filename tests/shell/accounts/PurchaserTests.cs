/*
 * Runs the purchaser against a scripted store that fails to open a set number of times and then
 * hands over whatever receipt the test has put in it. Start attaches the purchaser to the running
 * scene, and from there the rig's clock and frames drive it. The tests read the outcome from the
 * purchaser's state and from the store's count of attempts.
 */
using Korvani.Game;

namespace Tramello.Shell.Tests;

public sealed class PurchaserTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(10, PruchaserState.Standby)]
    [InlineData(11, PruchaserState.NotInit)]
    public void The_store_is_opened_eleven_times_at_most(int failures, PruchaserState end)
    {
        var store = new ScriptedStore(failures);
        var purchaser = Start(store);
        // Ten attempts fit into nineteen seconds and the eleventh falls into the next ten. That
        // span has room for more at the same pace, so a count of eleven after it shows that the
        // purchaser has given up or succeeded.
        rig.Wait(19);
        Assert.Equal(10, store.Attempts);

        rig.Wait(10);
        Assert.Equal((11, end), (store.Attempts, purchaser.State));
    }

    [Fact]
    public void Only_an_untouched_receipt_is_a_success_and_no_other_leaves_the_purchase_hanging()
    {
        var store = new ScriptedStore(failures: 0);
        var purchaser = Start(store);
        var genuine = Receipts.Issue(new("pack", "A", default), new("pack", "B", default));
        // Joins the first part of one receipt to the second part of another. Both parts were
        // properly issued, but they don't belong together.
        var forged = $"{Receipts.Issue(new Purchase("pack", "C", default)).Split('.')[0]}.{genuine.Split('.')[1]}";
        (string? Receipt, PruchaserState End)[] cases =
        [
            (genuine, PruchaserState.Success),
            (forged, PruchaserState.Error),
            ("not a receipt", PruchaserState.Error),
            (null, PruchaserState.Error),
        ];
        // The genuine receipt has to come first: it sets the transaction ids to "A;B;", and the
        // failing cases then show that they leave those ids alone.
        foreach (var (receipt, end) in cases)
        {
            store.Receipt = receipt;
            var purchase = purchaser.Run(purchaser.BuyProduct(IAPProduct.Buy10Credits));
            Assert.Equal((true, end, "A;B;"), (purchase.IsDone, purchaser.State, purchaser.LastTransactionId));
        }
    }

    private Purchaser Start(IStore store)
    {
        rig.WaitForSignInPanel();
        var purchaser = Scenes.Root.Attach(new Purchaser { Store = store });
        // The receipt test buys straight after this, so the store must have been opened within
        // these frames.
        rig.Frames(2);
        return purchaser;
    }

    /// <summary>Fails to open some times; then sells for its receipt, or nothing if it has none.</summary>
    private sealed class ScriptedStore(int failures) : IStore
    {
        private IStoreListener listener = null!;

        public int Attempts { get; private set; }

        public string? Receipt { get; set; }

        public void Open(IReadOnlyCollection<string> productIds, IStoreListener listener)
        {
            this.listener = listener;
            // Counts before comparing: with ten failures, attempts 1 to 10 fail and the 11th opens
            // the store.
            if (++Attempts > failures)
            {
                listener.OnInitialized();
            }
            else
            {
                listener.OnInitializeFailed("PurchasingUnavailable");
            }
        }

        public bool Sells(string productId) => Receipt is not null;

        /// <summary>
        /// Answers within the call, through the listener that Open stored, so Open has to come
        /// first.
        /// </summary>
        public void Buy(string productId) => listener.ProcessPurchase(Receipt!);
    }
}
