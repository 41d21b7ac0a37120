namespace Tramello.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log; errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace = "");
