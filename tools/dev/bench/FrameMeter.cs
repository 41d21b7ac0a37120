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

    /// <summary>The frames that run during some play, with where their time went when the stage notes its phases.</summary>
    public FrameFigures Measure(Action play)
    {
        var taken = samples = [];
        host.Stage.Phases?.Clear();
        play();
        samples = null;
        var frames = FrameFigures.Of(taken);
        return host.Stage.Phases is not { } phases ? frames : frames with
        {
            Phases = PhaseFigures.Of(phases),
            Graphics = phases.TimesEachGraphic ? PhaseFigures.GraphicsOf(phases) : null,
            Allocations = PhaseFigures.AllocationsOf(phases),
        };
    }

    public void Dispose() => host.Dispose();
}
