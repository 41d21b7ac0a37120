namespace Tramello.Server;

/// <summary>The server's own log. Tests and tools listen to its warnings and errors; it never holds a secret.</summary>
public sealed class ServerLog
{
    private readonly LogFile file;

    internal ServerLog(string path, TimeProvider time) => file = new LogFile(path, time);

    /// <summary>Something is off but was dealt with, such as a reported credit that is not the ledger's.</summary>
    public event Action<string>? Warned;

    /// <summary>Server code has thrown, and its work was rolled back.</summary>
    public event Action<Exception>? Failed;

    public void Info(string text) => file.Append($"Info {text}");

    public void Warn(string text)
    {
        file.Append($"Warning {text}");
        Warned?.Invoke(text);
    }

    internal void Error(Exception failure)
    {
        file.Append($"Error {failure}");
        Failed?.Invoke(failure);
    }
}
