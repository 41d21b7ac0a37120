using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>The desktop host, with a note taken of every frame.</summary>
internal sealed class FrameMeter(DesktopHost host) : IHost
{
    private List<FrameSample>? samples;

    public Stage Stage => host.Stage;

    public void RunFrame()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrame();
        samples?.Add(new FrameSample(host.FrameCost.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }

    /// <summary>The frames that run during some play.</summary>
    public FrameFigures Measure(Action play)
    {
        var taken = samples = [];
        play();
        samples = null;
        return FrameFigures.Of(taken);
    }

    public void Dispose() => host.Dispose();
}
