namespace Tramello.Server;

/// <summary>A newly made card. This is the only time its password can be read.</summary>
public sealed record GiftCard(int Number, string Password, int Credits);
