/*
 * Puts a writer in place of Console.Out that passes text on to the terminal and also collects it
 * for Log.Info. Redirect keeps the writer it first found, so calling it again does not wrap one
 * redirection in another, and Restore can put that writer back.
 */
using System.Text;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Copies the process's console output into the engine's log, line by line.</summary>
internal static class ConsoleLogRedirector
{
    private static TextWriter? terminal;

    public static void Redirect() => Console.SetOut(new ConsoleLogWriter(terminal ??= Console.Out));

    /// <summary>For the end of the client, which a tool or a test outlives.</summary>
    public static void Restore()
    {
        Console.SetOut(terminal ?? Console.Out);
        terminal = null;
    }

    private sealed class ConsoleLogWriter(TextWriter terminal) : TextWriter
    {
        private readonly StringBuilder buffer = new();

        public override Encoding Encoding => Encoding.Default;

        public override void Write(char value) => Write(value.ToString());

        public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

        public override void Write(string? value)
        {
            terminal.Write(value);
            buffer.Append(value);
            // Only a newline at the end flushes: "a\nb" stays in the buffer until a later one or a
            // call to Flush.
            if (value is [.., '\n'])
            {
                Flush();
            }
        }

        public override void Flush()
        {
            terminal.Flush();
            if (buffer.Length > 0)
            {
                var line = buffer.ToString();
                // Emptied before logging, so that a log listener that writes to the console does
                // not send this text again.
                buffer.Clear();
                Log.Info(line);
            }
        }
    }
}
