namespace Tramello.Server;

/// <summary>
/// Stands in for an SMS gateway: a message goes to whoever shows it, the window or the server's terminal, and never to a
/// file or the log, since its code is a secret.
/// </summary>
public sealed class SmsOutbox
{
    /// <summary>Raised on a server thread, once for each message.</summary>
    public event Action<SmsMessage>? Sent;

    /// <summary>With nobody to show it, a message cannot be delivered, as when a gateway is down.</summary>
    internal bool TrySend(SmsMessage message)
    {
        if (Sent is not { } receivers)
        {
            return false;
        }

        receivers(message);
        return true;
    }
}
