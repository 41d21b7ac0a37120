namespace Tramello.Shell.Tests;

/// <summary>A running scene with nothing in it, for services that need no server.</summary>
internal sealed class EmptyScene : IDisposable
{
    private readonly HeadlessHost host = new([new Scene("Empty", _ => { })]);

    public EmptyScene()
    {
        Player = new Driver(host);
        Player.Frames();
    }

    public Driver Player { get; }

    public void Dispose() => host.Dispose();
}
