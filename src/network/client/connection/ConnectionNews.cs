namespace Korvani.GameNetwork;

/// <summary>What the main thread learns from the connection at the start of a frame.</summary>
internal readonly record struct ConnectionNews(bool IsReady, bool IsSuspended, bool NeedRestart, NetBaseMessage? Push);
