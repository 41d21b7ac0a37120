namespace Tramello.Engine;

/// <summary>The engine's log. Any thread may write; listeners are called on the main thread.</summary>
public static class Log
{
    private static bool isDelivering;

    /// <summary>Raised for every line. The listeners are forgotten with the stage.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new LogEntry(LogKind.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogKind.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogKind.Error, text, Environment.StackTrace));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    internal static void ForgetListeners() => Written = null;

    private static void Write(LogEntry entry)
    {
        if (Stage.Running is { IsMainThread: false } stage)
        {
            stage.Post(() => Deliver(entry));
        }
        else
        {
            Deliver(entry);
        }
    }

    private static void Deliver(LogEntry entry)
    {
        // A listener that logs would never come to an end.
        if (isDelivering)
        {
            return;
        }

        isDelivering = true;
        try
        {
            Written?.Invoke(entry);
        }
        finally
        {
            isDelivering = false;
        }
    }
}
