namespace Tramello.Shell;

/// <summary>A shop of consumable products. It answers through its listener, at once or in a later frame.</summary>
public interface IStore
{
    void Open(IReadOnlyCollection<string> productIds, IStoreListener listener);

    /// <summary>False until the store has opened.</summary>
    bool Sells(string productId);

    void Buy(string productId);
}
