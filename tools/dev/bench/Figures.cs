using System.Text.Json.Serialization;

namespace Tramello.Dev;

/// <summary>What one frame took, and how much it allocated on the main thread.</summary>
internal readonly record struct FrameSample(double Milliseconds, long Bytes);

/// <summary>A run of frames in brief. The bytes are the median.</summary>
internal record FrameFigures(double P50Ms, double P95Ms, double LongestMs, long BytesPerFrame)
{
    public static FrameFigures Of(List<FrameSample> samples)
    {
        double[] times = [.. samples.Select(sample => Math.Round(sample.Milliseconds, 2)).Order()];
        var bytes = samples.Select(sample => sample.Bytes).Order().ElementAt(samples.Count / 2);
        return new(times[times.Length / 2], times[times.Length * 95 / 100], times[^1], bytes);
    }

    /// <summary>Where the frames' time went, by phase, when the bench was asked for it.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Dictionary<string, PhaseFigures>? Phases { get; init; }

    /// <summary>What the costliest graphics took a frame, when the bench was asked to time each.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Dictionary<string, double>? Graphics { get; init; }

    /// <summary>The bytes a frame of the kinds of component and graphic that allocate, when phases are noted.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Dictionary<string, double>? Allocations { get; init; }
}

/// <summary>A scene at its busiest, and how long it takes to appear with a warm and with a cold picture cache.</summary>
internal sealed record SceneFigures : FrameFigures
{
    public SceneFigures(FrameFigures frames)
        : base(frames)
    {
    }

    public required double LoadSeconds { get; init; }

    public required double ColdLoadSeconds { get; init; }

    /// <summary>The longest frame while the scene appears with a cold cache: the window must keep drawing meanwhile.</summary>
    public required double ColdLoadLongestFrameMs { get; init; }
}

/// <summary>Everything that the bench measures. The members' names are the keys of its JSON.</summary>
internal sealed record BenchFigures
{
    public required double FloorP50Ms { get; init; }

    public required double FloorP95Ms { get; init; }

    /// <summary>The engine alone, with the <see cref="CrowdScene"/>.</summary>
    public required FrameFigures Crowd { get; init; }

    public required Dictionary<string, SceneFigures> Scenes { get; init; }

    public required double StartSeconds { get; init; }

    /// <summary>The very first start, which makes the profile, the certificate and the pictures.</summary>
    public required double FirstStartSeconds { get; init; }

    public required long PeakMegabytes { get; init; }

    /// <summary>How far the peak rose from the second visit of every scene to the third.</summary>
    public required long GrowthMegabytes { get; init; }

    public required double IdleCpuPercent { get; init; }
}
