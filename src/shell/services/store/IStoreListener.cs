namespace Tramello.Shell;

/// <summary>Hears how opening an <see cref="IStore"/> and buying from it turned out.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>The product is paid for, and counts as consumed when this returns.</summary>
    void ProcessPurchase(string receipt);

    void OnPurchaseFailed(string productId, string reason);
}
