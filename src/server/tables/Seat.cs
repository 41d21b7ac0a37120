namespace Tramello.Server;

/// <summary>A place at a running table: a player's, or one of the house's, who sit there so that no one plays alone.</summary>
public sealed class Seat(long? accountId, string name)
{
    /// <summary>Null for a house player.</summary>
    public long? AccountId => accountId;

    public string Name => name;

    public bool IsHouse => accountId is null;

    /// <summary>The player is done betting in this round.</summary>
    public bool IsConfirmed { get; set; }
}
