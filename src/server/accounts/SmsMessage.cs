namespace Tramello.Server;

/// <summary>A text message that a real operator would send to a phone.</summary>
public sealed record SmsMessage(string Number, string Code);
