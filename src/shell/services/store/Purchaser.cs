/*
 * Sells credit packs through an IStore and keeps the outcome in State, which the two routines poll
 * while the store's callbacks write it. OnStart waits for the game server and then opens the
 * store, trying again after a failure until it reaches Standby or runs out of attempts. BuyProduct
 * marks a purchase as running, hands the product's id to the store and ends once a callback or a
 * refusal has changed the state. A receipt counts only after Receipts.Validate has accepted it.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Shell;

namespace Korvani.Game;

/// <summary>Opens the store once the game server is reached, buys credit packs from it and checks their receipts.</summary>
public sealed class Purchaser : Component, IStoreListener
{
    /// <summary>
    /// Counts the tries after the first, so OpenStore opens the store at most 11 times.
    /// </summary>
    private const int MaxRetries = 10;
    private const float RetrySeconds = 2;

    /// <summary>In the order of <see cref="IAPProduct"/>.</summary>
    private static readonly (int Credits, string IosId, string OtherId)[] IAPProductId =
    [
        (10, "Buy10Credits", "buy_10_credits"),
        (100, "Buy100Credits", "buy_100_credits"),
        (300, "Buy300Credits", "buy_300_credits"),
    ];

    public required IStore Store { get; init; }

    public PruchaserState State { get; private set; }

    /// <summary>The transaction ids of the last valid receipt, each followed by ";".</summary>
    public string LastTransactionId { get; private set; } = "";

    /// <summary>
    /// The enum's value is the row index: Buy100Credits is 1, reads the second row and gives 100. A
    /// value without a row throws.
    /// </summary>
    public static int CreditsOf(IAPProduct product) => IAPProductId[(int)product].Credits;

    public static string GetProjectId(IAPProduct product) =>
        Device.Platform == DevicePlatform.Ios ? IAPProductId[(int)product].IosId : IAPProductId[(int)product].OtherId;

    /// <summary>Ends when the store has answered; <see cref="State"/> then tells how.</summary>
    public IEnumerator<Wait> BuyProduct(IAPProduct product)
    {
        // Set before the store is asked, because the store may answer within that call. Set
        // afterwards, it would overwrite the answer and the wait below would not end.
        State = PruchaserState.Pruchasing;
        BuyProductID(GetProjectId(product));
        yield return Wait.Until(() => State != PruchaserState.Pruchasing);
    }

    void IStoreListener.OnInitialized()
    {
        Log.Info("OnInitialized: PASS");
        State = PruchaserState.Standby;
    }

    void IStoreListener.OnInitializeFailed(string reason) => Fail($"OnInitializeFailed InitializationFailureReason:{reason}");

    void IStoreListener.OnPurchaseFailed(string productId, string reason) =>
        Fail($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");

    void IStoreListener.ProcessPurchase(string receipt)
    {
        try
        {
            // Validate throws before Accept runs, so a rejected receipt leaves LastTransactionId
            // as it was.
            Accept(Receipts.Validate(receipt));
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException or JsonException)
        {
            Log.Info("Invalid receipt, not unlocking content");
        }
        finally
        {
            // However the validator fails, the panel must not be left waiting.
            State = State == PruchaserState.Pruchasing ? PruchaserState.Error : State;
        }
    }

    protected override void OnStart() => Run(OpenStore());

    private IEnumerator<Wait> OpenStore()
    {
        yield return Wait.Until(() => Scenes.Find<GameServer>() is { IsReady: true });
        for (var retries = 0; retries <= MaxRetries; retries++)
        {
            InitializePurchasing();
            yield return Wait.Until(() => State != PruchaserState.NotInit);
            if (State == PruchaserState.Standby)
            {
                yield break;
            }

            // Without this reset, the next round's wait would take the old Error for a new answer
            // whenever the store replies in a later frame.
            State = PruchaserState.NotInit;
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private void InitializePurchasing() => Store.Open([.. Enum.GetValues<IAPProduct>().Select(GetProjectId)], this);

    private void BuyProductID(string productId)
    {
        if (Store.Sells(productId))
        {
            Log.Info($"Purchasing product asychronously: '{productId}'");
            Store.Buy(productId);
        }
        else
        {
            Fail("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
    }

    private void Accept(Purchase[] purchases)
    {
        Log.Info("Receipt is valid. Contents:");
        LastTransactionId = "";
        foreach (var purchase in purchases)
        {
            Log.Info($"{purchase.ProductId} {purchase.Date:u} {purchase.TransactionId}");
            LastTransactionId += $"{purchase.TransactionId};";
        }

        // Comes last, so that an exception while the purchases are read leaves the state at
        // Pruchasing, which ProcessPurchase then turns into Error.
        State = PruchaserState.Success;
    }

    private void Fail(string message)
    {
        Log.Info(message);
        State = PruchaserState.Error;
    }
}
