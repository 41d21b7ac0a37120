namespace Korvani.GameNetwork;

/// <summary>The group a player belongs to, which decides the games and credit functions that the lobby offers.</summary>
public sealed record PlayerGroupInfo(int Id, string Name, bool AllowExchange, bool AllowGiftCard, uint GameIconSwitchCode)
{
    public bool AllowCreditP2P { get; init; }

    public int ManagerId { get; init; }

    public bool AllowIAP { get; init; }

    public bool AllowAppleIAP { get; init; }

    /// <summary>Whether credit can be bought; the client reads this flag on every platform.</summary>
    public bool AllowGoogleIAP { get; init; }
}
