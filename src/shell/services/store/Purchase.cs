namespace Tramello.Shell;

/// <summary>One line of a store receipt.</summary>
public sealed record Purchase(string ProductId, string TransactionId, DateTimeOffset Date);
