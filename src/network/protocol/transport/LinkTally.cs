namespace Korvani.GameNetwork;

/// <summary>
/// How many frames the client has sent and dealt with on the link from its local port. When the server counts the same,
/// nothing is on its way, and a virtual clock may move on without causing a time-out.
/// </summary>
public readonly record struct LinkTally(int ClientPort, long Sent, long Received);
