using System.Runtime.InteropServices;

namespace Tramello.Desktop;

/// <summary>Turns Ctrl-C, a closed terminal and a polite kill into a wish to quit, so that everything is saved first.</summary>
internal sealed class ExitSignal : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;

    /// <param name="quit">Called on another thread.</param>
    public ExitSignal(Action quit) => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(
        signal,
        context =>
        {
            context.Cancel = true;
            quit();
        }));

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
