namespace Tramello.Server;

/// <summary>Turns a request down because its sender has reached a limit. It is logged once a minute for each link.</summary>
public sealed class LimitedException(string reason) : RefusedException(reason);
