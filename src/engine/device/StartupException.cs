namespace Tramello.Engine;

/// <summary>The program cannot start here. The message is one line that tells the player what to do.</summary>
public sealed class StartupException(string advice) : Exception(advice);
