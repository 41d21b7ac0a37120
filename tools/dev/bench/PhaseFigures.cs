using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>
/// What a phase took: in the mean frame, and in the mean of the slowest twentieth of the frames; and the median of what it
/// allocated on the main thread.
/// </summary>
internal sealed record PhaseFigures(double MeanMs, double SlowestMs, double BytesPerFrame)
{
    private const int SlowestShare = 20;
    private const int MostGraphics = 16;

    /// <summary>Each phase's share of the frames noted, by the phase's name.</summary>
    public static Dictionary<string, PhaseFigures> Of(FramePhases phases)
    {
        var frames = Enumerable.Range(0, phases.Frames).ToList();
        var slowest = frames.OrderByDescending(frame => Total(phases, frame))
            .Take(Math.Max(1, phases.Frames / SlowestShare)).ToList();
        return Enum.GetValues<FramePhase>().ToDictionary(
            phase => phase.ToString(),
            phase => new PhaseFigures(
                Mean(phases, frames, phase), Mean(phases, slowest, phase),
                frames.Count == 0 ? 0 : frames.Select(frame => phases.BytesOf(frame, phase)).Order().ElementAt(frames.Count / 2)));
    }

    /// <summary>What the kinds of component and graphic that allocate on the main thread allocate a frame, most first.</summary>
    public static Dictionary<string, double> AllocationsOf(FramePhases phases) => phases.Allocations
        .OrderByDescending(kind => kind.Value).Take(MostGraphics)
        .ToDictionary(kind => kind.Key, kind => PerFrame(phases, kind.Value));

    /// <summary>The costliest kinds of graphic, in milliseconds a frame, by kind, node and whether in perspective.</summary>
    public static Dictionary<string, double> GraphicsOf(FramePhases phases) => phases.Graphics
        .OrderByDescending(graphic => graphic.Value).Take(MostGraphics)
        .ToDictionary(
            graphic => $"{graphic.Key.Graphic} {graphic.Key.Node}{(graphic.Key.Mounted ? " mounted" : "")}",
            graphic => Math.Round(graphic.Value / Math.Max(1, phases.Frames), 3));

    private static double PerFrame(FramePhases phases, double sum) => Math.Round(sum / Math.Max(1, phases.Frames), 1);

    private static double Total(FramePhases phases, int frame) =>
        Enum.GetValues<FramePhase>().Sum(phase => phases[frame, phase]);

    private static double Mean(FramePhases phases, List<int> frames, FramePhase phase) =>
        frames.Count == 0 ? 0 : Math.Round(frames.Average(frame => phases[frame, phase]), 3);
}
